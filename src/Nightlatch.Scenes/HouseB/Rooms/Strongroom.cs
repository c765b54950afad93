/*
 * Furnishes one room through the Room it is given: lamps first, then pieces against the walls by
 * distance along them, loose pieces by floor position, and last the view.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>What was taken from the prisoners, and from the thieves who came before.</summary>
    public static void Strongroom(Room room)
    {
        room.Hang(Lamps.Tube().Brightened(0.7f), 4.5f, 6, yaw: 90);
        room.South.Place(Lamps.Bulkhead(red: true).Brightened(1.3f), 4.5f);
        room.West.Line(2.2f, Shelves.Rack(5), Shelves.Rack(6));
        room.East.Place(Stores.Trunk(), 8.4f);
        room.East.Place(Stores.Crates(), 4.6f);
        // Opposite offsets of 1.2 keep the boots and the books apart on the one table.
        room.South.Place(Tables.Steel(3.6f, 1.8f), 4.5f).Put(Clutter.Boots(), 1.2f).Put(Clutter.Books(2), -1.2f);
        room.South.Place(Decor.Sign("EFFECTS", 3.7f), 4.5f);
        room.Place(Institution.Dummy(), 7.7f, 1.4f, yaw: -30);
        room.Place(Clutter.Cartons(), 1.3f, 10.6f);
        room.View((4.2f, 11), (5, 0));
    }
}
