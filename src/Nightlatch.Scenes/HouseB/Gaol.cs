/*
 * Lays out the whole building as boxes on one shared plan and then puts it up, all inside the
 * constructor. Storeys come first, each room is declared on its storey by its x and z range, and
 * the two stairwells are stacked through several storeys. After that the order is fixed: extra
 * rooms from the caller, then the ways between rooms, then furniture, then the raising of the site
 * and its floorings. The rooms stay available as properties, which GaolOpenings and the code that
 * adds doors, lures and weapons read to place things relative to a room or wall.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

/// <summary>The building itself, furnished and lit, with nobody in it and nothing locked. See docs/house-b.md.</summary>
public sealed class Gaol
{
    /// <summary>
    /// Heights of the floors, with the first floor at zero. The storeys are 7 apart, so what is
    /// declared on one of them has that much height before the next floor begins.
    /// </summary>
    public const float CellarLevel = -7,
        FirstLevel = 0,
        SecondLevel = 7,
        ThirdLevel = 14,
        FourthLevel = 21,
        RoofLevel = 28;

    /// <summary>How far the flooded room's floor lies below the rest of the cellar.</summary>
    public const float FloodDepth = 1.2f;

    public const float ParapetHeight = 2;
    public const float YardWallHeight = 8;

    /// <param name="annex">Declares more rooms, with the ways into them, before the building goes up.</param>
    public Gaol(Scene scene, Action<Gaol>? annex = null)
    {
        Site = new(scene, "Gaol");

        // The x and z ranges are in plan coordinates common to every storey, with x growing
        // eastwards and z northwards. Neighbours meet by sharing an edge: the Workshop ends at x
        // 18 where the BoilerRoom begins, and both end at z 12 where the CellarPassage begins.
        // Moving an edge therefore means moving the neighbour's too, and checking the openings,
        // which are given as distances along a room's wall.
        var cellar = Site.Storey(CellarLevel);
        CellarPassage = cellar.Room("CellarPassage", x: (0, 60), z: (12, 18), Finishes.Vault);
        Workshop = cellar.Room("Workshop", x: (0, 18), z: (0, 12), Finishes.Workshop);
        BoilerRoom = cellar.Room("BoilerRoom", x: (18, 36), z: (0, 12), Finishes.Sooty);
        CoalCellar = cellar.Room("CoalCellar", x: (36, 50), z: (0, 12), Finishes.Sooty with { Gritty = true });
        Crypt = cellar.Room("Crypt", x: (50, 60), z: (0, 12), Finishes.Dungeon);
        CageRoom = cellar.Room("CageRoom", x: (8, 26), z: (18, 34), Finishes.Dungeon);
        Tunnel = cellar.Room("Tunnel", x: (26, 34), z: (18, 34), Finishes.Tunnel);
        CaveMouth = cellar.Room("CaveMouth", x: (24, 36), z: (34, 44), Finishes.Adit, furnish: Furnish.CaveMouth);
        Cave = cellar.Room("Cave", x: (14, 46), z: (44, 62), Finishes.Cave, furnish: Furnish.Cave);
        Den = cellar.Room("Den", x: (46, 56), z: (48, 58), Finishes.Cave, furnish: Furnish.Den);
        Lane = cellar.Outside("Lane", x: (60, 76), z: (6, 24), Finishes.Lane, furnish: Furnish.Lane);
        // This room gets a storey of its own at -7 - 1.2 = -8.2. The same 1.2 is added to its
        // height, making 7.7, so its top comes out at -0.5, just where a 6.5 high room on the
        // cellar's floor would end. Changing FloodDepth moves only the bottom.
        FloodedRoom = Site.Storey(CellarLevel - FloodDepth)
            .Room("FloodedRoom", x: (34, 52), z: (18, 34), Finishes.Cistern, height: 6.5f + FloodDepth);

        var first = Site.Storey(FirstLevel);
        Pantry = first.Room("Pantry", x: (0, 5), z: (0, 12), Finishes.Whitewash, furnish: Furnish.Pantry);
        Kitchen = first.Room("Kitchen", x: (5, 21), z: (0, 12), Finishes.Kitchen);
        EntranceHall = first.Room(
            "EntranceHall",
            x: (21, 39),
            z: (0, 12),
            Finishes.Hall,
            furnish: Furnish.EntranceHall
        );
        Guardroom = first.Room("Guardroom", x: (39, 51), z: (0, 12), Finishes.Guardroom, furnish: Furnish.Guardroom);
        Strongroom = first.Room("Strongroom", x: (51, 60), z: (0, 12), Finishes.Bunker, furnish: Furnish.Strongroom);
        FirstWest = first.Room("FirstWest", x: (0, 18), z: (12, 18), Finishes.Corridor, furnish: Furnish.FirstWest);
        FirstEast = first.Room("FirstEast", x: (42, 60), z: (12, 18), Finishes.Corridor, furnish: Furnish.FirstEast);
        LowerCells = first.Room(
            "LowerCells",
            x: (18, 42),
            z: (12, 27),
            Finishes.CellBlock,
            furnish: Furnish.LowerCells
        );
        LockerRoom = first.Room(
            "LockerRoom",
            x: (8, 18),
            z: (18, 34),
            Finishes.LockerRoom,
            furnish: Furnish.LockerRoom
        );
        GarbageRoom = first.Room(
            "GarbageRoom",
            x: (42, 52),
            z: (18, 34),
            Finishes.Garbage,
            furnish: Furnish.GarbageRoom
        );
        // The outside areas touch the building along an edge as rooms do: the Yard begins at z 34,
        // on the north side of the GarbageRoom, and the Forecourt ends at z 0, in front of the
        // EntranceHall.
        Yard = first.Outside("Yard", x: (12, 54), z: (34, 66), Finishes.Yard, furnish: Furnish.Yard);
        Forecourt = first.Outside("Forecourt", x: (15, 45), z: (-20, 0), Finishes.Yard, furnish: Furnish.Forecourt);

        var second = Site.Storey(SecondLevel);
        Infirmary = second.Room("Infirmary", x: (0, 21), z: (0, 12), Finishes.Ward);
        Chapel = second.Room("Chapel", x: (21, 39), z: (0, 12), Finishes.Chapel, furnish: Furnish.Chapel);
        Bathroom = second.Room("Bathroom", x: (39, 51), z: (0, 12), Finishes.Bathroom, furnish: Furnish.Bathroom);
        Latrine = second.Room("Latrine", x: (51, 60), z: (0, 12), Finishes.Latrine);
        SecondWest = second.Room(
            "SecondWest",
            x: (0, 18),
            z: (12, 18),
            Finishes.WardCorridor,
            furnish: Furnish.SecondWest
        );
        SecondEast = second.Room(
            "SecondEast",
            x: (42, 60),
            z: (12, 18),
            Finishes.WardCorridor,
            furnish: Furnish.SecondEast
        );
        UpperCells = second.Room(
            "UpperCells",
            x: (18, 42),
            z: (12, 27),
            Finishes.CellBlock,
            furnish: Furnish.UpperCells
        );
        WetRoom = second.Room("WetRoom", x: (8, 18), z: (18, 34), Finishes.WetRoom, furnish: Furnish.WetRoom);
        Laundry = second.Room("Laundry", x: (42, 52), z: (18, 34), Finishes.Whitewash, furnish: Furnish.Laundry);
        // The index fixes storey, column, name and finish together. For i = 4 the storey is the
        // second, the column is 4 % 3 = 1, so x runs from 26 to 34, the name is Cell5 and the
        // finish is number 4. GaolOpenings cuts the grates with the same arithmetic, and
        // GaolWeapons picks cells by index, so a new order here has to be carried into both.
        Cells =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i =>
                    (i < 3 ? first : second).Room(
                        $"Cell{i + 1}",
                        x: (18 + i % 3 * 8, 26 + i % 3 * 8),
                        z: (27, 34),
                        Finishes.Cells[i]
                    )
                ),
        ];

        var third = Site.Storey(ThirdLevel);
        BobsRoom = third.Room("BobsRoom", x: (0, 18), z: (0, 12), Finishes.BobsRoom, furnish: Furnish.BobsRoom);
        Office = third.Room("Office", x: (18, 39), z: (0, 12), Finishes.Office, furnish: Furnish.Office);
        Parlour = third.Room("Parlour", x: (39, 60), z: (0, 12), Finishes.Parlour, furnish: Furnish.Parlour);
        ThirdWest = third.Room("ThirdWest", x: (0, 18), z: (12, 18), Finishes.Landing, furnish: Furnish.ThirdWest);
        ThirdEast = third.Room("ThirdEast", x: (42, 60), z: (12, 18), Finishes.Landing, furnish: Furnish.ThirdEast);
        // Shallower than the cell halls beneath it, which reach z 27, because the ControlRoom and
        // the Archive begin at z 24.
        Gallery = third.Room("Gallery", x: (18, 42), z: (12, 24), Finishes.Gallery, furnish: Furnish.Gallery);
        Shelter = third.Room("Shelter", x: (8, 18), z: (18, 34), Finishes.Bunker, furnish: Furnish.Shelter);
        ControlRoom = third.Room(
            "ControlRoom",
            x: (18, 32),
            z: (24, 34),
            Finishes.ControlRoom,
            furnish: Furnish.ControlRoom
        );
        Archive = third.Room("Archive", x: (32, 42), z: (24, 34), Finishes.Archive, furnish: Furnish.Archive);
        BucksRoom = third.Room("BucksRoom", x: (42, 52), z: (18, 34), Finishes.BucksRoom, furnish: Furnish.BucksRoom);

        var fourth = Site.Storey(FourthLevel);
        AtticLanding = fourth.Room(
            "AtticLanding",
            x: (0, 18),
            z: (12, 18),
            Finishes.Attic,
            furnish: Furnish.AtticLanding
        );
        Dovecote = fourth.Room("Dovecote", x: (8, 18), z: (18, 34), Finishes.Dovecote, furnish: Furnish.Dovecote);
        Loft = fourth.Room("Loft", x: (18, 32), z: (12, 34), Finishes.Attic, furnish: Furnish.Loft);
        // Lies over the Archive and BucksRoom. Its floor's PlankGap is measured from this room's
        // own corner, so 2.75 to 9.75 means plan x 34.75 to 41.75, which is above the Archive (32
        // to 42) and clear of BucksRoom.
        BrokenLoft = fourth.Room("BrokenLoft", x: (32, 52), z: (24, 34), Finishes.Attic, furnish: Furnish.BrokenLoft);
        // Open air at the level of the fourth floor, not of the roof. It shares the edge at z 24
        // with BrokenLoft, through whose south wall the RoofExit leads out here.
        Leads = fourth.Outside("Leads", x: (32, 52), z: (12, 24), Finishes.Roof, furnish: Furnish.Leads);
        // Must cover the rooms that its holes open into: the Skylight from x 18.25 to 22 falls
        // within the Loft, and the RoofHatch, at plan z 27 to 30, within the Dovecote.
        Roof = Site.Storey(RoofLevel).Outside("Roof", x: (0, 32), z: (12, 34), Finishes.Roof, furnish: Furnish.Roof);

        // Five storeys, so this stair goes on up to the attic, where the eastern one stops at the
        // third floor. The storeys must be listed from the bottom up, since the place in the list
        // becomes the room's number and picks its finish.
        WestStair = Stairwell(
            "WestStair",
            (0, 8),
            StairStyle.Stone,
            Finishes.WestStairs,
            cellar,
            first,
            second,
            third,
            fourth
        );
        EastStair = Stairwell(
            "EastStair",
            (52, 60),
            StairStyle.WornStone,
            Finishes.EastStairs,
            cellar,
            first,
            second,
            third
        );

        // The building's own rooms and stairs are ready for the callback to join on to, but
        // Openings is still null while it runs. Coming before the raising, it lets added rooms go
        // up with the rest.
        annex?.Invoke(this);
        // Takes the half-built Gaol and reads its rooms, cells and stairs at once, so each of
        // those properties has to be assigned above this line.
        Openings = new(this);
        // These four rooms were declared without a furnish argument because their furnishing
        // returns a piece that has to be kept for the game.
        RevolverBench = Furnish.Workshop(Workshop);
        CoffeeTable = Furnish.Kitchen(Kitchen);
        BandageTable = Furnish.Infirmary(Infirmary);
        BucksToilet = Furnish.Latrine(Latrine);
        Furnish.OtherRooms(this);
        Site.Furnish();
        // Furniture is gathered from the rooms as they stand at this moment, so this has to follow
        // the furnishing above. Earlier, it would find pieces missing.
        LeafRig.Moving(Furniture);
        // The building goes up here, after its rooms, openings and furniture have been declared. A
        // new way between rooms belongs in GaolOpenings or the annex callback, both of which run
        // before this.
        Site.Raise();
        Floorings.Lay(Site);
    }

    public Site Site { get; }
    public GaolOpenings Openings { get; }

    /// <summary>One room for each storey, from the cellar up.</summary>
    public Room[] WestStair { get; }

    /// <inheritdoc cref="WestStair"/>
    public Room[] EastStair { get; }

    /// <summary>Three on the first floor, then three on the second, each row from west to east.</summary>
    public Room[] Cells { get; }

    // Cellar.
    public Room CellarPassage { get; }
    public Room Workshop { get; }
    public Room BoilerRoom { get; }
    public Room CoalCellar { get; }
    public Room Crypt { get; }
    public Room CageRoom { get; }
    public Room Tunnel { get; }
    /// <summary>
    /// Its floor is lower than its neighbours', so a way through its walls needs a sill of
    /// FloodDepth to come out level with the floor on the other side.
    /// </summary>
    public Room FloodedRoom { get; }
    public Room CaveMouth { get; }
    public Room Cave { get; }
    public Room Den { get; }
    public Room Lane { get; }

    // First floor.
    public Room Pantry { get; }
    public Room Kitchen { get; }
    public Room EntranceHall { get; }
    public Room Guardroom { get; }
    public Room Strongroom { get; }
    public Room FirstWest { get; }
    public Room FirstEast { get; }
    public Room LowerCells { get; }
    public Room LockerRoom { get; }
    public Room GarbageRoom { get; }
    public Room Yard { get; }
    public Room Forecourt { get; }

    // Second floor.
    public Room Infirmary { get; }
    public Room Chapel { get; }
    public Room Bathroom { get; }
    public Room Latrine { get; }
    public Room SecondWest { get; }
    public Room SecondEast { get; }
    public Room UpperCells { get; }
    public Room WetRoom { get; }
    public Room Laundry { get; }

    // Third floor.
    public Room BobsRoom { get; }
    public Room Office { get; }
    public Room Parlour { get; }
    public Room ThirdWest { get; }
    public Room ThirdEast { get; }
    public Room Gallery { get; }
    public Room Shelter { get; }
    public Room ControlRoom { get; }
    public Room Archive { get; }
    public Room BucksRoom { get; }

    // Fourth floor and roof.
    public Room AtticLanding { get; }
    public Room Dovecote { get; }
    public Room Loft { get; }
    public Room BrokenLoft { get; }
    public Room Leads { get; }
    public Room Roof { get; }

    // Furniture that the game makes use of.
    public Placed RevolverBench { get; }
    public Placed CoffeeTable { get; }
    public Placed BandageTable { get; }
    public Placed BucksToilet { get; }

    /// <summary>Everything that stands in the house.</summary>
    public IEnumerable<Placed> Furniture => Site.Rooms.SelectMany(room => room.Furniture);

    /// <summary>The doors or drawers of one kind, in all the furniture.</summary>
    public SceneObject[] Leaves(LeafKind kind) =>
        [.. Furniture.SelectMany(piece => piece.Leaves).Where(leaf => leaf.Kind == kind).Select(leaf => leaf.Object)];

    /// <summary>
    /// Declares one room in each storey given, all on the same plan, and has the stairs built
    /// through the whole column. The finishes need at least as many entries as there are storeys,
    /// or the lookup by level throws.
    /// </summary>
    private static Room[] Stairwell(
        string name,
        (float, float) x,
        StairStyle style,
        Finish[] finishes,
        params Storey[] storeys
    )
    {
        // The level counts from zero within this stair and is not the floor's number: WestStair0
        // is in the cellar and WestStair1 on the first floor. Spreading into an array runs the
        // query once, so each room is declared a single time however often the array is read
        // later.
        Room[] rooms =
        [
            .. storeys.Select((storey, level) => storey.Room($"{name}{level}", x, z: (18, 34), finishes[level])),
        ];
        Stairs.Stairwell(style, rooms);
        return rooms;
    }
}
