using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>He sleeps with the television on.</summary>
    private static void OldMansRoom(Room room)
    {
        room.North.Window(5.5f, Glazing.Barred);
        room.North.Place(Decor.Curtains(color: Olive), 5.5f);
        room.North.Place(Cabinets.Nightstand(), 13.9f);
        room.North.Place(Heirlooms.StagHead(4.4f), 11);
        room.North.Place(Lamps.Sconce().Brightened(0.8f), 14.2f);
        room.Place(Gadgets.Television(), 1.9f, 9.6f, 130);
        room.Place(Seats.Armchair(), 5.8f, 6.4f, 310);
        room.Place(Clutter.Bottles(5), 6.6f, 8.2f);
        room.Place(Clutter.Bottles(6), 4, 5.2f, 60);
        room.South.Place(Cabinets.Wardrobe(), 12.8f);
        room.South.Place(Cabinets.Chest(wood: Oak), 8).Put(Clutter.Jars(5), 0.9f);
        room.East.Place(Decor.CoatHooks(), 5.6f);
        room.West.Place(Decor.Picture(Prints.Ship, 2, 1.4f, tilt: 4), 5.6f);
        room.Place(Clutter.Boots(), 13.6f, 8, 250);
        room.Hang(Lamps.EnamelShade().Brightened(0.45f), 10, 5);
        room.View((10.4f, 2.4f), (7, 11));
    }
}
