/*
 * Builds the devices that lock up single things, and the sewer gate with the locker that holds its
 * lever. Each method installs a ready-made part on a wall or in a yard, finds its children by
 * name, and offers them components that point at one another. The child names must therefore match
 * those in the part. Keeps records where a device can hide something, in the hideaways that the
 * whole class shares. Cupboards sets up the safe, the weapon locker, the plates and the tank,
 * while Sewer stands apart.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Devices;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

// What locks up single things: the safe, the lockers, the screwed plates and the water tank.
public sealed partial class OldHouseLocks
{
    private void Cupboards()
    {
        var safe = Keeps(LayoutTable.Safe, Lockers.Safe(LeafClips.StudySafeOpen).InstallOn(house.Study.East, 9));
        safe.Child("SafeDoor")
            .Offer(new SafeDoor { sound = DoorSounds.SafeOpen, safeDoorLockedSound = DoorSounds.LockedRattle });

        // This one does not go through Keeps: its spot is filled at once with the shotgun, so it
        // is not entered as a hideaway.
        var locker = Lockers.WeaponLocker(LeafClips.WeaponLockerOpen).InstallOn(house.ShootingRange.West, 6.5f);
        hands.Lay(HandItem.shotGun, locker.Child("Spot"));
        // The query is lazy and lays the shells only when it is spread into extraAmmo below. Going
        // through it a second time would lay a second set.
        var shells = Enumerable
            .Range(0, Lockers.ShellPlaces)
            .Select(i => Hidden(OldHouseHands.LayShell(locker.Child($"Shell{i}"))));
        locker
            .Child("LockerDoor")
            .Offer(new WeaponLockerDoor { extraAmmo = [.. shells], sound = DoorSounds.LockerOpen });

        Plated(
            LayoutTable.Vent,
            new skruvplatta(),
            Lockers.PlatedBox("VENT", fourBolts: false).InstallOn(house.Culvert.South, 6)
        );
        Plated(
            LayoutTable.Meter,
            new skruvplattaOutside(),
            Lockers.PlatedBox("METER", fourBolts: true).InstallOn(house.Yard.East, 27.5f)
        );
        WaterTank();
    }

    /// <summary>
    /// The one plate object is shared by the face and its bolts, so that they all refer to the same
    /// list of screws.
    /// </summary>
    private void Plated(string hideaway, skruvplatta plate, SceneObject box)
    {
        var face = Held(Keeps(hideaway, box).Child("Plate"), Impacts.MetalSheetFalls);
        face.Add(plate);
        // The bolts are found by name and not by count, so the same code serves a box with or
        // without fourBolts. It must run before the loop below, which reads the list.
        plate.Screw = [.. box.Children.Where(part => part.Name == "Bolt")];
        face.Add(new PlateFace { plate = plate });
        foreach (var bolt in plate.Screw)
            bolt.Offer(new PlateBolt { plate = plate, sound = LockSounds.Unscrew });
    }

    private void WaterTank()
    {
        var tank = Keeps(
            LayoutTable.Tank,
            Curios.WaterTank(LeafClips.TankHatchOpen).Install(house.Yard.Root, (30, 0, 5))
        );
        var eel = tank.Child("Eel");
        eel.Get<AnimationPlayer>().PlayOnEnable = "Sway";
        // The dripping is switched on here, while the draining sound below is handed to the bolt
        // to start.
        eel.SoundObject(MachineSounds.DrippingLoop, loops: true).Active = true;
        tank.Child("Bolt")
            .Offer(
                new SluiceBolt
                {
                    vevBackyard = tank.Child("Sluice").Get<AnimationPlayer>(),
                    vevBackyardSound = tank.SoundObject(MachineSounds.DrainWater),
                    stopWaterUppe = tank.Child("Water"),
                    stopWaterNere = tank.Child("Puddle"),
                    monsterBackyard = eel,
                    sound = LockSounds.Unscrew,
                }
            );
    }

    private void Sewer()
    {
        var arch = house[Gap.SewerGate];
        var gate = Lockers.SewerGate(arch.Width, arch.Height, LeafClips.SewerGateOpen).Install(arch.Pose);
        // Beyond the gate lies open marsh: only the boat goes that way.
        var current = arch.Pose.AddChild("Current");
        // The collider stops bodies but not the look ray, so it does not get in the way of
        // pressing at the gate.
        current.Layer = Layers.IgnoreRays;
        // A slab one Skin thick over the whole arch, from two Skins to one Skin behind its plane,
        // so it does not touch that plane.
        current.Add(
            new BoxCollider(new(new(-arch.Width / 2, 0, -2 * Site.Skin), new(arch.Width / 2, arch.Height, -Site.Skin)))
        );

        var locker = Lockers
            .SewerLocker(LeafClips.SewerLockerOpen)
            .InstallOn(house.Sewer.South, 37, OldHousePlan.QuayHeight);
        var (door, lever) = (locker.Child("LockerDoor"), locker.Child("Lever"));
        // The lever is made before the gate's prompt, which has to ask it whether the gate is
        // still shut.
        var pull = lever.Offer(
            new SewerLever
            {
                grindKloak = gate.Get<AnimationPlayer>(),
                GrindWaterSound = gate.SoundObject(DoorSounds.WaterGate),
                sound = LockSounds.PullLever,
            }
        );
        gate.Offer(
            new OpenedElsewhere(
                "sewergateshut",
                Prompt.Lacking(Prompt.Open("the gate"), "its lever is in the locker on the quay"),
                NeedTexts.GateFromLeverText
            )
            {
                // Asked afresh at each call and not stored, so the gate stops counting as shut
                // once the lever sets grindBoatBort.
                shut = () => !pull.exits.grindBoatBort,
            }
        );
        Held(locker.Child("Padlock"), ItemSounds.DropIron)
            .Offer(
                new SewerPadlock
                {
                    kloakLockerDoor = door.Add(new SewerLockerDoor { sound = DoorSounds.LockerOpen }),
                    kloakSpak = lever,
                    sound = LockSounds.Padlock,
                }
            );
    }

    /// <summary>
    /// The device needs a child named Spot. It is handed back unchanged, so that a call can be
    /// wrapped round an installation.
    /// </summary>
    private SceneObject Keeps(string hideaway, SceneObject device)
    {
        hideaways[hideaway] = device.Child("Spot");
        return device;
    }
}
