using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The floor has fallen in between the doorway and the way out.</summary>
    private static void BrokenLoft(Room room)
    {
        room.Beams(Joists);
        room.North.Window(6.2f, Glazing.Sash);
        room.East.Window(5, Glazing.Boarded);
        room.Hang(Lamps.BareBulb(), 14.4f, 4.4f);
        room.North.Place(Tables.Side(), 13.5f).Put(Lamps.Candles(), 0.8f, -0.1f);
        room.North.Place(Stores.Crates(), 17.6f);
        room.East.Place(Stores.Trunk(), 3.6f);

        // Splintered boards stick out over both edges, except where the plank is to lie.
        var dice = new Dice(4);
        room.Model.Use(Surfaces.Wood, Tints.Oak * 0.8f);
        foreach (var (edge, outwards) in new (float, float)[] { (2.7f, 1), (9.8f, -1) })
        {
            for (var z = 0.6f; z < room.Depth - 0.4f; z += 0.55f)
            {
                if (MathF.Abs(z - 5) > 1)
                    room.Model.Beam(
                        (edge, -0.07f, z),
                        (edge + outwards * dice.Range(0.2f, 1.3f), -dice.Range(0.1f, 0.5f), z),
                        0.48f,
                        0.1f
                    );
            }
        }
        Cobwebs(room);
        room.View((0.9f, 4), (20, 5.5f), aim: 1);
    }
}
