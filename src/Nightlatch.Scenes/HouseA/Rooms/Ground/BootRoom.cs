/*
 * Dresses a narrow room along its two long walls, leaving the floor between them to a single
 * stain.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Too many boots for two people. Whoever falls through the trapdoor lands here.</summary>
    private static void BootRoom(Room room)
    {
        room.North.Place(Cabinets.Wardrobe(Blue), 5.5f);
        room.South.Place(Decor.CoatHooks(), 2.4f);
        room.South.Place(Shelves.Wall(2.2f), 9.4f);
        // The gap between 3.7 and 8.4 leaves room for the coats at 6.1; the first three pairs
        // stand about the coat hooks at 2.4.
        foreach (var x in (float[])[1.4f, 2.6f, 3.7f, 8.4f, 9.6f])
            room.South.Place(Clutter.Boots(), x);
        room.North.Place(Stores.Firewood(), 9.1f);
        room.Place(Stains.Floor(Mark.Splatter, 3), 6, 2.2f);
        room.South.Place(Lamps.Bulkhead(), 9.2f);
        room.South.Place(Heirlooms.Coats(), 6.1f);
        room.View((0.6f, 2.8f), (10, 2.2f));
    }
}
