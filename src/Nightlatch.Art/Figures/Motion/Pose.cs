namespace Nightlatch.Art.Figures;

/// <summary>Where a hand is, in arm lengths from its shoulder: outward, up and forward.</summary>
/// <param name="Grip">From 0, flat, to 1, a fist.</param>
/// <param name="Thumb">Where a thing held in the fist points (outward, up, forward); zero leaves the wrist slack.</param>
public readonly record struct Hand(float Out, float Up, float Forward, float Grip = 0.3f, Vector3 Thumb = default)
{
    public Vector3 Reach => new(Out, Up, Forward);

    public Hand Pointing(float outward, float up, float forward) =>
        this with
        {
            Thumb = new Vector3(outward, up, forward).Normalized(),
        };

    public Hand Moved(float outward, float up, float forward) =>
        new(Out + outward, Up + up, Forward + forward, Grip, Thumb);

    public static Hand Lerp(Hand a, Hand b, float t)
    {
        var reach = Vector3.Lerp(a.Reach, b.Reach, t);
        return new(reach.X, reach.Y, reach.Z, float.Lerp(a.Grip, b.Grip, t), Vector3.Lerp(a.Thumb, b.Thumb, t));
    }
}

/// <summary>Where a foot is, in units from under its hip.</summary>
/// <param name="Pitch">Degrees: above zero it stands on its toes, below zero on its heel.</param>
/// <param name="Splay">Degrees by which the toes point outward.</param>
public readonly record struct Foot(float Out, float Up, float Forward, float Pitch = 0, float Splay = 8)
{
    public static Foot Lerp(Foot a, Foot b, float t)
    {
        // A foot that changes its place is picked up on the way.
        var lift = 0.35f * new Vector2(b.Out - a.Out, b.Forward - a.Forward).Length() * float.SinPi(t);
        return new(
            float.Lerp(a.Out, b.Out, t),
            float.Lerp(a.Up, b.Up, t) + MathF.Min(lift, 0.25f),
            float.Lerp(a.Forward, b.Forward, t),
            float.Lerp(a.Pitch, b.Pitch, t),
            float.Lerp(a.Splay, b.Splay, t)
        );
    }
}

/// <summary>
/// A moment of a figure, told by where its hands and feet are; elbows and knees follow. Turns are in degrees:
/// x bows, y turns to the right, z leans to the left.
/// </summary>
public sealed record Pose
{
    /// <summary>How far the pelvis is from its place at rest.</summary>
    public Vector3 Hips { get; init; }

    /// <summary>The turn of the pelvis, which carries the trunk.</summary>
    public Vector3 Tilt { get; init; }

    /// <summary>The turn of the chest on the pelvis.</summary>
    public Vector3 Torso { get; init; }

    /// <summary>The turn of the head, whatever the trunk does.</summary>
    public Vector3 Gaze { get; init; }

    /// <summary>From 0, shut, to 1, a scream.</summary>
    public float Jaw { get; init; }
    public Hand Left { get; init; } = new(0.15f, -0.95f, 0.08f);
    public Hand Right { get; init; } = new(0.15f, -0.95f, 0.08f);
    public Foot LeftFoot { get; init; } = new(0.04f, 0, 0);
    public Foot RightFoot { get; init; } = new(0.04f, 0, 0);

    /// <summary>Turns the whole pose on the spot.</summary>
    public float Heading { get; init; }

    public static Pose Lerp(Pose a, Pose b, float t) =>
        new()
        {
            Hips = Vector3.Lerp(a.Hips, b.Hips, t),
            Tilt = Vector3.Lerp(a.Tilt, b.Tilt, t),
            Torso = Vector3.Lerp(a.Torso, b.Torso, t),
            Gaze = Vector3.Lerp(a.Gaze, b.Gaze, t),
            Jaw = float.Lerp(a.Jaw, b.Jaw, t),
            Left = Hand.Lerp(a.Left, b.Left, t),
            Right = Hand.Lerp(a.Right, b.Right, t),
            LeftFoot = Foot.Lerp(a.LeftFoot, b.LeftFoot, t),
            RightFoot = Foot.Lerp(a.RightFoot, b.RightFoot, t),
            Heading = float.Lerp(a.Heading, b.Heading, t),
        };
}
