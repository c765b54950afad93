/*
 * Furnishes the armoury by standing pieces along its walls, each at a distance along that wall,
 * and setting others on the floor by x and z, then adds a dimmed lamp and a viewpoint.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>What the three targets guard.</summary>
    private static void Armoury(Room room)
    {
        room.East.Window(3.5f, Glazing.Barred);
        room.South.Line(4, Shelves.Rack(7), Shelves.Rack(8));
        room.North.Place(Tables.Workbench(), 9.5f);
        room.Place(Heirlooms.Armour(), 14.1f, 1.4f, 300);
        room.West.Place(Stores.Crate(), 1.6f);
        room.Hang(Lamps.Caged().Brightened(0.7f), 8, 3.5f);
        room.North.Place(Cellarage.Arms(), 14.1f);
        room.South.Place(Cellarage.Arms(), 2.2f);
        room.View((1.6f, 4), (16, 3.4f));
    }
}
