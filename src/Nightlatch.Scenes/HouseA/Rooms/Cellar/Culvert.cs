/*
 * Dresses a long, low-lit passage: ribs, pipe and stores along its walls, two lamps, a dripping
 * sound, and a view down its length from x = 19 to 0.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>A dripping passage under the kitchen.</summary>
    private static void Culvert(Room room)
    {
        room.South.Ribs((Brick, Sage), 3, 11, 15);
        room.South.Pipe(Rust, radius: 0.25f);
        room.South.Place(Stores.Barrel(), 12.8f);
        // The dripping loop below sounds from this same point, 9, 3, so the stain and the noise
        // must move together.
        room.Place(Stains.Floor(Mark.Stain, 4), 9, 3);
        room.North.Place(Stains.Wall(Mark.Mould, 3.4f, 2), 13);
        room.Hang(Lamps.Caged().Brightened(0.6f).Flickering(0.4f), 7, 3);
        room.Hang(Lamps.Caged().Brightened(0.4f), 17.4f, 3);
        // Shares 17.4 with the second lamp, which lights it.
        room.North.Place(Shelves.Wall(2.4f), 17.4f);
        room.Murmur(MachineSounds.DrippingLoop, 9, 3);
        room.View((19, 3.6f), (0, 3));
    }
}
