/*
 * Dresses the stair hall by adding furniture, pictures, lamps and marks to the room it is handed,
 * returning nothing. Pieces on the floor take x and z in the room, while pieces on a wall take one
 * distance along it. Put stands small things on the piece just placed, at offsets from that piece.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The heart of the house: the great stair, guarded by two suits of armour.</summary>
    private static void StairHall(Room room)
    {
        // With no turn given the runner lies along z, so its 4.2 reaches from 13.55 to 17.75, and
        // its x of 11 falls between the two suits of armour.
        room.Place(Heirlooms.Runner(4.2f, Wine, 4), 11, 15.65f);
        room.Place(Heirlooms.Armour(), 7.3f, 12.4f);
        room.Place(Heirlooms.Armour(), 14.5f, 12.4f);
        room.South.Place(Cabinets.Wardrobe(), 19.9f);
        room.South.Place(Decor.Picture(Prints.Forest, 3, 2), 11);
        room.South.Place(Decor.Picture(Prints.Patriarch, tilt: -4), 7);
        room.West.Place(Cabinets.Sideboard(), 12.5f)
            .Put(Heirlooms.Bouquet(), 1.2f)
            .Put(Gadgets.TableLamp(Flame), -1.2f);
        // Shares the sideboard's 12.5 so that it hangs over it; move the two together.
        room.West.Place(Heirlooms.StagHead(4.5f), 12.5f);
        room.West.Place(Decor.Picture(Prints.Bride), 2.6f);
        room.East.Place(Decor.LongcaseClock(), 14.6f).Ticking();
        room.East.Place(Decor.Picture(Prints.Twins, tilt: 5), 4.4f);
        room.North.Place(Tables.Side(), 17.5f).Put(Clutter.Books(2), 0.8f);
        room.North.Place(Lamps.Sconce(), 17.5f);
        room.North.Place(Decor.Picture(Prints.StillLife, 2.6f, 1.8f), 5.4f);
        room.Place(Garden.Palm(1), 2, 15.8f);
        room.South.Place(Lamps.Sconce(), 14.6f);
        room.Place(Stains.Floor(Mark.Smear, 3.5f), 16, 7, 20);
        room.South.Peel(16.6f);
        room.North.Peel(20.4f, 2.6f);
        room.East.Place(Cellarage.Arms(4.4f), 12.4f);
        room.Place(Clutter.Papers(5, 1.2f), 15.4f, 15.4f);
        room.View((16.6f, 17), (8.4f, 6), aim: 5);
    }
}
