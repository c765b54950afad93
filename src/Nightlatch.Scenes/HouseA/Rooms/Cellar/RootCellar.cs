/*
 * Lines the walls with shelves and stores, then tells a small story on the floor with a grave, the
 * tools that dug it and a trail of footprints, and views it from the far end.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Earth, sacks and a freshly dug bed, and the tracks of whoever dug it by lantern light.</summary>
    private static void RootCellar(Room room)
    {
        room.East.Place(Shelves.Pantry(7), 8);
        room.East.Place(Stores.Barrel(), 12).Put(Lamps.Lantern(), 0.3f, -0.3f);
        room.North.Place(Shelves.Pantry(8), 2.6f);
        room.Place(Stores.Sacks(), 2, 18);
        room.South.Place(Stores.Crates(), 3);

        room.Place(Outdoors.Grave(7), 6.6f, 17, 180);
        room.Place(Lamps.Lantern(), 4.7f, 15.4f);
        room.Place(Outdoors.Wheelbarrow(), 8.5f, 12.6f, 200);
        room.North.Place(Cellarage.GardenTools(), 7.4f);
        // The prints step 2.8 along z each time and their yaw falls from 60 to 5, so the trail
        // swings round towards the grave at 6.6, 17.
        foreach (var (x, z, yaw) in new[] { (3.8f, 7.6f, 60f), (5, 10.4f, 20f), (5.8f, 13.2f, 5f) })
            room.Place(Stains.Floor(Mark.Footprints, 2.4f, Tints.Soot), x, z, yaw);

        room.Hang(Lamps.BareBulb().Brightened(0.6f), 6, 3.6f);
        room.View((8.6f, 1.2f), (3.5f, 16));
    }
}
