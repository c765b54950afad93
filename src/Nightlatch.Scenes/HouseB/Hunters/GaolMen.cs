using Nightlatch.Art.Effects;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Items;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

/// <summary>Bob and Buck: who they are, and where in the Gaol they go.</summary>
public sealed class GaolMen
{
    private const float HangingFieldOfView = 62f;

    private readonly Gaol gaol;

    public GaolMen(Scene scene, Gaol gaol, PlayerRig player)
    {
        this.gaol = gaol;
        MusicRig.Add(scene);
        Bob = new(
            new() { playerCaptureSound = BobVoice.Capture },
            scene.Add("BobParent"),
            Tags.Bob,
            BobFigure.Figure,
            player.Hud
        );
        Buck = new(
            new() { playerCaptureSound = BuckVoice.Capture },
            scene.Add("BuckParent"),
            Tags.Buck,
            BuckFigure.Figure,
            player.Hud
        );
        var (bob, buck) = (BobsOwn(), BucksOwn());
        Dress(Bob, bob);
        Dress(Buck, buck);
        Route(Bob, bob);
        Route(Buck, buck);
        player.Catch.bob = Captor(Bob.Figure, "PlayerHeadInBobHand");
        player.Catch.buck = Captor(Buck.Figure, "PlayerHeadInBuckHand");
        player.Catch.ElectricBaton = Discharge.Add(Buck.Figure.Weapon!, "ElectricBaton", BuckFigure.BatonTip, 0.3f);
        player.Catch.ElectricPlayerHead = Discharge.Add(
            Buck.Figure.Victim,
            "ElectricPlayerHead",
            new(0, -0.3f, 0.55f),
            0.55f
        );
    }

    public HunterRig<EnemyAIBob> Bob { get; }
    public HunterRig<EnemyAIBuck> Buck { get; }

    /// <summary>Lets Bob take his break with the mug that stands on the kitchen table.</summary>
    public void ServeCoffee(SceneObject mug)
    {
        var inHand = Bob.Figure.Hold(Side.Left, "KaffekoppBobHand", BobFigure.Mug);
        inHand.Active = false;
        Bob.Does(
            new CoffeeBreak
            {
                pose = gaol.Kitchen.Pose("AtTheTable", 8, 8.2f, yaw: 180),
                Kaffekopp = mug,
                KaffekoppBobHand = inHand,
            }
        );
    }

    /// <summary>What is a man's own, from his eye to his feet, and where he goes.</summary>
    private sealed record Man(
        Func<GaolHunter, GaolEye> Eye,
        Func<bool, Template> Ragdoll,
        Action Carries,
        HagwenSounds Voice,
        HagwenFootstep Feet,
        Func<HagwenFootstep, (string Cue, Action Sound)[]> Cues,
        string Waypoints,
        Vector3[] Patrol,
        Func<Activity>? Break,
        HunterRestart Restart,
        Vector3[] Starts
    );

    private Man BobsOwn() =>
        new(
            bob => new BobEye { hunter = bob },
            thrown => Bob.Ragdoll<bobRestart>("BobParentRagdoll", BobVoice.Groan, thrown),
            () => Bob.Hunter.Ragdoll = Bob.Ragdoll<bobRestart>("BobParentRagdoll", BobVoice.Groan, thrown: false),
            new() { Talk = BobVoice.Talk, See = BobVoice.See },
            new()
            {
                footstep = Steps.BobFloor,
                floors = new(Steps.BobBoards, Steps.BobStone, Steps.BobCarpet),
                footstepGrus = Steps.BobGravel,
                footstepWater = Steps.BobWater,
                kaffeLjud = BobVoice.DrinkCoffee,
                klubbaHit = WeaponSounds.ClubHit,
            },
            sounds => [("drickKaffe", sounds.drickKaffe), ("bobHitBuck", sounds.bobHitBuck)],
            "Nav",
            [
                gaol.EntranceHall.At(9, 6),
                gaol.Guardroom.At(6, 7),
                gaol.LockerRoom.At(5, 4.5f),
                gaol.Cells[1].At(4, 2.5f),
                gaol.Kitchen.At(8, 8.2f), // His coffee.
                gaol.GarbageRoom.At(4, 8),
                gaol.BoilerRoom.At(9, 8),
                gaol.Workshop.At(13, 7.5f),
                gaol.CellarPassage.At(46, 3),
                gaol.Infirmary.At(13, 7),
                gaol.Chapel.At(9, 8),
                gaol.Laundry.At(5, 8),
                gaol.BobsRoom.At(10, 7),
                gaol.Office.At(10, 8),
                gaol.Gallery.At(12, 9),
                gaol.Loft.At(7, 6),
            ],
            null,
            new hagwenRestart(),
            // One place on each floor but the first, in the order in which a fall brings him back to them. The first
            // is also where he goes after every catch: the far end of the loft, as far as that floor allows from the
            // three places on the west side where the player wakes, and from the west stair that leads to all of them.
            [gaol.Loft.At(12, 16), gaol.CoalCellar.At(4, 9), gaol.Bathroom.At(6, 7), gaol.Parlour.At(12, 8)]
        );

    private Man BucksOwn() =>
        new(
            buck => new BuckEye { hunter = buck },
            thrown => Buck.Ragdoll<buckRestart>("BuckParentRagdoll", BuckVoice.Groan, thrown),
            () =>
            {
                var key = Buck.Hunter.burKey = Buck.Figure.WearKey(
                    "burKeyBuck",
                    "burkeybob",
                    GaolItems.CageKey,
                    allRound: true
                );
                key.Active = false;
            },
            new BuckSounds
            {
                Talk = BuckVoice.Talk,
                See = BuckVoice.See,
                playerBur = BuckVoice.Caged,
            },
            new()
            {
                footstep = Steps.BuckFloor,
                floors = new(Steps.BuckBoards, Steps.BuckStone, Steps.BuckCarpet),
                footstepGrus = Steps.BuckGravel,
                footstepWater = Steps.BuckWater,
                PoopingLjud = BuckVoice.OnTheToilet,
                headSmack = WeaponSounds.HeadSmack,
            },
            sounds => [("buckShit", sounds.buckShit), ("buckHitBob", sounds.buckHitBob)],
            "BuckNav",
            [
                gaol.UpperCells.At(12, 12.5f),
                gaol.WetRoom.At(5, 9),
                gaol.Bathroom.At(6, 7),
                gaol.Latrine.At(2, 3), // His toilet.
                gaol.Cells[3].At(4, 2.5f),
                gaol.BucksRoom.At(5, 8),
                gaol.ControlRoom.At(7, 5),
                gaol.Parlour.At(9, 8),
                gaol.LowerCells.At(12, 12),
                gaol.Archive.At(5, 3),
                gaol.Dovecote.At(5, 6),
                gaol.Kitchen.At(12, 8),
                gaol.FirstEast.At(10, 3),
                // Down the passage by the tunnel, out of sight of the cage door and well along from the cage room's
                // arch: a man who stood his while in the cage room would be waiting for whoever let himself out.
                gaol.CellarPassage.At(34, 3),
                gaol.FloodedRoom.At(9, 8),
                gaol.CoalCellar.At(4, 9),
            ],
            () => new ToiletBreak { pose = gaol.BucksToilet.Root.AddChild("buckShitPosition", Vector3.UnitZ * 0.9f) },
            new granpaRestart(),
            [gaol.Laundry.At(5, 8), gaol.Workshop.At(13, 7.5f), gaol.Guardroom.At(6, 7), gaol.BucksRoom.At(5, 8)]
        );

    private static void Dress<T>(HunterRig<T> man, Man his)
        where T : GaolHunter
    {
        var hunter = man.Hunter;
        hunter.sight = hunter.eye.Add(his.Eye(hunter));
        hunter.forceRagdoll = his.Ragdoll(true);
        his.Carries();
        man.Speaks(his.Voice);
        var sounds = man.Treads(his.Feet);
        foreach (var (cue, sound) in his.Cues(sounds))
            hunter.animationHolder.On(cue, sound);
    }

    private static void Route<T>(HunterRig<T> man, Man his)
        where T : GaolHunter
    {
        man.Patrols(number => $"{his.Waypoints}{number}", his.Patrol);
        if (his.Break is { } activity)
            man.Does(activity());
        man.StartsAt(his.Restart, his.Starts);
    }

    private static Captor Captor(FigureRig man, string view)
    {
        var inHand = man.Victim.AddChild(view);
        inHand.Active = false;
        // In front of the camera that comes with the player's ragdoll.
        inHand.Add(new Camera { FieldOfView = HangingFieldOfView, Depth = 1 });
        inHand.Add(new ClearOfWalls(man[Bone.Neck]));
        // Even in the darkest corner the face is to be seen, and from below.
        inHand
            .AddChild("Underlight", new(0.3f, -0.7f, 0.2f))
            .Add(
                new Lamp
                {
                    Color = Color.Hex(0xffd8b0),
                    Intensity = 0.5f,
                    Range = 7,
                    Dynamic = true,
                    OnMains = false,
                }
            );
        return new(man.Eyes, new(man.Victim, man[Bone.Pelvis], inHand));
    }
}
