/*
 * Builds the eight acts that BobFigure hands to its Figure, as chains of key poses on a
 * Choreography, except for the walk, which is a WalkCycle. In a chain each time counts from the
 * start of the act, so the keys run in rising order, and Hold names the moment at which a pause
 * ends. A pose made from Stand puts back whatever it does not name, while a lambda alters only the
 * named parts of the pose it is handed. Loop or Once closes the chain and names the act, and
 * events are added after that. Attack also carries a Victim track on the same clock.
 */
namespace Nightlatch.Art.Figures;

/// <summary>Bob moves like a loaded cart: slow to start, rolling from foot to foot, and very hard to stop.</summary>
internal static class BobActs
{
    /// <summary>
    /// The other poses start from this one, so a change here shifts them too. A hand's three
    /// numbers are its distance out to its own side, then Up and Forward; a negative first number
    /// brings it across the body. Grip runs from 0, open, to 1, closed, and the right hand stays at
    /// 1 because it holds the club.
    /// </summary>
    private static readonly Pose Stand = new()
    {
        Hips = new(0, -0.05f, 0),
        Torso = new(9, 0, 0),
        Gaze = new(7, 0, 0),
        Jaw = 0.12f,
        Left = new(0.24f, -0.9f, 0.12f, Grip: 0.5f),
        Right = new Hand(0.22f, -0.9f, 0.08f, Grip: 1).Pointing(-0.05f, -0.55f, 1),
        LeftFoot = new(0.1f, 0, 0.1f, Splay: 16),
        RightFoot = new(0.1f, 0, -0.1f, Splay: 16),
    };

    /// <summary>
    /// Pointing gives the direction of the held model's +z axis, along which the club is built.
    /// Here that is 0.75 up and 0.6 back, so the club leans behind him, ready for a blow.
    /// </summary>
    private static readonly Hand ClubRaised = new Hand(0.22f, 0.55f, 0.2f, Grip: 1).Pointing(-0.15f, 0.75f, -0.6f);
    /// <summary>
    /// Carries the club at ease, with the hand low in front and the wood slanting back. Attack
    /// keeps this hand position and calls Pointing again to stand the club upright.
    /// </summary>
    private static readonly Hand ClubShouldered = new Hand(0.1f, -0.25f, 0.5f, Grip: 1).Pointing(0.05f, 0.75f, -0.65f);
    /// <summary>
    /// Used for the left hand only, when he rubs his head in HitBuck; the club stays in the right.
    /// </summary>
    private static readonly Hand OnScalp = new Hand(-0.08f, 0.6f, 0.2f, Grip: 0.45f).Pointing(0, 0, -1);

    /// <summary>
    /// Nothing is cached, so each call builds all the acts anew. BobFigure passes the method itself
    /// to Figure, not a finished list.
    /// </summary>
    public static IEnumerable<Act> All() =>
        [Walk(), Idle(), Look(), Coffee(), Attack(), HitBuck(), GetElectric(), HitPlayer()];

    /// <summary>
    /// The lambda derives the run from the walk, so whatever it leaves out carries over: Stride
    /// stays 3.6, and Sway, Roll and Twist keep their walking values. The same holds inside
    /// Carriage, where the hips and the splayed feet are kept. A new walking value therefore
    /// changes the run as well, unless the lambda overrides it.
    /// </summary>
    private static Act Walk() =>
        new WalkCycle
        {
            Carriage = Stand with
            {
                Hips = new(0, 0.01f, 0),
                Torso = new(14, 0, 0),
                Jaw = 0.25f,
                Right = ClubShouldered,
                LeftFoot = new(0.03f, 0, 0, Splay: 14),
                RightFoot = new(0.03f, 0, 0, Splay: 14),
            },
            Stride = 3.6f,
            Contact = 0.54f,
            Lift = 0.2f,
            Bounce = 0.06f,
            Sway = 0.1f,
            Roll = 5,
            Twist = 6,
            Swing = (0.36f, 0.02f),
        }.Act(
            "Walk",
            runsAbove: 3.2f,
            walk =>
                walk with
                {
                    Carriage = walk.Carriage with
                    {
                        Tilt = new(7, 0, 0),
                        Torso = new(16, 0, 0),
                        Gaze = new(3, 0, 0),
                        Jaw = 0.65f,
                        Left = new(0.22f, -0.62f, 0.3f, Grip: 0.45f),
                        Right = new Hand(0.14f, 0.05f, 0.5f, Grip: 1).Pointing(-0.1f, 0.6f, -0.7f),
                    },
                    Contact = 0.45f,
                    Lift = 0.36f,
                    Bounce = 0.08f,
                    Swing = (0.3f, 0.08f),
                }
        );

    /// <summary>
    /// The weight goes to one foot by 2 seconds and to the other by 6. The lambdas between them
    /// move only the head and jaw, so the body stays where second 2 put it; the key at 6 starts
    /// from Stand again and so drops the jaw from 0.3 to 0.12. The loop length of 9 leaves 3
    /// seconds after the last key for the way back.
    /// </summary>
    private static Act Idle() =>
        new Choreography(Stand)
            .To(2, Stand with { Hips = new(0.07f, -0.06f, 0), Torso = new(11, 4, 3), Gaze = new(10, 14, 0) })
            .To(3.6f, pose => pose with { Gaze = new(6, 10, -16) })
            .Strike(3.8f, pose => pose with { Gaze = new(4, 4, 18), Jaw = 0.3f })
            .To(6, Stand with { Hips = new(-0.06f, -0.06f, 0), Torso = new(10, -5, -2), Gaze = new(8, -16, 0) })
            .Loop("idle", 9);

    private static Act Look()
    {
        var wary = Stand with { Hips = new(0, -0.12f, -0.05f), Torso = new(16, 0, 0), Right = ClubShouldered };
        // In Tilt, Torso and Gaze the first number bends him forward and the second turns him,
        // negative to his own left and positive to his right. Each look is shared out over all
        // three, as -12, -22 and -68 on the left, so that the whole body follows the head.
        return new Choreography(wary)
            .To(1, wary with { Tilt = new(0, -12, 0), Torso = new(18, -22, 0), Gaze = new(2, -68, 0) })
            .To(2, pose => pose with { Gaze = new(-12, -55, 8) })
            .To(3.4f, wary with { Tilt = new(0, 12, 0), Torso = new(18, 22, 0), Gaze = new(4, 66, 0) })
            .To(4.2f, pose => pose with { Gaze = new(12, 56, -8), Jaw = 0.35f })
            .To(
                5.4f,
                wary with
                {
                    Hips = new(0, -0.3f, -0.25f),
                    Tilt = new(18, 0, 0),
                    Torso = new(24, 0, 0),
                    Gaze = new(30, -14, 14),
                }
            )
            .To(6.4f, pose => pose with { Gaze = new(26, 18, -10) })
            .Loop("Look", 7.6f);
    }

    /// <summary>It is played at half speed.</summary>
    private static Act Coffee()
    {
        // The left fist holds the mug. Pointing straight up keeps it level, because the mug is
        // modelled standing on -z.
        var holding = Stand with
        {
            Gaze = new(24, -8, 0),
            Left = new Hand(-0.1f, -0.42f, 0.62f, Grip: 0.6f).Pointing(0, 1, 0),
        };
        // Made from holding, so only the trunk, head, jaw and left hand move. The direction (0,
        // 0.35, -1) tips the rim back towards his face.
        var drinking = holding with
        {
            Torso = new(-4, 0, 0),
            Gaze = new(-20, 0, 0),
            Jaw = 0.4f,
            Left = new Hand(-0.2f, 0.16f, 0.5f, Grip: 0.6f).Pointing(0, 0.35f, -1),
        };
        // Both events fall on the keys where the mug reaches his mouth, 0.9 and 3.1, and must move
        // with them. The times are those of the act's own clock: at half speed the first sip comes
        // 1.8 seconds in. The last key repeats the opening pose.
        return new Choreography(holding)
            .Hold(0.4f)
            .To(0.9f, drinking)
            .Hold(1.6f)
            .To(2.1f, holding with { Gaze = new(2, 10, 0), Jaw = 0.5f })
            .To(2.6f, holding)
            .To(3.1f, drinking)
            .To(3.8f, drinking with { Torso = new(-7, 0, 0), Gaze = new(-28, 0, 0) })
            .To(4.4f, holding)
            .Once("Kaffe")
            .Event(0.9f, "drickKaffe")
            .Event(3.1f, "drickKaffe");
    }

    /// <summary>He hoists his catch by the throat, has a good look, and brings the club down at 3.4 seconds.</summary>
    private static Act Attack()
    {
        // Given to Seize and to each Throttling call, so that the gripping fist keeps to one line
        // while its height and reach change.
        const float Across = -0.32f;
        // Seize supplies the lunge at 0.25 and the hoist at 0.9, and Seized below repeats both
        // times for the victim. The two tracks must be edited together: when the fist's reach
        // grows from 0.66 to 0.88 by 3.1 seconds, the victim moves out from 1.6 to 1.95. He stays
        // put until 3.38, just before the blow at 3.4, and is flung aside by 3.55. Victim is set
        // last because the chain yields its Act only at Once.
        var act = CommonActs
            .Seize(
                Stand,
                Across,
                new Lunge(0.25f, Hips: new(0, -0.2f, 0.3f), Torso: new(22, 16, 0), Jaw: 0.8f, Step: new(0.1f, 0, 0.7f)),
                new Hoist(0.9f, Torso: new(0, 12, 0), Gaze: new(-8, 0, 0), Jaw: 0.2f, Up: 0.22f, Forward: 0.86f)
            )
            .To(
                1.6f,
                pose =>
                    pose with
                    {
                        Torso = new(8, 8, 0),
                        Gaze = new(2, 0, 13),
                        Left = CommonActs.Throttling(Across, 0.12f, 0.66f),
                    }
            )
            .To(2.3f, pose => pose with { Gaze = new(0, 0, -8), Right = ClubShouldered.Pointing(-0.05f, 1, -0.4f) })
            .To(
                3.1f,
                pose =>
                    pose with
                    {
                        Torso = new(-6, 22, 0),
                        Gaze = new(-4, 0, 0),
                        Jaw = 1,
                        Left = CommonActs.Throttling(Across, 0.1f, 0.88f),
                        Right = ClubRaised,
                    }
            )
            .Hold(3.2f)
            .Strike(
                3.4f,
                pose =>
                    pose with
                    {
                        Torso = new(12, -12, 0),
                        Right = new Hand(-0.05f, 0.25f, 0.5f, 1).Pointing(-0.4f, 0.45f, 1),
                    }
            )
            .To(
                3.7f,
                Stand with
                {
                    Torso = new(26, -22, 0),
                    Gaze = new(30, 0, 0),
                    Jaw = 0.5f,
                    Right = new Hand(-0.4f, -0.6f, 0.55f, 1).Pointing(-0.8f, -0.5f, 0.5f),
                    LeftFoot = new(0.1f, 0, 0.7f),
                }
            )
            .To(4.6f, Stand with { Gaze = new(34, 0, 8) })
            .Laugh(1.5f, 2.5f, perSecond: 3)
            .Once("Attack1");
        // The club knocks him from the grip, and down to the left.
        act.Victim = CommonActs
            .Seized(0.25f, 0.9f, roll: -6)
            .To(1.6f, (0, 4.05f, 1.62f), (0, 3.8f, 0.6f), roll: 4)
            .To(2.3f, (0, 4.05f, 1.6f), (0.05f, 3.8f, 0.6f), roll: -2)
            .To(3.1f, (0, 4.05f, 1.95f), (0.3f, 4.1f, 0.3f), roll: -5)
            .To(3.38f, (0, 4.05f, 1.95f), (0.2f, 4.2f, 0.3f), roll: -5)
            .To(3.55f, (-0.4f, 3.4f, 2.1f), (-1.6f, 2.6f, 0.6f), roll: -30)
            .Dropped(Side.Left, landAt: 3.95f, endAt: 4.6f)
            .Shake(3.4f, 4.05f, 5);
        return act;
    }

    /// <summary>The thief slips past on his right; he bears Buck's scolding for a while, and then ends it.</summary>
    private static Act HitBuck()
    {
        var cowed = Stand with { Torso = new(15, 0, 0), Gaze = new(26, 0, 0) };
        // Serves both slaps. It leaves the left hand alone, so at the second slap that hand can
        // stay on his scalp.
        Pose Slapped(Pose pose) => pose with { Torso = new(8, 14, -6), Gaze = new(10, 44, -18), Jaw = 0.6f };
        // Shares its beats with BuckActs.HitBob, and a beat moved in one has to move in the other.
        // Buck's slaps land at 5 and 6.6, and Bob's head is thrown round by 5.12 and 6.72, 0.12
        // seconds after each. His own blow and its event come at 10, and Buck drops at 10.1. The
        // final Hold keeps him still from 21.5 to 27.
        return new Choreography(Stand with { Gaze = new(4, -60, 0), Right = ClubShouldered })
            .Hold(1.2f)
            .To(
                1.7f,
                Stand with
                {
                    Hips = new(0, -0.25f, 0.15f),
                    Torso = new(26, 20, 0),
                    Gaze = new(14, 20, 0),
                    Jaw = 0.8f,
                    Left = new(-0.4f, -0.35f, 0.75f, 1),
                }
            )
            .To(2.6f, Stand with { Torso = new(8, 20, 0), Gaze = new(0, 75, 0), Jaw = 0.5f })
            .Hold(3.6f)
            .To(4.4f, cowed)
            .Hold(5)
            .To(5.12f, Slapped)
            .To(6, cowed with { Left = OnScalp })
            .Hold(6.6f)
            .To(6.72f, Slapped)
            .To(7.9f, Stand with { Gaze = new(2, 0, 0), Jaw = 0 })
            .To(
                8.6f,
                pose =>
                    pose with
                    {
                        Gaze = new(28, 26, 0),
                        Right = new Hand(0.1f, -0.6f, 0.45f, 1).Pointing(0, 0.8f, 0.6f),
                    }
            )
            .To(9.6f, Stand with { Torso = new(-8, 18, 0), Gaze = new(0, 0, 0), Jaw = 0.9f, Right = ClubRaised })
            .Hold(9.8f)
            .Strike(
                10,
                pose =>
                    pose with
                    {
                        Torso = new(14, -14, 0),
                        Right = new Hand(-0.25f, 0.36f, 0.72f, 1).Pointing(-0.2f, 0.25f, 1),
                    }
            )
            .To(10.8f, Stand with { Right = ClubShouldered })
            .To(12, pose => pose with { Gaze = new(34, 0, 0) })
            .To(13.5f, Stand with { Torso = new(20, 0, 0), Gaze = new(38, 0, 16), Left = OnScalp })
            .Hold(16)
            .To(17.5f, Stand with { Gaze = new(0, 70, 0) })
            .Hold(20)
            .To(21.5f, Stand with { Gaze = new(34, 0, -8) })
            .Hold(27)
            .Tremble(7.4f, 8.4f, 0.12f)
            .Tremble(13.6f, 16, 0.08f)
            .Once("BobHitBuck")
            .Event(10, "bobHitBuck");
    }

    /// <summary>The baton that was meant for the thief finds his belly from the second second to the seventh.</summary>
    private static Act GetElectric()
    {
        // The left hand springs open with Grip 0 while the right stays shut on the club. The feet
        // are taken from Stand and only pitched, so they do not slide when he stiffens.
        var rigid = Stand with
        {
            Hips = new(0, 0.1f, 0.12f),
            Torso = new(-14, 0, 0),
            Gaze = new(-26, 0, 0),
            Jaw = 1,
            Left = new(0.75f, -0.1f, 0.25f, Grip: 0),
            Right = new Hand(0.7f, 0, 0.2f, 1).Pointing(0.3f, 1, 0),
            LeftFoot = Stand.LeftFoot with { Pitch = 20 },
            RightFoot = Stand.RightFoot with { Pitch = 20 },
        };
        // Runs on the same clock as BuckActs.ElectricBob, where the baton strikes at 2; he is
        // rigid by 2.1. The tremble covers 2 to 6.8 in both acts, at 0.9 here against 0.2 for
        // Buck. The altered key at 4.4 keeps the long spasm from freezing into one pose.
        return new Choreography(Stand with { Gaze = new(4, -55, 0), Right = ClubShouldered })
            .Hold(1.2f)
            .To(1.9f, pose => pose with { Gaze = new(20, 20, 0), Jaw = 0.6f, Right = ClubRaised })
            .To(2.1f, rigid)
            .To(4.4f, rigid with { Gaze = new(-5, 0, 20), Left = new(0.4f, 0.45f, 0.35f, Grip: 0.4f) })
            .To(6.5f, rigid)
            .To(7, Stand with { Torso = new(0, 0, 0), Gaze = new(-15, 0, 10), Jaw = 0.8f })
            .Tremble(2, 6.8f, 0.9f)
            .Once("BobGetElectric");
    }

    /// <summary>Before the pillory: he stoops to gloat, takes his measure, and swings as the ninth second ends.</summary>
    private static Act HitPlayer()
    {
        // Hips, tilt and trunk share the stoop, which brings his head down and forward while the
        // club arm stays as in Stand.
        var stooped = Stand with
        {
            Hips = new(0, -0.3f, 0.1f),
            Tilt = new(20, 0, 0),
            Torso = new(24, 0, 0),
            Gaze = new(8, 0, 10),
            Left = new(0, -0.75f, -0.05f),
        };
        // Holds the club out level in front. The key at 5.9 changes only its direction, so it is
        // lifted and lowered again without the hand moving.
        var measuring = Stand with
        {
            Gaze = new(22, 0, 0),
            Right = new Hand(-0.15f, -0.45f, 0.5f, 1).Pointing(-0.25f, 0.1f, 1),
        };
        // The laugh lies within the stoop, between the keys at 2.2 and 4.2 and just beyond. After
        // the wind-up is held until 8.8, the swing takes 0.28 seconds, and its event at 9.06 comes
        // 0.02 before the final pose of the blow, so it has to be retimed along with the Strike.
        return new Choreography(Stand with { Right = ClubShouldered })
            .To(1, pose => pose with { Gaze = new(22, 0, 0) })
            .To(2.2f, stooped)
            .To(4.2f, stooped with { Gaze = new(6, 0, -12) })
            .To(5.4f, measuring)
            .To(5.9f, measuring with { Right = measuring.Right.Pointing(-0.2f, 0.8f, 0.8f) })
            .To(6.4f, measuring)
            .To(
                8.2f,
                Stand with
                {
                    Hips = new(0, -0.05f, -0.15f),
                    Torso = new(-12, 24, 0),
                    Gaze = new(18, 0, 0),
                    Jaw = 1,
                    Left = new(0.2f, -0.2f, 0.7f, 0.1f),
                    Right = ClubRaised,
                }
            )
            .Hold(8.8f)
            .Strike(
                9.08f,
                pose =>
                    pose with
                    {
                        Hips = new(0, -0.25f, 0.25f),
                        Torso = new(28, -14, 0),
                        Left = Stand.Left,
                        Right = new Hand(-0.25f, -0.05f, 0.7f, 1).Pointing(-0.15f, 0.1f, 1),
                    }
            )
            .To(10.5f, Stand)
            .Laugh(2.4f, 4.4f, perSecond: 3)
            .Once("BobHitPlayerEndScene1")
            .Event(9.06f, "bobHitBuck");
    }
}
