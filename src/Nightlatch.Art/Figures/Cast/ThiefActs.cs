namespace Nightlatch.Art.Figures;

/// <summary>
/// What the player does in the staged scenes, as the Gaol's thief or as the Old House's guest. The thief's right hand
/// holds the sack while he has one; the guest's hands are empty, and both of them swing.
/// </summary>
public static class ThiefActs
{
    /// <summary>Units a second that "run" covers.</summary>
    public const float RunSpeed = 7f;

    /// <summary>Units a second that "sneak" covers.</summary>
    public const float SneakSpeed = 1.6f;

    private static readonly Pose Stand = new()
    {
        Hips = new(0, -0.04f, 0),
        Torso = new(6, 0, 0),
        Right = new Hand(-0.1f, -0.28f, 0.32f, Grip: 1).Pointing(0, 1, -0.3f),
    };

    /// <summary>A fist that pumps as he runs.</summary>
    private static readonly Hand Pumping = new(0.12f, -0.6f, 0.12f, 0.9f);

    internal static IEnumerable<Act> All() =>
        [Idle(Stand), Run(Stand.Right, swingRight: 0.02f), Sneak(), Cheer(), Pilloried(), Bound(), Drive()];

    /// <summary>The guest's, who has nothing to carry and nobody to wave to.</summary>
    internal static IEnumerable<Act> EmptyHanded() =>
        [Idle(Stand with { Right = new(0.14f, -0.95f, 0.06f, Grip: 0.35f) }), Run(Pumping, swingRight: 0.42f), Drive()];

    private static Act Idle(Pose stand) =>
        new Choreography(stand)
            .To(1, pose => pose with { Gaze = new(0, 40, 0) })
            .To(2.4f, pose => pose with { Gaze = new(0, -40, 0) })
            .Loop("idle", 3.6f);

    /// <summary>Seated at a wheel, with a look over his shoulder now and then.</summary>
    private static Act Drive()
    {
        var steering = new Hand(-0.02f, -0.3f, 0.75f, Grip: 1);
        var seated = new Pose
        {
            Hips = new(0, -0.75f, 0),
            Torso = new(8, 0, 0),
            Left = steering,
            Right = steering,
            LeftFoot = new(0.05f, 0.65f, 1.2f, Pitch: -30),
            RightFoot = new(0.05f, 0.65f, 1.2f, Pitch: -30),
        };
        return new Choreography(seated)
            .Hold(1.6f)
            .To(2.1f, seated with { Torso = new(8, 18, 0), Gaze = new(0, 75, 0), Jaw = 0.4f })
            .Hold(2.9f)
            .Loop("drive", 3.6f);
    }

    private static Act Run(Hand right, float swingRight) =>
        new WalkCycle
        {
            Carriage = Stand with
            {
                Tilt = new(10, 0, 0),
                Torso = new(14, 0, 0),
                Jaw = 0.3f,
                Left = Pumping,
                Right = right,
            },
            Speed = RunSpeed,
            Stride = 4.6f,
            Contact = 0.36f,
            Lift = 0.55f,
            Bounce = 0.09f,
            Swing = (0.42f, swingRight),
        }.Act("run");

    private static Act Sneak() =>
        new WalkCycle
        {
            Carriage = Stand with
            {
                Hips = new(0, -0.28f, 0),
                Tilt = new(10, 0, 0),
                Torso = new(18, 0, 0),
                Left = new Hand(0.25f, -0.35f, 0.45f, 0.3f).Pointing(-1, 0, 0),
            },
            Speed = SneakSpeed,
            Stride = 2.4f,
            Lift = 0.45f,
            Bounce = 0.08f,
            Swing = (0.1f, 0.02f),
        }.Act("sneak");

    private static Act Cheer()
    {
        var waving = Stand with
        {
            Torso = new(-4, 0, -5),
            Gaze = new(-8, 0, 0),
            Jaw = 0.5f,
            Left = new(0.2f, 0.9f, 0.15f, Grip: 0),
        };
        return new Choreography(waving)
            .To(0.35f, waving with { Left = new(0.6f, 0.7f, 0.15f, Grip: 0) })
            .Loop("wave", 0.7f);
    }

    /// <summary>Bent over, with his neck and wrists 2.5 above the floor and 1.05 ahead of his feet.</summary>
    private static Act Pilloried()
    {
        var bent = Stand with
        {
            Hips = new(0, -0.05f, 0),
            Tilt = new(42, 0, 0),
            Torso = new(30, 0, 0),
            Gaze = new(-4, 0, 0),
            LeftFoot = new(0.15f, 0, -0.1f),
            RightFoot = new(0.15f, 0, 0.1f),
        };
        Pose Locked(Pose pose, float grip)
        {
            var posture = new Posture(ThiefFigure.Physique, pose);
            Hand Wrist(Side side) =>
                posture.Reaching(side, side.Mirror(new(0.95f, 2.5f, 1.15f)), grip).Pointing(-1, 0, 0);
            return pose with { Left = Wrist(Side.Left), Right = Wrist(Side.Right) };
        }
        return new Choreography(Locked(bent, 0.3f))
            .To(0.7f, Locked(bent with { Gaze = new(0, 45, 10), Jaw = 0.4f, Tilt = new(42, 6, 0) }, 1))
            .Hold(1.4f)
            .To(2, Locked(bent with { Gaze = new(0, -45, -10), Jaw = 0.6f, Tilt = new(42, -6, 0) }, 0))
            .Hold(2.6f)
            .To(3.3f, Locked(bent with { Gaze = new(25, 0, 0) }, 0.8f))
            .Tremble(0.7f, 2.6f, 0.12f)
            .Loop("pilloried", 4.4f);
    }

    /// <summary>On the ground with his wrists tied behind him, kicking.</summary>
    private static Act Bound()
    {
        var tied = new Hand(-0.22f, -0.72f, -0.4f, Grip: 0.7f);
        var sitting = Stand with
        {
            Hips = new(0, -1.55f, 0),
            Tilt = new(-14, 0, 0),
            Torso = new(14, 0, 0),
            Left = tied,
            Right = tied,
            LeftFoot = new(0.05f, 0, 1.45f, Pitch: -50),
            RightFoot = new(0.05f, 0, 0.95f, Pitch: -10),
        };
        return new Choreography(sitting)
            .To(
                0.6f,
                sitting with
                {
                    Torso = new(18, 22, 6),
                    Gaze = new(0, 60, 0),
                    Jaw = 0.5f,
                    LeftFoot = sitting.RightFoot,
                    RightFoot = sitting.LeftFoot,
                }
            )
            .Hold(1.1f)
            .To(1.7f, sitting with { Torso = new(10, -20, -6), Gaze = new(-5, -45, 0), Jaw = 0.7f })
            .Tremble(0.4f, 2, 0.2f)
            .Loop("bound", 2.6f);
    }
}
