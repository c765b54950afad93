/*
 * Furnishes the mother's bedroom, where the west window, its curtains and its moonbeam are tied by
 * the shared distance of 10.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The mother's bedroom, with the only hiding place in the wing.</summary>
    private static void WingRoom(Room room)
    {
        room.West.Window(10, Glazing.Sash);
        room.West.Place(Decor.Curtains(color: Grey), 10);
        room.North.Window(10.6f, Glazing.Boarded);
        room.West.Place(Bedsteads.FourPoster(Grey), 2.7f).Put(Stains.Floor(Mark.Splatter, 3));
        // The follower's mirror scare has its trigger centred at 11.6 by 11.2 in this room, beside
        // this vanity. Move the vanity and the trigger has to be moved as well.
        room.East.Place(Heirlooms.Vanity(mirror: 7), 11.2f).Put(Lamps.Candles(), 0.5f, -0.2f);
        room.South.Place(Cabinets.Nightstand(), 11.6f).Put(Lamps.Candle(), 0.45f, -0.3f);
        room.Place(Seats.FallenChair(), 9.4f, 10, 60);
        room.Place(Cellarage.Wreckage(7), 8, 6);
        room.North.Place(Stains.Cobweb(size: 3), 1.4f);
        room.West.Moonbeam(10);
        room.North.Peel(8, 2.6f);
        room.West.Peel(6.4f, 2.2f);
        room.Place(Lamps.Candles(), 4, 5.8f);
        room.View((12.6f, 5.4f), (2, 8.4f));
    }
}
