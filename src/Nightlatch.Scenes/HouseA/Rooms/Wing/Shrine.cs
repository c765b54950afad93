/*
 * Furnishes the shrine about a middle line at 8: the altar and the bride's picture share that
 * distance on the south wall, and the stained windows stand 4 to either side.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>What the sliding door keeps: candles for the mother. The floor inside the door is left to its plate.</summary>
    private static void Shrine(Room room)
    {
        room.South.Window(4, Glazing.Stained);
        room.South.Window(12, Glazing.Stained);
        room.South.Place(Tables.Altar(), 8).Put(Heirlooms.Bouquet(), 1.7f, -0.3f);
        room.South.Place(Decor.Picture(Prints.Bride, 2.2f, 2.8f, middle: 4.4f), 8);
        room.Place(Beds.Coffin(), 13, 6, 5);
        room.Place(Garden.Angel(), 2.2f, 3.6f, 70);
        // Each x also serves as the turn, so the groups differ: 5 gives 200 degrees and 2.2 gives
        // 88.
        foreach (var (x, z) in new[] { (5f, 3f), (11f, 3.2f), (11.4f, 8f), (2.2f, 9.4f) })
            room.Place(Lamps.Candles(), x, z, x * 40);
        room.Place(Stains.Floor(Mark.Eye, 4.5f), 8, 5.4f);
        room.North.Place(Tables.Side(), 12).Put(Heirlooms.Candelabra(), 0.7f);
        room.North.Place(Decor.Cross(), 12);
        room.View((6.4f, 11), (8.6f, 0));
    }
}
