/*
 * Cuts the ways between rooms, floor by floor, and hangs leaves in those that have a door. Door,
 * Lock and OpenWing all go through Hang, and differ in where they keep the Doorway: innerDoors,
 * lockedDoors or oldDoors. Openings for a mechanism are kept in gaps, while plain passages are cut
 * and not remembered. OldHouseLeaves and OldHouseLocks reach the results through the lists and
 * indexers, so the Open methods must have run before either of them. The rooms must be laid out
 * before that, as walls and plots are read here.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Game.House;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

// Every way from room to room. A door swings into the room whose wall declares it.
public sealed partial class OldHouse
{
    /// <summary>
    /// The crawl uses the full width. The duct upstairs takes 0.3 off, which gives 2.1.
    /// </summary>
    private const float CrawlWidth = 2.4f;

    private static readonly DoorClips HouseDoorClips = DoorRig.Clips(DoorKinds.OldInner);
    /// <summary>
    /// The old doors take 1.8 seconds. A leaf hung on the left needs clips of its own, so there are
    /// two sets, and the one chosen must agree with the left argument given to Hang.
    /// </summary>
    private static readonly DoorClips OldDoorClips = DoorRig.Clips(DoorKinds.OldDoor, seconds: 1.8f);
    private static readonly DoorClips OldLeftDoorClips = DoorRig.Clips(DoorKinds.LeftOldDoor, seconds: 1.8f);
    private static readonly DoorClips SmallDoorClips = DoorRig.Clips(DoorKinds.SmallDoor);
    private static readonly DoorClips BackDoorClips = DoorRig.Clips(DoorKinds.BackDoor);

    /// <summary>
    /// These models are made once per house and shared by all the doors that use them, locked ones
    /// included.
    /// </summary>
    private readonly Model oakDoor = DoorLeaves.Panelled(Walnut * 1.2f);
    private readonly Model paintedDoor = DoorLeaves.Panelled(Cream * 0.9f);
    private readonly Model plankDoor = DoorLeaves.Ledged(Driftwood);
    private readonly List<Doorway> innerDoors = [];
    private readonly List<Doorway> oldDoors = [];
    private readonly Dictionary<LockedDoor, Doorway> lockedDoors = [];
    private readonly Dictionary<Gap, Opening> gaps = [];

    /// <summary>The doors that are never locked, <see cref="YardDoor"/> among them.</summary>
    public IReadOnlyList<Doorway> InnerDoors => innerDoors;

    /// <summary>
    /// Searched for afresh at each use. Single throws unless exactly one inner door belongs to the
    /// conservatory, so a second call to Door on one of its walls would break this.
    /// </summary>
    public Doorway YardDoor => innerDoors.Single(door => door.Opening.Room == Conservatory);

    /// <summary>The slow doors of the old wing.</summary>
    public IReadOnlyList<Doorway> OldDoors => oldDoors;

    /// <summary>
    /// Throws for a door that no Open method has locked, so every LockedDoor that is asked for
    /// needs its Lock call.
    /// </summary>
    public Doorway this[LockedDoor door] => lockedDoors[door];

    /// <summary>
    /// Throws in the same way for a gap that has not been cut yet.
    /// </summary>
    public Opening this[Gap gap] => gaps[gap];

    private void OpenCellar()
    {
        CellarStair.North.Arch(4);
        CellarStair.West.Arch(8);
        Door(WineCellar.North, 15, plankDoor);
        Laundry.West.Doorway(5, 3);
        Door(Laundry.North, 5, plankDoor, left: true);
        TortureRoom.North.Arch(8, height: 5.2f);
        Culvert.East.Doorway(3, 3);
        Culvert.West.Doorway(3, 3);
        Crawl.North.Breach(2, CrawlWidth, CrawlHeight - 0.1f);
        Crawl.South.Breach(2, CrawlWidth, CrawlHeight - 0.1f);
        Lock(LockedDoor.Steel, ColdStore.South, 7, DoorLeaves.Steel(Zinc));
        // The sewer's arch is kept because a gate fills it. The outfall's arch below has the same
        // width and height but stays open, so it is not kept.
        gaps[Gap.SewerGate] = Sewer.East.Arch(11.5f, 7.4f, 6.8f);
        Outfall.East.Arch(4.5f, 7.4f, 6.8f);
    }

    private void OpenGroundFloor()
    {
        Lock(LockedDoor.Exit, Vestibule.North, 11, DoorLeaves.Panelled(Mahogany, knob: false));
        gaps[Gap.ExtraGrate] = Vestibule.East.Doorway(2.5f);
        StairHall.North.Doorway(11, 6, 5.4f);
        StairHall.East.Doorway(9, 3.6f, 5.2f);
        Door(Kitchen.East, 7, paintedDoor);
        // Hung on its east side, so that it opens onto clear floor rather than into the gap beside the dresser.
        Door(Kitchen.South, 11, paintedDoor, left: true);
        Kitchen.West.Doorway(4);
        Door(DiningRoom.East, 7, oakDoor);
        DiningRoom.South.Doorway(8, 4.4f, 5.2f);
        Door(Conservatory.South, 8, DoorLeaves.Panelled(Green));
        Parlour.West.Doorway(6, 3);
        Door(Parlour.North, 3.5f, oakDoor, left: true);
        Door(BackStair.West, 8.5f, oakDoor, left: true);
        // The spot is known along the back stair, but the wall belongs to the yard, so the
        // difference between the two plots' Min.X is added. If the back stair began 30 further
        // along than the yard, the door would be at 44.45. It keeps its place at the stair when
        // either plot moves.
        Lock(
            LockedDoor.Back,
            Yard.North,
            BackStair.Plot.Min.X - Yard.Plot.Min.X + 14.45f,
            DoorLeaves.Ledged(Olive),
            BackDoorClips,
            left: true
        );
        // The one opening here with a sill: it starts 1.9 above the floor, so it is a window and
        // not a way to walk through.
        gaps[Gap.Window] = Parlour.South.Doorway(16, 2.8f, 3.4f, sill: 1.9f);
        EastPassage.South.Doorway(2.5f, 3);
        Door(Study.South, 2.5f, oakDoor);
        Lock(LockedDoor.Security, CameraRoom.West, 5, DoorLeaves.Steel(Blue * 0.8f));
        BootRoom.West.Doorway(3.5f);
        Door(Garage.West, 3.5f, plankDoor, left: true);
        // Plain boards in his panelling, for this is the way out to the garage rather than into another room.
        Door(Study.East, 3, plankDoor);
        gaps[Gap.GarageDoor] = Garage.North.Doorway(8, 8, 5.6f);
        gaps[Gap.BrickWall] = Carport.North.Breach(6, 8, 6.5f);
        Lock(LockedDoor.Shed, ToolShed.South, 6, DoorLeaves.Ledged(Green), SmallDoorClips);
    }

    private void OpenUpperFloor()
    {
        // Both open back against the wall out of the way in: the guest room's into its corner, the bathroom's away from its shelf.
        Door(GuestRoom.East, 2, paintedDoor);
        // The second door in this same wall, 5.5 along from the unlocked one. It has the same
        // painted leaf, so the two look alike.
        Lock(LockedDoor.BedroomBar, GuestRoom.East, 7.5f, paintedDoor);
        Door(Bathroom.South, 6, paintedDoor, left: true);
        Door(Sauna.West, 3, DoorLeaves.Ledged(Pine), left: true);
        Door(AtticSteps.East, 2.5f, plankDoor);
        Door(HagwensRoom.East, 8.4f, paintedDoor);
        Door(HagwensRoom.South, 8, paintedDoor);
        Door(Library.West, 3, oakDoor, left: true);
        Door(Library.North, 4, oakDoor, left: true);
        // The opening is kept for the bookcase that fills it, and no leaf is hung in it.
        gaps[Gap.Bookcase] = Library.East.Breach(4, 2.6f, 4.6f);
        Gallery.East.Doorway(9, 3.6f, 5.2f);
        UpperPassage.South.Doorway(2.5f, 3);
        Door(OldMansRoom.South, 2.5f, oakDoor);
        Door(ChildsRoom.West, 2.5f, paintedDoor, left: true);
        TrapPassage.West.Doorway(2.25f, 2.8f);
        Door(SewingRoom.West, 2.25f, paintedDoor, left: true);
        Duct.West.Breach(1.4f, CrawlWidth - 0.3f, CrawlHeight - 0.1f);
        Duct.East.Breach(1.4f, CrawlWidth - 0.3f, CrawlHeight - 0.1f);
        Lock(LockedDoor.Picture, PortraitRoom.South, 7, DoorLeaves.Panelled(Wine));
        // The hole spans x from 4 to 8 and the whole depth of the passage, so there is no floor
        // left beside it to walk round on.
        gaps[Gap.Trapdoor] = TrapPassage.Hole((4, 8), (0, TrapPassage.Depth));
    }

    private void OpenAttic()
    {
        Door(Nursery.South, 8, paintedDoor, left: true);
        Loft.East.Doorway(9, 5, 5.4f);
        Door(Nest.South, 8, plankDoor);
        Door(ShootingRange.South, 3, plankDoor);
        Lock(LockedDoor.Range, Armoury.North, 3, DoorLeaves.Steel(Olive));
        Door(CellRoom.West, 8, plankDoor);
        Lock(LockedDoor.AtticBar, Tower.North, 2.5f, plankDoor, left: true);
        // This hole lies in a corner: from x 13.75 to the far wall, but in z just from 0 to 4.25,
        // so the floor beyond that stays whole.
        gaps[Gap.RottenFloor] = LumberRoom.Hole((13.75f, LumberRoom.Width), (0, 4.25f));
    }

    private void OpenWing()
    {
        var leaf = DoorLeaves.Panelled(Driftwood * 0.8f);
        gaps[Gap.Chained] = Loft.West.Doorway(6);
        // Four doors share one leaf, one set of clips and the position 7. The south door of the
        // wing room is hung after the loop because it is hinged on the left and needs the left
        // clips.
        foreach (var wall in (Wall[])[BatLoft.East, Schoolroom.South, Schoolroom.East, WingRoom.East])
            oldDoors.Add(Hang(wall, 7, "OldDoor", leaf, OldDoorClips, left: false));
        oldDoors.Add(Hang(WingRoom.South, 7, "OldDoor", leaf, OldLeftDoorClips, left: true));
        WingHall.South.Doorway(4, 4, 5.2f);
        gaps[Gap.SlidingDoor] = Ballroom.South.Breach(16.6073f, 3.6f, 5);
    }

    /// <summary>
    /// The name comes from the room, so two doors declared by one room, such as the kitchen's, get
    /// the same name. Tell them apart by their Doorway and not by name.
    /// </summary>
    private void Door(Wall wall, float at, Model leaf, bool left = false) =>
        innerDoors.Add(Hang(wall, at, wall.Room.Name + "Door", leaf, HouseDoorClips, left));

    /// <summary>
    /// Without clips of its own a locked door moves like the inner doors. Locking the same
    /// LockedDoor twice would replace the first Doorway in the dictionary, though both leaves would
    /// hang in the house.
    /// </summary>
    private void Lock(LockedDoor door, Wall wall, float at, Model leaf, DoorClips? clips = null, bool left = false) =>
        lockedDoors[door] = Hang(wall, at, $"{door}Door", leaf, clips ?? HouseDoorClips, left);

    /// <summary>
    /// Cuts the opening at its default size, then hinges the leaf in it. It does not register the
    /// result, so the caller must store the Doorway or no rule will find it.
    /// </summary>
    private static Doorway Hang(Wall wall, float at, string name, Model leaf, DoorClips clips, bool left)
    {
        var opening = wall.Doorway(at);
        return new(opening, opening.Hinge(name, leaf, clips, left));
    }
}
