/*
 * Dresses the nest with webs, hanging bundles and bones around an open middle, lit by a red lamp
 * on the south wall.
 */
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
        // The two slopes leave the north wall bare from 3.5 to 8.5, and the slit window at 6 needs
        // that gap. Widening either run could cover it.
        room.North.Eaves((Lath, Grey), 0.25f, 3.5f);
        room.North.Eaves((Lath, Grey), 8.5f, 11.75f);
        room.Hang(Cellarage.Web(1.7f), 2.4f, 3.6f, 70);
        room.Hang(Cellarage.Web(1.6f), 10.2f, 4.4f, 120);
        room.Hang(Cellarage.Web(1.8f), 6, 8);
        room.South.Place(Stores.Barrel(), 11);
        room.Hang(Cellarage.HangingBundle(Ivory, 0.8f), 1.6f, 2.2f);
        room.Hang(Cellarage.HangingBundle(Ivory, 1.6f), 3.2f, 5.6f, 60);
        room.Place(Clutter.Bones(), 9.4f, 6);
        room.Place(Clutter.Bones(), 2.4f, 7.6f, 120);
        room.West.Place(Stores.Crate(), 4.6f);
        room.East.Place(Stains.Cobweb(size: 3), 2.4f);
        room.South.Place(Lamps.Bulkhead(red: true), 4.6f);
        room.North.Window(6, Glazing.Slit);
        room.View((8, 0.9f), (4, 8));
    }
}
