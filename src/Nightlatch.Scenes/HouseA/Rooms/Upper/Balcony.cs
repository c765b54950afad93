/*
 * Sets a table, a chair, ivy and mould on the balcony, then its view.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Over the yard, between her room and the library.</summary>
    private static void Balcony(Room room)
    {
        room.Place(Tables.Round(), 1.8f, 2).Put(Lamps.Lantern(), -0.4f, -0.3f);
        room.Place(Seats.Chair(Driftwood), 1.6f, 4.2f, 160);
        room.West.Place(Garden.Ivy(5, 6.5f), 3);
        room.Place(Stains.Floor(Mark.Mould, 4), 11, 3);
        // A z of -4 is past the room's southern edge, so the view looks out and not along the
        // floor.
        room.View((14.6f, 4.4f), (0, -4), aim: 1.5f);
    }
}
