namespace Nightlatch.Engine.Animation;

/// <summary>
/// Movement over time: local poses for objects, and named events. A target is the name of an object at any depth
/// below the one that plays the clip, or <see cref="Self"/>.
/// </summary>
public sealed class AnimationClip(string name, float seconds, bool loops = false)
{
    public const string Self = "";

    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;

    /// <summary>A clip of the same length and rhythm that shows instead above a playing speed: a run for a walk.</summary>
    public (AnimationClip Clip, float AboveSpeed)? Hurried { get; set; }

    internal List<(string Target, Curve<Vector3> Curve)> Positions { get; private init; } = [];
    internal List<(string Target, Curve<Quaternion> Curve)> Turns { get; private init; } = [];
    internal List<(string Target, Curve<Vector3> Curve)> Scales { get; private init; } = [];
    internal List<(float Time, string Name)> Events { get; private init; } = [];

    public AnimationClip Move(string target, Ease ease, params (float Time, Vector3 Position)[] keys)
    {
        Positions.Add((target, new(keys, ease, Vector3.Lerp)));
        return this;
    }

    /// <summary>Turns the short way from key to key, so neighbours must be less than 180 degrees apart.</summary>
    public AnimationClip Turn(string target, Ease ease, params (float Time, Quaternion Rotation)[] keys)
    {
        Turns.Add((target, new(keys, ease, Quaternion.Slerp)));
        return this;
    }

    /// <summary>The same, with Euler angles for keys.</summary>
    public AnimationClip Turn(string target, Ease ease, params (float Time, Vector3 Angles)[] keys) =>
        Turn(target, ease, [.. keys.Select(key => (key.Time, Rotations.Euler(key.Angles)))]);

    public AnimationClip Scale(string target, Ease ease, params (float Time, Vector3 Scale)[] keys)
    {
        Scales.Add((target, new(keys, ease, Vector3.Lerp)));
        return this;
    }

    public AnimationClip Event(float time, string eventName)
    {
        Events.Add((time, eventName));
        return this;
    }
}
