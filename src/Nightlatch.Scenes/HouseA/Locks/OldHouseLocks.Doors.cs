/*
 * Fits the doors and barriers that shut off rooms, and gives each lock the door and the navigation
 * carve it has to release. Doors runs the steps one after another. Bars and the picture lock share
 * Blocked, which fits a door and tags its leaf with the reason it will not open. The bookshelf and
 * the chained doorway are no doors: one slides aside on a clip, the other is a slab held by two
 * linked chains. Hasps comes last and gives door leaves a place where the player can hang a lock.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Items;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

// What shuts off rooms: the security door, the bars, the picture lock, the bookshelf and the chains.
public sealed partial class OldHouseLocks
{
    private void Doors()
    {
        SecurityDoor();
        BackDoor();
        Bar(LockedDoor.BedroomBar, new BedroomBar(), Fasteners.Bar(LeafClips.BedroomBarOpen, length: 2, side: 1));
        Bar(LockedDoor.AtticBar, new AtticBar(), Fasteners.Bar(LeafClips.AtticBarOpen, length: 3.6f, side: -1));
        PictureDoor();
        Bookshelf();
        Chains();
        Hasps();

        var slat = Fasteners.TunnelSlat().InstallOn(house.Duct.West, 1.4f);
        // The trigger is the slat's own bounds grown by 0.3, so it is entered a little before the
        // slat itself is touched.
        slat.Add(new BoxCollider(slat.Get<ModelView>().Model.Bounds.Grown(0.3f)) { IsTrigger = true });
        slat.Add<AudioSource>();
        slat.Add(new moveTunnellock { ObjectLjud = ItemSounds.DropWood });
    }

    private void SecurityDoor()
    {
        var (opening, leaf) = house[LockedDoor.Security];
        var door = leaf.Fit(new OpenCloseSecDoor(), DoorSounds.HeavyOpen, DoorSounds.HeavyShut)
            .InHuntersWay()
            .InWall(opening);
        // The door starts out locked by its tag alone. The release below and the zone both hold
        // this same door.
        leaf.Tag = Door.LockedTag;
        // Four wide and six deep, reaching three to either side of the doorway, so the zone covers
        // both approaches.
        opening
            .Pose.Volume("SecurityDoorZone", new(-2, 0, -3), new(2, 4, 3))
            .Add(new closeSecDoor { securityDoor = door });
        Fasteners
            .Release()
            .Install(opening.Pose, (2, 0, 0))
            .Offer(new DoorRelease { door = door, sound = LockSounds.SafeButton });
    }

    /// <summary>
    /// From the back stair to the yard: a way out of the house for the player, and never a way back in. The old people
    /// do not use it, so that whoever slips out by it has them go the long way round.
    /// </summary>
    private void BackDoor()
    {
        var (opening, leaf) = house[LockedDoor.Back];
        // Unlike the other doors here it is not put in the hunters' way. The carving obstacle
        // below takes the leaf's place out of their paths instead.
        var door = leaf.Fit(new OpenCloseBackdoor(), DoorSounds.InnerOpen, DoorSounds.HeavyShut);
        // Fit must have given the door a box for its leaf, or this cast throws. The obstacle
        // copies the centre and size of that box.
        var panel = (BoxCollider)door.leaf;
        leaf.Add(new NavObstacle(Bounds.Around(panel.Center, panel.Size)) { Carving = true });
        var across = opening.Pose.Forward.Flat().Normalized();
        // Picks whichever of the two directions points at the back stair. With across (0, 0, 1)
        // and the stair's centre at (1, 0, -3) from the opening, the dot product is -3, so inward
        // becomes (0, 0, -1).
        door.inward = Vector3.Dot(across, house.BackStair.Center - opening.Pose.Position) > 0 ? across : -across;
    }

    /// <param name="heldBy">What a press at it says opens it, and what its prompt says it wants, if its tag does not say.</param>
    private Door Blocked(LockedDoor which, string tag, (string Hint, string Wants)? heldBy = null)
    {
        var (opening, leaf) = house[which];
        var door = leaf.Fit(new OpenCloseDoorVind(), DoorSounds.InnerOpen, DoorSounds.InnerShut)
            .InHuntersWay()
            .InWall(opening);
        leaf.Tag = tag;
        // The pattern does not match null, so a door without heldBy gets no HeldBy and its tag
        // must say enough.
        if (heldBy is var (hint, wants))
            leaf.Add(new HeldBy(hint, wants));
        return door;
    }

    private void Bar(LockedDoor which, DoorBar rule, Part device)
    {
        // The rule gets its door, carve and sound before it is offered on the bar, so it is
        // complete by the time it can be pressed.
        var opening = house[which].Opening;
        (rule.door, rule.carve) = (Blocked(which, openDoors.BlockedTag), Carve(opening.Pose, opening));
        rule.sound = LockSounds.BoltDrawn;
        device.Install(opening.Pose).Child("Bar").Offer(rule);
    }

    private void PictureDoor()
    {
        var pictureLock = Fasteners.PictureLock(LeafClips.PictureBoltOpen).InstallOn(house.SewingRoom.North, 7);
        // The frame's children are the picture pieces in place, and the holder takes them in the
        // order they have there.
        var frame = pictureLock.Child("Frame");
        frame.Offer(
            new PictureHolder
            {
                tavelbitInPlace = [.. frame.Children],
                tavelbitdoor = Blocked(
                    LockedDoor.Picture,
                    openDoors.PlayerLockedTag,
                    (NeedTexts.PictureDoorText, NeedTexts.PictureDoorWants)
                ),
                tavelbitdoorLock = pictureLock.Child("Bolt").Get<AnimationPlayer>(),
                tavelbitdoorLockSound = LockSounds.BoltDrawn,
                carve = Carve(pictureLock, house[LockedDoor.Picture].Opening),
                sound = LockSounds.FitPart,
            }
        );
    }

    private void Bookshelf()
    {
        var (shelf, lectern) = (house.Fittings.Bookcase.Root.BarsHunters(), house.Fittings.Lectern);
        shelf.Add<SweepsAhead>();
        // Measured in the shelf's parent space: a shelf at (2, 0, 1) ends at (5.5, 0, 1) when the
        // four seconds are over.
        var aside = shelf.LocalPosition + Vector3.UnitX * 3.5f;
        // Both ends are fixed positions read now, not offsets. If the shelf is moved after this,
        // playing the clip brings it back to the old place first.
        var slide = new AnimationClip(LeafClips.BookcaseAside, 4).Move(
            AnimationClip.Self,
            Ease.Smooth,
            (0, shelf.LocalPosition),
            (4, aside)
        );
        Curios
            .Diary()
            .Install(lectern.Root, (0, lectern.Piece.Top, 0))
            .Offer(
                new Diary
                {
                    Bokhylla = shelf.Add(new AnimationPlayer(slide)),
                    BokhyllaSound = shelf.SoundObject(DoorSounds.BookshelfSlide),
                    sound = ItemSounds.MoveBook,
                }
            );
    }

    private void Chains()
    {
        var doorway = house[Gap.Chained];
        var barricade = Fasteners.Barricade().Install(doorway.Pose);
        var slab = Held(barricade.Child("Slab"), Impacts.FurnitureFalls);
        var carve = Carve(barricade, doorway);
        // The carve only concerns the hunters' paths. This box, as large as the doorway, gives it
        // a solid body as well.
        carve.Add(new BoxCollider { Size = doorway.Box.Size });
        var groan = barricade.SoundObject(Impacts.WoodBreaks);
        // Both chains must exist before either can be told of the other, so they are linked after
        // they are made.
        var (upper, lower) = (Chain("UpperChain"), Chain("LowerChain"));
        (upper.other, lower.other) = (lower, upper);

        // The two chains share one slab, one carve and one groan, so whichever is cut last has all
        // it needs to clear the doorway.
        AtticChain Chain(string name) =>
            barricade
                .Child(name)
                .Offer(
                    new AtticChain
                    {
                        boxLockVind = slab.Get<RigidBody>(),
                        carve = carve,
                        PushboxLockVind = groan,
                        NOS = WingAwake,
                        sound = LockSounds.CutWire,
                    }
                );
    }

    private void Hasps()
    {
        // One template serves all the hasps. The hung lock bears the tag of the doorlock item and
        // can be gripped.
        var hanging = new Template(
            "DoorLockInPlace",
            shown =>
            {
                shown.Tag = HandItem.doorlock.Tag;
                shown.Add(new ModelView(OldHouseItems.DoorLock.Upright));
                shown.Grippable();
            }
        );
        var device = Fasteners.Hasp();
        // The yard door is left out, and the security door is added because it is not taken from
        // InnerDoors. Each hasp is installed on the leaf, not the frame, so it swings with the
        // door.
        foreach (
            var (_, leaf) in house.InnerDoors.Where(door => door != house.YardDoor).Append(house[LockedDoor.Security])
        )
        {
            var hasp = device.Install(leaf);
            hasp.Offer(
                new PlaceDoorLock
                {
                    door = leaf,
                    doorLockInPlace = hanging,
                    doorLockSP = [.. hasp.Children],
                    sound = LockSounds.BoltDrawn,
                }
            );
        }
    }
}
