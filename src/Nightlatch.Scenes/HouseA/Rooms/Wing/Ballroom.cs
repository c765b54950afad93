/*
 * Furnishes the ballroom by fixed positions, windows first and then the pieces that depend on
 * them. Things that belong together are tied only by repeating the same distance along a wall, so
 * moving one means moving its partners by hand.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Scenes.HouseA.Finishes;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The chandelier came down in the middle of the last dance. The south wall is left to the sliding door.</summary>
    private static void Ballroom(Room room)
    {
        room.West.Window(4, Glazing.Sash);
        room.West.Window(10, Glazing.Sash);
        room.South.Window(3, Glazing.Sash);
        room.South.Window(7.4f, Glazing.Boarded);
        // The curtains, and the moonbeams further down, repeat the west windows' distances of 4
        // and 10.
        room.West.Place(Decor.Curtains(color: Teal), 4);
        room.West.Place(Decor.Curtains(color: Teal), 10);
        room.Place(Heirlooms.FallenChandelier(), 11.5f, 7.4f);
        room.North.Place(Decor.Mirror(10, 3, 3, middle: 4.1f), 12);
        // This sheet has the mirror's own distance of 12, so the two go together; the next one
        // stands alone at 3.
        room.North.Place(Heirlooms.DustSheet(4), 12);
        room.North.Place(Heirlooms.DustSheet(), 3);
        room.East.Place(Machines.Piano(), 9).Put(Heirlooms.Candelabra(), 0.8f, -0.3f);
        room.East.Place(Decor.Picture(Prints.Family, tilt: -10), 4.4f);
        room.North.Place(Tables.Round(), 22.6f).Put(Clutter.Bottles(9), 0.3f, -0.4f);
        room.South.Place(Tables.Side(), 22.6f).Put(Lamps.Candles(), 0.8f);
        room.Place(Lamps.Candles(), 13.8f, 9.4f);
        room.Place(Cellarage.Wreckage(8), 9, 6);
        room.West.Moonbeam(4);
        room.West.Moonbeam(10);
        room.North.Place(Lamps.Sconce().Brightened(0.7f).Flickering(0.4f), 14.7f);
        room.South.Place(Lamps.Sconce().Brightened(0.7f).Flickering(0.3f), 19.8f);
        room.North.Peel(9.4f);
        room.View((19, 5), (2, 8.4f));
    }
}
