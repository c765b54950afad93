/*
 * Sets up the two hunters of the Old House. The constructor makes both rigs first, because the
 * later steps fill in their Hunter, then dresses them, gives them patrol points, restart places
 * and chores, and stands each at a morning place. Traps, cameras and lures come last; the lures
 * need the old woman's EnemyEye, which DressHagwen adds. The helpers at the end turn rooms and
 * furniture into places to stand, and build sounds, trigger zones and eye lights.
 */
using Nightlatch.Art.Effects;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Items;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Modelling;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

/// <summary>Hagwen and the old man: who they are, where in the Old House they go, and what they do there.</summary>
public sealed class OldCouple
{
    private readonly OldHouse house;

    public OldCouple(Scene scene, OldHouse house, PlayerRig player)
    {
        this.house = house;
        MusicRig.Add(scene);
        Hagwen = new(new(), scene.Add("HagwenParent"), Tags.Hagwen, HagwenFigure.Figure, player.Hud);
        Grandpa = new(new(), scene.Add("GranpaParent"), Tags.Granpa, GrandpaFigure.Figure, player.Hud);
        DressHagwen();
        DressGrandpa();
        RouteHagwen();
        RouteGrandpa();
        // She out at the far end of the yard, he at the far end of the sewer.
        HagwenMorning = Wakes(Hagwen, house.Yard.At(6, 8));
        GrandpaMorning = Wakes(Grandpa, Open(house.Sewer, x: 4, z: 3));
        scene.MarkFloors();
        BearTraps.OfferRelease(player);
        SecurityCameras.Add(house);
        OldHouseLures.Add(scene, house);
    }

    public HunterRig<EnemyAIHagwen> Hagwen { get; }
    public HunterRig<EnemyAIGrandpa> Grandpa { get; }

    /// <summary>
    /// Where each of them is when a day begins. Both are downstairs, well away from the guest room and the landing
    /// outside it, so that a player who has just woken does not meet one of them at his door, and far enough from the
    /// hall and the back stair that neither sweeps the way down through the house in the first seconds of the day.
    /// </summary>
    public SceneObject HagwenMorning { get; }
    public SceneObject GrandpaMorning { get; }

    private void DressHagwen()
    {
        var her = Hagwen.Hunter;
        // The walk clip plays at the ratio of her walking speed to the figure's pace, so that the
        // feet keep step with the ground when walkSpeed is changed; at equal values the clip runs
        // at 1.
        her.walkAnimSpeed = her.walkSpeed / HagwenFigure.Pace;
        Hagwen.Figure.Root.Portrait("Hagwen");
        // One eye serves both zones below, the near one of radius 1.6 and the wider one of radius
        // 4.5.
        var eye = her.eye.Add(new EnemyEye { hunter = her });
        Surround(her, new PlayerNearHagwen { eye = eye }, radius: 1.6f);
        Surround(her, new hagwenSeePlayerTrigger { eye = eye }, radius: 4.5f);
        her.hagwenEyeColor = Glints(Hagwen.Figure, Color.White).Get<ModelView>();
        her.forceRagdoll = Hagwen.Ragdoll<RagdollShotFade>("HagwenRagdollShot", OldWomanVoice.Groan, thrown: true);
        her.hagwenRagdoll = Hagwen.Ragdoll<RagdollFade>("HagwenRagdoll", OldWomanVoice.Groan, thrown: false);
        her.ironLadyRagdoll = Hagwen.Ragdoll<HagwenBreak>("HagwenBreak", OldWomanVoice.Shriek, thrown: false, Crack);
        (her.bearTrap, her.bearTrapNightmare) = (BearTraps.Steel, BearTraps.Flesh);
        her.bearTrapSP = her.Owner.AddChild("bearTrapSP", Vector3.UnitY * 0.02f);
        Hagwen.Speaks(new() { Talk = OldWomanVoice.Talk, See = OldWomanVoice.See });
        Hagwen.Treads(
            new HagwenFootstep
            {
                footstep = Steps.OldWomanFloor,
                floors = new(Steps.OldWomanBoards, Steps.OldWomanStone, Steps.OldWomanCarpet),
                footstepGrus = Steps.OldWomanGravel,
                footstepWater = Steps.OldWomanWater,
            }
        );
    }

    /// <summary>
    /// Prepares the ragdoll that breaks. HagwenBreak must already be on the limp root, as it is
    /// read here and not added. The cuts are the chest, the head and both upper arms; each of those
    /// bones must carry a Joint, which becomes a seam in the same order.
    /// </summary>
    private static void Crack(FigureRig limp)
    {
        Bone[] cuts = [Bone.Chest, Bone.Head, .. Side.Both.Select(side => side.UpperArm)];
        var body = limp.Root.Get<HagwenBreak>();
        body.seams = [.. cuts.Select(bone => limp[bone].Get<Joint>())];
        (body.skin, body.inPieces, body.crashLjud) = (
            limp.Skin,
            Ragdoll.InPieces(limp.Figure, cuts),
            Impacts.VaseBreaks
        );
        // The pelvis is no cut and gives no seam, but it gets a BreaksOnFloor like the cut bones,
        // so that landing on it counts too.
        foreach (var bone in cuts.Append(Bone.Pelvis))
            limp[bone].Add(new BreaksOnFloor(body));
    }

    private void DressGrandpa()
    {
        var him = Grandpa.Hunter;
        him.walkAnimSpeed = him.walkSpeed / GrandpaFigure.Pace;
        Grandpa.Figure.Root.Portrait("Grandpa");
        Surround(him, new PlayerNearGranpa { eye = him.eye.Add(new EnemyEyeGranpa { hunter = him }) }, radius: 1.6f);
        him.redEyes = Glints(Grandpa.Figure, new(1, 0.1f, 0.05f));
        him.redEyes.Active = false;
        him.forceRagdoll = Grandpa.Ragdoll<GranpaRagdollShotFade>(
            "GranpaRagdollShot",
            OldManVoice.Groan,
            thrown: true,
            SpareKey
        );
        him.hagwenRagdoll = Grandpa.Ragdoll<GranpaRagdollFade>(
            "GranpaRagdoll",
            OldManVoice.Groan,
            thrown: false,
            SpareKey
        );
        him.SecurityKey = Grandpa.Figure.WearKey("SecurityKey", HandItem.securityKey.Tag, OldHouseItems.SecurityKey);
        Grandpa.Speaks(new() { Talk = OldManVoice.Talk, See = OldManVoice.See });
        Grandpa.Treads(
            new GranpaFootstep
            {
                footstep = Steps.OldManFloor,
                floors = new(Steps.OldManBoards, Steps.OldManStone, Steps.OldManCarpet),
                footstepGrus = Steps.OldManGravel,
                footstepWater = Steps.OldManWater,
            }
        );
    }

    private void RouteHagwen()
    {
        var (sink, piano) = (house.Fittings.Sink, house.Fittings.Piano);
        // Before puts the pose on the +Z side of the piece, turned to face it, and Clear gives a
        // point half a unit further back. The patrol thus stops 1.4 from the front of the sink
        // (0.9 + 0.5) and 1.8 from the piano, while the chores below use the poses themselves.
        var (atSink, atPiano) = (Before(sink, 0.9f), Before(piano, 1.3f));
        Hagwen.Patrols(
            number => $"Nav{number}",
            Clear(atSink),
            Open(house.DiningRoom),
            Open(house.StairHall, z: 2.5f),
            Open(house.Vestibule, z: 2.5f),
            Open(house.Study),
            Open(house.BootRoom),
            Clear(atPiano),
            Open(house.Conservatory),
            house.Yard.At(30, 36),
            Open(house.TortureRoom),
            Open(house.Laundry),
            Open(house.HagwensRoom),
            Open(house.Library),
            // Upstairs, but along the far side of the gallery from the room the player wakes in.
            Open(house.SewingRoom),
            Open(house.Nursery),
            Open(house.ChildsRoom)
        );
        Hagwen.StartsAt(
            new hagwenRestart(),
            Open(house.Nursery),
            Open(house.Laundry),
            Open(house.Library),
            Open(house.DiningRoom)
        );

        var steam = sink.Root.AddChild("DiskSteam", new(0, 1.9f, 0));
        steam.Active = false;
        steam.Add(
            new ParticleEmitter(
                Particles.Steam with
                {
                    Rate = 6,
                    Velocity = Vector3.UnitY,
                    Volume = new(1.2f, 0, 0.6f),
                }
            )
        );
        Hagwen.Does(
            new WashingUp
            {
                pose = atSink,
                diskSteam = steam,
                clatter = Loop(sink.Root, MachineSounds.DishesLoop),
            }
        );
        // Single throws unless the house has exactly one piano lid, so a second piano would need
        // another way to choose.
        Hagwen.Does(
            new PlayingPiano
            {
                pose = atPiano,
                pianoSound = Loop(piano.Root, Art.Sounds.Music.ParlourPiano),
                pianoLucka = house.Leaves(LeafKind.PianoLid).Single().Get<AnimationPlayer>(),
            }
        );
    }

    private void RouteGrandpa()
    {
        // Only the desk's pose is kept, for Guarding. The radio and the bed lend the patrol a
        // position and nothing more, although each call of Before leaves a Stand child on the
        // piece.
        var (bed, atDesk) = (house.Fittings.OldMansBed, Before(house.Fittings.CameraDesk, 1));
        Grandpa.Patrols(
            number => $"Nav{number}Grandpa",
            Open(house.Garage, x: 2.5f),
            Before(house.Fittings.Radio, 2.6f).Position,
            Clear(atDesk),
            Open(house.Kitchen),
            Before(bed, 1.2f).Position,
            Open(house.Bathroom),
            Open(house.WineCellar),
            Open(house.BackLanding, z: 9.5f),
            house.Yard.At(58, 38)
        );
        Grandpa.StartsAt(
            new granpaRestart(),
            Open(house.OldMansRoom, x: 5),
            Open(house.WineCellar),
            Open(house.Study),
            Open(house.Nursery)
        );

        Grandpa.Does(new Dancing { radioSound = Loop(house.Fittings.Radio.Root, Art.Sounds.Music.Radio) });
        Grandpa.Does(new Guarding { pose = atDesk });
        Grandpa.Does(
            new Sleeping
            {
                SleepingGranpa = Sleeper(bed),
                KlockSignal = house.Fittings.AlarmClock.Root.Add(new AudioSource { Clip = MachineSounds.AlarmClock }),
            }
        );
    }

    /// <summary>Stands him where he begins the first day, and every day after it.</summary>
    private static SceneObject Wakes<T>(HunterRig<T> rig, Vector3 place)
        where T : Hunter
    {
        rig.Hunter.Owner.Position = place;
        return rig.Hunter.Scene.Add($"{rig.Hunter.Habits.Name}Morning", place);
    }

    /// <summary>The old man as he lies on his bed, in place of the one who walks.</summary>
    private SceneObject Sleeper(Placed bed)
    {
        var sleeper = bed.Root.AddChild("SleepingGranpa", new(0, 1.55f, 2));
        // Switched off before the figure is spawned, so that the sleeping clip and the snoring
        // wait until the sleeper is switched on.
        sleeper.Active = false;
        sleeper.LocalEuler = new(-90, 0, 0);
        var figure = Grandpa.Figure.Figure.Spawn(sleeper);
        figure.Weapon?.Active = false;
        figure.Animation.PlayOnEnable = "sleeping";
        SpareKey(figure);
        // Loop returns its sound switched off. It is switched on here because the sleeper above it
        // is the real switch.
        Loop(sleeper, OldManVoice.SnoringLoop).Active = true;
        return sleeper;
    }

    /// <summary>
    /// Passed as the finishing step for both ragdolls and called directly for the sleeper. The
    /// GranpaKey sets these keys apart from the one on the walking figure, which has none and is
    /// held by the hunter as SecurityKey.
    /// </summary>
    private static void SpareKey(FigureRig lying) =>
        lying.WearKey("SecurityKey", HandItem.securityKey.Tag, OldHouseItems.SecurityKey).Add<GranpaKey>();

    /// <summary>A place to stand in the middle of a room, or as near to it as the furniture allows.</summary>
    private static Vector3 Open(Art.Building.Room room, float? x = null, float? z = null)
    {
        const float Elbow = 1.3f;
        var middle = room.At(x ?? room.Width / 2, z ?? room.Depth / 2);
        // Boxes that block the way are widened by Elbow, so that a place can be tested as a single
        // point. Triggers are left out, as they can be walked through. The list holds the
        // furniture that the room has at the time of the call.
        var solids = room
            .Furniture.SelectMany(piece => piece.Root.InChildren<BoxCollider>())
            .Where(solid => !solid.IsTrigger)
            .Select(solid => solid.Bounds.Grown(Elbow))
            .ToList();
        // Candidates go outwards in rings of eight, half a unit apart: ring 0 is the middle
        // itself, and ring 3 with turn 2 lies 1.5 away at 90 degrees. The vector is multiplied
        // before it is halved, so odd rings are not rounded down.
        var places =
            from ring in Enumerable.Range(0, 12)
            from turn in Enumerable.Range(0, 8)
            select middle + Rotations.Yaw(turn * 45).Rotate(Vector3.UnitZ * ring / 2);
        // First follows the order of the query, so the nearest clear ring wins. The test is made 1
        // above the place, to meet furniture at body height. If no candidate out to 5.5 is clear,
        // First throws while the scene is being built.
        return places.First(place => !solids.Exists(solid => solid.Contains(place + Vector3.UnitY)));
    }

    /// <summary>In front of a piece of furniture, facing it.</summary>
    private static SceneObject Before(Placed piece, float gap) =>
        piece.Root.AddChild("Stand", Vector3.UnitZ * (piece.Piece.Model.Bounds.Max.Z + gap), yaw: 180);

    /// <summary>A step back from a pose, where there is room to walk.</summary>
    private static Vector3 Clear(SceneObject pose) => pose.Position - pose.Forward * 0.5f;

    /// <summary>
    /// Makes a looping sound that is played by switching its object on, which is why callers keep
    /// the object and not the source. The object is off before the source is added, so that it
    /// stays silent while the scene is built.
    /// </summary>
    private static SceneObject Loop(SceneObject parent, AudioClip clip)
    {
        var sound = parent.AddChild(clip.Name, Vector3.UnitY * 2);
        sound.Active = false;
        sound.Add(
            new AudioSource
            {
                Clip = clip,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        return sound;
    }

    /// <summary>
    /// Hangs a trigger sphere on the hunter's body, so that it moves with the hunter; the zone
    /// shares an object with its collider.
    /// </summary>
    private static void Surround(Hunter hunter, NearZone zone, float radius)
    {
        var space = hunter.body.AddChild(zone.GetType().Name, Vector3.UnitY * 2);
        space.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        space.Add(zone);
    }

    /// <summary>Two points of light in the eyes.</summary>
    private static SceneObject Glints(FigureRig figure, Color color)
    {
        // Mirrored repeats the sphere on the other side, so only one eye is placed. The offset
        // grows with HeadSize, which keeps the lights in the eyes of a larger head.
        var m = new ModelBuilder(Surfaces.Glow, color);
        m.Mirrored(() => m.Sphere((Face.EyeSpan * figure.Physique.HeadSize * 0.92f, 0, -0.02f), 0.013f, sides: 5));
        var glints = figure.Eyes.AddChild("Glints");
        glints.Add(new ModelView(m.Build()));
        return glints;
    }
}
