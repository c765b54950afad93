/*
 * Furnishes the attic nest and places the spiders. NestSpider builds the hatch, the meat plate,
 * the goals and the trigger volumes first, since spiderControll is given them when it is made.
 * SmallSpiders then spreads three kinds of lesser spider: Wanderer makes ones that scuttle and
 * hop, Spiderling makes ones moved as physics bodies, and a single rover walks a route by
 * navigation. Goal is the helper that turns a place into something the big spider can arrive at.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Devices;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

// The spider in the attic, which guards a few shells, and its brood about the house.
internal static partial class OldHouseCreatures
{
    private static void NestSpider(OldHouse house)
    {
        var room = house.Nest;
        var den = Lairs.SpiderDen(LeafClips.SpiderHatchClose).InstallOn(room.North, 6);
        den.Child("Button")
            .Add(
                new shootSpiderButton
                {
                    luckaAnim = den.Child("Hatch").Get<AnimationPlayer>(),
                    luckaFaller = DoorSounds.TrapdoorShut,
                }
            );
        // The same plate takes the player's meat, carries the food goal and is handed to the
        // spider, so it has to exist before those steps.
        var plate = Lairs.MeatPlate().Install(room.Root, (10.6f, 0, 4.4f));
        plate.Offer(new MeatPlate { meatOnPlate = plate.Child("Meat"), sound = ItemSounds.PlaceMeat });
        var note = house.LumberRoom.North.Pose("Warning", 1.7f, y: 3.4f);
        note.Add(new ModelView(Lairs.Warning()));
        note.Add(new NoteChanging { Note = Lairs.Warnings });
        var hoard = house.Spots["NestCrate"].Object;
        foreach (var x in (float[])[-0.4f, 0.4f])
            OldHouseHands.LayShell(hoard.AddChild("Hoard", new(x, 0, 0)));

        // The nest is both the spider's starting place and the goal that it returns to, so moving
        // this pose moves both.
        var nest = Goal<resetSpider>(room.Pose("SpiderNest", 6, 7.9f, yaw: 180), 0.1f);
        var root = room.Root.Scene.Add("Spider", nest.Position, yaw: 180);
        (root.Tag, root.Layer) = (spiderControll.Tag, Layers.Enemy);
        // Kinematic, so that code moves the spider and physics does not push it about.
        root.Add(new RigidBody { IsKinematic = true });
        root.Add(new BoxCollider { Center = new(0, 0.9f, -0.1f), Size = new(1.4f, 1.5f, 1.8f) });
        var animation = SpiderFigure.Creature.Spawn(root);
        // The glow of its eyes, without which it would be black on black.
        animation
            .Owner.Child("Thorax")
            .AddChild("Glare", new(0, 1.1f, 2))
            .Add(
                new Lamp
                {
                    Color = Color.Hex(0xffb090),
                    Intensity = 0.6f,
                    Range = 6,
                    Dynamic = true,
                    OnMains = false,
                }
            );
        // Half as wide again as the other goals, at 0.3 units across where the nest and the place
        // for backing off have 0.2.
        Goal<spiderFoodTrigger>(plate, 0.15f);

        // The door and the plate are outside the part of the room that rouses it.
        var rousing = room.Root.Volume("SpiderStartTrigger", new(0.5f, 0.5f, 0.5f), new(6.2f, 5, 9.5f));
        rousing.Add<spiderHuntPlayer>();
        // The same box as the rousing one but reaching to x 11.5 instead of 6.2, so it takes in
        // the plate at 10.6. A player who keeps to that side does not rouse the spider, but is
        // within its reach once it hunts.
        var hunting = room.Root.Volume("SpiderLargeTrigger", new(0.5f, 0.5f, 0.5f), new(11.5f, 5, 9.5f));
        hunting.Add<spiderTrigger>();
        // Off until something switches it on, because a player at the plate would otherwise set it
        // off without having roused the spider.
        hunting.Active = false;
        // Lies beyond the room's edge, at z below -0.6, while the hunting box starts at 0.5. The
        // gap of 1.1 keeps a player from being in both at once.
        room.Root.Volume("SpiderLeaveTrigger", new(0, 0.5f, -12), new(12, 5, -0.6f)).Add<playerLeaveSpider>();

        // The territory's corners lie at least 1.1 units inside the hunting box on every side. It
        // ends at x 10.4, so the plate at 10.6 is just outside it.
        var spider = root.Add(
            new spiderControll
            {
                spider2AnimHolder = animation,
                soundEffectHolder = root.Add(
                    new spiderSoundEffects
                    {
                        spiderSee = CreatureSounds.SpiderSees,
                        SpiderAttack = CreatureSounds.SpiderJumps,
                        SpiderDie = CreatureSounds.SpiderDies,
                    }
                ),
                runningSound = Patter(root, CreatureSounds.SpiderRunsLoop, volume: 1, range: 30),
                fangs = animation.Owner.Child("Thorax").AddChild("Fangs", new(0, 0.1f, 0.7f)),
                FoodPlate = plate,
                meatOnPlate = plate.Child("Meat"),
                spiderNestPosition = nest,
                spiderNotHuntPosition = Goal<SpiderBackoff>(room.Pose("SpiderBackoff", 6, 4.2f, yaw: 180), 0.1f),
                spiderTrigger1 = rousing,
                spiderTrigger2 = hunting,
                territory = new(room.At(1.8f, 1.8f), room.At(10.4f, 8)),
                spiderSpeed = SpiderFigure.WalkSpeed,
            }
        );
        room.CloseUp("SpiderInNest", new(8, 3.3f, 0.9f), new(6.6f, 1.8f, 7));
        room.CloseUp(
            "SpiderFeeding",
            new(9.4f, 2.8f, 0.8f),
            new(9.3f, 0.8f, 4.8f),
            () =>
            {
                // From (9, 5.4) the plate at (10.6, 4.4) lies at a yaw of about 122 degrees, so
                // 125 turns the spider to its food for this picture.
                root.SetPose(room.At(9, 5.4f), Rotations.Yaw(125));
                spider.meatOnPlate.Active = true;
            }
        );
    }

    /// <summary>
    /// Puts a trigger box on the place, twice half in width and 1 high, named after the goal's
    /// type. It returns the place itself, so a call can wrap a pose where it is made.
    /// </summary>
    private static SceneObject Goal<T>(SceneObject place, float half)
        where T : SpiderGoal, new()
    {
        place.Volume(typeof(T).Name, new(-half, 0, -half), new(half, 1, half)).Add<T>();
        return place;
    }

    private static void SmallSpiders(OldHouse house)
    {
        Wanderer(house.RootCellar, 5, 6);
        Wanderer(house.LumberRoom, 6, 10);
        Wanderer(house.Schoolroom, 9, 3);
        Spiderling(house.Nest, 8.5f, 5);
        Spiderling(house.Nest, 4, 4.5f);

        // One old one does the rounds of the wing's attic.
        var rover = house.WingLanding.Pose("RovingSpider", 4.4f, 14);
        // The scale is the same 0.26 that multiplies the agent's speed below. Change them
        // together, or the feet will slide on the floor.
        var legs = SpiderFigure.Creature.Spawn(rover, scale: 0.26f);
        rover.CloseUp("SmallSpider", new(0.5f, 1.3f, 1.8f), rover);
        legs.PlayOnEnable = "Walk";
        // Switched on here because CreatureMovementNM is not given the sound and so cannot start
        // it.
        Patter(rover, CreatureSounds.SpiderRunsLoop, volume: 0.5f, range: 12).Active = true;
        // The rover starts at z 14, midway between its two haunts at 2 and 26, with 12 units to go
        // either way.
        rover.Add(
            new CreatureMovementNM
            {
                agent = rover.Add(
                    new NavAgent
                    {
                        Speed = 0.26f * SpiderFigure.WalkSpeed,
                        Radius = 0.2f,
                        AvoidsOthers = false,
                    }
                ),
                body = legs.Owner,
                targets = [house.WingLanding.Pose("Haunt", 4.4f, 2), house.WingLanding.Pose("Haunt", 4.4f, 26)],
            }
        );
    }

    /// <summary>
    /// The legs hang under a child, Hop, and the jump clip moves only that child. The body rises 1
    /// unit in a quarter of a second and drops again, while the parent, with its trigger and
    /// feelers, stays on the floor.
    /// </summary>
    private static void Wanderer(Room room, float x, float z)
    {
        var spider = room.Pose("SmallSpider", x, z);
        spider.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        var hopper = spider.AddChild("Hop");
        var hop = new AnimationClip("jump", 0.5f).Move(
            AnimationClip.Self,
            Ease.Smooth,
            (0, default),
            (0.25f, Vector3.UnitY),
            (0.5f, default)
        );
        var legs = SpiderFigure.Creature.Spawn(hopper, scale: 0.17f);
        // Doubles the speed of the walk clip, so that such small legs scurry.
        legs["Walk"].Speed = 2;
        spider.Add(
            new spiderControl
            {
                spider2AnimHolder = legs,
                checkWalls = spider.AddChild("Feelers", Vector3.UnitY * 0.1f).Add<spiderRay>(),
                jump = hopper.Add(new AnimationPlayer(hop)),
                sound = Patter(spider, CreatureSounds.SpiderRunsLoop, volume: 0.4f, range: 10),
                sound2 = CreatureSounds.SpiderJumps,
            }
        );
    }

    /// <summary>
    /// Unlike a Wanderer this one has a rigid body and a solid box. The box's underside is level
    /// with its origin, so the start at y 0.05 leaves it just clear of the floor and it settles
    /// instead of starting inside it.
    /// </summary>
    private static void Spiderling(Room room, float x, float z)
    {
        var spider = room.Pose("Spiderling", x, z, yaw: 180, y: 0.05f);
        spider.Layer = Layers.Debris;
        var body = spider.Add(new RigidBody { Mass = 0.1f, Friction = 0.1f });
        spider.Add(new BoxCollider { Center = new(0, 0.06f, 0), Size = new(0.35f, 0.12f, 0.35f) });
        var legs = SpiderFigure.Creature.Spawn(spider, scale: 0.13f);
        legs["Walk"].Speed = 2;
        // Gets the body as well as the legs, since its movement goes through physics and the walk
        // clip only has to match.
        spider.Add(
            new CreatureMovement
            {
                rb = body,
                legs = legs,
                moveSpeed = 1.6f,
            }
        );
    }
}
