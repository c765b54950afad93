/*
 * Furnishes the sewing room in the room it is given: windows, the machine and its chair, three
 * dress forms, then a table, lamp and moonlight.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Tints;
using static Nightlatch.Scenes.HouseA.Finishes;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Dresses for a daughter who never grew into them.</summary>
    private static void SewingRoom(Room room)
    {
        room.East.Window(5, Glazing.Sash);
        room.East.Window(11, Glazing.Sash);
        room.South.Window(8, Glazing.Boarded);
        // Halfway between the east windows at 5 and 11, with the chair below drawn up at nearly
        // the same z.
        room.East.Place(Gadgets.SewingMachine(), 8).Put(Gadgets.TableLamp(Lilac), -1.15f, 0.3f);
        room.Place(Seats.Chair(), 11.2f, 8.2f, 80);
        room.Place(Heirlooms.DressForm(Wine), 12.2f, 14, 215);
        room.Place(Heirlooms.DressForm(Soot * 2), 11.9f, 11.7f, 250);
        room.Place(Heirlooms.DressForm(Teal), 12, 2, 310);
        // Papers and doll are offset to opposite ends of the table.
        room.South.Place(Tables.Farmhouse(4.4f, 2.2f), 7.4f)
            .Put(Clutter.Papers(3), 1.3f)
            .Put(Playthings.Doll(Lilac), -1.4f);
        room.West.Place(Cabinets.Nightstand(), 11.2f);
        room.West.Place(Decor.Cross(4.8f), 8.5f);
        room.Place(Heirlooms.OvalRug(6.5f, 4.5f, Sage), 8.4f, 8.5f, 85);
        room.Hang(Gadgets.Pendant(WarmLight, 0.7f), 7, 9.5f);
        room.North.Peel(11.4f, 2.4f);
        // Repeats the second east window's 11, and must move with it.
        room.East.Moonbeam(11);
        room.View((3.4f, 3.4f), (11, 12));
    }
}
