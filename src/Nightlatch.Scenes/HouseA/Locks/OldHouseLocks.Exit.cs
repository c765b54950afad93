/*
 * Builds the front door's fastenings and the two extra locks, and joins them to the check that
 * decides on leaving. ExitDoor does the planks, padlock and handle itself, then calls Wire, Cage
 * and ExtraGrate for the rest. Some of the devices stand away from the door: the wire box and the
 * winch are on the cloakroom's walls, yet work things at the door or the cage. The last two
 * methods return the objects that CheckExitDoor keeps as its extra locks. The hands must exist
 * before any of this runs, because the check is added to their controller.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Effects;
using Nightlatch.Art.Items;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Escape;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

// The front door: planks, padlock, wire, cage and handle, and the two extra locks.
public sealed partial class OldHouseLocks
{
    private void ExitDoor()
    {
        var pose = house[LockedDoor.Exit].Opening.Pose;
        var fastenings = FrontDoor.Fastenings().Install(pose);
        // The planks are linked only after both are made, since each needs a reference to the
        // other.
        var (upper, lower) = (Plank("UpperPlank"), Plank("LowerPlank"));
        (upper.other, lower.other) = (lower, upper);
        Held(fastenings.Child("Padlock"), ItemSounds.DropIron)
            .Offer(
                new ExitPadlock
                {
                    chainMainDoor = fastenings.Child("Chain").Get<AnimationPlayer>(),
                    sound = LockSounds.Padlock,
                }
            );
        // The spindle is what the player presses. The handle is its child, passed along so that
        // HandlePlace can work on it.
        var spindle = fastenings.Child("Spindle");
        spindle.Offer(
            new HandlePlace
            {
                doorHandleMainDoor = spindle.Child("DoorHandle"),
                sound = LockSounds.FitPart,
                tryckNerHandtagSound = LockSounds.PressHandle,
            }
        );

        Wire(pose);
        // Cage and ExtraGrate are called inside the initializer, so the cage, winch and grate are
        // built as a side effect of filling in these two fields. Taking a field out would also
        // take its lock out of the house.
        hands.Controller.Add(
            new CheckExitDoor
            {
                blackScreenTexture = player.Hud.BlackScreen,
                extraLockHard = Cage(pose),
                extraLockExtreme = ExtraGrate(),
            }
        );

        // The volume runs from the root's origin to the plot's full size, so it covers the whole
        // gallery and not just the doorway.
        var landing = house.Gallery.Root.Volume("NeedToGetOut", default, house.Gallery.Plot.Size);
        var hint = player.Hud.Hint("Find a way out of this house. Quietly.").Owner;
        landing.Add(new NeedToGetOuttrigger { needToGetOutText = hint.Add<TextInactivate>().Owner });

        ExitPlank Plank(string name) =>
            Held(fastenings.Child(name), Impacts.PlankFalls).Offer(new ExitPlank { sound = Impacts.PlankPriedOff });
    }

    private void Wire(SceneObject door)
    {
        var box = FrontDoor.WireBox(house.Cloakroom.Height).InstallOn(house.Cloakroom.East, 5.2f);
        // Sparks and hum both hang under this one object, so LiveWire needs only a single
        // reference for the current.
        var current = door.AddChild("Current");
        Discharge.Add(current, "Sparks", new(-0.6f, 4.5f, 0.2f), reach: 0.5f).Active = true;
        current.SoundObject(MachineSounds.MainsHumLoop, loops: true).Active = true;
        // The red lamps start out showing and the green ones hidden. The wire holds both sets, so
        // it can exchange them when it is cut.
        box.Child("Wire")
            .Offer(
                new LiveWire
                {
                    kabelAv = box.Child("CutWire"),
                    electricityHolder = current,
                    redLamp = Lamps("RedLamps", Keyring.Red),
                    greenLamp = Hidden(Lamps("GreenLamps", Keyring.Green)),
                    sound = LockSounds.CutWire,
                }
            );

        // One over the door and one in the box, so that the cut can be seen to have worked from either.
        SceneObject Lamps(string name, Color color)
        {
            var lamps = door.AddChild(name);
            FrontDoor.SignalLamp().Install(lamps, (0, 5.5f, 0));
            // Both lamps are children of the door, so that one object switches the pair. The
            // second is then placed in world space, 3.3 up and 0.1 out from the box.
            FrontDoor.SignalLamp().Install(lamps).SetPose(box.ToWorld(new(0, 3.3f, 0.1f)), box.Rotation);
            // Tints whatever lies under lamps, which at this point is just the two lamps installed
            // above.
            foreach (var lamp in lamps.Children)
                lamp.Get<ModelView>().Tint = color;
            return lamps;
        }
    }

    /// <returns>The bolt that can jam its winch.</returns>
    private SceneObject Cage(SceneObject door)
    {
        var cage = FrontDoor.Cage(house.Vestibule.Height, LeafClips.VestibuleGateOpen).Install(door);
        // It goes when the cage opens.
        cage.Child("GateShut")
            .Offer(
                new OpenedElsewhere(
                    "cagegateshut",
                    Prompt.Lacking(Prompt.Open("the cage"), "its winch opens it"),
                    NeedTexts.CageShutText
                )
            );
        var open = cage.Child(FrontDoor.OpenGate);
        // The opening clip starts when this object is switched on, and the sound below is left
        // active beneath it. CageWheel can thus open the cage by exchanging the shut form for this
        // one.
        open.Get<AnimationPlayer>().PlayOnEnable = LeafClips.VestibuleGateOpen;
        open.SoundObject(DoorSounds.GrateOpen).Active = true;

        var winch = FrontDoor.Winch(house.Cloakroom.Height).InstallOn(house.Cloakroom.North, 2.5f);
        var wheel = winch.Child("HandWheel");
        // The wheel belongs to the winch from the start. The axle is offered the place for it, and
        // the wheel has its own component for turning.
        winch.Child("Axle").Offer(new HandWheelPlace { handWheelInPlace = wheel, sound = LockSounds.FitWheel });
        wheel.Offer(
            new CageWheel
            {
                burDoorClosed = cage.Child("GateShut").BarsHunters(),
                burDoorOpen = open,
                sound = LockSounds.SpinWheel,
                blockedHandWheelSound = LockSounds.WheelStuck,
            }
        );
        // The object that carries the bolt is returned, not the bolt itself, so the check handles
        // the whole extra lock at once.
        var hardLock = winch.Child("HardLock");
        hardLock.Child("Bolt").Offer(new WinchBolt { sound = LockSounds.Unscrew });
        return hardLock;
    }

    private SceneObject ExtraGrate()
    {
        var doorway = house[Gap.ExtraGrate];
        var grate = FrontDoor.ExtraGrate(LeafClips.ExtraGrateOpen).Install(doorway.Pose);
        var key = grate.Child("Key");
        // The grate's sound sits active under the key, so it is tied to the key's being switched
        // on in the keyhole.
        key.SoundObject(DoorSounds.GrateOpen).Active = true;
        // Kept in a variable because the grate's own prompt below asks whether this keyhole is
        // still on offer.
        var keyhole = grate
            .Child("Keyhole")
            .Offer(
                new SpecialKeyhole
                {
                    specialKeyInPlace = key,
                    ExtremeLockGaller = grate.Child("Grate").Get<AnimationPlayer>(),
                    ExtremeNavStopper = Carve(grate, doorway),
                    sound = LockSounds.TurnKey,
                }
            );
        // The grate counts as shut for as long as the keyhole is offered. The state lives in the
        // keyhole alone, so there is no second flag to keep in step.
        grate
            .Child("Grate")
            .Offer(
                new OpenedElsewhere("extragrateshut", Prompt.Open("the grate"), NeedTexts.GrateTakesSpecialKeyText)
                {
                    shut = () => keyhole.IsOffered,
                }
            );
        return grate;
    }
}
