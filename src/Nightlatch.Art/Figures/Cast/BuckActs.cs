/*
 * Builds the nine acts of the guard with the baton, from a shared Stand and two stock hands,
 * BatonReady and Claw. His manner comes from the timing: short gaps between keys make the head
 * snap, and long Holds keep him still between them. Tremble and Laugh are laid over spans of the
 * finished key poses and have to be retimed with them. HitBob and ElectricBob are halves of scenes
 * whose other halves are HitBuck and GetElectric in BobActs, on the same clock. Attack pairs his
 * poses with a Victim track in the same way.
 */
namespace Nightlatch.Art.Figures;

/// <summary>Buck moves like a heron: long high steps, dead stillness, and a head that snaps from one thing to the next.</summary>
internal static class BuckActs
{
    /// <summary>
    /// The third number of Gaze, 11, cocks the head to one side, and poses that leave Gaze out
    /// inherit it. The feet stand 0.12 before and behind the hips. The right hand is closed on the
    /// baton, while the left is loose.
    /// </summary>
    private static readonly Pose Stand = new()
    {
        Hips = new(0, -0.06f, -0.05f),
        Torso = new(15, 0, 0),
        Gaze = new(6, 0, 11),
        Jaw = 0.04f,
        Left = new(0.08f, -0.92f, 0.1f, Grip: 0.3f),
        Right = new Hand(0.1f, -0.88f, 0.12f, Grip: 1).Pointing(0, -0.45f, 1),
        LeftFoot = new(0.03f, 0, 0.12f, Splay: 12),
        RightFoot = new(0.03f, 0, -0.12f, Splay: 12),
    };

    /// <summary>
    /// Holds the baton up and forward, the alert counterpart of Stand's lowered right hand.
    /// </summary>
    private static readonly Hand BatonReady = new Hand(0.12f, -0.55f, 0.38f, Grip: 1).Pointing(-0.1f, 0.8f, 0.7f);
    /// <summary>
    /// Half-open fingers turned across the body, for the left hand. Walk shifts it with Moved for
    /// the run, so a change here alters that too.
    /// </summary>
    private static readonly Hand Claw = new Hand(0.08f, -0.5f, 0.45f, Grip: 0.35f).Pointing(-1, 0.2f, 0);

    /// <summary>
    /// Each call builds the acts anew, and the order here is not that of the methods below.
    /// </summary>
    public static IEnumerable<Act> All() =>
        [Walk(), Idle(), Look(), Toilet(), Attack(), HitBob(), ElectricBob(), Stoke(), Pull()];

    /// <summary>
    /// The run is derived from the walk, so it keeps Stride 4.4, Bounce, Sway, Roll and Twist. Limp
    /// has to be set to 0 there, or the walking value of 0.35 would carry over into the run. Moved
    /// shifts the stock hands from where they are, so the run follows any change to Claw or
    /// BatonReady.
    /// </summary>
    private static Act Walk() =>
        new WalkCycle
        {
            Carriage = Stand with
            {
                Hips = new(0, -0.02f, 0),
                Tilt = new(5, 0, 0),
                Torso = new(19, 0, 0),
                Gaze = new(2, 0, 13),
                Left = Stand.Left,
                Right = Stand.Right.Pointing(0, -0.9f, 1),
                LeftFoot = new(-0.03f, 0, 0, Splay: 4),
                RightFoot = new(-0.03f, 0, 0, Splay: 4),
            },
            Stride = 4.4f,
            Contact = 0.52f,
            Lift = 0.42f,
            Bounce = 0.05f,
            Sway = 0.02f,
            Roll = 1,
            Twist = 8,
            Swing = (0.24f, 0.1f),
            Limp = 0.35f,
        }.Act(
            "Walk",
            runsAbove: 3.2f,
            walk =>
                walk with
                {
                    Carriage = walk.Carriage with
                    {
                        Hips = new(0, -0.14f, 0),
                        Tilt = new(12, 0, 0),
                        Torso = new(20, 0, 0),
                        Gaze = new(-3, 0, 20),
                        Jaw = 0.5f,
                        Left = Claw.Moved(0, 0.25f, 0.2f),
                        Right = BatonReady.Moved(0.08f, 0.15f, -0.05f).Pointing(0, 1, 0.3f),
                    },
                    Contact = 0.42f,
                    Lift = 0.55f,
                    Swing = (0.12f, 0.08f),
                    Limp = 0,
                }
        );

    /// <summary>
    /// The two head movements take 0.15 seconds each, after a still spell or a slow clench of the
    /// left hand, and that contrast makes them snap. Since the keys are lambdas, they build on one
    /// another: the hand opened to 0.05 at 3.4 stays open to the last key. The loop of 7 leaves 1.8
    /// seconds for the return to Stand, with the laugh in the first 0.8.
    /// </summary>
    private static Act Idle() =>
        new Choreography(Stand)
            .Hold(1.6f)
            .To(1.75f, pose => pose with { Gaze = new(2, 24, -14) })
            .To(2.6f, pose => pose with { Left = pose.Left with { Grip = 0.9f } })
            .To(3.4f, pose => pose with { Left = pose.Left with { Grip = 0.05f } })
            .To(3.55f, pose => pose with { Gaze = new(10, -20, 24) })
            .To(5.2f, pose => pose with { Torso = new(19, -6, 2) })
            .Tremble(4.4f, 4.8f, 0.3f)
            .Laugh(5.2f, 6, perSecond: 7)
            .Loop("idle", 7);

    private static Act Look()
    {
        // Every full key of the search is made from this crouch, so the claw and the raised baton
        // stay put while head and trunk turn.
        var stalking = Stand with
        {
            Hips = new(0, -0.22f, -0.12f),
            Tilt = new(8, 0, 0),
            Torso = new(22, 0, 0),
            Left = Claw,
            Right = BatonReady,
        };
        // He turns to his right in 0.35 seconds, then holds until 1.3. The lambda at 1.45 moves
        // only the head, so the trunk remains turned until the key at 2.55 swings him to the left.
        // The crouch at 4.4 bends hips, tilt and trunk together and lays the head over by 48. From
        // 5.3 he has 0.9 seconds to rise before the loop starts again.
        return new Choreography(stalking)
            .To(0.35f, stalking with { Torso = new(22, 26, 0), Gaze = new(0, 72, -8) })
            .Hold(1.3f)
            .To(1.45f, pose => pose with { Gaze = new(-8, 55, 20) })
            .Hold(2.1f)
            .To(2.55f, stalking with { Torso = new(22, -28, 0), Gaze = new(2, -74, 8) })
            .Hold(3.5f)
            .To(
                4.4f,
                stalking with
                {
                    Hips = new(0, -0.6f, -0.35f),
                    Tilt = new(28, 0, 0),
                    Torso = new(30, 0, -12),
                    Gaze = new(18, 0, -48),
                }
            )
            .To(5.3f, pose => pose with { Gaze = new(18, 22, -40) })
            .Loop("Look", 6.2f);
    }

    /// <summary>The bowl stands 0.9 behind him, with its seat 1 above the floor.</summary>
    private static Act Toilet()
    {
        // The hips go down 1 and back 0.9 to meet the bowl, so these numbers have to change if the
        // bowl is placed differently.
        var seated = Stand with
        {
            Hips = new(0, -1, -0.9f),
            Tilt = new(8, 0, 0),
            Torso = new(28, 0, 0),
            Gaze = new(14, 0, 8),
            Left = new(-0.05f, -0.55f, 0.3f, Grip: 0.5f),
            Right = new Hand(0.05f, -0.55f, 0.3f, Grip: 1).Pointing(-1, 0.1f, 0.2f),
            LeftFoot = new(0.2f, 0, 0.05f, Splay: 18),
            RightFoot = new(0.2f, 0, 0.05f, Splay: 18),
        };
        // Only Up and Grip of the left hand change, so the fist clenches and rises without losing
        // its place over the knee.
        var straining = seated with
        {
            Torso = new(42, 0, 0),
            Gaze = new(30, 0, 0),
            Jaw = 0,
            Left = seated.Left with { Up = -0.42f, Grip = 1 },
        };
        var eased = seated with
        {
            Torso = new(4, 0, 0),
            Gaze = new(-26, 0, -8),
            Jaw = 0.6f,
            Left = seated.Left with { Up = -0.68f },
        };
        // He strains from 3.2 to 4.6 and from 9 to 10.6, and each tremble covers exactly one of
        // those holds, the second being the stronger. Each event comes 0.3 seconds before its
        // strain ends, at 4.3 and 10.3, so a shifted hold needs both its tremble and its event
        // shifted. He sits until 13.8 and is back in Stand at 14.9.
        return new Choreography(Stand)
            .To(1, seated)
            .Hold(2.5f)
            .To(3.2f, straining)
            .Hold(4.6f)
            .To(5.6f, eased)
            .To(7.5f, seated with { Gaze = new(6, -35, 0) })
            .To(9, straining)
            .Hold(10.6f)
            .To(11.6f, eased)
            .To(13.8f, seated)
            .To(14.9f, Stand)
            .Tremble(3.2f, 4.6f, 0.14f)
            .Tremble(9, 10.6f, 0.2f)
            .Once("BuckSitShit")
            .Event(4.3f, "buckShit")
            .Event(10.3f, "buckShit");
    }

    /// <summary>He shows his catch the baton, live from 0.6 seconds, and holds it to his neck from 2.6 to 3.7.</summary>
    private static Act Attack()
    {
        // One sideways position for the gripping hand throughout, given to Seize and to the
        // Throttling calls alike.
        const float Across = -0.16f;
        // The lunge at 0.22 and the hoist at 0.8 are repeated in Seized below, and must agree with
        // it. Unlike Bob's, this lunge sets the right hand too, so that the baton is up from the
        // start. Strike and Hold mark the contact from 2.6 to 3.7, which the tremble matches and
        // the second laugh fills from 2.8. At 4.05 the hand keeps its throttling place but opens
        // to Grip 0, shortly before the victim lands at 4.15.
        var act = CommonActs
            .Seize(
                Stand,
                Across,
                new Lunge(
                    0.22f,
                    Hips: new(0, -0.25f, 0.35f),
                    Torso: new(28, 16, 0),
                    Jaw: 0.7f,
                    Step: new(0.05f, 0, 0.8f),
                    Right: BatonReady
                ),
                new Hoist(0.8f, Torso: new(4, 10, 0), Gaze: new(-4, 0, 8), Jaw: 0.1f, Up: 0.15f, Forward: 0.8f)
            )
            .To(
                1.3f,
                pose =>
                    pose with
                    {
                        Torso = new(9, 4, 0),
                        Gaze = new(-4, 16, -6),
                        Left = CommonActs.Throttling(Across, 0.1f, 0.62f),
                        Right = new Hand(0.1f, -0.42f, 0.3f, 1).Pointing(-0.05f, 1, 0.1f),
                    }
            )
            .Hold(1.7f)
            .To(1.82f, pose => pose with { Gaze = new(0, 0, 24) })
            .To(
                2.4f,
                pose =>
                    pose with
                    {
                        Torso = new(4, 14, 0),
                        Right = new Hand(0.3f, 0.3f, -0.2f, 1).Pointing(-0.35f, 0.1f, 0.9f),
                    }
            )
            .Strike(
                2.6f,
                pose =>
                    pose with
                    {
                        Torso = new(10, 0, 0),
                        Gaze = new(-4, 0, -8),
                        Jaw = 1,
                        Right = new Hand(0.22f, 0.28f, 0.02f, 1).Pointing(-0.56f, -0.12f, 0.9f),
                    }
            )
            .Hold(3.7f)
            .To(
                4.05f,
                pose =>
                    pose with
                    {
                        Gaze = new(30, 0, 0),
                        Jaw = 0.2f,
                        Left = CommonActs.Throttling(Across, 0, 0.7f) with { Grip = 0 },
                        Right = BatonReady,
                    }
            )
            .To(4.6f, Stand with { Gaze = new(34, 0, 22) })
            .Laugh(1.85f, 2.4f, perSecond: 7)
            .Laugh(2.8f, 3.7f, perSecond: 6)
            .Tremble(2.6f, 3.7f, 0.15f)
            .Once("Attack1");
        // He lets go, and the catch slumps down to the right.
        act.Victim = CommonActs
            .Seized(0.22f, 0.8f, roll: 5)
            .To(1.3f, (0, 4.05f, 1.62f), (0.1f, 3.95f, 0.6f), roll: -3)
            .To(2.55f, (0, 4.05f, 1.62f), (0.05f, 3.95f, 0.6f), roll: 2)
            .To(3.7f, (0, 4.05f, 1.66f), (0, 4.05f, 0.6f), roll: 10)
            .Dropped(Side.Right, landAt: 4.15f, endAt: 4.6f)
            .Shake(2.6f, 4.2f, 5);
        return act;
    }

    /// <summary>The thief slips past on his left. He blames Bob, slaps him twice, and is felled at the tenth second.</summary>
    private static Act HitBob()
    {
        // The left foot steps 0.6 forward, and WindUp and Slap leave it there, so he stays close
        // to Bob between the blows.
        var scolding = Stand with
        {
            Hips = new(0, -0.12f, 0.25f),
            Torso = new(24, 0, 0),
            Gaze = new(2, 0, 0),
            Left = Claw,
            LeftFoot = new(0.03f, 0, 0.6f),
        };
        // Alters only the trunk and the left arm, which goes 0.65 out to its own side with the
        // body turned 28 to the left.
        Pose WindUp(Pose pose) =>
            pose with
            {
                Torso = new(10, -28, 0),
                Left = new Hand(0.65f, 0.3f, 0.1f, Grip: 0).Pointing(0, 1, 0),
            };
        // Carries the hand from 0.65 outside to 0.15 across the body while the trunk turns from
        // -28 to 20. The open hand, Grip 0, makes it a slap and not a punch.
        Pose Slap(Pose pose) =>
            pose with
            {
                Torso = new(20, 20, 0),
                Left = new Hand(-0.15f, 0.28f, 0.9f, Grip: 0).Pointing(0, 1, 0),
            };
        // Keeps time with BobActs.HitBuck. The strikes at 5 and 6.6 have their events at the same
        // moments, and Bob's head is knocked round 0.12 seconds after each. Buck looks up at 9.45,
        // holds until 10, when the club lands, and sinks by 0.45 at 10.1. The last two keys are a
        // reeling stance, so the act does not end in Stand. Any of these times changed here must
        // be changed there too.
        return new Choreography(Stand with { Gaze = new(4, 60, 0), Right = BatonReady })
            .Hold(1.2f)
            .To(
                1.65f,
                Stand with
                {
                    Hips = new(0, -0.3f, 0.1f),
                    Torso = new(30, -15, 0),
                    Gaze = new(14, -20, 0),
                    Jaw = 0.8f,
                    Left = new(-0.2f, -0.3f, 0.7f, 1),
                }
            )
            .To(
                2.4f,
                Stand with
                {
                    Torso = new(8, -25, 0),
                    Gaze = new(0, -78, 0),
                    Left = new(0.95f, 0.1f, 0.1f, Grip: 0.1f),
                }
            )
            .Hold(3.2f)
            .To(3.5f, pose => pose with { Gaze = new(2, 0, 10) })
            .To(4.2f, scolding)
            .To(4.8f, WindUp)
            .Strike(5, Slap)
            .To(5.7f, scolding)
            .To(6.4f, WindUp)
            .Strike(6.6f, Slap)
            .To(7.4f, scolding with { Torso = new(4, 0, 0), Gaze = new(-14, -30, 0), Left = Stand.Left })
            .Hold(9.2f)
            .To(9.45f, pose => pose with { Gaze = new(-28, 0, 0), Jaw = 0.9f })
            .Hold(10)
            .To(10.1f, Stand with { Hips = new(0, -0.45f, 0), Gaze = new(30, 0, 0), Left = new(0.6f, -0.4f, 0, 0) })
            .To(10.55f, Stand with { Torso = new(2, 0, 9), Gaze = new(-10, 0, 25), Jaw = 0.7f })
            .To(11, Stand with { Torso = new(0, 0, -3), Gaze = new(-14, 0, -12), Jaw = 0.7f })
            .Laugh(2.5f, 4.6f, perSecond: 5)
            .Laugh(5.3f, 6.2f, perSecond: 5)
            .Once("BuckHitBob")
            .Event(5, "buckHitBob")
            .Event(6.6f, "buckHitBob");
    }

    /// <summary>He pokes a fire with his baton, and keeps looking round to see how it is being taken.</summary>
    private static Act Stoke()
    {
        // Varies only the reach, so the baton keeps its angle and slides along a straight line
        // into the fire.
        Hand Poking(float forward) => new Hand(0, -0.55f, forward, 1).Pointing(-0.1f, -0.3f, 1);
        var stooped = Stand with { Torso = new(20, 0, 0), Gaze = new(24, 0, 0), Left = Claw, Right = Poking(0.1f) };
        // Two thrusts, the second a little deeper, 0.45 against 0.4. The lambda at 1.7 turns only
        // the head, so the baton stays in the fire while he looks round to his right and laughs.
        // The remaining 0.6 seconds after the hold bring him back to the opening pose.
        return new Choreography(stooped)
            .To(0.5f, stooped with { Right = Poking(0.4f) })
            .To(1, stooped)
            .To(1.5f, stooped with { Right = Poking(0.45f) })
            .To(1.7f, pose => pose with { Gaze = new(6, 38, -16) })
            .Hold(3.2f)
            .Laugh(1.9f, 3, perSecond: 6)
            .Loop("stoke", 3.8f);
    }

    /// <summary>His left hand brings a lever down 1.1 seconds in.</summary>
    private static Act Pull()
    {
        var reaching = Stand with { Gaze = new(0, -60, 10), Left = new Hand(0, 0.05f, 0.55f, 0.9f).Pointing(-1, 0, 0) };
        // The hand rests on the lever from 0.6 to 1.1, then drops from Up 0.05 to -0.4 by 1.5.
        // Copying reaching.Left keeps the grip and direction, so the fist does not twist on the
        // way down. The hold until 3 leaves room for the laugh.
        return new Choreography(Stand)
            .To(0.6f, reaching)
            .Hold(1.1f)
            .To(1.5f, reaching with { Torso = new(22, 0, 0), Left = reaching.Left with { Up = -0.4f, Forward = 0.5f } })
            .Hold(3)
            .Laugh(1.5f, 3, perSecond: 6)
            .Once("pull");
    }

    /// <summary>He lunges at the thief, meets Bob instead, and cannot let go until the seventh second.</summary>
    private static Act ElectricBob()
    {
        // The right foot is 0.7 forward and the left 0.4 back, and the baton points straight
        // ahead. The pose is complete in itself, so later keys change only his face and head.
        var lunging = Stand with
        {
            Hips = new(0, -0.3f, 0.2f),
            Torso = new(20, -18, 0),
            Jaw = 0.8f,
            Left = new(0.5f, -0.4f, -0.3f, Grip: 0),
            Right = new Hand(-0.1f, -0.45f, 0.5f, 1).Pointing(-0.1f, 0, 1),
            RightFoot = new(0.05f, 0, 0.7f),
            LeftFoot = new(0.05f, 0, -0.4f),
        };
        // The right hand goes 0.4 behind him, which hides the baton behind his back.
        var innocent = Stand with
        {
            Torso = new(6, 0, 0),
            Gaze = new(-16, -30, 0),
            Right = new Hand(-0.1f, -0.8f, -0.4f, 1).Pointing(-1, -0.4f, -0.2f),
        };
        // The Strike lambda ignores the pose it is handed, because lunging replaces the drawn-back
        // arm and turned trunk entirely. It lands at 2, and BobActs.GetElectric has Bob rigid by
        // 2.1; both tremble until 6.8. Buck breaks away between 6.7 and 7.3, while Bob's act has
        // its last key at 7. From there he is on his own: he stares down until 10.5, glances up,
        // and from 13 feigns innocence, with his head drifting over keys 5 seconds apart.
        return new Choreography(Stand with { Gaze = new(4, 55, 0), Right = BatonReady })
            .Hold(1)
            .To(
                1.7f,
                pose =>
                    pose with
                    {
                        Torso = new(8, 22, 0),
                        Gaze = new(14, 5, 0),
                        Right = new Hand(0.2f, -0.5f, -0.15f, 1).Pointing(0, 0, 1),
                    }
            )
            .Strike(2, _ => lunging)
            .To(2.8f, lunging with { Gaze = new(0, -70, 0) })
            .Hold(4.4f)
            .To(4.6f, lunging with { Gaze = new(-10, 0, 0), Jaw = 1 })
            .Hold(6.7f)
            .To(
                7.3f,
                Stand with
                {
                    Hips = new(0, -0.1f, -0.25f),
                    Torso = new(0, 0, 0),
                    Jaw = 0.7f,
                    Left = Claw,
                    Right = BatonReady,
                }
            )
            .To(8.6f, pose => pose with { Torso = new(24, 0, 0), Gaze = new(38, 0, 14) })
            .Hold(10.5f)
            .To(10.7f, pose => pose with { Gaze = new(10, 22, 0) })
            .Hold(12)
            .To(13, innocent)
            .To(18, innocent with { Gaze = new(-20, 25, 10) })
            .To(23, innocent)
            .Tremble(2, 6.8f, 0.2f)
            .Once("BuckElectricBob");
    }
}
