namespace Nightlatch.Art.Figures;

/// <summary>
/// A way of walking. A planted foot moves back at exactly <see cref="Speed"/>, so it never slides as long as the
/// clip is played at the walker's speed divided by that.
/// </summary>
public sealed record WalkCycle
{
    /// <summary>The upper body that the walk swings about.</summary>
    public required Pose Carriage { get; init; }

    /// <summary>Units a second over the ground when the clip plays at speed 1.</summary>
    public float Speed { get; init; } = 6;

    /// <summary>The ground covered by two steps.</summary>
    public float Stride { get; init; } = 3.4f;

    /// <summary>The share of the time that a foot is down. Under a half it is a run.</summary>
    public float Contact { get; init; } = 0.55f;

    /// <summary>How high a foot is picked up.</summary>
    public float Lift { get; init; } = 0.25f;
    public float Bounce { get; init; } = 0.05f;

    /// <summary>How far the hips move over the planted foot.</summary>
    public float Sway { get; init; } = 0.04f;

    /// <summary>Degrees by which the shoulders rock from side to side.</summary>
    public float Roll { get; init; } = 2;

    /// <summary>Degrees by which the shoulders turn against the hips.</summary>
    public float Twist { get; init; } = 7;

    /// <summary>How far each hand swings, in arm lengths.</summary>
    public (float Left, float Right) Swing { get; init; } = (0.3f, 0.3f);

    /// <summary>From 0 to 1: how much the right foot drags, and the body dips onto it.</summary>
    public float Limp { get; init; }

    /// <summary>The looping clip, with a "step" event as each foot lands.</summary>
    public Act Act(string name)
    {
        var seconds = Stride / Speed;
        return new Act(name, seconds, time => At(time / seconds)) { Loops = true, KeysPerSecond = 48 / seconds }
            .Event(seconds * 0.02f, "step")
            .Event(seconds * 0.52f, "step");
    }

    /// <summary>The clip, which breaks into a run of the same stride above a ground speed.</summary>
    public Act Act(string name, float runsAbove, Func<WalkCycle, WalkCycle> run)
    {
        var act = Act(name);
        act.Hurried = (run(this).Act(name), runsAbove / Speed);
        return act;
    }

    /// <summary>The left heel lands at phase 0 and the right at a half.</summary>
    private Pose At(float phase)
    {
        float Wave(float turns, float delay = 0) => float.CosPi(2 * turns * (phase - delay));
        var (leftLeads, onLeft) = (Wave(1), Wave(1, Contact / 2));
        var dip = Limp * MathF.Max(0, -onLeft);
        var arms = Wave(1, 0.05f);
        return Carriage with
        {
            Hips = Carriage.Hips + new Vector3(-Sway * onLeft, -Bounce * (1 + Wave(2, 0.08f)) - 0.1f * dip, 0),
            Tilt = Carriage.Tilt + new Vector3(0, Twist * leftLeads, -Roll * 0.5f * onLeft),
            Torso = Carriage.Torso + new Vector3(2 * Wave(2, 0.15f) + 6 * dip, -2 * Twist * arms, Roll * 1.5f * onLeft),
            Gaze = Carriage.Gaze + new Vector3(2 * Wave(2, 0.22f), 0, Roll * 0.5f * Wave(1, 0.4f) - 7 * dip),
            Jaw = Carriage.Jaw * (1 + 0.4f * Wave(2, 0.2f)),
            Left = Swung(Carriage.Left, -arms * Swing.Left),
            Right = Swung(Carriage.Right, arms * Swing.Right),
            LeftFoot = Tread(Carriage.LeftFoot, phase % 1, Lift),
            RightFoot = Tread(Carriage.RightFoot, (phase + 0.5f) % 1, Lift * (1 - 0.7f * Limp)),
        };
    }

    private static Hand Swung(Hand hand, float forward) => hand.Moved(0, forward * (0.2f + forward * 0.7f), forward);

    private Foot Tread(Foot rest, float phase, float lift)
    {
        const float HeelStrike = -16;
        const float PushOff = 42;
        var travel = Stride * Contact;
        // A foot trails further behind than it reaches ahead, since the raised heel lengthens the leg.
        var landing = travel * 0.44f;
        if (phase < Contact)
        {
            var down = phase / Contact;
            var roll = HeelStrike * Maths.SmoothStep(0.2f, 0, down) + PushOff * Maths.SmoothStep(0.55f, 1.1f, down);
            return rest with { Forward = landing - travel * down, Pitch = roll };
        }
        var up = (phase - Contact) / (1 - Contact);
        return rest with
        {
            Forward = landing - travel * (1 - Maths.SmoothStep(0, 1, up)),
            Up = lift * float.SinPi(up),
            Pitch = float.Lerp(PushOff, HeelStrike, Maths.SmoothStep(0.15f, 0.95f, up)),
        };
    }
}
