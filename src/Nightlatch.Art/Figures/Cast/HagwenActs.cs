/*
 * Builds the acts that the widow's figure plays: walking, idling, searching, striking, scrubbing,
 * playing and being hurt. They all start from one resting pose, Stand, and state only what differs
 * from it, so a change to Stand shows throughout. The gait comes from a WalkCycle, a few acts from
 * CommonActs, and the rest are choreographies, whose poses are keyed to seconds from the start and
 * closed by Loop or Once. HagwenFigure hands All to its Figure, and the walk takes its speed from
 * HagwenFigure.Pace in return.
 */
namespace Nightlatch.Art.Figures;

/// <summary>Hagwen moves like a wading bird: she glides on small quick steps, stands dead still, and then pecks.</summary>
internal static class HagwenActs
{
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Stand, which
    /// copies it.
    /// </summary>
    private static readonly Hand Claw = new(-0.02f, -0.42f, 0.45f, Grip: 0.4f);
    private static readonly Hand MalletRaised = new Hand(0.2f, 0.55f, 0.15f, Grip: 1).Pointing(-0.1f, 0.7f, -0.7f);

    private static readonly Pose Stand = new()
    {
        Hips = new(0, -0.05f, -0.08f),
        Torso = new(17, 0, 0),
        Gaze = new(4, 0, 9),
        Jaw = 0.15f,
        Left = Claw,
        Right = new Hand(0.24f, -0.88f, 0.12f, Grip: 1).Pointing(0.1f, -0.6f, 1),
    };

    /// <summary>
    /// An act reaches the figure only through this list, and every call builds the whole list
    /// afresh.
    /// </summary>
    public static IEnumerable<Act> All() =>
        [
            Walk(),
            Idle(),
            Look(),
            Hit(),
            WashUp(),
            PlayPiano(),
            Peppered(),
            CommonActs.LookUnderBed("lookBed", Stand, drop: 1.15f),
            CommonActs.Convulse("arrowHit", Stand),
        ];

    /// <summary>
    /// The lambda derives the running gait, for speeds above 3.4, from the walking one. It replaces
    /// only the carriage, bounce and swing, so stride, lift, sway, roll and twist are shared, and
    /// tuning them alters both gaits.
    /// </summary>
    private static Act Walk() =>
        new WalkCycle
        {
            Carriage = Stand with { Torso = new(21, 0, 0), Gaze = new(2, 0, 13) },
            Speed = HagwenFigure.Pace,
            Stride = 2.7f,
            Lift = 0.1f,
            Bounce = 0.012f,
            Sway = 0.02f,
            Roll = 1,
            Twist = 3,
            Swing = (0.03f, 0.1f),
        }.Act(
            "Walk",
            runsAbove: 3.4f,
            walk =>
                walk with
                {
                    Carriage = walk.Carriage with
                    {
                        Tilt = new(6, 0, 0),
                        Gaze = new(-2, 0, -8),
                        Jaw = 0.85f,
                        Left = new(0.08f, -0.1f, 0.88f, Grip: 0.3f),
                        Right = MalletRaised.Moved(0.05f, -0.2f, 0.15f),
                    },
                    Bounce = 0.03f,
                    Swing = (0.05f, 0.05f),
                }
        );

    /// <summary>
    /// Her stillness comes from long holds broken by turns of the head that take only 0.15 seconds,
    /// from 1.8 to 1.95 and from 4 to 4.15. The last key is at 6.4, which leaves 1.6 seconds of the
    /// loop to come back to Stand.
    /// </summary>
    private static Act Idle() =>
        new Choreography(Stand)
            .Hold(1.8f)
            .Strike(1.95f, pose => pose with { Gaze = new(0, 32, -24) })
            .Hold(4)
            .Strike(4.15f, pose => pose with { Gaze = new(8, -20, 30), Left = Claw with { Grip = 0.85f } })
            .To(6.4f, pose => pose with { Left = Claw })
            .Laugh(4.6f, 6.2f, perSecond: 4)
            .Loop("idle", 8);

    private static Act Look()
    {
        // The loop begins in this stoop and returns to it at 6 seconds. The key at 4.6 is built
        // from Stand instead, which drops the tilt and lets her straighten to look up.
        var craning = Stand with { Tilt = new(8, 0, 0), Torso = new(26, 0, 0) };
        return new Choreography(craning)
            .To(0.4f, craning with { Torso = new(26, -28, 0), Gaze = new(0, -75, 20) })
            .Hold(1.8f)
            .To(2.2f, craning with { Torso = new(26, 28, 0), Gaze = new(0, 75, -20) })
            .Hold(3.6f)
            .To(4.6f, Stand with { Torso = new(0, 0, 0), Gaze = new(-32, 10, 0), Jaw = 0.4f })
            .To(5.6f, pose => pose with { Gaze = new(-28, -22, 0) })
            .To(6, craning with { Gaze = new(24, 0, 42) })
            .Hold(7.2f)
            .Loop("Look", 8);
    }

    /// <summary>The mallet lands at 0.6 seconds.</summary>
    private static Act Hit() =>
        CommonActs
            .Blow(
                Stand,
                raised: Stand with
                {
                    Torso = new(-4, 20, 0),
                    Gaze = new(6, 0, -10),
                    Jaw = 1,
                    Left = new(0, -0.1f, 0.85f, Grip: 0.2f),
                    Right = MalletRaised,
                },
                struck: pose =>
                    pose with
                    {
                        Hips = new(0, -0.15f, 0.25f),
                        Torso = new(26, -16, 0),
                        Left = Claw,
                        Right = new Hand(-0.2f, -0.05f, 0.85f, 1).Pointing(-0.2f, 0.2f, 1),
                    },
                through: new Hand(-0.3f, -0.7f, 0.5f, 1).Pointing(-0.5f, -0.7f, 0.5f),
                gloat: Stand with
                {
                    Torso = new(34, 0, 0),
                    Gaze = new(26, 0, 32),
                    Jaw = 0.5f,
                }
            )
            .Hold(4)
            .Laugh(2, 4, perSecond: 4)
            .Once("Hit");

    /// <summary>It is the mallet that she scrubs.</summary>
    private static Act WashUp()
    {
        // The right hand is set here and left alone by the other key, so the mallet keeps its
        // place in her grip while the left hand does the rubbing.
        var bent = Stand with
        {
            Torso = new(26, 0, 0),
            Gaze = new(40, 0, 8),
            Left = new(-0.1f, -0.58f, 0.62f, Grip: 0.7f),
            Right = new Hand(0.2f, -0.62f, 0.5f, 1).Pointing(-0.8f, -0.1f, 0.5f),
        };
        // The far end of the stroke falls at half of the 0.6 second loop, so that the rub out and
        // the rub back take equal time.
        return new Choreography(bent)
            .To(0.3f, bent with { Torso = new(28, 5, 0), Left = bent.Left.Moved(0.2f, -0.04f, 0.08f) })
            .Loop("diskar", 0.6f);
    }

    /// <summary>
    /// Eight beats of 0.6 seconds make the 4.8 second loop. The sway and the nod run on a quarter
    /// of a half turn per beat, so they complete one full turn in eight beats and beat 8 would
    /// match beat 0, without a jump at the join.
    /// </summary>
    private static Act PlayPiano()
    {
        // At beat 0 the gaze pitch is 10 - 26 = -16, and at beat 4 it is 10 + 26 = 36. The
        // mallet's sideways lean is 0.5 on even beats and -0.5 on odd ones.
        Pose Chord(int beat) =>
            Stand with
            {
                Hips = new(0, -0.2f, -0.1f),
                Torso = new(24, 0, 9 * float.SinPi(beat / 4f)),
                Gaze = new(10 - 26 * float.CosPi(beat / 4f), 0, 20 * float.SinPi(beat / 4f)),
                Jaw = 0.4f,
                Left = new(0.35f * Brush.Chance(beat) - 0.1f, -0.5f, 0.58f, Grip: 0.25f),
                Right = new Hand(0.25f, -0.2f, 0.5f, 1).Pointing(0.5f * float.CosPi(beat), 1, 0.2f),
            };

        // One hand plays, and the mallet beats time.
        var act = new Choreography(Chord(0));
        // Beat 0 is already the opening pose, so the keys start from beat 1.
        for (var beat = 1; beat < 8; beat++)
        {
            // Each chord is keyed twice, first with the hand lifted by 0.14 and then down on the
            // beat 0.15 seconds later: beat 1 lifts at 0.45 and lands at 0.6. The result of To is
            // dropped, so the loop relies on To adding to act itself.
            var chord = Chord(beat);
            act.To(beat * 0.6f - 0.15f, chord with { Left = chord.Left.Moved(0, 0.14f, 0) }).To(beat * 0.6f, chord);
        }
        return act.Loop("spelarPiano", 4.8f);
    }

    private static Act Peppered()
    {
        var clawing = Stand with
        {
            Torso = new(-4, 0, 0),
            Gaze = new(-14, 0, 0),
            Jaw = 1,
            Left = new(-0.14f, 0.14f, 0.5f, Grip: 0.4f),
            Right = new Hand(0.5f, 0.2f, 0.4f, 1).Pointing(0.4f, 1, 0),
        };
        // Taken from clawing and not from Stand, so the jaw stays wide open while she is bent
        // double.
        var doubled = clawing with
        {
            Torso = new(40, 20, 0),
            Gaze = new(45, 20, 0),
            Left = new(-0.14f, -0.12f, 0.5f, Grip: 0.5f),
            Right = new Hand(0.3f, -0.4f, 0.7f, 1).Pointing(-0.6f, 0, 1),
        };
        return new Choreography(Stand)
            .To(0.25f, clawing)
            .To(1.4f, doubled)
            .To(2.4f, clawing with { Heading = -30 })
            .To(3.8f, doubled with { Heading = 20 })
            .To(5, Stand)
            .Tremble(0.2f, 4.2f, 0.5f)
            .Once("pepperHit");
    }
}
