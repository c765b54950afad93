/*
 * Supplies the follower's acts, built afresh by All from one resting pose. Walking and running
 * come from a WalkCycle, idling from a Choreography of its own, and the blow and the convulsion
 * from CommonActs, which takes her poses as data. The poses are mostly Stand with a few parts
 * changed, so an edit to Stand shows in all the acts.
 */
namespace Nightlatch.Art.Figures;

/// <summary>The follower gropes her way with her head fallen to one side, and runs with both arms spread.</summary>
internal static class FollowerActs
{
    /// <summary>
    /// The right hand keeps a grip of 0.8 because it holds the sickle; the left hangs nearly open.
    /// </summary>
    private static readonly Pose Stand = new()
    {
        Hips = new(0, -0.05f, 0),
        Torso = new(7, 0, -6),
        Gaze = new(10, 0, 32),
        Jaw = 0.45f,
        Left = new(0.1f, -0.96f, 0.1f, Grip: 0.15f),
        Right = new(0.12f, -0.96f, 0.05f, Grip: 0.8f),
    };

    public static IEnumerable<Act> All() => [Walk(), Idle(), Attack(), CommonActs.Convulse("hurt", Stand)];

    /// <summary>She walks it at 1.4 times its speed and runs it at 2, which is twice as fast over the ground.</summary>
    private static Act Walk()
    {
        // Speed is divided by the rate of play: about 2.71 played at 1.4 covers 3.8.
        var walk = new WalkCycle
        {
            Carriage = Stand with { Left = new(0.2f, -0.3f, 0.8f, Grip: 0.1f) },
            Speed = 3.8f / 1.4f,
            Stride = 3,
            Lift = 0.12f,
            Bounce = 0.02f,
            Roll = 4,
            Swing = (0.06f, 0.05f),
            Limp = 0.6f,
        };
        // Lift, bounce, roll and swing carry over from the walk. Stride over speed is the same for
        // both, 3 / 2.71 and 4.2 / 3.8, about 1.1, so changing one stride or speed alone breaks
        // the match.
        var run = walk with
        {
            Carriage = Stand with
            {
                Tilt = new(12, 0, 0),
                Torso = new(16, 0, 0),
                Gaze = new(-6, 0, -20),
                Jaw = 1,
                Left = new(0.55f, -0.1f, 0.7f, Grip: 0.25f),
                Right = new Hand(0.5f, 0.1f, 0.5f, Grip: 1).Pointing(0, 1, 0.2f),
            },
            Contact = 0.55f * 1.4f / 2,
            Speed = 7.6f / 2,
            Stride = 3 * 1.4f,
            Limp = 0,
        };
        // The run goes by the same name and hangs on the walk as its hurried form. The 1.7 lies
        // midway between the two rates of play, 1.4 and 2.
        var act = walk.Act("Walk");
        act.Hurried = (run.Act("Walk"), 1.7f);
        return act;
    }

    /// <summary>She rocks a child that she has not got, and stops to listen.</summary>
    private static Act Idle()
    {
        // Way is 1 or -1 and mirrors the sway, while the arms stay folded and the head keeps its
        // tilt of 22.
        Pose Rocking(float way) =>
            Stand with
            {
                Torso = new(10, 14 * way, 4 * way),
                Gaze = new(26, 10 * way, 22),
                Left = new(-0.16f, -0.42f, 0.3f),
                Right = new(-0.14f, -0.52f, 0.3f),
            };
        // Each swing takes 1.2 seconds but the listening jerk only 0.3. It changes gaze and jaw
        // alone, so the arms stay as the last swing left them.
        return new Choreography(Stand)
            .To(1.4f, Rocking(1))
            .To(2.6f, Rocking(-1))
            .To(3.8f, Rocking(1))
            .Strike(4.1f, pose => pose with { Gaze = new(-12, -40, -35), Jaw = 0.8f })
            .Hold(6)
            .Tremble(4.1f, 4.6f, 0.25f)
            .Loop("idle", 7.5f);
    }

    /// <summary>The blade lands at 0.6 seconds.</summary>
    private static Act Attack() =>
        CommonActs
            .Blow(
                Stand,
                raised: Stand with
                {
                    Torso = new(-10, 28, 0),
                    Gaze = new(8, 0, -14),
                    Jaw = 1,
                    Left = new(0.3f, -0.2f, 0.8f, Grip: 0.1f),
                    Right = new Hand(0.45f, 0.4f, 0.1f, 1).Pointing(0.2f, 0.7f, -0.6f),
                },
                struck: pose =>
                    pose with
                    {
                        Hips = new(0, -0.2f, 0.3f),
                        Torso = new(26, -22, 0),
                        Left = Stand.Left,
                        Right = new Hand(-0.25f, -0.15f, 0.88f, 1).Pointing(-0.6f, 0.1f, 0.8f),
                    },
                through: new Hand(-0.4f, -0.7f, 0.3f, 1).Pointing(-1, -0.4f, 0),
                gloat: Stand with
                {
                    Torso = new(28, 0, 0),
                    Gaze = new(12, 0, 48),
                    Jaw = 1,
                },
                throughAt: 1,
                gloatAt: 2.2f
            )
            .Hold(5)
            .Tremble(2, 5, 0.2f)
            .Once("attack");
}
