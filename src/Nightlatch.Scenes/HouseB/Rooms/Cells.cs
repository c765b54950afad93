using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>Six cells, alike but for what their last prisoners left.</summary>
    private static void Cells(Room[] cells)
    {
        foreach (var cell in cells)
        {
            cell.North.Window(4, Glazing.Slit);
            cell.East.Place(Plumbing.CellToilet(), 2.2f);
            cell.East.Place(Shelves.Wall(2.8f), 4.6f);
            cell.Hang(Lamps.Caged(0.5f).Brightened(0.33f), 4.4f, 3.4f);
            cell.View((5.4f, 0.5f), (3.4f, 7), aim: 2);
        }

        Bed(cells[0], Beds.Cot());
        cells[0].North.Place(Stains.Wall(Mark.Tally, 2.6f, middle: 2.6f), 4);
        cells[0].Place(Clutter.Meal(), 4, 1.6f);

        Bed(cells[1], Beds.Mattress());
        cells[1].North.Place(Decor.Shackles(), 6.2f);
        cells[1].North.Place(Grisly.Skeleton(), 6.2f);
        Soil(cells[1], Mark.Straw, (3.4f, 3.6f));

        Bed(cells[2], Beds.Bunk());
        cells[2].North.Place(Stains.Wall(Mark.NoWayOut, 2.8f, middle: 2.5f), 4.6f);
        cells[2].Place(Clutter.BallAndChain(), 4.4f, 4.6f);

        Bed(cells[3], Bare(Beds.Cot())).Put(Grisly.Corpse());
        cells[3].Place(Clutter.Boots(), 3.2f, 2.6f, yaw: 180);
        cells[3].West.Place(Decor.Cross(3.8f), 4.4f);

        Bed(cells[4], Beds.Cot());
        cells[4].Place(Stores.Rubble(0.7f), 3.6f, 6);
        cells[4].North.Place(Stains.Wall(Mark.Scratches, 2, middle: 2.4f), 3.8f);

        Bed(cells[5], Beds.Mattress());
        cells[5].Place(Lamps.Candles(), 4.4f, 5.8f);
        cells[5].North.Place(Stains.Wall(Mark.Eye, 2.6f, middle: 2.6f), 4.4f);
        cells[5].West.Place(Stains.Wall(Mark.Eye, 1.8f, middle: 3.4f), 4);
        cells[5].Place(Clutter.Bones(), 5.4f, 5.2f);

        static Placed Bed(Room cell, Piece bed) => cell.Place(bed, 1.5f, 4.4f, yaw: 180);
    }

    /// <summary>Paints the numbers over a row of three.</summary>
    private static void NumberCells(Room hall, int first)
    {
        foreach (var cell in Enumerable.Range(0, 3))
            hall.North.Place(Decor.Sign($"CELL {first + cell}", 5.75f), 4.3f + 8 * cell);
    }
}
