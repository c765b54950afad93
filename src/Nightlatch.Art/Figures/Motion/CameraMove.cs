namespace Nightlatch.Art.Figures;

/// <summary>A camera's path through a scene: where it is, what it looks at and how it shakes.</summary>
public sealed class CameraMove
{
    private const float KeysPerSecond = 30;

    /// <summary>Shorter than any frame, so that a cut is never seen as a sweep.</summary>
    private const float CutSeconds = 0.0005f;

    private readonly List<Key> keys = [];
    private readonly List<(float From, float To, float Degrees)> shakes = [];

    public CameraMove(Point eye, Point target, float roll = 0) => To(0, eye, target, roll);

    public float Seconds => keys[^1].Time;

    /// <summary>Eases to a new view, arriving at <paramref name="time"/>.</summary>
    public CameraMove To(float time, Point eye, Point target, float roll = 0)
    {
        keys.Add(new(time, eye, target, roll));
        return this;
    }

    /// <summary>Jumps to a new view as soon as the last one is reached.</summary>
    public CameraMove Cut(Point eye, Point target, float roll = 0) => To(Seconds + CutSeconds, eye, target, roll);

    public CameraMove Shake(float from, float to, float degrees)
    {
        shakes.Add((from, to, degrees));
        return this;
    }

    /// <summary>Makes the move a part of a clip, for the object of that name.</summary>
    public AnimationClip AddTo(AnimationClip clip, string camera)
    {
        var views = Enumerable
            .Range(0, (int)(Seconds * KeysPerSecond))
            .Select(step => step / KeysPerSecond)
            .Union(keys.Select(key => key.Time))
            .Order()
            .Select(At)
            .ToArray();
        return clip.Move(camera, Ease.Linear, [.. views.Select(view => (view.Time, view.Eye))])
            .Turn(camera, Ease.Linear, [.. views.Select(view => (view.Time, Turn(view)))]);
    }

    private Key At(float time)
    {
        var next = keys.FindIndex(key => key.Time > time);
        if (next < 0)
            return keys[^1];
        var (from, to) = (keys[next - 1], keys[next]);
        var t = Maths.SmoothStep(from.Time, to.Time, time);
        return new(
            time,
            Vector3.Lerp(from.Eye, to.Eye, t),
            Vector3.Lerp(from.Target, to.Target, t),
            float.Lerp(from.Roll, to.Roll, t)
        );
    }

    private Quaternion Turn(Key view)
    {
        var degrees = shakes.Sum(s =>
            s.Degrees * Brush.Band(view.Time, (s.From + s.To) / 2, (s.To - s.From) / 2, 0.1f)
        );
        var unsteady = Brush.Wobble(view.Time * 13, 0) * degrees + Brush.Wobble(view.Time * 0.6f, 1) * 0.5f;
        return Rotations.Look(view.Target - view.Eye) * Rotations.Euler(unsteady + Vector3.UnitZ * view.Roll);
    }

    private readonly record struct Key(float Time, Vector3 Eye, Vector3 Target, float Roll);
}
