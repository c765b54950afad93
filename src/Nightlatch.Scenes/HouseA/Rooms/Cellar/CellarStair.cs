/*
 * Dresses the cellar stair with pieces set at fixed spots on its walls and floor and overhead,
 * then gives the room its camera view; House runs it once with that room.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Coal, and the house's fuses.</summary>
    private static void CellarStair(Room room)
    {
        // The coal, the soot stain at 11.4, 8.4 and the COAL sign at 9.6 on the east wall make one
        // group, so they have to be moved together.
        room.Place(Stores.Coal(), 13.2f, 9.3f);
        room.North.Place(Machines.FuseBox(), 8.4f);
        room.East.Place(Stores.Crate(), 6);
        room.North.Pipe(Rust);
        room.North.Place(Stains.Wall(Mark.Mould, 4, 4), 12);
        room.Hang(Lamps.Caged().Brightened(0.85f), 6, 7.4f);
        room.West.Place(Shelves.Wall(2.6f), 2.6f);
        room.East.Pipe((Metal, Copper), y: 5.3f, radius: 0.1f);
        room.East.Downpipe(Rust, 7.6f, radius: 0.22f);
        room.East.Place(Stains.Wall(Mark.Drips, 3.4f, 3.6f), 9.4f);
        room.East.Place(Decor.Sign("COAL", 4), 9.6f);
        // Hangs at almost the same spot along the wall as the crate at 6, so the two read as a
        // pair.
        room.East.Place(Decor.Poster(Prints.Poison), 5.8f);
        room.North.Place(Lamps.Bulkhead(4.6f, red: true).Flickering(0.3f), 13.4f);
        room.Hang(Clutter.HangingChain(1.8f), 11, 6.4f);
        room.Place(Stains.Floor(Mark.Stain, 5, Soot), 11.4f, 8.4f);
        room.Place(Stains.Floor(Mark.Footprints, 3, Soot), 7.4f, 7.4f, 70);
        room.View((1.4f, 10.4f), (12, 3), aim: 3);
    }
}
