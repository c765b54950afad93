/*
 * Stocks the pantry in one pass: shelves and sacks go along the walls, while the lamp and
 * carcasses hang at x and z.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>Tins, and meat that is best not asked about.</summary>
    public static void Pantry(Room room)
    {
        room.West.Window(8, Glazing.Slit);
        room.Hang(Lamps.BareBulb().Brightened(0.6f), 2.5f, 6);
        // In line at x 2.5 with the lamp and with the sacks on the south wall.
        room.North.Place(Shelves.Pantry(1), 2.5f);
        room.West.Place(Shelves.Pantry(2), 4.8f);
        room.South.Place(Stores.Sacks(), 2.5f);
        room.Hang(Grisly.Carcass(), 1.6f, 1.8f);
        room.Hang(Grisly.Carcass(0.8f), 3.5f, 2.2f, yaw: -30);
        Soil(room, Mark.Splatter, (3, 3));
        room.View((3.8f, 9.4f), (1.8f, 0), aim: 3);
    }
}
