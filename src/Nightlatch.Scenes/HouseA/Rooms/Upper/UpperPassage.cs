/*
 * Dresses the upper passage with fixed placements: floor pieces take an x and a z, wall pieces a
 * distance along their wall.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>It leads to his door.</summary>
    private static void UpperPassage(Room room)
    {
        room.Place(Heirlooms.Runner(6.4f, Wine), 2.5f, 4.2f);
        room.Place(Heirlooms.Runner(4.4f, Wine), 2.5f, 12.8f);
        room.West.Place(Decor.Picture(Prints.Family, 2, 1.4f), 3.6f);
        room.West.Place(Shelves.Wall(2.6f), 13.2f);
        room.East.Place(Decor.Picture(Prints.Moths, 1.2f, 1.5f, tilt: -9), 10.8f);
        room.East.Place(Stains.Wall(Mark.Handprint, 0.9f, 2), 12.7f);
        // It shares the runners' x of 2.5, so lamp and carpets keep to one line.
        room.Hang(Gadgets.Pendant(Flame, 0.7f), 2.5f, 9);
        room.East.Peel(4.6f, 1.6f);
        room.View((2, 1), (3, 16));
    }
}
