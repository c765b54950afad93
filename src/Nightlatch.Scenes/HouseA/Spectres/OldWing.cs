/*
 * Sets up the haunting of the old wing: a hunting figure, the zones that hold places to move her
 * to, the music, the heavy doors, the wardrobe to hide in and a scare at the mirror. One array of
 * waypoints is made first and shared by the figure and the zones, which pick their targets by
 * index. The figure, zones and music hang under the awake object, so they stay dormant until it is
 * switched on, while the doors and the wardrobe are fitted onto the house itself.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Icons;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

/// <summary>The follower and what is hers: her round, her thresholds, her slow doors, her wardrobe and her mirror.</summary>
/// <param name="awake">Switched on when the wing is opened.</param>
public sealed class OldWing(OldHouse house, PlayerRig player, SceneObject awake)
{
    private Scene Scene => awake.Scene;

    public void Add()
    {
        // These come first because the follower takes the whole array and the teleports take
        // single entries from it.
        var waypoints = Waypoints();
        Follower(waypoints);
        Teleports(waypoints);
        Tunes();
        Doors();
        Wardrobe();
        Mirror();
    }

    /// <summary>She starts at the first, and the first seven are her routine.</summary>
    private SceneObject[] Waypoints()
    {
        // The order matters beyond the routine, since the teleports use indices 1, 3 and 6. Add
        // new places at the end, or those zones will point somewhere else.
        var (landing, hall, ballroom) = (house.WingLanding, house.WingHall, house.Ballroom);
        Vector3[] places =
        [
            ballroom.At(17, 9),
            house.WingRoom.At(10.5f, 7),
            hall.At(4, 11),
            landing.At(4.4f, 23),
            house.Schoolroom.At(7, 4.5f),
            landing.At(5, 5),
            ballroom.At(6, 9),
            ballroom.At(22, 10),
            ballroom.At(13, 3),
            ballroom.At(3, 7),
            house.WingRoom.At(5, 9),
            house.WingRoom.At(10, 4.5f),
            hall.At(4, 2),
            hall.At(4, 6),
            landing.At(4.4f, 12),
            landing.At(4.4f, 26),
            house.BatLoft.At(8, 10),
            house.BatLoft.At(3, 9),
            house.Schoolroom.At(3, 10),
        ];
        // Names count from one and indices from zero, so waypoints[6] is FollowerNav7. The points
        // go straight into the scene, not under the awake object.
        return [.. places.Select((place, i) => Scene.Add($"FollowerNav{i + 1}", place))];
    }

    private void Follower(SceneObject[] waypoints)
    {
        var root = awake.AddChild("Follower");
        // She starts on the first waypoint, so changing that entry also changes where she wakes.
        root.SetPose(waypoints[0].Position, Rotations.Yaw(90));
        (root.Tag, root.Layer) = (AIfollow.Tag, Layers.Enemy);
        // The centre is half the height, 2.2 of 4.4, so the capsule stands on the root's origin
        // and does not sink into the floor.
        root.Add(
            new CapsuleCollider
            {
                Radius = 0.5f,
                Height = 4.4f,
                Center = new(0, 2.2f, 0),
            }
        );

        var figure = FollowerFigure.Figure.Spawn(root);
        var feet = root.Add(new monsterFootstep { source = root.Add<AudioSource>(), footstepMonster = Steps.Monster });
        // The walking clip itself calls for each footfall through its step event, which keeps
        // sound and feet together at any pace.
        figure.Animation.On("step", feet.step);
        // The mouth is the same object as the figure's eyes, so the screams come from the head and
        // the breathing from the chest. With the footsteps on the root, she has three audio
        // sources, and a scream need not cut off the looping breath.
        var (chest, mouth) = (root.AddChild("Chest", Vector3.UnitY * 3), figure.Eyes);
        root.Add(
            new AIfollow
            {
                nav = waypoints,
                navComponent = root.Add(new NavAgent { AngularSpeed = 420 }),
                animationHolder = figure.Animation,
                skin = figure.Skin,
                yellowRay1 = chest,
                face = figure.Eyes,
                maniacHandSmash = figure.Weapon!,
                seeRange = 30,
                breathSoundHolder = chest.Add(
                    new maniacBreath
                    {
                        source = chest.Add(new AudioSource { Loop = true }),
                        breathSlow = CreatureSounds.MonsterBreathesLoop,
                        breathFast = CreatureSounds.MonsterPantsLoop,
                        hurt = CreatureSounds.MonsterHurt,
                        freezed = CreatureSounds.MonsterDies,
                    }
                ),
                screamSoundHolder = mouth.Add(
                    new maniacScream
                    {
                        source = mouth.Add<AudioSource>(),
                        seePlayerSound = CreatureSounds.MonsterScreams,
                        scream = CreatureSounds.MonsterRoars,
                        hitSword = Scene.Only<soundEffects>().playerHit,
                    }
                ),
            }
        );
        // She is a child of the awake object, so it has to be switched on before a portrait can
        // show her.
        root.Portrait("Follower", prepare: () => awake.Active = true);
    }

    private void Teleports(SceneObject[] waypoints)
    {
        // Index 6 is the ballroom at 6 by 9, the last stop of her routine.
        Zone("WingStair", house.WingLanding.At(9.5f, 17), new(3, 4, 2))
            .Add(new MomTeleport { teleportPoint = waypoints[6] });
        // Index 3 is the landing at 4.4 by 23.
        Zone("Lesson", house.Schoolroom.At(2, 7), new(3, 4, 5))
            .Add(new TeleportMonster { teleportPoint = waypoints[3] });
        foreach (var gap in (Gap[])[Gap.Chained, Gap.SlidingDoor])
        {
            // Zone wants a point on the floor, so the box's centre is brought down to its lowest
            // Y. For a box from 0 to 4, Zone lifts 0 by 2 and lands on the true centre; the centre
            // passed as it is would end up at 4.
            var box = house[gap].Box;
            Zone($"{gap}Threshold", box.Center with { Y = box.Min.Y }, box.Size)
                .Add(new teleportAwayTrigger { teleportPointNOS = waypoints[1] });
        }
    }

    /// <summary>A lullaby drifts out of the ballroom once the wing is open, until she gives chase.</summary>
    private void Tunes()
    {
        var ballroom = awake.AddChild("WingTune");
        ballroom.Position = house.Ballroom.Center + Vector3.UnitY * 3;
        var lullaby = ballroom.Add(
            new AudioSource
            {
                Clip = Music.Cradle,
                Loop = true,
                Volume = 0.3f,
                Range = 35,
            }
        );
        // It starts at volume 0 and is not positional, so when it is faded up it sounds the same
        // wherever the player runs, unlike the lullaby, which has a range of 35.
        var chase = ballroom.Add(
            new AudioSource
            {
                Clip = Music.HuntNightmare,
                Loop = true,
                Volume = 0,
                Positional = false,
            }
        );
        // The lullaby's fader is made here and handed over as musicHolder, so one component can
        // reach both tunes.
        ballroom.Add(
            new FadeHuntMusic
            {
                source = chase,
                huntingMusic = Music.HuntNightmare,
                musicHolder = ballroom.Add(new fadeMusic { source = lullaby, playMusic = true }),
            }
        );
    }

    private void Doors()
    {
        foreach (var doorway in house.OldDoors)
        {
            // The clips on the leaf tell which way it is hung. A leaf without the right-hand
            // opening clip is taken for a left-hung one, so a new kind of door needs a case of its
            // own.
            var rightHung = doorway.Leaf.Get<AnimationPlayer>().Has(DoorKinds.OldDoor.Open.Clip);
            Door door = rightHung ? new OpenCloseOldDoor() : new OpenCloseLeftOldDoor();
            doorway.Leaf.Fit(door, DoorSounds.HeavyOpen, DoorSounds.HeavyShut).InHuntersWay();
        }
    }

    private void Wardrobe()
    {
        var armoire = house.Fittings.Armoire.Root;
        var hide = new ArmoireButton
        {
            hidePosition = armoire.AddChild("HidePosition", new(0.2f, 0, -0.5f)),
            playerPosition = armoire.AddChild("PlayerPosition", HidingRig.InFront(house.Fittings.Armoire.Piece)),
        };
        var aim = armoire.Scene.Only<openDoors>();
        // The button comes out of the hiding offer, and the trigger below needs it, so the offer
        // has to be made first.
        var button = HidingRig
            .Offer(hide, armoire, player.Hud, aim, Prompt.Hide("in the wardrobe").Text, Pictograms.HideInside)
            .Owner;

        // So far back that the doors clear whoever touches it.
        var back = armoire.AddChild("Back", new(0, 2, -0.6f));
        // The box is 0.5 deep about z -0.6, so it runs from -0.85 to -0.35 and takes in the hiding
        // position at -0.5.
        back.Layer = Layers.IgnoreRays;
        back.Add(new BoxCollider { Size = new(2.4f, 3, 0.5f), IsTrigger = true });
        back.Add<gardeTrigger>();
        back.Add(
            new triggerCloseGarderobdoor
            {
                doorV = Hang<IfgarderobDoorOpens>(LeafKind.ArmoireLeft),
                doorH = Hang<IfHgarderobDoorOpens>(LeafKind.ArmoireRight),
                doorButton = button,
                gardeDoorsClose = DoorSounds.ClosetShut,
                gardeDoorsOpen = DoorSounds.ClosetOpen,
            }
        );

        T Hang<T>(LeafKind kind)
            where T : ArmoireDoor, new()
        {
            // Single throws unless the house has just one leaf of this kind, so a second armoire
            // would stop the scene from being built here.
            var leaf = house.Leaves(kind).Single();
            return leaf.Add(new T { animation = leaf.Get<AnimationPlayer>() });
        }
    }

    private void Mirror()
    {
        var face = player.Hud.Overlay("momFaceScare", Color.White, FollowerFigure.LeaningRight);
        var before = Zone("MomHead", house.WingRoom.At(11.6f, 11.2f), new(2.5f, 4, 3));
        // The zone starts switched off. The startMomHead component on the awake object is given
        // it, and can only run once the wing is open.
        before.Active = false;
        before.Add(new MomHead { momFaceScare = face.Owner, shriek = Stingers.Scare });
        // Her face is seen once: a second after it flashes, the mirror is only a mirror.
        face.Owner.Add(new selfDestructMomFly { head = before });
        before.Add(
            new movHead
            {
                head = face,
                headR = FollowerFigure.LeaningRight,
                headL = FollowerFigure.LeaningLeft,
            }
        );
        awake.Add(new startMomHead { head = before });
    }

    /// <summary>
    /// Takes the middle of the zone's floor, not of its volume, and lifts it by half the height.
    /// The zone is never turned, so the size is measured along the world's axes.
    /// </summary>
    private SceneObject Zone(string name, Vector3 floor, Vector3 size)
    {
        var zone = awake.AddChild(name);
        zone.SetPose(floor + Vector3.UnitY * size.Y / 2, Quaternion.Identity);
        zone.Layer = Layers.IgnoreRays;
        zone.Add(new BoxCollider { Size = size, IsTrigger = true });
        return zone;
    }
}
