using Nightlatch.Art.Building;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

/// <summary>Every way from one room of the Gaol to another, with the doors that hang in them.</summary>
public sealed class GaolOpenings
{
    /// <summary>A doorway without a door is wider, to be run through.</summary>
    private const float Wide = 3;

    private static readonly DoorClips GarbageClips = new("soprumsDoorOpen", "soprumsDoorClose");
    private static readonly DoorClips GrateClips = new("GallerDoorOpen", "GallerDoorClose");

    internal GaolOpenings(Gaol gaol)
    {
        foreach (var stair in gaol.WestStair.Concat(gaol.EastStair))
            stair.South.Arch(4, width: 4);
        JoinCellar(gaol);
        JoinFirstFloor(gaol);
        JoinSecondFloor(gaol);
        JoinThirdFloor(gaol);
        JoinFourthFloor(gaol);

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

        Skylight = gaol.Roof.Hole(x: (18.25f, 21.75f), z: (12, 19));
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
        new(doorway, doorway.Hinge(name, leaf, DoorClips.House, left));

    private static void JoinCellar(Gaol gaol)
    {
        gaol.Workshop.East.Arch(6);
        gaol.BoilerRoom.North.Arch(9);
        gaol.BoilerRoom.East.Doorway(8.5f, Wide);
        gaol.CoalCellar.North.Arch(7);
        gaol.CageRoom.South.Arch(6);
        gaol.CageRoom.West.Doorway(2.6f, Wide);
        gaol.Tunnel.South.Arch(4);
        gaol.FloodedRoom.South.Arch(6, sill: Gaol.FloodDepth);
        gaol.FloodedRoom.East.Doorway(2.6f, Wide, sill: Gaol.FloodDepth);
        gaol.CaveMouth.North.Breach(6, width: 4.6f, height: 5);
    }

    private static void JoinFirstFloor(Gaol gaol)
    {
        JoinPassages(gaol.LowerCells);
        gaol.EntranceHall.North.Arch(9, width: 5);
        gaol.EntranceHall.West.Doorway(6, Wide);
        gaol.EntranceHall.East.Doorway(6, Wide);
        gaol.Guardroom.North.Doorway(7, Wide);
        gaol.LockerRoom.South.Doorway(5, Wide);
        gaol.LockerRoom.East.Doorway(4.5f, Wide);
    }

    private static void JoinSecondFloor(Gaol gaol)
    {
        JoinPassages(gaol.UpperCells);
        gaol.Chapel.North.Arch(9);
        gaol.Chapel.West.Doorway(9, Wide);
        gaol.Latrine.West.Doorway(8.5f, Wide);
        gaol.Latrine.North.Doorway(4.5f, Wide);
        gaol.WetRoom.South.Doorway(5, Wide);
        gaol.WetRoom.East.Doorway(4.5f, Wide);
        gaol.Laundry.South.Doorway(5, Wide);
        gaol.Laundry.West.Doorway(4.5f, Wide);
    }

    private static void JoinThirdFloor(Gaol gaol)
    {
        JoinPassages(gaol.Gallery);
        gaol.BobsRoom.North.Doorway(11, Wide);
        gaol.Office.West.Doorway(8.5f, Wide);
        gaol.Office.East.Doorway(8.5f, Wide);
        gaol.Parlour.North.Doorway(9, Wide);
        gaol.Shelter.South.Doorway(5, Wide);
        gaol.Archive.South.Doorway(5, Wide);
        gaol.Archive.West.Doorway(3.5f, Wide);
        gaol.BucksRoom.South.Doorway(5, Wide);
        gaol.BucksRoom.West.Doorway(3.2f, Wide);
    }

    private static void JoinFourthFloor(Gaol gaol)
    {
        gaol.AtticLanding.East.Doorway(3, Wide);
        gaol.Dovecote.South.Doorway(5, Wide);
        gaol.Dovecote.East.Doorway(2.4f, Wide);
        gaol.BrokenLoft.West.Doorway(5, Wide);
    }

    /// <summary>On every main floor, a passage runs from either side of the middle hall to a stair.</summary>
    private static void JoinPassages(Room hall)
    {
        hall.West.Arch(3);
        hall.East.Arch(3);
    }
}

/// <summary>A leaf, with its look, its collider and its clips, and the opening that it shuts.</summary>
public sealed record HungDoor(Opening Opening, SceneObject Leaf);
