/*
 * Furnishes the nursery with toys, a rug and wall pieces. The cradle and the hidden ghost come
 * from OldHousePuzzles.Cradle.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;
using static Nightlatch.Scenes.HouseA.Finishes;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The cradle waits under the slope of the roof.</summary>
    private static void Nursery(Room room)
    {
        // The slopes stop at 6 and resume at 10, so the window at 8 stays clear; the moonbeam
        // below uses the same 8.
        room.North.Eaves((WallpaperMoons, Dusk), 0.25f, 6);
        room.North.Eaves((WallpaperMoons, Dusk), 10, 15.75f);
        room.North.Window(8, Glazing.Sash);
        room.Place(Playthings.RockingHorse(), 8, 8.4f, 255);
        room.Place(Playthings.Pram(), 14.2f, 6.2f, 250);
        room.Place(Playthings.Blocks(), 10.8f, 6.4f);
        // The ghost's pose is at (3.4, 7.6), about 1.5 units away, so pieces moved in this corner
        // can end up in her place.
        room.Place(Playthings.Doll(Rose), 2, 8, 150);
        // Both Put calls are chained from the one chest, so the lamp and the doll sit 0.9 to
        // either side of its middle.
        room.South.Place(Cabinets.Chest(wood: Cream * 0.8f), 3)
            .Put(Gadgets.TableLamp(Cream), 0.9f)
            .Put(Playthings.Doll(Green), -0.9f);
        room.Place(Seats.RockingChair(), 1.4f, 6.2f, 110);
        room.Place(Heirlooms.OvalRug(6, 4.4f, Cream), 8, 4.6f);
        room.East.Place(Stains.Wall(Mark.Handprint, 0.7f, 1.5f), 2.6f);
        room.West.Place(Decor.Poster(Prints.Crayon, 5, 3.2f), 3.4f);
        room.North.Moonbeam(8);
        room.South.Place(Decor.Picture(Prints.Twins, 1.3f, 1.6f, tilt: -5), 12.6f);
        room.View((14, 1.6f), (4, 7), aim: 2.2f);
    }
}
