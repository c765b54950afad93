namespace Nightlatch.Art.Figures;

/// <summary>A clip before it is fitted to a physique: a pose for every moment, and named events.</summary>
public sealed class Act(string name, float seconds, Func<float, Pose> poseAt)
{
    private readonly List<(float Time, string Name)> events = [];

    public bool Loops { get; init; }
    public float KeysPerSecond { get; init; } = 30;

    /// <summary>What someone in this figure's grip sees meanwhile. It moves <see cref="FigureRig.Victim"/>.</summary>
    public CameraMove? Victim { get; set; }

    /// <summary>The act that shows instead when this one is played fast.</summary>
    public (Act Act, float AboveSpeed)? Hurried { get; set; }

    public Act Event(float time, string eventName)
    {
        events.Add((time, eventName));
        return this;
    }

    public AnimationClip Bake(Physique physique)
    {
        var steps = (int)MathF.Ceiling(seconds * KeysPerSecond);
        var keys = Enumerable
            .Range(0, steps + 1)
            .Select(step => seconds * step / steps)
            .Select(time => (Time: time, Posture: new Posture(physique, poseAt(time))))
            .ToArray();

        var clip = new AnimationClip(name, seconds, Loops);
        clip.Move(
            nameof(Bone.Pelvis),
            Ease.Linear,
            [.. keys.Select(key => (key.Time, key.Posture.Place(Bone.Pelvis)))]
        );
        foreach (var bone in Enum.GetValues<Bone>())
            clip.Turn(bone.ToString(), Ease.Linear, [.. keys.Select(key => (key.Time, key.Posture.LocalTurn(bone)))]);
        foreach (var (time, eventName) in events)
            clip.Event(time, eventName);
        if (Hurried is var (act, aboveSpeed))
            clip.Hurried = (act.Bake(physique), aboveSpeed);
        Victim?.AddTo(clip, FigureRig.VictimName);
        return clip;
    }
}
