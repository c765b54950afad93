/*
 * Sets up the yard's guillotine, its well and the shed's remote-controlled lock, and the cold
 * store's lock that opens to a hit on a target. Each device is a model whose named children
 * receive triggers, animations and sounds, with one behaviour holding the references that tie them
 * together. The two locks also fit a door leaf, tag it as locked and pass the fitted door to the
 * behaviour that will open it. Weapon supplies, keys and ammunition are laid out as the rewards.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Icons;
using Nightlatch.Art.Items;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Scenes.HouseA.OldHouseLocks;

namespace Nightlatch.Scenes.HouseA;

// The guillotine, the well and the shed in the yard, and the cold store's target lock.
public sealed partial class OldHousePuzzles
{
    private void Guillotine()
    {
        var engine = YardEngines.Guillotine().Install(house.Yard.Root, (10, 0, 36), yaw: 80);
        var blade = engine.Child("Blade");
        // The tag is giljotinTrigger's own constant, so the blade and the trigger under it cannot
        // drift apart.
        blade.Tag = giljotinTrigger.BladeTag;
        // Kinematic because the lever drives the blade through its animation, not through gravity.
        blade.Add(new RigidBody { IsKinematic = true });
        var block = engine.AddChild("Block", new(0, 1.4f, 0));
        block.Add(new BoxCollider { Size = new(1, 1.2f, 1), IsTrigger = true });
        // Lay returns the key's scene object, which is hidden at once and handed over as keyShow.
        // The whole melon and its halves are both passed in, so the trigger can swap one for the
        // other.
        block.Add(
            new giljotinTrigger
            {
                melon = engine.Child("Melon"),
                deladMelon = engine.Child("Halves"),
                keyShow = Hidden(hands.Lay(HandItem.weaponKey, engine.Child("Spot"))),
                spak = engine
                    .Child("Lever")
                    .Offer(new GuillotineLever { blade = blade.Get<AnimationPlayer>(), sound = LockSounds.PullLever }),
                ObjectLjud = Impacts.Guillotine,
            }
        );
        Lamps.Lantern().Place(engine, (1.3f, 0.3f, 2));
        View("Guillotine", engine, new(-3.4f, 3.3f, 8.5f), new(0, 4, 0));
    }

    private void Well()
    {
        var well = YardEngines.Well().Install(house.Yard.Root, (26, 0, 28), yaw: 20);
        var bucket = well.Child("Bucket");
        // A child of the bucket, so this small tagged marker rises with it.
        var ropeEnd = bucket.AddChild("RopeEnd");
        (ropeEnd.Tag, ropeEnd.Layer) = (stopRopeTrigger.RopeEndTag, Layers.Debris);
        ropeEnd.Add(new BoxCollider { Size = new(0.1f) });
        ropeEnd.Add(new RigidBody { IsKinematic = true });
        // The stop begins at the bucket's upper height and is 1 unit tall, so the marker meets it
        // as the bucket arrives at the top. Both sides take that height from YardEngines.
        well.Volume("RopeStop", new(-0.3f, YardEngines.BucketUp, -0.3f), new(0.3f, YardEngines.BucketUp + 1, 0.3f))
            .Add(new stopRopeTrigger { inBucket = OldHouseItems.SafeKey.LayOn(bucket.Child("Spot")) });

        var crank = well.Child("Crank");
        // The crank is already part of the well's model; the axle's offer only holds a reference
        // to it.
        well.Child("Axle").Offer(new CrankPlace { crankInPlace = crank, sound = LockSounds.FitWheel });
        well.Add(
            new playerVevar
            {
                SeeRay = player.Camera.Owner,
                audio = well.Add(new AudioSource { Clip = MachineSounds.CrankLoop, Loop = true }),
                brunnsVevButton = player.Hud.Action("CrankButton", Pictograms.Use, "Hold to wind", priority: 2).Button,
                winch = well.Child("Winch"),
                rope = bucket,
                ropeLength = well.Child("RopeLength"),
            }
        );
        // The crank is switched on for this view, so that the picture shows the well with it
        // fitted.
        View("Well", well, new(4.6f, 3.3f, 5.4f), new(0, 2.7f, 0), () => crank.Active = true);
    }

    private void Shed()
    {
        // How far the remote reaches: the volume spans 9 to either side of the lock and 9 out in
        // front, with nothing behind it.
        const float Range = 9;
        var (opening, leaf) = house[LockedDoor.Shed];
        var door = leaf.Fit(new OpenCloseSmallDoors(), DoorSounds.InnerOpen, DoorSounds.InnerShut).InHuntersWay();
        // Marks the leaf as locked with UseRemote's own tag, so keep using that constant.
        leaf.Tag = UseRemote.LockedTag;
        var doorLock = TrickLocks.RemoteLock(LeafClips.RemoteBoltOpen).InstallOn(house.Yard.North, 6);
        var lamp = doorLock.Child("Lamp").Get<ModelView>();
        lamp.Tint = Danger;

        // UseRemote lives on the button's object and not on the lock. That object must therefore
        // exist before it joins the remote's Controls further down.
        var button = player.Hud.ItemAction("RemoteButton", Pictograms.Use, "Press", Keys.Fire).Owner;
        // Gathers what unlocking touches: the range volume, the fitted door, the bolt's animation,
        // the carving for the opening and the lamp, which starts tinted red.
        button.Add(
            new UseRemote
            {
                doorLock = doorLock
                    .Volume("RemoteRange", new(-Range, 0, 0), new(Range, 4, Range))
                    .Add<remoteLocktrigger>(),
                door = door,
                bolt = doorLock.Child("Bolt").Get<AnimationPlayer>(),
                doorLockCollider = Carve(doorLock, opening),
                lockSound = doorLock.SoundObject(LockSounds.BoltDrawn),
                lamp = lamp,
                remoteTextHolder = doorLock.Add(
                    new remoteTextScript
                    {
                        needToGetCloserText = player.Hud.Hint("I need to get closer to the shed.").Owner,
                    }
                ),
            }
        );
        hands.Carry(PuzzleItems.remote, PuzzlePieces.Remote, ItemSounds.DropWood).Controls.Add(button);
        hands.Lay(PuzzleItems.remote, Spot("SewingRoomNightstand"));

        hands.Lay(HandItem.handgranat, Spot("ToolShedWorkbench"));
        OldHouseHands.LayShell(Spot("ToolShedPottingBench"));
        OldHouseHands.LayArrow(Spot("ToolShedCoffin"));
        View("RemoteLock", doorLock, new(2.5f, 3.3f, 5.5f), new(0.8f, 2.8f, 0));
    }

    private void ColdStore()
    {
        var (opening, leaf) = house[LockedDoor.Steel];
        // The fitted door is kept because the target's behaviour below needs it, while the leaf
        // itself carries the locked tag and the refusal texts.
        var door = leaf.Fit(new OpenCloseDoorVind(), DoorSounds.HeavyOpen, DoorSounds.HeavyShut).InHuntersWay();
        leaf.Tag = openDoors.PlayerLockedTag;
        leaf.Add(new HeldBy(NeedTexts.TargetLockText, NeedTexts.TargetLockWants));
        var doorLock = TrickLocks
            .TargetLock(LeafClips.TargetPlateDown, LeafClips.TargetBoltOpen)
            .InstallOn(house.Culvert.North, 7);
        var target = doorLock.Child("Target");
        target.Add(new BoxCollider { Size = new(1.4f, 1.4f, 0.8f), IsTrigger = true });
        // Set on the target, the same object that SkjutplattaDoor is added to. The result is not
        // passed on here, unlike in Shed.
        Carve(target, opening);
        // The plate and the bolt have separate animation players, each with its own clip, both
        // named when the lock was made.
        target.Add(
            new SkjutplattaDoor
            {
                steelDoor = door,
                lockDel1 = doorLock.Child("Plate").Get<AnimationPlayer>(),
                lockDel2 = doorLock.Child("Bolt").Get<AnimationPlayer>(),
                unlockLjud = Impacts.TargetHit,
            }
        );

        hands.Lay(HandItem.handgranat, Spot("ColdStoreSteelTable"));
        OldHouseHands.LayShell(Spot("ColdStoreRack"));
        View("TargetLock", doorLock, new(-5.2f, 3.3f, 4.4f), new(-1.2f, 3, 0));
    }
}
