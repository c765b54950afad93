/*
 * Lays out the walled yard in the room it is given: paths, hedges and graves first, then growth
 * along the walls, weeds, lamps and the helicopter's pad. Most pieces go in through Place, but the
 * pad is modelled directly in room.Model, under a shifted origin. The pad's middle and radius are
 * shared by the slab and by the test that keeps weeds off it, so the two stay in step.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    private const float HelipadRadius = 8.2f;
    /// <summary>
    /// A place on the floor: X is the room's x, and Y holds its z.
    /// </summary>
    private static readonly Vector2 HelipadMiddle = new(52, 19);

    /// <summary>Overgrown and walled in. The east half is left open for the helicopter.</summary>
    private static void Yard(Room room)
    {
        room.Place(Garden.Path(14), 24, 38.5f);
        room.Place(Garden.Path(22), 15.5f, 21.5f, 38);
        room.Place(Garden.Path(24), 37, 37.5f, 90);
        room.Place(Garden.Hedge(13), 11, 26.5f);
        room.Place(Garden.Hedge(11), 21, 9.5f, 90);
        room.Place(Garden.Hedge(9), 28, 18);
        // The seed also sets each tree's size and turn: seed 1 gives 13 and 70 degrees, seed 5
        // gives 17 and 350.
        foreach (
            var (seed, x, z) in new[] { (1, 4f, 30f), (2, 17f, 33f), (3, 26f, 12f), (4, 66.5f, 41f), (5, 3.5f, 3.5f) }
        )
            room.Place(Outdoors.DeadTree(seed, 12 + seed), x, z, seed * 70);
        // Five in a row from x 3.4 to 16.6, each odd one set back by half a unit, so z goes 4.6,
        // 5.1, 4.6, 5.1, 4.6.
        for (var grave = 0; grave < 5; grave++)
            room.Place(Outdoors.Grave(grave), 3.4f + grave * 3.3f, 4.6f + grave % 2 * 0.5f);
        room.Place(Garden.Angel(), 3.4f, 15, 100);
        room.Place(Lamps.Candles(), 5.2f, 14.2f);
        room.Place(Lamps.Lantern(), 13.2f, 9.6f);
        room.Place(Lamps.Lantern(), 32.8f, 8.6f);
        room.Place(Playthings.Swing(), 60, 41.5f, 190);
        room.Place(Garden.Scarecrow(), 33, 23, 320);
        room.North.Place(Seats.Bench(), 15);
        room.North.Place(Stores.Barrel(), 53);
        room.North.Place(Stores.Firewood(), 10.5f);
        room.Place(Stores.Crate(), 68, 2.4f, 12);
        room.Place(Outdoors.Wheelbarrow(), 17.4f, 11.5f, 30);
        foreach (
            var (wall, at, height) in new[]
            {
                (room.North, 2.6f, 9),
                (room.North, 34, 7),
                (room.North, 58, 13),
                (room.North, 66, 9),
            }
        )
            wall.Place(Garden.Ivy(height * 0.7f, height), at);
        foreach (var wall in (Wall[])[room.West, room.South, room.East])
        {
            // Ivy at 8, 23, 38 and so on, stopping 3 short of the wall's end. Each bush stands 6
            // to 9 further along, the remainder breaking up the even step: 8 gives 14, 23 gives
            // 32.
            for (var at = 8; at < wall.Length - 3; at += 15)
            {
                wall.Place(Garden.Ivy(8, 6.4f), at);
                var foot = wall.Local(at + 6 + at % 4, proud: 1.5f);
                // The graves' corner, whose stones reach x 16.6, is kept clear of bushes. The test
                // after it also drops those within 4 of the north wall, where the side walls end.
                var amongTheGraves = foot is { X: < 20, Z: < 18 };
                if (!amongTheGraves && foot.Z < room.Depth - 4)
                    room.Place(Garden.Bush(at), foot.X, foot.Z, at * 40);
            }
        }
        for (var tuft = 0; tuft < 70; tuft++)
        {
            // The second argument, 1 or 2, tells the two axes apart, so x and z do not simply
            // repeat each other.
            var foot = new Vector2(2 + 66 * Noise.Hash(tuft, 1), 2 + 41 * Noise.Hash(tuft, 2));
            // Weeds grow up to the pad's rim and no further: its concrete is whole, and the skids stand on it.
            if (Vector2.Distance(foot, HelipadMiddle) > HelipadRadius + 2.2f)
                room.Place(Outdoors.Weeds(tuft), foot.X, foot.Y);
        }
        room.Place(Lamps.Yard(), 28.4f, 35, 270);
        room.Place(Lamps.Yard(), 68, 30, 250);
        room.North.Place(Lamps.Bulkhead(5.5f), 24);
        room.North.Place(Lamps.Bulkhead(), 45.7f);
        // The helicopter's pad, with the grass grown up to its rim.
        using (room.Model.At((HelipadMiddle.X, 0, HelipadMiddle.Y)))
        {
            // Each pair is a radius and a height: the slab slopes up over its outer 0.2, then runs
            // flat to the middle. The painted ring sits 0.015 above it so that the two surfaces do
            // not coincide.
            room.Model.Use(Concrete, Grey)
                .Lathe([(HelipadRadius, 0), (HelipadRadius - 0.2f, 0.02f), (0, 0.02f)], 16)
                .Tint(Ivory)
                .Lathe([(7, 0.035f), (6.5f, 0.035f)], 16);
            // An H: the uprights' inner edges are at 1.45 either side, which the 2.9 crossbar just
            // spans. Boxes are centred, so their tops come to 0.035, level with the ring.
            room.Model.Mirrored(() => room.Model.Box((1.8f, 0, 0), (0.7f, 0.07f, 6))).Box(default, (2.9f, 0.07f, 0.7f));
            // Darker where the helicopter has stood for years, its nose to the west: under the skids, and oil.
            using (room.Model.At((0, 0.04f, 0), yaw: 90, pitch: -90))
            {
                room.Model.Decal(Mark.Shadow, Color.Black.WithAlpha(0.6f), (0, -1.5f, 0), 6, 10);
                room.Model.Decal(Mark.Stain, Soot.WithAlpha(0.7f), (0.3f, -1.2f, 0.003f), 1.8f, 2.2f);
                // Laid twice, one over the other, to deepen the dark under each skid.
                foreach (var layer in (float[])[0.006f, 0.009f])
                    room.Model.Mirrored(() =>
                        room.Model.Decal(Mark.Shadow, Color.Black, (1.7f, 0.65f, layer), 1.3f, 8)
                    );
            }
        }
        room.View((46, 4), (35, 46), aim: 11);
    }
}
