/*
 * Dresses the den with eggs to either side and leaves its middle line free but for straw.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>Where the beetle sleeps, among its eggs.</summary>
    public static void Den(Room room)
    {
        room.Place(Underground.Eggs(1), 7.8f, 2.1f);
        room.Place(Underground.Eggs(2), 7.6f, 7.9f, yaw: 40);
        room.Hang(Underground.Cocoon(), 3.4f, 8.2f);
        room.Place(Clutter.Bones(), 3, 2.2f);
        room.Place(Clutter.Boots(), 2.4f, 7.4f, yaw: 70);
        Soil(room, Mark.Straw, (5, 5));
        // The negative x sets the viewpoint outside the room, looking straight in along z 5.
        room.View((-3, 5), (10, 5), aim: 2);
    }
}
