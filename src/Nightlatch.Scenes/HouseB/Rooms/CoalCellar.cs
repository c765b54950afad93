/*
 * Fills the coal cellar with fuel, stores and damp, and is called by OtherRooms between the boiler
 * room and the crypt. The turntable is not placed here, so keep its ground free when adding to the
 * heaps. Cobwebs and the viewpoint come last.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>Heaps of coal about the turntable, and a wall that is newer than the rest.</summary>
    private static void CoalCellar(Room room)
    {
        room.Beams(Joists, spacing: 4.7f);
        room.South.Window(7, Glazing.Slit);
        room.Hang(Lamps.Caged(), 10.6f, 4.6f);

        room.Place(Stores.Coal(2.4f), 2.4f, 2.2f);
        room.Place(Stores.Coal(1.7f), 11.9f, 1.7f, yaw: 120);
        room.South.Place(Stores.Sacks(), 7);
        room.North.Place(Stores.Firewood(), 2.6f);
        // The lantern's offsets are measured from the crate, so it follows if the crate is moved.
        room.North.Place(Stores.Crate(), 12.4f).Put(Lamps.Lantern().Brightened(0.6f), 0.55f, -0.5f);
        room.East.Place(Stains.Wall(Mark.Handprint, 1), 3.3f);
        room.East.Place(Stains.Wall(Mark.Crack, 3, middle: 4.6f), 9.5f);
        Soil(room, Mark.Mould, (4, 4.4f), (10.5f, 3.4f), (5, 9));
        Cobwebs(room);
        room.View((3, 3.6f), (14, 5.4f));
    }
}
