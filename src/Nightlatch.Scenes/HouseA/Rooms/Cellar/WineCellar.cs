/*
 * Fills a vaulted cellar with casks, racks and loose stores, lights it with two lamps in line at z
 * = 6, and views it from the east end.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Vaults, casks and rats.</summary>
    private static void WineCellar(Room room)
    {
        // The ribs set the bays for the south wall: 6 to 11.5 has its middle at 8.75, where the
        // second cask stands, and 11.5 to 18 at 14.75, where the rack stands. Move a rib and its
        // neighbours must follow.
        room.South.Ribs(Brick, 6, 11.5f, 18);
        room.South.Place(Cellarage.Cask(), 3);
        room.South.Place(Cellarage.Cask(), 8.8f);
        room.South.Place(Cellarage.WineRack(1), 14.8f);
        room.North.Place(Cellarage.WineRack(2), 8.8f);
        room.West.Place(Cellarage.WineRack(3), 7.4f);
        room.Place(Stores.Barrel(), 11.6f, 6.2f).Put(Lamps.Candles(), 0.2f, -0.35f);
        room.Place(Stores.Crate(), 20.2f, 1.6f, 10).Put(Clutter.Bottles(4), 0.4f, -0.5f);
        room.Place(Stains.Floor(Mark.Stain, 4, Wine), 8.6f, 4.6f);
        room.Hang(Lamps.Caged().Brightened(0.55f), 3.6f, 6);
        room.Hang(Lamps.Caged().Brightened(0.55f), 15.4f, 6);
        room.View((20.6f, 7.6f), (2, 4.5f));
    }
}
