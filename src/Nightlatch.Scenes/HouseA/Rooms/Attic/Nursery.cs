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
        room.North.Eaves((WallpaperMoons, Dusk), 0.25f, 6);
        room.North.Eaves((WallpaperMoons, Dusk), 10, 15.75f);
        room.North.Window(8, Glazing.Sash);
        room.Place(Playthings.RockingHorse(), 8, 7.6f, 240);
        room.Place(Playthings.Pram(), 13.6f, 5.4f, 250);
        room.Place(Playthings.Blocks(), 10.8f, 6.4f);
        room.Place(Playthings.Doll(Rose), 2, 8, 150);
        room.South.Place(Cabinets.Chest(wood: Cream * 0.8f), 3)
            .Put(Gadgets.TableLamp(Cream), 0.9f)
            .Put(Playthings.Doll(Green), -0.9f);
        room.Place(Seats.RockingChair(), 1.6f, 4.6f, 80);
        room.Place(Decor.Rug(6, 4, Dusk), 8, 4.6f);
        room.East.Place(Stains.Wall(Mark.Handprint, 0.7f, 1.5f), 2.6f);
        room.View((14, 1.6f), (4, 7), aim: 2.2f);
    }
}
