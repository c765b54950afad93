/*
 * Builds stocked shelving units and a single wall shelf, with boxes that leave room to reach an
 * item. The four units differ in size, material and a stock callback, and Stocked does the rest:
 * it draws the frame, walks four shelves of three bays, and calls back for each bay but the one
 * kept empty. What a bay holds follows from a hash of its place and the seed, so the same seed
 * gives the same unit. Wall stands apart and picks its contents by number.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>Open shelving, stocked. Each has a gap at chest height with a spot for an item.</summary>
public static class Shelves
{
    /// <summary>
    /// The shelf tops lie at Lowest plus a multiple of this: 0.25, 1.3, 2.35 and 3.4.
    /// </summary>
    private const float Pitch = 1.05f;
    private const float Lowest = 0.25f;
    private const int Count = 4;
    /// <summary>
    /// Index from zero of the shelf whose middle bay stays empty. It must be below Count, or there
    /// would be no gap.
    /// </summary>
    private const int Bare = 2;

    /// <summary>How far before its shelves a body is stopped, so that the eye does not end up among what is on them.</summary>
    private const float Proud = 0.35f;

    public static Piece Books(int seed = 0) =>
        Stocked(
            "Bookshelf",
            3.4f,
            1,
            Wood,
            Walnut,
            seed,
            (m, x, variety) => m.BookRow((x, 0, 0.1f), 1.25f, variety),
            closed: true
        );

    /// <summary>Tins, jars and bottles.</summary>
    public static Piece Pantry(int seed = 0) =>
        Stocked(
            "PantryShelves",
            3.6f,
            1.1f,
            Wood,
            Pine * 0.85f,
            seed,
            (m, x, variety) =>
            {
                for (var i = 0; i < 2; i++)
                {
                    Point at = (x - 0.22f + i * 0.44f, 0, 0.3f * Noise.Hash(variety, i));
                    // The discard is there because a switch expression cannot stand alone as a
                    // statement. Remainders 2 and 3 both give cans, and both items in a bay are of
                    // one kind: variety 8 gives jars 8 and 9.
                    _ = (variety % 4) switch
                    {
                        0 => m.Jar(at, variety + i),
                        1 => m.Bottle(at, variety + i),
                        _ => m.Can(at, variety, 1.2f),
                    };
                }
            }
        );

    /// <summary>Steel racking with boxes and paint tins.</summary>
    public static Piece Rack(int seed = 0) =>
        Stocked(
            "Rack",
            3.8f,
            1.4f,
            Enamel,
            Grey,
            seed,
            (m, x, variety) =>
            {
                if (variety % 3 == 0)
                    m.Can((x, 0, 0.1f), variety, 2);
                else
                    m.Carton((x, 0, 0.05f), 0.75f + 0.25f * Noise.Hash(variety), 24 * Noise.Hash(variety, 1) - 12);
            }
        );

    /// <summary>Folded sheets and blankets.</summary>
    public static Piece Linen(int seed = 0) =>
        Stocked(
            "LinenShelves",
            3.6f,
            1.3f,
            Wood,
            Driftwood,
            seed,
            (m, x, variety) =>
                m.Use(Cloth, variety % 3 == 0 ? Grey : Cream)
                    .Repeat(
                        1 + variety % 3,
                        (0.03f, 0.2f, -0.02f),
                        () => m.Cushion((x, 0.1f, 0.05f), (0.9f, 0.2f, 1), 0.09f)
                    )
        );

    /// <summary>One board on brackets, for a wall, with what somebody kept on it: one of six keepings.</summary>
    public static Piece Wall(float width = 3, float height = 2.6f, int keeping = 0)
    {
        // The length of this array is also the number of keepings, so a new colour needs a case of
        // its own or it falls to the default, which serves 0. Keeping 8 wraps to 2: walnut, with a
        // candle stub and papers. A negative remainder would fall outside the array.
        Color[] boards = [Oak, Pine * 0.8f, Walnut, Driftwood, Oak * 0.7f, Grey];
        var m = new ModelBuilder(Wood, boards[keeping % boards.Length]).Board(
            (0, height - 0.05f, 0.45f),
            (width, 0.1f, 0.9f),
            0.02f
        );
        // Things stand 0.3 in from either end, at -1.2 and 1.2 for the default width, which keeps
        // the middle clear for the spot.
        var (left, right) = (0.3f - width / 2, width / 2 - 0.3f);
        switch (keeping % boards.Length)
        {
            case 1:
                m.Book((left, height, 0.45f), 3)
                    .Book((left + 0.03f, height + 0.14f, 0.45f), 5)
                    .Mug((right, height, 0.4f), 40);
                break;
            case 2:
                Stub(m, (left, height, 0.4f), 0.18f);
                m.Papers((right - 0.1f, height, 0.5f), 2, 0.04f);
                break;
            case 3:
                m.Plate((left + 0.1f, height, 0.45f)).Can((right, height, 0.4f), 4, 0.8f);
                break;
            case 4:
                m.Bottle((right, height, 0.35f), 2)
                    .Bottle((right - 0.28f, height, 0.45f), 0)
                    .Book((left, height, 0.4f), 0);
                break;
            case 5:
                m.Skull((left + 0.05f, height, 0.45f), 25);
                Stub(m, (right, height, 0.4f), 0.3f);
                break;
            default:
                m.Jar((right, height, 0.4f)).Bottle((left, height, 0.35f), 1);
                break;
        }
        m.Use(Metal, Iron)
            .Mirrored(() =>
                m.Tube(
                    [
                        (width / 2 - 0.4f, height - 0.1f, 0.75f),
                        (width / 2 - 0.4f, height - 0.7f, 0.04f),
                        (width / 2 - 0.4f, height - 0.1f, 0.04f),
                    ],
                    0.04f,
                    4
                )
            );
        return new Piece("WallShelf", m) { Top = height }
            .Solid((-width / 2, height - 0.1f, 0), (width / 2, height, 0.9f))
            .Spot((0, height, 0.5f));
    }

    /// <summary>A candle burnt down to a stub in its own wax, long gone out.</summary>
    private static void Stub(ModelBuilder m, Point at, float height)
    {
        // The frame lasts until the method returns, so what the caller draws next is not moved to
        // the candle.
        using var placed = m.At(at);
        m.Use(Matt, Ivory * 0.85f)
            .Lathe([(0.16f, 0), (0.12f, 0.04f), (0.07f, 0.05f), (0.07f, height), (0, height)], 7)
            .Use(Matt, Soot)
            .Cylinder((0, height, 0), (0.01f, height + 0.06f, 0), 0.012f, 3);
    }

    /// <summary>
    /// The stock callback receives the builder, the bay's x and a number to vary by. It draws in
    /// the shelf's own frame, where y 0 is the top of the board, so it need not know which shelf it
    /// fills.
    /// </summary>
    private static Piece Stocked(
        string name,
        float width,
        float depth,
        Material material,
        Color color,
        int seed,
        Action<ModelBuilder, float, int> stock,
        bool closed = false
    )
    {
        const float Height = Lowest + Count * Pitch;
        const float Gap = Lowest + Bare * Pitch;
        var m = new ModelBuilder(material, color);
        var box = new Bounds(new(-width / 2, 0, -depth / 2), new(width / 2, Height, depth / 2));
        if (closed)
            m.Carcass(box).Taper((0, Height, 0), (width, depth), (width + 0.25f, depth + 0.1f), 0.18f);
        else
            m.Corners(() =>
                m.Board((width / 2 - 0.06f, Height / 2 - 0.1f, depth / 2 - 0.06f), (0.12f, Height - 0.2f, 0.12f))
            );
        for (var shelf = 0; shelf < Count; shelf++)
        {
            // Disposed at the end of each pass, so each shelf is raised from the floor and not
            // from the one before.
            using var raised = m.At((0, Lowest + shelf * Pitch, 0));
            m.Board((0, -0.05f, 0), (width - 0.05f, 0.1f, depth - 0.05f));
            for (var bay = -1; bay <= 1; bay++)
            {
                // For a width of 3.6 the bays are centred at about -1.03, 0 and 1.03. Each bay
                // hashes its own shelf and bay numbers, so leaving one out does not change the
                // others.
                if (shelf != Bare || bay != 0)
                    stock(m, bay * (width - 0.5f) / 3, (int)(1000 * Noise.Hash(shelf, bay, seed)));
            }
        }
        // Two boxes leave an opening across the bare shelf, from its top at 2.35 to the underside
        // of the next board at 2.35 + 1.05 - 0.1 = 3.3. The spot lies in it, a little forward of
        // the middle.
        return new Piece(name, m)
            .Solid(width, Gap, depth)
            .Solid((-width / 2, Gap + Pitch - 0.1f, -depth / 2), box.Max)
            .Guard((-width / 2, 0, depth / 2), (width / 2, Height, depth / 2 + Proud))
            .Spot((0, Gap, depth / 6));
    }
}
