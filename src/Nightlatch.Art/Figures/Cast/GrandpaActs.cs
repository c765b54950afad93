/*
 * Builds the old man's animation acts, which the figure takes through All. Acts are timelines of
 * poses whose times count in seconds from the start of the act, so keys have to be added in rising
 * order. Most poses are Stand with some members replaced, so a change to Stand shifts nearly every
 * act; the sleeper alone starts from a blank pose. Where a key is a function rather than a pose,
 * it keeps whatever it does not set from the pose before it.
 */
namespace Nightlatch.Art.Figures;

/// <summary>The old man moves like a marionette: knees bent, leaning back, one slipper dragging, and always amused.</summary>
internal static class GrandpaActs
{
    /// <summary>
    /// The guard with the poker, shared by the run and the search. Outside the sleeping act, each
    /// right hand set here has Grip 1, because it holds the poker.
    /// </summary>
    private static readonly Hand EnGarde = new Hand(0.15f, -0.45f, 0.5f, Grip: 1).Pointing(-0.1f, 0.6f, 0.8f);
    /// <summary>
    /// The raised hand of the attack. From there the blow swings the torso from 32 degrees to -18,
    /// a twist of 50.
    /// </summary>
    private static readonly Hand Backswing = new Hand(0.35f, 0.45f, 0.1f, Grip: 1).Pointing(0.1f, 0.6f, -0.8f);

    /// <summary>
    /// The hips sit 0.14 below rest while both feet stay at height 0, and that is what bends the
    /// knees. Sideways values count outward from each side, so 0.12 on both feet sets them apart.
    /// </summary>
    private static readonly Pose Stand = new()
    {
        Hips = new(0, -0.14f, 0.1f),
        Tilt = new(-7, 0, 0),
        Torso = new(13, 0, 5),
        Gaze = new(10, 0, -10),
        Jaw = 0.12f,
        Left = new(0.14f, -0.92f, 0.1f, Grip: 0.2f),
        Right = new Hand(0.2f, -0.82f, 0.15f, Grip: 1).Pointing(0.1f, -0.55f, 0.9f),
        LeftFoot = new(0.12f, 0, 0.05f, Splay: 26),
        RightFoot = new(0.12f, 0, -0.05f, Splay: 30),
    };

    /// <summary>
    /// Each call builds the acts anew. The last two come from shared choreography and are given
    /// Stand, so that they keep his own posture.
    /// </summary>
    public static IEnumerable<Act> All() =>
        [
            Walk(),
            Idle(),
            Search(),
            Attack(),
            Dance(),
            Sleep(),
            CommonActs.LookUnderBed("underbed", Stand, drop: 1.08f),
            CommonActs.Convulse("arrowHit", Stand),
        ];

    /// <summary>
    /// Speed is the public Pace, so the two cannot drift apart. Above 3.4 the lambda alters only
    /// the carriage, contact and bounce; stride, lift and limp carry over from the walk.
    /// </summary>
    private static Act Walk() =>
        new WalkCycle
        {
            Carriage = Stand,
            Speed = GrandpaFigure.Pace,
            Stride = 3.3f,
            Lift = 0.42f,
            Bounce = 0.05f,
            Sway = 0.07f,
            Roll = 5,
            Swing = (0.34f, 0.08f),
            Limp = 1,
        }.Act(
            "walk",
            runsAbove: 3.4f,
            walk =>
                walk with
                {
                    Carriage = Stand with
                    {
                        Tilt = new(5, 0, 0),
                        Gaze = new(0, 0, -16),
                        Jaw = 0.55f,
                        Left = new(0.45f, -0.55f, 0, Grip: 0.1f),
                        Right = EnGarde.Moved(0, 0.25f, 0.15f),
                    },
                    Contact = 0.47f,
                    Bounce = 0.08f,
                }
        );

    /// <summary>
    /// The key at 3.2 keeps the torso and jaw of the one at 2 and only lifts the gaze value from 30
    /// to 42. The strike ignores the pose before it, so everything springs back to Stand in 0.2
    /// seconds.
    /// </summary>
    private static Act Idle() =>
        new Choreography(Stand)
            .To(2, Stand with { Torso = new(18, 0, -4), Gaze = new(30, 8, 6), Jaw = 0.35f })
            .To(3.2f, pose => pose with { Gaze = new(42, 8, 10) })
            .Strike(3.4f, _ => Stand with { Gaze = new(-6, -14, -6) })
            .To(5.5f, Stand with { Gaze = new(4, 22, -14) })
            .Tremble(0.2f, 6.8f, 0.07f)
            .Loop("idle", 7);

    /// <summary>He sees badly, and so he prods the air.</summary>
    private static Act Search()
    {
        // One angle turns the whole body by shares: at 65 the gaze takes 65, the torso 26 and the
        // tilt 19.5.
        Pose Wary(float turn) =>
            Stand with
            {
                Tilt = new(4, turn * 0.3f, 0),
                Torso = new(16, turn * 0.4f, 0),
                Gaze = new(2, turn, -12),
                Right = EnGarde,
            };
        // Changes only the right hand and the jaw, so the same prod serves whichever way he is
        // turned.
        Pose Prod(Pose pose) =>
            pose with
            {
                Right = new Hand(0.1f, -0.35f, 0.75f, 1).Pointing(0, -0.1f, 1),
                Jaw = 0.5f,
            };
        // Wary gives a complete pose, so each turn also undoes the prod before it. The last
        // second, from 7 to 8, is left for returning to the opening pose.
        return new Choreography(Wary(0))
            .To(1.2f, Wary(-65))
            .Hold(1.8f)
            .Strike(2, Prod)
            .To(3.8f, Wary(65))
            .Hold(4.4f)
            .Strike(4.6f, Prod)
            .To(5.8f, Wary(0) with { Gaze = new(0, 35, 22), Left = new(0.05f, 0.3f, 0.2f, Grip: 0.3f) })
            .Hold(7)
            .Loop("search", 8);
    }

    /// <summary>The poker lands at 0.6 seconds.</summary>
    private static Act Attack() =>
        CommonActs
            .Blow(
                Stand,
                raised: Stand with
                {
                    Torso = new(0, 32, 0),
                    Gaze = new(4, 0, 10),
                    Jaw = 0.9f,
                    Right = Backswing,
                },
                struck: pose =>
                    pose with
                    {
                        Hips = new(0, -0.2f, 0.35f),
                        Torso = new(24, -18, 0),
                        Left = new(0.5f, -0.5f, -0.3f),
                        Right = new Hand(-0.1f, 0.05f, 0.8f, 1).Pointing(-0.4f, 0.3f, 1),
                        RightFoot = new(0.1f, 0, 0.7f),
                    },
                through: new Hand(-0.45f, -0.6f, 0.4f, 1).Pointing(-0.9f, -0.5f, 0.2f),
                gloat: Stand with
                {
                    Torso = new(28, 0, 0),
                    Gaze = new(28, 0, -22),
                }
            )
            .Hold(4)
            .Laugh(1.5f, 4, perSecond: 5)
            .Once("attack");

    /// <summary>A waltz with a partner who is not there.</summary>
    private static Act Dance()
    {
        // The feet take opposite signs because each counts outward from its own side, so both
        // shift the same way. With rise 0.2 the hips climb from -0.22 to -0.02 and the feet pitch
        // by 24 degrees.
        Pose Bar(float way, float rise) =>
            Stand with
            {
                Hips = new(0.28f * way, rise - 0.22f, 0),
                Torso = new(2, 0, -12 * way),
                Gaze = new(-14, 25 * way, -14 * way),
                Jaw = 0.35f,
                Heading = 35 * way,
                Left = new(-0.1f, -0.3f, 0.6f, Grip: 0.3f),
                Right = new Hand(0.65f, 0.15f, 0.35f, 1).Pointing(0.2f, 1, 0),
                LeftFoot = new(0.1f - 0.3f * way, 0, 0, Pitch: rise * 120, Splay: 25),
                RightFoot = new(0.1f + 0.3f * way, 0, 0, Pitch: rise * 120, Splay: 25),
            };
        // Each swing across ends high and then sinks for 0.6 seconds; the second sinks between 2
        // and 2.6, into the opening pose.
        return new Choreography(Bar(-1, 0))
            .To(0.7f, Bar(1, 0.2f))
            .To(1.3f, Bar(1, 0))
            .To(2, Bar(-1, 0.2f))
            .Loop("dancing", 2.6f);
    }

    /// <summary>Laid out like a corpse. It is acted upright: whoever puts him to bed tips him over.</summary>
    private static Act Sleep()
    {
        // Not taken from Stand, whose bent knees and lean would show in bed. Negative sideways
        // values bring both hands inward across the body.
        var laidOut = new Pose
        {
            Gaze = new(-8, 18, 0),
            Jaw = 0.3f,
            Left = new(-0.25f, -0.3f, 0.24f),
            Right = new(-0.2f, -0.45f, 0.24f),
        };
        // One breath: 1.8 seconds in, and 2.2 out again to the opening pose.
        return new Choreography(laidOut)
            .To(1.8f, laidOut with { Torso = new(-3, 0, 0), Jaw = 0.8f })
            .Loop("sleeping", 4);
    }
}
