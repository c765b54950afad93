/*
 * Props up a narrow dug passage with three timber frames and scatters the leavings of a prisoner
 * between them, ending with a view from a low eye height.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Somebody dug this with a spoon.</summary>
    private static void Crawl(Room room)
    {
        room.Place(Clutter.Bones(), 2.5f, 5.4f, 80);
        room.Place(Lamps.Candle(), 0.8f, 4);
        foreach (var z in (float[])[2.6f, 4.8f, 6.8f])
        {
            var m = room.Model.Use(Wood, Driftwood);
            // Inside the frame x = 0 is the middle of the passage, and it closes at the end of
            // each pass. The roll comes from z: 2.6 gives 0.6 * 3 - 2 = -0.2, while 4.8 and 6.8
            // both give 0.4, so the frames don't all stand alike.
            using var frame = m.At((room.Width / 2, 0, z), roll: z % 2 * 3 - 2);
            m.Board((0, room.Height - 0.1f, 0), (3.5f, 0.24f, 0.3f))
                .Mirrored(() => m.Beam((1.65f, -0.1f, 0), (1.5f, room.Height - 0.1f, 0), 0.24f, 0.24f));
        }
        room.West.Place(Stains.Wall(Mark.Tally, 1.6f, 1.4f), 3.7f);
        room.East.Place(Stains.Wall(Mark.Scratches, 1.5f, 1.2f), 3.7f);
        room.East.Place(Stains.Cobweb(room.Height, 1.3f), 4.6f);
        room.Place(Stains.Floor(Mark.Straw, 2.2f), 2, 3.4f);
        room.Place(Clutter.Cans(2), 3.3f, 3.6f);
        room.Place(Clutter.BallAndChain(), 1, 5.9f, 90);
        room.View((2, 0.8f), (2, 8), eye: 1.1f, aim: 1);
    }
}
