/*
 * Packs the patches of a figure into shelves on one texture, then builds the meshes that sample it
 * and the pixels that fill it. The constructor measures each patch through a Cell and fixes its
 * place. Build then joins the cells into a near and a far model sharing one texture, and hands
 * that texture PaintAll as its painter. Join's texture coordinates and PaintAll's pixels both rest
 * on a cell's Left, Top, Rows and Across and on Margin, so a change to the layout must reach both.
 */
using Nightlatch.Art.Materials;

namespace Nightlatch.Art.Figures;

/// <summary>Lays patches side by side on one texture, paints them there and turns them into meshes.</summary>
internal sealed class Atlas
{
    /// <summary>Texels of a patch's edge colour around it, so that neighbours do not bleed in at a distance.</summary>
    private const int Margin = 4;

    private readonly string name;
    private readonly Cell[] cells;
    private readonly int width;
    /// <summary>
    /// Grows by one shelf at a time while the constructor places cells, and is final once it ends.
    /// </summary>
    private readonly int height;

    /// <summary>
    /// Needs at least one patch, since Max throws on an empty sequence. Tallest cells go first, so
    /// the cell that opens a shelf sets its height and later ones fit beneath that.
    /// </summary>
    public Atlas(string name, IEnumerable<Patch> patches)
    {
        this.name = name;
        cells = [.. patches.Select(patch => new Cell(patch)).OrderByDescending(cell => cell.Height)];
        var area = cells.Sum(cell => cell.Width * cell.Height);
        // Aims at a square but never narrower than the widest cell: an area of 40000 texels gives
        // 200, rounded up to 256.
        var needed = Math.Max(cells.Max(cell => cell.Width), (int)Math.Sqrt(area));
        width = (int)BitOperations.RoundUpToPowerOf2((uint)needed);

        // Starting at the right edge makes the first cell overflow, which opens the first shelf at
        // height 0.
        var (left, top) = (width, 0);
        foreach (var cell in cells)
        {
            if (left + cell.Width > width)
                (left, top, height) = (0, height, height + cell.Height);
            (cell.Left, cell.Top) = (left, top);
            left += cell.Width;
        }
    }

    public Model Build(bool skinned)
    {
        var texture = new Texture(name, width, height, PaintAll);
        // In a nightmare everybody is as far gone as the house they are in.
        var plain = new Material(name)
        {
            Texture = texture,
            Nightmare = Decay.Nightmare(texture),
            TwoSided = true,
        };
        // One mesh for each sheen in use, since a mesh has a single material.
        Model Joined(bool coarse, Model? far = null) =>
            new([
                .. cells
                    .GroupBy(cell => cell.Patch.Sheen)
                    .Select(group => Join(group, Finished(plain, group.Key), skinned, coarse)),
            ])
            {
                Far = far,
            };
        return Joined(coarse: false, far: Joined(coarse: true));
    }

    private static Material Finished(Material plain, Sheen sheen) =>
        sheen switch
        {
            Sheen.Shiny => plain with { Gloss = 0.55f },
            Sheen.Glowing => plain with { Glow = 1 },
            _ => plain,
        };

    private Mesh Join(IEnumerable<Cell> group, Material material, bool skinned, bool coarse)
    {
        List<Vertex> vertices = [];
        List<BoneWeight> weights = [];
        List<int> indices = [];
        foreach (var cell in group)
        {
            var patch = cell.Patch;
            var (rows, columns) = (Kept(patch.Rows, coarse, 2), Kept(patch.Columns, coarse, 4));
            // Swapping the two index steps reverses the winding of each triangle, so a patch whose
            // rows run the other way still faces outward.
            var (across, down) = patch.InsideOut() ? (columns.Length, 1) : (1, columns.Length);
            foreach (var row in rows)
                for (var kept = 0; kept < columns.Length; kept++)
                {
                    var (corner, column) = (vertices.Count, columns[kept]);
                    // The half texel aims at texel centres: column 0 lands on the first painted
                    // texel and the last column on texel Across, just inside the margin.
                    var uv = new Vector2(
                        (cell.Left + Margin + 0.5f + (float)cell.Across * column / (patch.Columns - 1)) / width,
                        (cell.Top + Margin + 0.5f + cell.Rows[row]) / height
                    );
                    vertices.Add(new(patch.Points[row, column], cell.Normals[row, column], uv, Color.White));
                    weights.Add(patch.Weights[row, column]);
                    // The last row and column add vertices but start no quad, having no neighbour
                    // beyond them.
                    if (row == patch.Rows - 1 || kept == columns.Length - 1)
                        continue;

                    // The two halves are cut along opposite diagonals, so that a face comes out symmetrical.
                    var (a, b, c, d) = (corner, corner + across, corner + across + down, corner + down);
                    indices.AddRange(column < patch.Columns / 2 ? [a, b, c, a, c, d] : [a, b, d, b, c, d]);
                }
        }
        return new Mesh(material, [.. vertices], [.. WithArea(indices, vertices)], skinned ? [.. weights] : null);
    }

    /// <summary>
    /// The rows or columns of points that are joined up: all of them, or for a figure seen from far off every other one
    /// and the last, where that still leaves <paramref name="fewest"/> gaps between them.
    /// </summary>
    private static int[] Kept(int count, bool coarse, int fewest)
    {
        // With 9 points and a fewest of 4, the 8 gaps halve to 0, 2, 4, 6, 8. With 7 points the 6
        // gaps are too few, so all stay. An even count such as 8 ends on a short gap: 0, 2, 4, 6,
        // 7.
        var step = coarse && count - 1 >= 2 * fewest ? 2 : 1;
        return [.. Enumerable.Range(0, (count - 2) / step + 1).Select(i => i * step).Append(count - 1)];
    }

    /// <summary>
    /// Drops triangles squeezed to nothing, as where a row of points is drawn together into a tip.
    /// Their vertices stay, so the indices remain valid.
    /// </summary>
    private static IEnumerable<int> WithArea(List<int> indices, List<Vertex> vertices) =>
        indices
            .Chunk(3)
            .Where(corners =>
            {
                var (a, b, c) = (vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]);
                return Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() > 1e-14f;
            })
            .SelectMany(corners => corners);

    private uint[] PaintAll()
    {
        var pixels = new uint[width * height];
        // Cells cover separate rectangles, so they can write to one array without locks. Paints
        // run on several threads at once and must not change shared state.
        Parallel.ForEach(
            cells,
            cell =>
            {
                // A spot in the margin is the nearest one on the patch's edge, so the margin is painted by copying.
                var (across, down) = (cell.Across + 1, cell.Rows[^1] + 1);
                // Counts from the first painted row, so -Margin to -1 reach the margin above.
                Span<uint> Line(int y) => pixels.AsSpan((cell.Top + Margin + y) * width + cell.Left, cell.Width);
                for (var y = 0; y < down; y++)
                {
                    var line = Line(y);
                    for (var x = 0; x < across; x++)
                        line[Margin + x] = cell.Patch.Paint(cell.SpotAt(x, y)).WithAlpha(1).Packed;
                    line[..Margin].Fill(line[Margin]);
                    line[(Margin + across)..].Fill(line[Margin + across - 1]);
                }
                // Comes after the sides are filled, so that the copied lines carry the corners of
                // the margin too.
                for (var y = 1; y <= Margin; y++)
                {
                    Line(0).CopyTo(Line(-y));
                    Line(down - 1).CopyTo(Line(down - 1 + y));
                }
            }
        );
        return pixels;
    }

    /// <summary>
    /// Normals and texel sizes are taken once, here, so a patch must have its final shape before
    /// the atlas is made.
    /// </summary>
    private sealed class Cell(Patch patch)
    {
        public Patch Patch => patch;
        public Vector3[,] Normals { get; } = patch.Normals();
        public int[] Rows { get; } = patch.TexelRows();
        public int Across { get; } = patch.TexelsAcross();
        public int Left { get; set; }
        public int Top { get; set; }
        public int Width => Across + 1 + 2 * Margin;
        public int Height => Rows[^1] + 1 + 2 * Margin;

        /// <summary>
        /// Finds the grid square around a texel and blends its four corners, giving the paint a
        /// smooth surface between the points.
        /// </summary>
        public Spot SpotAt(int x, int y)
        {
            var u = Maths.Clamp01((float)x / Across);
            // Held one short of the last column so that column + 1 exists: at the right edge of 5
            // columns, u is 1, column is 3 and s is 1.
            var column = Math.Min((int)(u * (patch.Columns - 1)), patch.Columns - 2);
            var row = 0;
            while (row < Rows.Length - 2 && y >= Rows[row + 1])
                row++;
            var s = u * (patch.Columns - 1) - column;
            // The divisor is never zero, because TexelRows puts at least one texel between rows.
            var t = Maths.Clamp01((float)(y - Rows[row]) / (Rows[row + 1] - Rows[row]));

            Vector3 Between(Vector3[,] grid) =>
                Vector3.Lerp(
                    Vector3.Lerp(grid[row, column], grid[row, column + 1], s),
                    Vector3.Lerp(grid[row + 1, column], grid[row + 1, column + 1], s),
                    t
                );
            var around = float.Lerp(patch.Arc.From, patch.Arc.To, u);
            return new(
                Between(patch.Points),
                Between(Normals).Normalized(),
                around,
                Maths.Clamp01((float)y / Rows[^1])
            );
        }
    }
}
