using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>
    /// The rain came in at the roof for years, and the floor has fallen in between the doorway and the way out. Whoever
    /// last kept watch from here left his candles burning.
    /// </summary>
    public static void BrokenLoft(Room room)
    {
        room.Beams(Joists);
        room.North.Window(6.2f, Glazing.Sash);
        room.East.Window(5, Glazing.Boarded);
        room.Hang(Lamps.BareBulb(), 14.4f, 4.4f);
        room.Hang(Lamps.BareBulb(2.4f).Brightened(0.5f).Flickering(0.35f), 6.2f, 2.2f);

        // On the near side, what was dragged back from the edge.
        room.Place(Seats.FallenChair(), 1.3f, 8.4f, 40);
        room.West.Place(Decor.Poster(Prints.Danger, tilt: -6), 8.6f);

        // On the far side, the hole that did it, and the watcher's corner.
        room.RoofHole(16.6f, 5.8f);
        room.Place(Stains.Floor(Mark.Stain, 3.4f, Tints.Damp), 16.2f, 5.2f);
        room.Place(Clutter.Bucket(), 15.4f, 6.6f);
        room.North.Place(Stains.Wall(Mark.Drips, 3.4f, 4.8f, Tints.Damp), 16.8f);
        room.East.Place(Stains.Wall(Mark.Mould, 2.6f, 5.4f, Tints.Soot), 8.3f);
        room.North.Place(Tables.Side(), 13.5f).Put(Lamps.Candles(), 0.8f, -0.1f);
        room.Place(Seats.Chair(Tints.Walnut), 12.6f, 7.2f, 15);
        room.North.Place(Stores.Crates(), 17.6f);
        room.East.Place(Stores.Trunk(), 3.6f);
        room.Place(Stores.Sacks(), 19, 0.9f, 20);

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
