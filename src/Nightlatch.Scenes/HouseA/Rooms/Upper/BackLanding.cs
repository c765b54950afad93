/*
 * Furnishes the landing in the room it is given, from linen and wardrobe to runner and lamp.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Linen, and a wardrobe near the stairs.</summary>
    private static void BackLanding(Room room)
    {
        room.East.Window(7, Glazing.Sash);
        room.North.Place(Cabinets.Wardrobe(Oak), 7.4f);
        room.North.Place(Shelves.Linen(2), 12.6f);
        room.West.Place(Tables.Side(), 7.6f).Put(Heirlooms.Bouquet(), 0.8f);
        // Over the side table, by the same 7.6.
        room.West.Place(Decor.Picture(Prints.Moor, 1.8f, 1.3f, tilt: 7), 7.6f);
        // The quarter turn lays it along x, from 3.5 to 13.5.
        room.Place(Heirlooms.Runner(10, Blue), 8.5f, 6.6f, 90);
        room.Hang(Lamps.EnamelShade().Brightened(0.8f), 8, 7);
        room.View((14.6f, 5.6f), (2, 7));
    }
}
