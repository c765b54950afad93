using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The heart of the house: the great stair, guarded by two suits of armour.</summary>
    private static void StairHall(Room room)
    {
        room.Place(Heirlooms.Runner(4.2f, Wine, 4), 11, 15.65f);
        room.Place(Heirlooms.Armour(), 7.3f, 12.4f);
        room.Place(Heirlooms.Armour(), 14.5f, 12.4f);
        room.South.Place(Cabinets.Wardrobe(), 18.5f);
        room.South.Place(Decor.Picture(Prints.Ship, 3, 2), 11);
        room.South.Place(Decor.Picture(Prints.Warden, tilt: -4), 7);
        room.West.Place(Cabinets.Sideboard(), 12.5f)
            .Put(Heirlooms.Bouquet(), 1.2f)
            .Put(Gadgets.TableLamp(Flame), -1.2f);
        room.West.Place(Heirlooms.StagHead(4.5f), 12.5f);
        room.West.Place(Decor.Picture(Prints.Widow), 2.6f);
        room.East.Place(Decor.LongcaseClock(), 14.6f);
        room.East.Place(Decor.Picture(Prints.Child, tilt: 5), 4.4f);
        room.North.Place(Tables.Side(), 17.5f).Put(Clutter.Books(2), 0.8f);
        room.North.Place(Lamps.Sconce(), 17.5f);
        room.North.Place(Decor.Picture(Prints.Moor, 2.6f, 1.8f), 4);
        room.Place(Garden.Palm(1), 6.2f, 16.4f);
        room.South.Place(Lamps.Sconce(), 14.6f);
        room.Place(Stains.Floor(Mark.Smear, 3.5f), 16, 7, 20);
        room.View((5.2f, 16.9f), (13, 6), aim: 5);
    }
}
