/*
 * Fits out the six cells and numbers their doors. Cells first gives each cell the same window,
 * toilet, shelf, lamp and viewpoint positions, with the details taken from CellFittings by index,
 * and then dresses the cells one at a time. Its local function Bed puts every bed in the same
 * spot. NumberCells works on a hall instead of a cell and shares no state with the rest.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>What each cell looks out on, how its window is barred, what its prisoner kept on the shelf, and how its pan has worn.</summary>
    private static readonly (Outlook Outlook, Grille Grille, int Keeping, int Wear)[] CellFittings =
    [
        (Outlook.Branch, Grille.Bars, 1, 3),
        (Outlook.Ivy, Grille.Sawn, 2, 2),
        (Outlook.Wall, Grille.Strapped, 3, 0),
        (Outlook.Rain, Grille.Heavy, 0, 1),
        (Outlook.Rooftops, Grille.Mesh, 4, 0),
        (Outlook.Moon, Grille.Bent, 5, 2),
    ];

    /// <summary>Six cells, and what their last prisoners left in them.</summary>
    private static void Cells(Room[] cells)
    {
        // Zip pairs by position and stops at the shorter list, so the rows must stay in cell
        // order: cells[1] gets the ivy, the sawn bars, keeping 2 and wear 2. A cell beyond the
        // sixth would be left without fittings or a viewpoint, while an array of fewer than six
        // fails at the indexing below.
        foreach (var (cell, (outlook, grille, keeping, wear)) in cells.Zip(CellFittings))
        {
            // Marks placed near 4 on the north wall further down sit by this window, and their
            // middle heights are chosen with it in mind.
            cell.North.Window(4, Glazing.Slit, outlook: outlook, grille: grille);
            cell.East.Place(Plumbing.CellToilet(wear), 2.2f);
            cell.East.Place(Shelves.Wall(2.8f, keeping: keeping), 4.6f);
            cell.Hang(Lamps.Caged(0.5f).Brightened(0.33f), 4.4f, 3.4f);
            cell.View((5.4f, 0.5f), (3.4f, 7), aim: 2);
        }

        Bed(cells[0], Beds.Cot());
        cells[0].North.Place(Stains.Wall(Mark.Tally, 2, middle: 2.7f), 4);
        // The cast gives the collection expression a type, which foreach needs. The tallies are 2
        // apart, just under the size of 2.1 that each is given.
        foreach (var z in (float[])[1.6f, 3.6f, 5.6f])
            cells[0].West.Place(Stains.Wall(Mark.Tally, 2.1f, middle: 3.5f), z);
        cells[0].North.Place(Decor.Poster(Prints.Calendar, tilt: -6), 1.6f);
        cells[0].Place(Clutter.Meal(), 4, 1.6f);

        Bed(cells[1], Beds.Mattress(Tints.Wine * 0.5f));
        cells[1].North.Place(Stains.Wall(Mark.Drips, 1.8f, middle: 3.2f), 4);
        cells[1].North.Place(Decor.Shackles(), 6.55f);
        cells[1].North.Place(Grisly.Skeleton(), 6.2f);
        Soil(cells[1], Mark.Straw, (3.4f, 3.6f), (5, 5));
        cells[1].Hang(Clutter.HangingChain(), 2.4f, 5.4f);
        Cobwebs(cells[1]);

        Bed(cells[2], Beds.Bunk());
        cells[2].North.Place(Stains.Wall(Mark.NoWayOut, 2.1f, middle: 2.7f), 4.6f);
        cells[2].North.Place(Decor.Poster(Prints.Wanted, tilt: 8, middle: 3.9f), 6.4f);
        cells[2].Place(Clutter.BallAndChain(), 4.4f, 4.6f);
        cells[2].East.Place(Decor.Poster(Prints.Sketch, tilt: -4, middle: 3.6f), 2.2f);

        // Bare empties the cot's Spots, so that no item is given a place where the corpse lies.
        // The corpse can still be Put there because Bed returns the placed cot.
        Bed(cells[3], Bare(Beds.Cot(Tints.Hessian * 0.6f))).Put(Grisly.Corpse());
        cells[3].Place(Clutter.Boots(), 3.2f, 2.6f, yaw: 180);
        cells[3].West.Place(Decor.Cross(3.8f), 4.4f);
        cells[3].North.Place(Stains.Wall(Mark.Smear, 2, middle: 2.7f), 3.6f);
        cells[3].North.Place(Stains.Wall(Mark.Handprint, 0.9f, middle: 2.9f), 5.4f);
        cells[3].Place(Plumbing.Drain(), 4.6f, 4.8f);
        Soil(cells[3], Mark.Splatter, (3.4f, 5.2f));

        Bed(cells[4], Beds.Cot(Tints.Blue * 0.45f));
        cells[4].Place(Stores.Rubble(0.7f), 3.6f, 6);
        cells[4].North.Place(Stains.Wall(Mark.Scratches, 2, middle: 2.6f), 3.8f);
        cells[4].West.Place(Decor.Poster(Prints.Plan), 4.8f);
        cells[4].West.Place(Decor.Poster(Prints.Newspaper, tilt: -7), 3);

        Bed(cells[5], Beds.Mattress());
        cells[5].Place(Lamps.Candles(), 4.4f, 5.8f);
        cells[5].North.Place(Stains.Wall(Mark.Eye, 2.6f, middle: 2.6f), 4.4f);
        cells[5].West.Place(Stains.Wall(Mark.Eye, 1.8f, middle: 3.4f), 4);
        cells[5].West.Place(Stains.Wall(Mark.Eye, 1.2f, middle: 2), 5.6f);
        cells[5].North.Place(Stains.Wall(Mark.Eye, 1.4f, middle: 3.8f), 1.4f);
        // The one eye on the floor; the other four are split between the north and west walls.
        cells[5].Place(Stains.Floor(Mark.Eye, 3.2f, Tints.Blood), 4.4f, 3.6f);
        cells[5].Place(Clutter.Bones(), 5.4f, 5.2f);

        // One fixed spot and yaw serve all six cells, so this assumes that they share a layout. A
        // change here moves every bed, along with whatever was Put on it.
        static Placed Bed(Room cell, Piece bed) => cell.Place(bed, 1.5f, 4.4f, yaw: 180);
    }

    /// <summary>Paints the numbers over a row of three.</summary>
    private static void NumberCells(Room hall, int first)
    {
        // The first number is the one painted, not an index. With first at 4, the signs read CELL
        // 4, CELL 5 and CELL 6 at 4.3, 12.3 and 20.3, which suits only cells spaced 8 apart.
        foreach (var cell in Enumerable.Range(0, 3))
            hall.North.Place(Decor.Sign($"CELL {first + cell}", 5.75f), 4.3f + 8 * cell);
    }
}
