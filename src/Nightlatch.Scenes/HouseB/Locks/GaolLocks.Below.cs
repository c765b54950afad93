/*
 * Installs the cage, the flooded room with its tank and valve, and the tunnel's end with the den
 * behind it. Each method installs a model, looks up its children by name and hangs game components
 * on them, so the names used here must match those in the models. Cellar gets the water from
 * Flood, because the valve needs the water's animation player. Some of the objects also go into
 * fields of use, which the class's other methods fill as well.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;

namespace Nightlatch.Scenes.HouseB;

// The cage, the flood and the beetle's cave.
public sealed partial class GaolLocks
{
    /// <summary>
    /// Height of the water's surface in the room's own space. The trigger that marks the water is
    /// as deep as this, so that it reaches from the surface to the floor.
    /// </summary>
    private const float FloodLevel = 0.95f;

    private void Cellar()
    {
        const float Width = 7.75f;
        const float Depth = 6.75f;
        var cage = Install(
            Cages.Cage(Width, Depth, LeafClips.CageDoorOpen, LeafClips.CageDoorClose),
            gaol.CageRoom,
            17.75f,
            9,
            yaw: 180
        );
        BarsTheMen(cage.Child("BurDoor"));
        var bell = cage.Child("CanBellCellar");
        // Buck is called to the open corner, clear of the cans, where his belt is in sight and in reach of a hand
        // through the bars.
        cage.AddChild("BellAnswered", new Vector3(Width - 0.3f, 0, 1.2f))
            .Add(new burkKlockaTrigger { bell = bell.Get<AnimationPlayer>() });
        cage.Add(
            new Cage
            {
                burDoor = cage.Child("BurDoor").Get<AnimationPlayer>(),
                BurkKlockaCellar = bell,
                cageKeySpawn = WorldItems.Dropped(ItemKind.burkey, "BurKeySpawnCellar"),
                cageKeySpawnPos = cage.Child("Spot"),
            }
        );
        // In the cage's own space the inside runs from x 0 to 7.75 and from z -6.75 to 0. The
        // trigger fills just that, up to a height of 5, so a change of Width or Depth carries over
        // to it.
        use.playerBurTrigger = Hidden(Volume(cage, "PlayerBurTrigger", new(0, 0, -Depth), new(Width, 5, 0)));
        use.playerBurTrigger.Add<playerInBur>();

        var tank = Keeps(Hideaway.Tank, Install(Waterworks.Tank(), gaol.FloodedRoom.North, 9));
        var wheel = tank.Child("ValveWheel");
        // The turn starts when the wheel is enabled, so whoever switches the wheel on need not
        // name the clip.
        wheel.Get<AnimationPlayer>().PlayOnEnable = "Turn";
        WorldItems.Fitted(ItemKind.handwheel, wheel).LocalEuler = new(90, 0, 0);
        // One valve is given both waters, the room's and the tank's. Flood runs inside this
        // initializer, so the room's water is there before the valve joins the scene.
        var valve = tank.Child("HandWheelCollider")
            .Add(
                new DrainValve
                {
                    handwheelInPlace = wheel,
                    drainWaterSound = SoundObject(wheel, MachineSounds.DrainWater),
                    waterInCellar = Flood().Get<AnimationPlayer>(),
                    waterInTank = tank.Child("WaterInTank").Get<AnimationPlayer>(),
                    PlaceHandwheel = LockSounds.FitWheel,
                }
            );
        tank.Child("WaterTankGlas").Add(new TankGlass { valve = valve });
    }

    /// <summary>
    /// Returns the WaterCellar child and not the installed root, because the trigger, the other
    /// components and the animation player that Cellar asks for all sit on that child.
    /// </summary>
    private SceneObject Flood()
    {
        var (room, size) = (gaol.FloodedRoom, gaol.FloodedRoom.Inside.Size);
        var water = Waterworks
            .Flood(size.X, size.Z, FloodLevel)
            .Install(room.Root, (room.Width / 2, FloodLevel, room.Depth / 2))
            .Child("WaterCellar");
        // The centre lies half the depth down, at -0.475. With a height of 0.95 the box spans from
        // -0.95 up to 0, the child's own level.
        water.Add(
            new BoxCollider
            {
                Center = new(0, -FloodLevel / 2, 0),
                Size = size with { Y = FloodLevel },
                IsTrigger = true,
            }
        );
        water.Add<playerWalkingWater>();
        // Still water, but not stagnant: it seeps in from somewhere.
        water.Add(new waterMoving { Scrollx = 0.015f, Scrolly = 0.01f });
        return water;
    }

    private void Cave()
    {
        var halves = Install(Doorways.Boards(gaol.Openings.TunnelEnd.Width), gaol.Openings.TunnelEnd).Children;
        // Both bodies must exist before the loop, since each half is given the body of the other.
        RigidBody[] bodies = [.. halves.Select(half => Held(half, Impacts.PlankFalls, bulky: true))];
        foreach (var (index, half) in halves.Index())
        {
            // With two halves, index ^ 1 turns 0 into 1 and 1 into 0. A third half would ask for
            // bodies[3] and fail, so the boards must come in exactly two.
            half.Add(new brokenPlankaFall { otherFall = bodies[index ^ 1] });
            half.Add(new RottenPlank { BrakePlankaDoor = Impacts.WoodBreaks });
            half.Add(new BoxCollider { Size = new(1.6f, 0.6f, 1.6f), IsTrigger = true });
        }

        var winch = Install(Switchgear.Winch(), gaol.CaveMouth.East, 6.5f);
        var cog = Hidden(winch.Child("Axle"));
        WorldItems.Fitted(ItemKind.kugg, cog).LocalEuler = new(90, 0, 0);
        var spin = cog.Add(new kuggSpin { speed = 310 });
        winch.Child("KuggCollider").Add(new CogAxle { kuggInPlace = cog, placeKugg = LockSounds.FitCog });
        var lever = Tagged(
            Install(Switchgear.WallLever("DEN", LeafClips.LeverPull), gaol.CaveMouth.East, 4.2f),
            "Spak",
            "grottaspak"
        );
        lever
            .Get<AnimationPlayer>()
            .On(
                "Pulled",
                () =>
                {
                    winch.Child("StortKugg").Get<AnimationPlayer>().Play("StortKugg");
                    // StortKugg plays at every pull, but the spin and LitetKugg follow only while
                    // the axle's cog is active. That is read at the pull and not when the handler
                    // is set, so a cog that is fitted later counts.
                    if (!cog.Active)
                        return;
                    spin.spinnTimer();
                    winch.Child("LitetKugg").Get<AnimationPlayer>().Play("LitetKugg");
                }
            );

        var mouth = Install(
            Switchgear.DenHatch(4.2f, LeafClips.DenHatchOpen, LeafClips.DenHatchClose),
            gaol.Openings.DenMouth
        );
        use.luckaGrottan = mouth.Child("LuckaGrottan");
        BarsTheMen(use.luckaGrottan);
        use.luckaGrottanLjud = Sound(mouth, DoorSounds.CaveHatch);
        // The volume reaches from z -10.5 to 0.3, and the spawn point lies at z 3. An item put
        // back there is therefore outside the volume and is not caught again at once.
        Volume(mouth, "DenFloor", new(-5, 0, -10.5f), new(5, 1.5f, 0.3f))
            .Add(new ItemCatcher { SpawnPoint = mouth.AddChild("OutsideTheDen", new(0, 1, 3)) });
    }
}
