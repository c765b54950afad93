/*
 * Lays out the chapel about an altar on the east wall, with pews along one side and a rug beside
 * them as the aisle. Altar, curtains, painted eye and coffin all share 6 as their position across
 * the room, so they must move together. The rest fills the walls and corners.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>Candles, coloured glass, and a funeral that nobody came to.</summary>
    public static void Chapel(Room room)
    {
        room.Beams((Surfaces.Wood, Tints.Walnut), spacing: 3.6f, depth: 0.6f);
        foreach (var x in (float[])[4, 9, 14])
            room.South.Window(x, Glazing.Stained);
        room.East.Place(Tables.Altar(), 6).Put(Lamps.Candles(), -1.6f).Put(Lamps.Candles(), 1.6f);
        room.East.Place(Decor.Curtains(5, top: 6.2f, bottom: 0.3f, Tints.Wine), 6);
        // At height 4.8 the eye falls between the curtains' bottom at 0.3 and their top at 6.2.
        room.East.Place(Stains.Wall(Mark.Eye, 2, middle: 4.8f, Tints.Blood), 6);
        room.Place(Beds.Coffin(), 12.6f, 6, yaw: 90).Put(Lamps.Candle(), 0.3f, -1.4f);
        room.Place(Decor.Rug(11, 2.6f), 7.5f, 7.2f);
        // The pews are 3.2 apart. Turned by 90 degrees, a length of 4.6 about z 3 ends at 5.3,
        // short of the rug, which begins at 5.9.
        foreach (var x in (float[])[2.4f, 5.6f, 8.8f])
            room.Place(Seats.Pew(4.6f), x, 3, yaw: 90);
        room.Place(Institution.Dummy(), 10.9f, 1.6f, yaw: 60);
        room.North.Place(Cupboards.Closet(), 4.6f);
        room.North.Place(Machines.Piano(), 14.4f);
        room.North.Place(Lamps.Sconce(5), 1.5f);
        room.Hang(Lamps.Chandelier(1.4f).Brightened(0.55f), 9, 6.4f);
        // Uses the x of the middle window, 9.
        room.Dust(9, 4);
        room.West.Place(Decor.Cross(), 3.4f);
        room.Place(Lamps.Candles(), 16.4f, 1.6f);
        Cobwebs(room);
        room.View((2.4f, 7.2f), (18, 4));
    }
}
