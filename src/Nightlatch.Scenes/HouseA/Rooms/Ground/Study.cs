using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>
    /// His trophies and his papers. The north end of the east wall is left to the safe; the south end has the door to
    /// the garage, named over it.
    /// </summary>
    private static void Study(Room room)
    {
        room.North.Window(8, Glazing.Barred);
        room.North.Place(Decor.Curtains(), 8);
        room.Place(Cabinets.Desk(), 8, 7.4f).Put(Lamps.Desk(), 1.6f, -0.4f).Put(Clutter.Typewriter(), -1.3f);
        // Back in the corner by the window, clear of the desk's drawer, which a chair drawn up to it left no room to
        // stand at and got people wedged between the two.
        room.Place(Seats.Armchair(), 5.2f, 10.5f, 160);
        room.West.Line(4.3f, Shelves.Books(1), Shelves.Books(2));
        room.Place(Heirlooms.Globe(), 2.6f, 10.8f);
        room.South.Place(Cabinets.Sideboard(Walnut), 8.5f).Put(Clutter.Bottles(2), 1.2f);
        room.South.Place(Heirlooms.StagHead(), 8.5f);
        room.South.Place(Lamps.Sconce(), 11.6f);
        room.North.Place(Heirlooms.StagHead(), 12.6f);
        room.East.Place(Decor.Picture(Prints.Moths, middle: 4.6f, height: 1.8f), 9);
        room.East.Place(Decor.Sign("GARAGE", 5.5f), 3);
        room.Place(Clutter.Papers(8, 1.4f), 6, 5, y: 0.01f);
        room.Hang(Gadgets.Pendant(Sage, 0.6f), 8, 5.5f);
        room.View((13, 2.4f), (5.5f, 10));
    }
}
