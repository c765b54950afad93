using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Hung with silk and with what is kept in it. The middle is left to the spider.</summary>
    private static void Nest(Room room)
    {
        room.North.Eaves((Lath, Grey), 0.25f, 3.5f);
        room.North.Eaves((Lath, Grey), 8.5f, 11.75f);
        room.Place(Cellarage.Web(2), 1.6f, 4.6f, 50, 4);
        room.Place(Cellarage.Web(1.8f), 10.4f, 4.8f, 130, 4.2f);
        room.Place(Cellarage.Web(1.5f), 6, 8, y: 4.6f);
        room.Hang(Cellarage.HangingBundle(Ivory, 0.8f), 1.6f, 2.2f);
        room.Hang(Cellarage.HangingBundle(Ivory, 1.6f), 3.2f, 5.6f, 60);
        room.Place(Clutter.Bones(), 9.4f, 6);
        room.Place(Clutter.Bones(), 2.4f, 7.6f, 120);
        room.West.Place(Stores.Crate(), 4.6f);
        room.East.Place(Stains.Cobweb(size: 3), 2.4f);
        room.South.Place(Lamps.Bulkhead(red: true), 4.6f);
        room.North.Window(6, Glazing.Slit);
        room.View((9.4f, 1.2f), (3.5f, 8));
    }
}
