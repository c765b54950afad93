/*
 * Dresses the laundry in one pass: fittings go along the walls by distance, and the lamps, washing
 * lines and loose things by x and z.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>Washing hangs across it. The chute opens in the east wall.</summary>
    public static void Laundry(Room room)
    {
        room.North.Window(5);
        room.West.Pipe(CopperPipe, y: 6);
        // Hangs between the washing lines at z 8 and 13, while the half-bright bulb after it, at z
        // 4.6, is south of both.
        room.Hang(Lamps.BareBulb(), 5.6f, 10.6f);
        room.Hang(Lamps.BareBulb().Brightened(0.5f), 5, 4.6f);
        room.West.Leak(12, y: 6);
        room.Place(Institution.WashingLine(9.5f), 5, 8);
        room.Place(Institution.WashingLine(9.5f, seed: 1), 5, 13);
        // Both machines are set out from 7.4, so a later start brings them nearer the mangle at
        // 13.6.
        room.West.Line(7.4f, Appliances.WashingMachine(), Appliances.WashingMachine());
        room.West.Place(Appliances.Mangle(), 13.6f);
        room.North.Place(Cupboards.Lower(2, Tints.Blue), 5).Put(Clutter.Cans(3), 0.9f);
        room.East.Place(Cupboards.Locker(Tints.Sage), 3.2f);
        room.East.Place(Shelves.Linen(3), 6.2f);
        room.Place(Institution.Hamper(), 8.2f, 14.8f, yaw: 180);
        room.Place(Clutter.Bucket(), 2.8f, 12.4f);
        room.Place(Plumbing.Drain(), 5, 10);
        Soil(room, Mark.Stain, (3.4f, 9.4f));
        room.View((5.6f, 1), (4.4f, 16), aim: 3);
    }
}
