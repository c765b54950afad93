/*
 * Lays out the house's rooms before anything is built in them. The constructor makes the Site,
 * asks it for a storey at each floor height, and asks that storey for rooms, each from a name, a
 * range of x, a range of z and a lining, with a height where the default will not do. The
 * properties keep the results, which the derived class's constructor uses to cut openings, build
 * stairs and furnish. Plots are in the site's coordinates and neighbours repeat the number of
 * their common edge, so an edge has to be changed on both sides.
 */
using Nightlatch.Art.Building;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;
using static Nightlatch.Scenes.HouseA.Finishes;

namespace Nightlatch.Scenes.HouseA;

/// <summary>The rooms of the Old House: where each lies, and what it is lined with. The plans are in docs/house-a.md.</summary>
public abstract class OldHousePlan
{
    /// <summary>
    /// The three floors here and the ground floor at 0 must stay one StoreyHeight apart, since a
    /// flight between them climbs just that much.
    /// </summary>
    public const float CellarFloor = -Site.StoreyHeight;
    public const float UpperFloor = Site.StoreyHeight;
    public const float AtticFloor = 2 * Site.StoreyHeight;

    /// <summary>The bed of the sewer. Its quay is level with the cellar.</summary>
    public const float DrainFloor = -9;
    /// <summary>
    /// Counted from the sewer's bed, because BuildQuay uses it as a height inside that room; the
    /// quay's top then lies at DrainFloor + QuayHeight = CellarFloor.
    /// </summary>
    public const float QuayHeight = CellarFloor - DrainFloor;
    /// <summary>
    /// A height of the site, not of the room: it is 1.1 above the bed.
    /// </summary>
    public const float WaterLevel = -7.9f;

    protected const float CrawlHeight = 2.7f;

    protected OldHousePlan(Scene scene)
    {
        Site = new(scene, "OldHouse");

        var cellar = Site.Storey(CellarFloor);
        // BackStair, BackLanding and Tower have this same plot, and BuildBackStair uses one set of
        // numbers for all four, so they can only move together.
        CellarStair = cellar.Room("CellarStair", (68, 84), (0, 12), Bare(Flagstones, (PaintedBrick, Cream * 0.8f)));
        Laundry = cellar.Room("Laundry", (68, 84), (12, 26), Bare(Concrete, (PaintedBrick, Sage)));
        WineCellar = cellar.Room("WineCellar", (46, 68), (0, 12), Bare(Flagstones, Brick));
        TortureRoom = cellar.Room("TortureRoom", (50, 68), (12, 26), Bare(Flagstones, Stone));
        Crawl = cellar.Room("Crawl", (46, 50), (12, 20), Bare(Earth, Brick), CrawlHeight);
        Culvert = cellar.Room("Culvert", (30, 50), (20, 26), Bare(Flagstones, (Brick, Sage)));
        ColdStore = cellar.Room("ColdStore", (30, 44), (26, 36), Bare(Concrete, (WallTile, Dusk)));
        // Has the same plot as the Scullery above it, as BuildScullerySteps needs. The with
        // expression copies the lining that Bare returns and changes only the properties named.
        RootCellar = cellar.Room(
            "RootCellar",
            (20, 30),
            (20, 40),
            Bare(Earth, Stone) with
            {
                Ceiling = (Planks, Walnut),
                Gritty = true,
            }
        );

        var drain = Site.Storey(DrainFloor);
        // From -9 a height of 8.5 reaches -0.5, just under the ground floor. The sewer thus passes
        // through the cellar's level, and no cellar room may overlap its plot.
        Sewer = drain.Room(
            "Sewer",
            (44, 84),
            (26, 42),
            Bare(Flagstones, (Brick, Sage)) with
            {
                Ambient = new(0.06f, 0.09f, 0.075f),
            },
            height: 8.5f
        );
        Outfall = drain.Room("Outfall", (84, 124), (33, 42), Bare(Flagstones, (Brick, Sage)), height: 7.5f);
        Marsh = drain.Outside("Marsh", (124, 190), (8, 68), Open(Earth));

        var ground = Site.Storey(0);
        Vestibule = ground.Room("Vestibule", (46, 63), (30, 40), Panelled(FloorTile, (WallpaperFerns, Ochre), Walnut));
        Cloakroom = ground.Room("Cloakroom", (63, 68), (30, 40), Plain(FloorTile, Green));
        StairHall = ground.Room("StairHall", (46, 68), (12, 30), Panelled(Parquet, WallpaperDamask, Walnut));
        Kitchen = ground.Room("Kitchen", (30, 46), (26, 40), Tiled(Ochre, Ivory, 3.5f));
        Scullery = ground.Room("Scullery", (20, 30), (20, 40), Bare(Flagstones, (PaintedBrick, Dusk * 0.9f)));
        DiningRoom = ground.Room(
            "DiningRoom",
            (30, 46),
            (12, 26),
            Panelled(Parquet, (WallpaperFerns, Green * 1.3f), Mahogany)
        );
        Conservatory = ground.Room(
            "Conservatory",
            (30, 46),
            (0, 12),
            Bare(FloorTile, (PaintedBrick, Sage)) with
            {
                Trim = (Enamel, Ivory),
            }
        );
        Parlour = ground.Room("Parlour", (46, 68), (0, 12), Panelled(Boards, WallpaperFlowers, Oak));
        Study = ground.Room(
            "Study",
            (68, 84),
            (28, 40),
            Panelled((Carpet, Green), (Panelling, Walnut * 1.2f), Walnut * 1.2f)
        );
        EastPassage = ground.Room("EastPassage", (68, 73), (12, 28), Panelled(Boards, WallpaperStripes, Walnut));
        CameraRoom = ground.Room("CameraRoom", (73, 84), (19, 28), Bare(Concrete, (Plaster, Grey)));
        BootRoom = ground.Room("BootRoom", (73, 84), (12, 19), Plain(Flagstones, Blue));
        BackStair = ground.Room("BackStair", (68, 84), (0, 12), Plain(Boards, Green));
        Garage = ground.Room(
            "Garage",
            (84, 98),
            (12, 40),
            Bare(Concrete, Brick) with
            {
                Ceiling = (Planks, Driftwood),
            }
        );
        ToolShed = ground.Room("ToolShed", (14, 30), (0, 12), Boarded(Driftwood));
        // PlantMoor reads its ground's inner edges from this plot, but its ring of firs is set in
        // fixed numbers, so a larger yard may reach the trees.
        Yard = ground.Outside("Yard", (14, 84), (-46, 0), Open(Grass));
        Forecourt = ground.Outside("Forecourt", (4, 86), (40, 46), Open(Gravel));
        // The middle, x = 92, is where PlantMoor leaves a gap in its trees for the road.
        // CladAndRoof raises no wall on the south side, where the Garage adjoins at z = 40.
        Carport = ground.Outside("Carport", (86, 98), (40, 46), Open(Gravel) with { Walls = Brick });
        // PlantMoor repeats these four edges as plain numbers, which must follow if the lane
        // moves, or its grass would overlap the lane or leave a gap.
        Lane = ground.Outside("Lane", (4, 118), (46, 96), Open(Grass));

        var upper = Site.Storey(UpperFloor);
        Gallery = upper.Room("Gallery", (46, 68), (12, 30), Panelled((Carpet, Wine * 1.2f), WallpaperDamask, Walnut));
        GuestRoom = upper.Room("GuestRoom", (30, 46), (26, 40), Papered(Boards, (WallpaperTrellis, Dusk)));
        Bathroom = upper.Room("Bathroom", (46, 60), (30, 40), Tiled(Cream, Teal * 1.25f, 3.5f));
        Sauna = upper.Room("Sauna", (60, 68), (30, 40), Boarded(Pine));
        // Lies under the Loft but starts 9 further north. BuildAtticSteps has that shift worked
        // into its constants, so it does not follow a change of either plot.
        AtticSteps = upper.Room("AtticSteps", (30, 46), (21, 26), Plain(Boards, Driftwood));
        HagwensRoom = upper.Room(
            "HagwensRoom",
            (30, 46),
            (6, 21),
            Papered((Carpet, Lilac * 0.8f), (WallpaperFerns, Rose))
        );
        // Ends at z = 6, where HagwensRoom begins; CladAndRoof starts the upper wall at the same 6
        // and has to change with it.
        Balcony = upper.Outside("Balcony", (30, 46), (0, 6), Open(Flagstones) with { Gritty = false });
        Library = upper.Room("Library", (46, 62), (0, 12), Panelled(Parquet, (WallpaperTrellis, Teal), Mahogany));
        Den = upper.Room("Den", (62, 68), (0, 12), Bare(Boards, (Lath, Cream)));
        BackLanding = upper.Room("BackLanding", (68, 84), (0, 12), Plain(Boards, Green));
        UpperPassage = upper.Room(
            "UpperPassage",
            (68, 73),
            (12, 28),
            Panelled(Boards, (WallpaperTrellis, Ochre), Walnut)
        );
        OldMansRoom = upper.Room("OldMansRoom", (68, 84), (28, 40), Panelled(Boards, WallpaperStripes, Oak));
        ChildsRoom = upper.Room("ChildsRoom", (73, 84), (16.5f, 25), Papered(Boards, (WallpaperMoons, Rose)));
        TrapPassage = upper.Room(
            "TrapPassage",
            (73, 84),
            (12, 16.5f),
            Panelled(Boards, (WallpaperTrellis, Ochre), Walnut)
        );
        Duct = upper.Room(
            "Duct",
            (73, 84),
            (25, 28),
            Bare((Metal, Zinc), (Metal, Zinc)) with
            {
                Ceiling = (Metal, Zinc),
            },
            CrawlHeight
        );
        SewingRoom = upper.Room("SewingRoom", (84, 98), (12, 28), Papered(Boards, (WallpaperTrellis, Lilac)));
        PortraitRoom = upper.Room(
            "PortraitRoom",
            (84, 98),
            (28, 40),
            Panelled(Parquet, (WallpaperFerns, Red), Soot * 2.2f)
        );
        // BuildWingStair works out the shift in z to WingLanding from the two plots, but uses one
        // width for both, so their x ranges must stay equal.
        WingHall = upper.Room("WingHall", (18, 30), (26, 40), Derelict(FloorTile, (Lath, Sage)));
        WingRoom = upper.Room("WingRoom", (4, 18), (26, 40), Derelict((Boards, Steel), (WallpaperFlowers, Dusk)));
        Ballroom = upper.Room("Ballroom", (4, 30), (12, 26), Derelict((Parquet, Steel), (WallpaperFerns, Sage)));
        Shrine = upper.Room("Shrine", (14, 30), (0, 12), Derelict(Flagstones, (Lath, Cream)));

        var attic = Site.Storey(AtticFloor);
        Loft = attic.Room("Loft", (30, 50), (12, 30), Boarded(Oak));
        Nursery = attic.Room(
            "Nursery",
            (30, 46),
            (30, 40),
            Papered(Boards, (WallpaperMoons, Dusk)) with
            {
                Cornice = false,
            }
        );
        LumberRoom = attic.Room("LumberRoom", (50, 68), (12, 30), Boarded(Driftwood));
        Nest = attic.Room("Nest", (46, 58), (30, 40), Bare(Boards, (Lath, Grey)));
        ShootingRange = attic.Room("ShootingRange", (58, 84), (30, 40), Boarded(Pine * 0.8f));
        Armoury = attic.Room("Armoury", (68, 84), (23, 30), Plain(Boards, Olive));
        CellRoom = attic.Room("CellRoom", (68, 84), (12, 23), Bare(Boards, Brick) with { Ceiling = (Planks, Walnut) });
        // Taller than the default of its neighbours. CladAndRoof states the outside height
        // separately as TowerTop, so the two have to change together.
        Tower = attic.Room("Tower", (68, 84), (0, 12), Bare(Boards, (Lath, Cream)), height: 9);
        WingLanding = attic.Room("WingLanding", (18, 30), (12, 40), Derelict((Boards, Steel), (Lath, Sage)));
        BatLoft = attic.Room("BatLoft", (4, 18), (12, 26), Boarded(Driftwood));
        Schoolroom = attic.Room("Schoolroom", (4, 18), (26, 40), Derelict((Boards, Steel), (WallPaint, Teal)));
    }

    /// <summary>
    /// The derived class goes through Site.Rooms to gather the furniture and name the spots. A
    /// spot's key begins with its room's name, so renaming a room in the constructor renames its
    /// spots too.
    /// </summary>
    public Site Site { get; }

    /// <summary>
    /// The rooms are set in the constructor, which ends before the derived constructor's body runs,
    /// so that code can rely on them. A new room needs both a property here and a call there.
    /// </summary>
    public Room CellarStair { get; }
    public Room Laundry { get; }
    public Room WineCellar { get; }
    public Room TortureRoom { get; }
    public Room Crawl { get; }
    public Room Culvert { get; }
    public Room ColdStore { get; }
    public Room RootCellar { get; }

    public Room Sewer { get; }
    public Room Outfall { get; }
    public Room Marsh { get; }

    public Room Vestibule { get; }
    public Room Cloakroom { get; }
    public Room StairHall { get; }
    public Room Kitchen { get; }
    public Room Scullery { get; }
    public Room DiningRoom { get; }
    public Room Conservatory { get; }
    public Room Parlour { get; }
    public Room Study { get; }
    public Room EastPassage { get; }
    public Room CameraRoom { get; }
    public Room BootRoom { get; }
    public Room BackStair { get; }
    public Room Garage { get; }
    public Room ToolShed { get; }
    public Room Yard { get; }
    public Room Forecourt { get; }
    public Room Carport { get; }
    public Room Lane { get; }

    public Room Gallery { get; }
    public Room GuestRoom { get; }
    public Room Bathroom { get; }
    public Room Sauna { get; }
    public Room AtticSteps { get; }
    public Room HagwensRoom { get; }
    public Room Balcony { get; }
    public Room Library { get; }
    public Room Den { get; }
    public Room BackLanding { get; }
    public Room UpperPassage { get; }
    public Room OldMansRoom { get; }
    public Room ChildsRoom { get; }
    public Room TrapPassage { get; }
    public Room Duct { get; }
    public Room SewingRoom { get; }
    public Room PortraitRoom { get; }
    public Room WingHall { get; }
    public Room WingRoom { get; }
    public Room Ballroom { get; }
    public Room Shrine { get; }

    public Room Loft { get; }
    public Room Nursery { get; }
    public Room LumberRoom { get; }
    public Room Nest { get; }
    public Room ShootingRange { get; }
    public Room Armoury { get; }
    public Room CellRoom { get; }
    /// <summary>
    /// The top of the back stair: it has a hole for the flight from BackLanding, but no flight of
    /// its own.
    /// </summary>
    public Room Tower { get; }
    public Room WingLanding { get; }
    public Room BatLoft { get; }
    public Room Schoolroom { get; }
}
