/*
 * Dresses the boat's channel and the raised quay on its south side, with the north wall given to
 * pipes, lamps and stains.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;
using static Nightlatch.Scenes.HouseA.Finishes;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>A brick quay along a channel, where the boat lies.</summary>
    private static void Sewer(Room room)
    {
        // The floor of the room lies lower than the quay, so whatever stands on the quay, and the
        // eye of the view, takes its height from this constant.
        const float Quay = OldHousePlan.QuayHeight;
        room.South.RibsFrom(6.4f, (Brick, Sage), 5, 10, 18, 25, 33);
        room.North.Pipe(Rust, 4.6f, 0.45f);
        room.North.Downpipe(Rust, 14, 0.3f);
        room.North.Downpipe(Rust, 29, 0.3f);
        room.South.Place(Stores.Crates(), 21.6f, Quay);
        room.South.Place(Stores.Drum(), 7.4f, Quay);
        // A collection expression has no type of its own, so the cast gives the loop its floats,
        // the whole number 36 included.
        foreach (var x in (float[])[7.5f, 21.5f, 36])
        {
            room.North.Place(Lamps.Bulkhead(5.8f).Glowing(Marshlight), x);
            // One unit past its lamp, at 8.5, 22.5 and 37, so that it doesn't sit centred behind
            // it.
            room.North.Place(Stains.Wall(Mark.Drips, 3.6f, 2.8f, Green * 0.5f), x + 1);
        }
        foreach (var x in (float[])[19, 29])
            room.Place(Cellarage.Bollard(), x, 6.3f, y: Quay);
        room.Hang(Lamps.Caged(1.2f), 28, 4.5f);
        room.Hang(Lamps.Caged(1.2f).Brightened(0.6f).Flickering(), 12, 4);
        room.West.Place(Lamps.Bulkhead(5.8f), 9);
        room.East.Place(Lamps.Bulkhead(6.4f).Brightened(0.6f), 3.5f);
        room.View((2, 4.4f), (36, 11), eye: Quay + 3.3f, aim: 3);
    }
}
