/*
 * Fills the lumber room with crates, shrouded furniture and cartons that break up the floor, then
 * adds lamps, dust and a viewpoint. Pieces on a wall take a distance along it, those on the floor
 * an x, a z and sometimes a turn in degrees.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>A maze of what the house has no more use for. The floor is rotten in the far corner.</summary>
    private static void LumberRoom(Room room)
    {
        // The slope ends at 12.5, which leaves the window at 15.6 on clear wall.
        room.South.Eaves((Planks, Driftwood * 0.8f), 0.25f, 12.5f);
        room.RoofPost(5, 7);
        room.RoofPost(12, 7);
        room.South.Window(15.6f, Glazing.Sash);
        room.Place(Stores.Crates(), 8.6f, 10.4f, 8);
        room.Place(Stores.Shrouded(1), 8, 12.3f, 10);
        room.Place(Heirlooms.DustSheet(), 3, 3.2f, 20);
        room.Place(Stores.Trunk(), 8, 3.2f, 350);
        room.Place(Clutter.Cartons(), 11, 2);
        room.Place(Stores.Shrouded(2), 16.6f, 11.6f, 270);
        room.North.Place(Decor.LongcaseClock(), 7.5f);
        room.North.Place(Shelves.Rack(6), 15.4f);
        room.West.Place(Tables.Side(), 14.6f).Put(Gadgets.Gramophone(), 0.75f);
        room.Place(Stains.Floor(Mark.Mould, 3.5f), 12, 5);
        room.Hang(Cellarage.Web(1.1f), 12.6f, 3.4f, 60);
        // Uses the window's own position, 15.6, so move the two together.
        room.South.Moonbeam(15.6f);
        room.Hang(Lamps.BareBulb().Flickering(0.3f), 12, 11.5f);
        room.Hang(Lamps.BareBulb().Brightened(0.5f), 4, 9);
        room.Dust(12, 11);
        room.View((14.4f, 15), (7, 2));
    }
}
