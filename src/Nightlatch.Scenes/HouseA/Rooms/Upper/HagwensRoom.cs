/*
 * Furnishes the bedroom in the room it is given, beginning with its windows and ending with
 * moonlight and the view. Things that belong together are matched by repeating a position, not by
 * any link between them: curtains with windows, a picture with the chest, moonlight with one
 * window. Change one number and its partner has to change too.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;
using static Nightlatch.Scenes.HouseA.Finishes;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Roses, wigs and a wedding dress.</summary>
    private static void HagwensRoom(Room room)
    {
        room.South.Window(3.6f, Glazing.Sash);
        room.South.Window(12.4f, Glazing.Sash);
        room.South.Place(Decor.Curtains(), 3.6f);
        room.South.Place(Decor.Curtains(), 12.4f);
        room.North.Place(Cabinets.Nightstand(), 9.1f).Put(Gadgets.TableLamp(Rose), -0.35f, -0.25f);
        room.North.Place(Cabinets.Wardrobe(Mahogany), 12.8f);
        room.West.Place(Heirlooms.Vanity(mirror: 6), 6.4f).Put(Lamps.Candle(), 0.5f, -0.3f);
        room.Place(Seats.Stool(), 2.5f, 7.2f);
        room.Place(Heirlooms.DressForm(Ivory), 1.8f, 12.6f, 130);
        // One doll at either end of the chest, with the picture below hung at the same 3.8.
        room.East.Place(Cabinets.Chest(), 3.8f).Put(Playthings.Doll(Wine), 0.9f).Put(Playthings.Doll(Ivory), -0.9f);
        room.East.Place(Decor.Picture(Prints.Bride, 1.3f, 1.6f), 3.8f);
        room.West.Place(Decor.Picture(Prints.Patriarch, 1.1f, 1.4f, tilt: 8), 10);
        room.Place(Seats.RockingChair(), 1.4f, 1.8f, 50);
        room.Hang(Gadgets.Pendant(Rose, 0.65f), 8, 6.5f);
        room.West.Peel(3.4f, 2.6f);
        room.Place(Heirlooms.OvalRug(7, 5, Rose), 8, 6.6f, 6);
        room.Place(Tables.Round(), 3.6f, 1.85f).Put(Heirlooms.Bouquet(), 0.3f, -0.4f);
        // Falls from the second south window, so it must keep to that window's 12.4.
        room.South.Moonbeam(12.4f);
        room.View((11.6f, 4.4f), (4, 12));
    }
}
