using Nightlatch.Art.Building;
using Nightlatch.Art.Materials;
using Nightlatch.Game.House;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

/// <summary>Every way from one room of the Gaol to another, with the doors that hang in them.</summary>
public sealed class GaolOpenings
{
    /// <summary>The width of a doorway without a door.</summary>
    private const float Wide = 3;

    private static readonly DoorClips HouseDoorClips = DoorRig.Clips(DoorKinds.Inner);
    private static readonly DoorClips GarbageClips = DoorRig.Clips(DoorKinds.GarbageDoor);
    private static readonly DoorClips GrateClips = DoorRig.Clips(DoorKinds.Grate);

    internal GaolOpenings(Gaol gaol)
    {
        foreach (var stair in gaol.WestStair.Concat(gaol.EastStair))
            stair.South.Arch(4, width: 4);
        JoinRooms(gaol);

        YardDoor = Door(
            "DoorOutside",
            gaol.GarbageRoom.North.Doorway(3),
            DoorLeaves.Ledged(Tints.Driftwood),
            left: true
        );
        InnerDoors =
        [
            Door("WorkshopDoor", gaol.Workshop.North.Doorway(7), DoorLeaves.Ledged(Tints.Oak)),
            Door("KitchenDoor", gaol.Kitchen.North.Doorway(7), DoorLeaves.Panelled(Tints.Sage)),
            Door("InfirmaryDoor", gaol.Infirmary.North.Doorway(10), DoorLeaves.Steel(Tints.Cream)),
            Door("BathroomDoor", gaol.Bathroom.North.Doorway(7), DoorLeaves.Panelled(Tints.Cream)),
            Door("OfficeDoor", gaol.Office.North.Doorway(12), DoorLeaves.Panelled(Tints.Mahogany)),
            Door("ControlRoomDoor", gaol.ControlRoom.South.Doorway(6), DoorLeaves.Steel(Tints.Blue)),
            YardDoor,
        ];
        var garbage = gaol.GarbageRoom.South.Doorway(5);
        GarbageDoor = new(garbage, garbage.Hinge("SoprumsDoor", DoorLeaves.Steel(Tints.Green), GarbageClips));
        Grates =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i =>
                {
                    var front = (i < 3 ? gaol.LowerCells : gaol.UpperCells).North.Breach(
                        4.3f + i % 3 * 8,
                        width: 6,
                        height: 5
                    );
                    return new HungDoor(front, front.Grate($"GallerDoor{i + 1}", GrateClips));
                }),
        ];

        Entrance = gaol.EntranceHall.South.Doorway(9);
        RoofExit = gaol.BrokenLoft.South.Doorway(15);
        CellarExit = gaol.CellarPassage.East.Doorway(3);
        PantryDoorway = gaol.Kitchen.West.Doorway(8);
        ElectricDoorway = gaol.FirstEast.South.Doorway(13.5f);
        TunnelEnd = gaol.Tunnel.North.Doorway(4, Wide);
        BrickWall = gaol.CoalCellar.East.Breach(6, width: 3.6f, height: 5);
        DenMouth = gaol.Cave.East.Breach(9, width: 4, height: 4.3f);

        // Wider than the loft's steps on their banister's side, so that whoever goes down along the banister has the
        // roof's edge clear of his shoulder and his eye as he passes through it.
        Skylight = gaol.Roof.Hole(x: (18.25f, 22), z: (12, 19));
        RoofHatch = gaol.Roof.Hole(x: (11.5f, 14.5f), z: (15, 18));
        PlankGap = gaol.BrokenLoft.Hole(x: (2.75f, 9.75f), z: (0, 10));
        CellWell = gaol.UpperCells.Hole(x: (6, 18), z: (5, 10));
        MonsterHatch = gaol.Yard.Hole(x: (6, 9), z: (22, 25));
    }

    /// <summary>The seven house doors, of which the last is the <see cref="YardDoor"/>.</summary>
    public HungDoor[] InnerDoors { get; }
    public HungDoor YardDoor { get; }
    public HungDoor GarbageDoor { get; }

    /// <summary>In the order of <see cref="Gaol.Cells"/>.</summary>
    public HungDoor[] Grates { get; }

    // Holes in walls, for the locks to fill. Each looks towards the side that the player comes from.
    public Opening Entrance { get; }
    public Opening RoofExit { get; }
    public Opening CellarExit { get; }
    public Opening PantryDoorway { get; }
    public Opening ElectricDoorway { get; }
    public Opening TunnelEnd { get; }
    public Opening BrickWall { get; }
    public Opening DenMouth { get; }

    // Holes in floors.
    public Opening Skylight { get; }
    public Opening RoofHatch { get; }
    public Opening PlankGap { get; }
    public Opening CellWell { get; }
    public Opening MonsterHatch { get; }

    private static HungDoor Door(string name, Opening doorway, Model leaf, bool left = false) =>
        new(doorway, doorway.Hinge(name, leaf, HouseDoorClips, left));

    /// <summary>How an open way between two rooms is cut.</summary>
    internal enum Way
    {
        Arch,

        /// <summary>A doorway with no door, wider than one that has, to be run through.</summary>
        Doorway,
    }

    /// <summary>Cuts each of these ways, in the wall and at the place along it that it gives.</summary>
    internal static void Cut(params ReadOnlySpan<(Way Way, Wall Wall, float At)> ways)
    {
        foreach (var (way, wall, at) in ways)
        {
            if (way == Way.Arch)
                wall.Arch(at);
            else
                wall.Doorway(at, Wide);
        }
    }

    /// <summary>The open ways from room to room, storey by storey from the cellar up, save those on the stairs.</summary>
    private static void JoinRooms(Gaol g)
    {
        (Way Way, Wall Wall, float At)[] ways =
        [
            (Way.Arch, g.Workshop.East, 6),
            (Way.Arch, g.BoilerRoom.North, 9),
            (Way.Doorway, g.BoilerRoom.East, 8.5f),
            (Way.Arch, g.CoalCellar.North, 7),
            (Way.Arch, g.CageRoom.South, 6),
            (Way.Doorway, g.CageRoom.West, 2.6f),
            (Way.Arch, g.Tunnel.South, 4),
            // First floor: a passage from either side of each middle hall runs to a stair.
            (Way.Arch, g.LowerCells.West, 3),
            (Way.Arch, g.LowerCells.East, 3),
            (Way.Doorway, g.EntranceHall.West, 6),
            (Way.Doorway, g.EntranceHall.East, 6),
            (Way.Doorway, g.Guardroom.North, 7),
            (Way.Doorway, g.LockerRoom.South, 5),
            (Way.Doorway, g.LockerRoom.East, 4.5f),
            // Second floor.
            (Way.Arch, g.UpperCells.West, 3),
            (Way.Arch, g.UpperCells.East, 3),
            (Way.Arch, g.Chapel.North, 9),
            (Way.Doorway, g.Chapel.West, 9),
            (Way.Doorway, g.Latrine.West, 8.5f),
            (Way.Doorway, g.Latrine.North, 4.5f),
            (Way.Doorway, g.WetRoom.South, 5),
            (Way.Doorway, g.WetRoom.East, 4.5f),
            (Way.Doorway, g.Laundry.South, 5),
            (Way.Doorway, g.Laundry.West, 4.5f),
            // Third floor.
            (Way.Arch, g.Gallery.West, 3),
            (Way.Arch, g.Gallery.East, 3),
            (Way.Doorway, g.BobsRoom.North, 11),
            (Way.Doorway, g.Office.West, 8.5f),
            (Way.Doorway, g.Office.East, 8.5f),
            (Way.Doorway, g.Parlour.North, 9),
            (Way.Doorway, g.Shelter.South, 5),
            (Way.Doorway, g.Archive.South, 5),
            (Way.Doorway, g.Archive.West, 3.5f),
            (Way.Doorway, g.BucksRoom.South, 5),
            (Way.Doorway, g.BucksRoom.West, 3.2f),
            // Fourth floor.
            (Way.Doorway, g.AtticLanding.East, 3),
            (Way.Doorway, g.Dovecote.South, 5),
            (Way.Doorway, g.Dovecote.East, 2.4f),
            (Way.Doorway, g.BrokenLoft.West, 5),
        ];
        Cut(ways);

        // The odd ones: under the flood, into the rock, and the hall's wide way to the cells.
        g.FloodedRoom.South.Arch(6, sill: Gaol.FloodDepth);
        g.FloodedRoom.East.Doorway(2.6f, Wide, sill: Gaol.FloodDepth);
        g.CaveMouth.North.Breach(6, width: 4.6f, height: 5);
        g.EntranceHall.North.Arch(9, width: 5);
    }
}

/// <summary>A leaf, with its look, its collider and its clips, and the opening that it shuts.</summary>
public sealed record HungDoor(Opening Opening, SceneObject Leaf);
