/*
 * Sets up the frights of the house, most of them as a trigger volume that carries a rule and a
 * reference to the thing it moves or sounds. Add is the way in and runs one method for each fright
 * or group of them. Props that drop share Falls, which hangs them up, gives them a landing sound
 * and puts their trigger on the floor below. The rooms and their walls must exist before Add is
 * called, since the poses are taken from them. Several methods also register a close-up view, some
 * with a callback that puts the scene in the state to be shown.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Effects;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Items;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Modelling;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

/// <summary>The things in the Old House that move, fall or start up by themselves as the player goes by.</summary>
internal static class OldHouseFrights
{
    public static void Add(OldHouse house, PlayerRig player)
    {
        Mannequin(house.Ballroom);
        FallingThings(house);
        Gramophone(house.LumberRoom);
        Generator(house.Yard);
        Steam(house);
        // This rule goes on the player's own object, where the others go on things in the house.
        player.Owner.Add<pushRigidbody>();
    }

    private static void Mannequin(Room ballroom)
    {
        // She faces the window, so that what the player first sees is her back.
        var near = ballroom.Pose("ManikinTrigger", 5, 4.6f).Volume("Near", new(-4.5f, 0.5f, -4), new(7.5f, 5, 7));
        // The manikin is a child of the volume, so her position and yaw are relative to the
        // ManikinTrigger pose and moving that pose moves both.
        var manikin = near.AddChild("Manikin", yaw: 262);
        manikin.Add(new ModelView(MannequinFigure.Model));
        // Half of the height 3.8 is 1.9, so a centre at 1.9 puts the foot of the capsule at her
        // origin.
        manikin.Add(
            new CapsuleCollider
            {
                Center = Vector3.UnitY * 1.9f,
                Radius = 0.7f,
                Height = 3.8f,
            }
        );
        near.Add(new manikinMove { manikin = manikin });
        // The callback turns her from 262 to 105 for the close-up, without the trigger having to
        // be entered.
        ballroom.CloseUp(
            "Mannequin",
            new(8.2f, 3.3f, 3.4f),
            new(5, 2.6f, 4.6f),
            () => manikin.LocalEuler = new(0, 105, 0)
        );
    }

    /// <summary>They fall by no fault of the player's, so nobody else hears them.</summary>
    private static void FallingThings(OldHouse house)
    {
        var portrait = house.WingHall.North.Pose("Tavla", 7.4f, y: 3.8f);
        Falls(
            portrait,
            Breakables.Picture(Prints.Widow),
            Impacts.PaintingFalls,
            reach: 4.5f,
            new rivNerTavla { pushPower = 300, pushSound = Impacts.WoodBreaks }
        );

        var skull = house.TortureRoom.Pose("Skull", 10, 7, yaw: 100, y: 6.1f);
        Falls(skull, new ModelBuilder().Skull(default).Build(), ItemSounds.DropWood, reach: 3, new skullTrigger());

        var doll = house.Nursery.Pose("Doll", 12, 3.5f, yaw: 180, y: 4.2f);
        Falls(
            doll,
            Playthings.Doll(Tints.Ivory).Model,
            ItemSounds.DropSoft,
            reach: 2.5f,
            new disableKinematic { sound = CreatureSounds.GhostGiggles }
        );
        // The cord takes the doll's x and z, so the two must be moved together. It starts at
        // height 5, which is 0.8 above the doll's origin at 4.2. It is an object of its own and
        // stays behind when the doll falls.
        Dangle(house.Nursery, 12, 3.5f, from: 5);

        var bucket = house.Garage.Pose("Bucket", 4.2f, 12, y: 3.3f);
        Falls(bucket, Clutter.Bucket().Model, Impacts.BucketFalls, reach: 2.5f, new rivNerObject());
        Rafter(house.Tower);
        Box(house.Yard);
    }

    /// <summary>A box that overhangs a stack of crates by the back wall, and tips off onto the gravel.</summary>
    private static void Box(Room yard)
    {
        const float StackX = 57;
        const float StackZ = 44.6f;
        const float StackTop = 3.2f;
        yard.Place(Stores.Crates() with { Spots = [] }, StackX, StackZ);
        // The box is placed from the stack's constants: x is 57 - 1.65 = 55.35, z is 44.5 and y is
        // 3.21. The extra 0.01 keeps its underside from coinciding with the top of the crates.
        var box = yard.Pose("Box", StackX - 1.65f, StackZ - 0.1f, yaw: 188, y: StackTop + 0.01f);
        Falls(box, Stores.Crate(0.7f).Model, Impacts.BoxFalls, reach: 3, new rivNerObject(), new boxFall());
    }

    /// <summary>A board that comes down in the tower and puts up the bats there.</summary>
    private static void Rafter(Room tower)
    {
        // The colony comes first because the alarm needs both of its results: the flock to rouse
        // and the roost as trigger holder.
        var (roost, flock) = OldHouseCreatures.Colony(
            tower,
            new(11.5f, 5.6f, 9.5f),
            past: new(5, 3.6f, 9),
            exit: new(15.5f, 4, 7.5f)
        );
        var board = tower.Pose("Board", 8.2f, 9.5f, yaw: 70, y: 5.78f);
        var model = new ModelBuilder(Surfaces.Wood, Tints.Driftwood).Board(default, (2.6f, 0.1f, 0.5f), 0.02f).Build();
        // The volume is the board's own bounds grown by 0.1, so it wraps the board closely. As a
        // child of the board it travels down with it.
        var alarm = board.Volume("BatsAlarm", model.Bounds.Grown(0.1f).Min, model.Bounds.Grown(0.1f).Max);
        alarm.Add(new TriggerBats { bats = flock, triggerHolder = roost });
        // The alarm starts switched off, so that the board at rest does not rouse the bats. It is
        // handed to activateRigi as that rule's trigger.
        alarm.Active = false;
        Falls(board, model, Impacts.PlankFalls, reach: 4, new activateRigi { trigger = alarm });
    }

    /// <summary>
    /// The cord runs from the given height up to the room's ceiling, so a change of room height
    /// needs no change here.
    /// </summary>
    private static void Dangle(Room room, float x, float z, float from) =>
        room.Pose("Cord", x, z)
            .Add(
                new ModelView(
                    new ModelBuilder(Surfaces.Cloth, Tints.Hessian)
                        .Cylinder((0, from, 0), (0, room.Height, 0), 0.03f, 4)
                        .Build()
                )
            );

    /// <param name="prop">A child of its room.</param>
    /// <param name="reach">How near, on the floor below it, the player has to come.</param>
    /// <param name="landing">Where it is heard to land: on a floor, unless it is told otherwise.</param>
    private static void Falls(
        SceneObject prop,
        Model model,
        AudioClip lands,
        float reach,
        FallingProp rule,
        FallingLure? landing = null
    )
    {
        prop.CloseUp($"Falling{prop.Name}", new(0.5f, -1.7f, 3.4f), prop.Parent!);
        prop.Layer = Layers.Debris;
        prop.Add(new ModelView(model));
        // A kinematic body is not moved by gravity, so the prop hangs where it was posed until
        // this is lifted. The rule sits on the trigger and not on the prop, and so it has to be
        // given the body.
        rule.rb = prop.Add(
            new RigidBody
            {
                Mass = 2,
                IsKinematic = true,
                Bounce = 0.3f,
            }
        );
        prop.Add(new BoxCollider(model.Bounds));
        // The landing sound is set here on whichever lure is used, so a caller who passes one, as
        // Box does, leaves ObjectLjud unset.
        landing ??= new onlySound();
        landing.ObjectLjud = lands;
        prop.Add(landing);
        // The trigger is built in the parent's space from the prop's local position without its
        // height, which is why the prop must be a direct child of its room. Reach is half the side
        // of a square: the bucket at x 4.2, z 12 with reach 2.5 gets a trigger from 1.7 to 6.7 in
        // x and 9.5 to 14.5 in z, between heights 0.5 and 4.
        var below = prop.LocalPosition.Flat();
        prop.Parent!.Volume(
                $"{prop.Name}Trigger",
                below + new Vector3(-reach, 0.5f, -reach),
                below + new Vector3(reach, 4, reach)
            )
            .Add(rule);
    }

    private static void Gramophone(Room lumberRoom)
    {
        var place = lumberRoom.West.Pose("Skiva", 14.6f);
        // The source is created without a clip; the music goes to the rule separately as
        // scarySound. A pitch of 0.7 makes it play lower and slower than it was recorded.
        place
            .Volume("Near", new(-4, 0.5f, 0.5f), new(4, 4, 5))
            .Add(
                new playSkiva
                {
                    horn = place.Add(new AudioSource { Pitch = 0.7f, Range = 35 }),
                    scarySound = Music.ParlourPiano,
                }
            );
    }

    private static void Generator(Room yard)
    {
        var generator = yard.North.Place(Machines.Generator(), 64.5f).Root;
        // The source already holds the running loop, while the starting sound is passed to the
        // rule. Its range of 22 reaches well past the trigger, which ends 6 out from the
        // generator.
        var engine = generator.Add(
            new AudioSource
            {
                Clip = MachineSounds.GeneratorLoop,
                Loop = true,
                Volume = 0.5f,
                Range = 22,
            }
        );
        generator
            .Volume("Near", new(-3, 0.5f, 0), new(3, 4, 6))
            .Add(new generatorSound { engine = engine, generatorStart = MachineSounds.GeneratorStart });
    }

    private static void Steam(OldHouse house)
    {
        var steam = house.Sauna.Pose("BastuSteam", 4, 5, y: 2.5f);
        steam.Add(new ParticleEmitter(Particles.Haze with { Volume = new(5.5f, 2.5f, 7) }));
        // It boils off the stones on the stove and rolls out under the ceiling.
        steam.AddChild("OffTheStones", new(2.7f, -0.2f, 0.4f)).Add(new ParticleEmitter(Particles.Billow));
        steam.Add<SteamTimer>();
        // Both emitters hang under this one object, so its Active flag starts and stops all the
        // steam. It is off until the player passes BastuOn in the bathroom.
        steam.Active = false;
        var bathroom = house.Bathroom;
        // BastuOn begins at x 8 and z 1.5, while the two BastuOff strips end at 0.2 from the edges
        // of the room. They do not overlap, so the player is never in an on and an off volume at
        // once. Keep that gap when resizing them.
        bathroom
            .Root.Volume("BastuOn", new(8, 0.5f, 1.5f), new(bathroom.Width, 4, 9.5f))
            .Add(new TriggerBastuOn { bastuSteam = steam });
        bathroom
            .Root.Volume("BastuOff", new(0, 0.5f, -1), new(bathroom.Width, 4, 0.2f))
            .Add(new TriggerBastuOff { bastuSteam = steam });
        bathroom
            .Root.Volume("BastuOff", new(-1, 0.5f, 0), new(0.2f, 4, 9.5f))
            .Add(new TriggerBastuOff { bastuSteam = steam });
        // The steam is off at the start, so the close-up has to switch it on or it would show a
        // clear room.
        house.Sauna.CloseUp("SaunaSteam", new(2.2f, 3.3f, 0.9f), new(5.6f, 2, 8), () => steam.Active = true);
    }
}
