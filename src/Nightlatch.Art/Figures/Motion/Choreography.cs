namespace Nightlatch.Art.Figures;

/// <summary>
/// Writes an act as a run of key poses, each a change to the one before. The figure breathes throughout, and its head
/// moves a little ahead of its body.
/// </summary>
public sealed class Choreography(Pose start)
{
    private const float BreathSeconds = 3f;
    private const float HeadLead = 0.07f;

    private readonly List<(float Time, Pose Pose, bool Strikes)> keys = [(0, start, false)];
    private readonly List<(float From, float To, Func<Pose, float, Pose> Change)> overlays = [];

    /// <summary>Eases into a pose, arriving at <paramref name="time"/>.</summary>
    public Choreography To(float time, Func<Pose, Pose> change) => Key(time, change(keys[^1].Pose), strikes: false);

    public Choreography To(float time, Pose pose) => Key(time, pose, strikes: false);

    /// <summary>Gathers speed all the way into a pose, as a blow does.</summary>
    public Choreography Strike(float time, Func<Pose, Pose> change) => Key(time, change(keys[^1].Pose), strikes: true);

    public Choreography Hold(float until) => To(until, keys[^1].Pose);

    /// <summary>Shakes the whole body: 0.2 is a shiver, 1 a fit.</summary>
    public Choreography Tremble(float from, float to, float strength) =>
        Overlay(
            from,
            to,
            (pose, time) =>
            {
                Vector3 Shake(int part) => Brush.Wobble(time * 17, part) * strength;
                var (left, right) = (Shake(0) * 0.14f, Shake(1) * 0.14f);
                return pose with
                {
                    Hips = pose.Hips + Shake(2) * 0.05f,
                    Torso = pose.Torso + Shake(3) * 9,
                    Gaze = pose.Gaze + Shake(4) * 18,
                    Left = pose.Left.Moved(left.X, left.Y, left.Z),
                    Right = pose.Right.Moved(right.X, right.Y, right.Z),
                };
            }
        );

    /// <summary>Works the jaw and heaves the chest, for laughing or ranting.</summary>
    public Choreography Laugh(float from, float to, float perSecond) =>
        Overlay(
            from,
            to,
            (pose, time) =>
            {
                var heave = float.SinPi(2 * time * perSecond);
                return pose with
                {
                    Jaw = 0.45f + 0.3f * heave,
                    Torso = pose.Torso + Vector3.UnitX * 1.5f * heave,
                    Gaze = pose.Gaze - Vector3.UnitX * 2.5f * heave,
                };
            }
        );

    /// <summary>An act that ends on the last key.</summary>
    public Act Once(string name) => new(name, keys[^1].Time, At);

    /// <summary>An act that is back at its start after <paramref name="seconds"/>, and begins again.</summary>
    public Act Loop(string name, float seconds)
    {
        To(seconds, keys[0].Pose);
        return new(name, seconds, At) { Loops = true };
    }

    private Choreography Key(float time, Pose pose, bool strikes)
    {
        keys.Add((time, pose, strikes));
        return this;
    }

    private Choreography Overlay(float from, float to, Func<Pose, float, Pose> change)
    {
        overlays.Add((from, to, change));
        return this;
    }

    private Pose At(float time)
    {
        var seconds = keys[^1].Time;
        var breath = float.SinPi(2 * time / seconds * MathF.Max(1, MathF.Round(seconds / BreathSeconds)));
        var pose = Keyed(time);
        pose = pose with
        {
            Hips = pose.Hips + Vector3.UnitY * 0.012f * breath,
            Torso = pose.Torso - Vector3.UnitX * 1.8f * breath,
            Gaze = Keyed(time + HeadLead).Gaze,
            Jaw = pose.Jaw * (1 + 0.25f * breath),
        };
        foreach (var (from, to, change) in overlays)
        {
            var share = Brush.Band(time, (from + to) / 2, (to - from) / 2, 0.08f);
            if (share > 0)
                pose = Pose.Lerp(pose, change(pose, time), share);
        }
        return pose;
    }

    private Pose Keyed(float time)
    {
        var next = keys.FindIndex(key => key.Time > time);
        if (next < 0)
            return keys[^1].Pose;
        var (from, to) = (keys[next - 1], keys[next]);
        var t = (time - from.Time) / (to.Time - from.Time);
        return Pose.Lerp(from.Pose, to.Pose, to.Strikes ? t * t : Maths.SmoothStep(0, 1, t));
    }
}
