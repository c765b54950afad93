/*
 * Fills the shed with benches, tools and a half-strewn floor, all added straight to the given
 * room: wall pieces by distance along their wall, the rest by x and z.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The gardener's things, and what he was building.</summary>
    private static void ToolShed(Room room)
    {
        room.South.Window(12, Glazing.Boarded);
        room.North.Place(Tables.Workbench(), 5).Put(Lamps.Lantern(), 2.2f, 0.3f);
        room.North.Place(Cellarage.GardenTools(), 11.5f);
        room.East.Place(Garden.PottingBench(), 5.5f);
        room.West.Place(Shelves.Rack(5), 5);
        room.Place(Beds.Coffin(), 7.4f, 6.6f, 80);
        room.Place(Outdoors.Wheelbarrow(), 13.6f, 1.3f, 88);
        room.Place(Stores.Sacks(), 14, 10);
        // Centred close to the coffin's 7.4 and 6.6, so the straw lies about it.
        room.Place(Stains.Floor(Mark.Straw, 5), 7, 6);
        // Taken from the room's own finish, so the beams follow any change of trim.
        room.Beams(room.Finish.Trim, 3);
        room.Hang(Lamps.BareBulb().Brightened(0.6f), 9.6f, 5);
        room.View((2.6f, 1.6f), (11, 10));
    }
}
