/*
 * Dresses the narrow stair to the attic in the room it is given. The flight rises from x 12
 * towards x 5.8, so whatever stands on it needs a height of its own to match its x.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Narrow, and the bulb is going.</summary>
    private static void AtticSteps(Room room)
    {
        room.North.Place(Stains.Wall(Mark.NoWayOut, 2.2f, 4.9f), 11);
        room.South.Place(Lamps.Bulkhead().Flickering(), 13.4f);
        // Both walls take the same slope, from height 0 at x 12 to 5.1 at x 5.8.
        foreach (var wall in (Wall[])[room.North, room.South])
            wall.Raking((Planks, Walnut), (Wood, Oak), (12, 0), (5.8f, 5.1f));
        room.South.Place(Decor.Picture(Prints.Twins, 1.1f, 1.4f, tilt: 8, middle: 4.1f), 11.2f);
        room.South.Place(Decor.Picture(Prints.Child, 1, 1.3f, tilt: -12, middle: 5.5f), 9.4f);
        room.North.Place(Stains.Wall(Mark.Handprint, 0.8f, 5.6f), 9);
        // By that slope, 1.9 along from the foot gives about 1.56.
        room.Place(Playthings.Doll(Blue), 10.1f, 4, 120, y: 1.56f);
        room.Place(Lamps.Candle(), 7.3f, 0.8f, y: 3.89f);
        room.View((15, 1.6f), (3, 2.8f), aim: 6.5f);
    }
}
