/*
 * Scatters boulders, stalagmites, fungi, bones and a few man-made things over the cave from lists
 * of floor positions. Where a loop has an index, the index also picks the variant, so a place's
 * position in its list matters as well as its coordinates. Reordering a list therefore changes
 * what stands where.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The beetle's ground. The way from the middle to the den is kept clear.</summary>
    public static void Cave(Room room)
    {
        (float X, float Z, float Radius)[] boulders =
        [
            (1.8f, 1.8f, 2.4f),
            (1.6f, 16.4f, 2),
            (30.2f, 1.8f, 2.4f),
            (30.2f, 16.2f, 2.4f),
            (10.5f, 16.6f, 1.7f),
            (22, 1.4f, 1.5f),
            (1.4f, 8, 1.3f),
        ];
        // The index is both the boulder's first argument and the source of its yaw, so the seven
        // are turned by 0, 50 and so on up to 300 degrees.
        foreach (var (i, (x, z, radius)) in boulders.Index())
            room.Place(Outdoors.Boulder(i, radius), x, z, yaw: i * 50);
        foreach (var (i, (x, z)) in new (float, float)[] { (8, 5.5f), (15, 14), (24.5f, 4.6f), (23, 15.2f) }.Index())
        {
            // Pieces on the floor take numbers 0 to 3.
            room.Place(Outdoors.Stalagmites(i), x, z);
            // Adding 4 gives the hanging pieces numbers 4 to 7, so none repeats the one below it.
            // At (24.5, 4.6), number 2 stands on the floor and number 6 hangs at x 24.8.
            room.Hang(Outdoors.Stalagmites(i + 4, hanging: true), x + 0.3f, z);
        }
        foreach (
            var (i, (x, z)) in new (float, float)[]
            {
                (9.6f, 4.4f),
                (17, 15.6f),
                (27, 3.4f),
                (2.8f, 11),
                (3.2f, 5.4f),
                (27.2f, 14.4f),
            }.Index()
        )
            room.Place(Underground.Fungi(i), x, z);

        room.Hang(Underground.Cocoon(), 20, 14.6f);
        room.Hang(Underground.Cocoon(1.5f), 26.4f, 5.4f);
        room.Place(Underground.MineCart(), 5.2f, 3.2f, yaw: 60);
        room.Place(Stores.Crate(1.5f), 19.6f, 3.4f, yaw: 20).Put(Lamps.Lantern(), 0.45f, -0.4f);
        room.Place(Stores.Trunk(), 13, 15.6f, yaw: 165);
        // The yaw comes from x alone, so moving a pile along x also turns it: x 13 gives 520
        // degrees, the same as 160.
        foreach (var (x, z) in new (float, float)[] { (6, 12), (13, 6), (21, 11.6f), (28, 11.4f), (27.5f, 7) })
            room.Place(Clutter.Bones(), x, z, yaw: x * 40);
        Soil(room, Mark.Smear, (17, 5), (22, 8), (28, 9));
        room.View((9, 9.5f), (32, 9));
    }
}
