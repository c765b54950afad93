/*
 * Builds beds, a floor mattress and a coffin as Pieces. Cot and Infirmary go through IronBed,
 * which works out the frame and its two ends from the height of the deck. IronBed, Bunk and Wooden
 * then call Bedding to lay a mattress, pillow and blanket on a deck. Those frames and the bedding
 * share Length, so they stay in step. Bedding adds to the caller's builder in place and changes
 * its current surface, so the frame is drawn first.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>Beds lie along z, with the head at -z, so that one stands against a wall by its head.</summary>
public static class Beds
{
    private const float Length = 4.4f;

    /// <summary>An iron cot with a bare mattress and a thin blanket.</summary>
    public static Piece Cot(Color? blanket = null) => IronBed("Cot", Iron * 1.2f, blanket ?? Grey * 0.8f, 0.8f);

    public static Piece Infirmary()
    {
        var bed = IronBed("InfirmaryBed", Ivory, Ivory, 1.15f);
        // The finished bed is appended to a new builder to take the letter and the stain, and the
        // with expression below keeps the bed's name and extents. The letter's z of 2.27 just
        // clears the foot rail, a tube of radius 0.06.
        var m = new ModelBuilder()
            .Append(bed.Model)
            .Print(Prints.Letter, (0.3f, 1.55f, Length / 2 + 0.07f), 0.5f, 0.65f);
        // A deck of 1.15 gives a top of 1.5, and 0.06 more is 1.56, the blanket's height where its
        // ripple is 1 (1.15 + 0.34 + 0.07), so the folds do not bury the stain. The turn makes the
        // decal face up.
        using (m.At((0, bed.Top + 0.06f, 0.2f), pitch: -90))
            m.Decal(Mark.Splatter, Blood, default, 1.5f, 1.9f);
        return bed with { Model = m.Build() };
    }

    public static Piece Bunk()
    {
        const float Upper = 3;
        var m = new ModelBuilder(Enamel, Green * 0.8f);
        m.Corners(() => m.Box((1, 2, Length / 2), (0.12f, 4, 0.12f)));
        m.FrontAndBack(() =>
            m.Repeat(
                5,
                (0, 0.75f, 0),
                () => m.Cylinder((-1, 0.8f, Length / 2), (1, 0.8f, Length / 2), 0.04f, 4, caps: false)
            )
        );
        // The slabs' upper faces come out at 0.8 and at Upper, which are the decks given to
        // Bedding below; move one and the other must follow.
        m.Repeat(2, (0, Upper - 0.8f, 0), () => m.Box((0, 0.72f, 0), (2.06f, 0.16f, Length)));
        Bedding(m, 2, 0.8f, Olive);
        Bedding(m, 2, Upper, Grey * 0.75f);
        return new Piece("Bunk", m)
            .Surface(2.1f, 1.15f, Length)
            .Solid((-1.05f, Upper - 0.2f, -Length / 2), (1.05f, Upper + 0.35f, Length / 2));
    }

    /// <summary>A wooden bed with turned posts and a shaped headboard.</summary>
    public static Piece Wooden(float width = 3.2f, Color? cover = null)
    {
        var x = width / 2;
        var m = new ModelBuilder(Wood, Walnut);
        m.Mirrored(() => m.Board((x, 0.85f, 0), (0.1f, 0.34f, Length)));
        foreach (var (z, top) in new[] { (-Length / 2, 2.6f), (Length / 2, 1.75f) })
        {
            m.Mirrored(() =>
                m.Lathe(
                    [
                        (0.07f, 0),
                        (0.13f, 0.6f),
                        (0.12f, top - 0.2f),
                        (0.06f, top - 0.1f),
                        (0.15f, top + 0.05f),
                        (0, top + 0.22f),
                    ],
                    6,
                    (x, 0, z)
                )
            );
            // Points are shares of the half width, so the board keeps its shape at other widths:
            // for 3.2 the shoulders break at 0.96 and 0.48.
            m.Extrude(
                [
                    (-x, 0.7f),
                    (x, 0.7f),
                    (x, top - 0.4f),
                    (x * 0.6f, top - 0.3f),
                    (x * 0.3f, top),
                    (0, top + 0.08f),
                    (-x * 0.3f, top),
                    (-x * 0.6f, top - 0.3f),
                    (-x, top - 0.4f),
                ],
                0.1f,
                (0, 0, z)
            );
        }
        Bedding(m, width, 1, cover ?? Wine);
        return new Piece("Bed", m).Surface(width + 0.2f, 1.38f, Length + 0.2f);
    }

    /// <summary>A mattress on the floor, low enough to walk over, under a blanket if one is given.</summary>
    public static Piece Mattress(Color? blanket = null)
    {
        var m = new ModelBuilder(Ticking).Cushion((0, 0.13f, 0), (1.9f, 0.26f, 4), 0.11f);
        // Rumpled over the foot and the middle, and hanging down over both sides.
        if (blanket is { } color)
            m.Use(Cloth, color)
                .Sheet(
                    8,
                    6,
                    (u, v) =>
                    {
                        var x = (u - 0.5f) * 2.5f;
                        var rumple = 0.05f * MathF.Sin(u * 9 + v * 5) + 0.1f * MathF.Max(0, 0.25f - v) * 4;
                        // Past 0.95, the mattress's half width, the sheet drops 1.2 for each unit
                        // outwards. At its edge, 1.25, that is 0.36 off a height of 0.3, so before
                        // the rumple it meets the floor.
                        return (x, 0.3f + rumple - MathF.Max(0, MathF.Abs(x) - 0.95f) * 1.2f, v * 2.9f - 0.8f);
                    }
                );
        var mattress = new Piece("Mattress", m) { Top = 0.26f }.Rest((-0.95f, 0, -2), (0.95f, 0.26f, 2));
        // What falls onto the blanket lies on its folds, and not in them.
        return blanket is null ? mattress : mattress.Rest((-0.95f, 0, -0.8f), (0.95f, 0.36f, 2.1f));
    }

    public static Piece Coffin()
    {
        (float, float)[] outline =
        [
            (-0.45f, -2.1f),
            (0.45f, -2.1f),
            (0.85f, 1.1f),
            (0.5f, 2.1f),
            (-0.5f, 2.1f),
            (-0.85f, 1.1f),
        ];
        var m = new ModelBuilder(Planks, Walnut);
        // Lays the upright outlines flat, with local z up and their y towards the head at -z. The
        // lid's roll below therefore twists it askew without tilting it.
        using (m.At(default, pitch: -90))
        {
            m.Extrude(outline, 0.9f, (0, 0, 0.45f));
            using (m.At((0.06f, 0, 0.97f), roll: 3, scale: 1.05f))
            {
                m.Tint(Walnut * 1.2f).Extrude(outline, 0.13f);
                m.Use(Metal, Brass)
                    .Box((0, 0.6f, 0.08f), (0.1f, 1.3f, 0.04f))
                    .Box((0, 0.85f, 0.08f), (0.65f, 0.1f, 0.05f));
            }
        }
        return new Piece("Coffin", m).Surface(1.6f, 1.05f, 4.2f);
    }

    private static Piece IronBed(string name, Color paint, Color blanket, float deck)
    {
        var m = new ModelBuilder(Enamel, paint).Box((0, deck - 0.07f, 0), (2, 0.14f, Length));
        foreach (var (z, top) in new[] { (-Length / 2, deck + 1.35f), (Length / 2, deck + 0.85f) })
        {
            m.Tube(
                [(-1, 0, z), (-1, top - 0.25f, z), (-0.75f, top, z), (0.75f, top, z), (1, top - 0.25f, z), (1, 0, z)],
                0.06f,
                5
            );
            m.Repeat(5, (0.33f, 0, 0), () => m.Cylinder((-0.66f, deck, z), (-0.66f, top, z), 0.03f, 4, caps: false));
        }
        Bedding(m, 2, deck, blanket);
        return new Piece(name, m).Surface(2.1f, deck + 0.35f, Length);
    }

    private static void Bedding(ModelBuilder m, float width, float deck, Color blanket)
    {
        // Held to the end of the method, so the heights below count from the deck, and the
        // caller's own frame is back on return.
        using var raised = m.At((0, deck, 0));
        m.Use(Ticking).Cushion((0, 0.16f, 0), (width - 0.1f, 0.32f, Length - 0.2f), 0.12f);
        using (m.At((0.05f, 0.44f, -1.6f), yaw: 7, pitch: 10))
            m.Use(Cloth, Cream).Cushion(default, (1.4f, 0.28f, 0.8f), 0.13f);
        m.Use(Cloth, blanket)
            .Sheet(
                5,
                9,
                (along, across) =>
                {
                    var ripple = Noise.Value(along * 0.9f, across * 0.9f, 7, 5, (int)(deck * 10));
                    // The test is exact, so it relies on Sheet passing 0 and 1 themselves at the
                    // two edges.
                    var hangs = across is 0 or 1;
                    // With 9 steps across, the column at 1/9 gives (1/9 - 0.5) * 9 / 7 = -0.5, and
                    // the one at 0 is clamped to the same -0.5. The edge column thus falls almost
                    // straight down from its neighbour, pushed out a little. The 9 must match the
                    // count given to Sheet.
                    var x =
                        Math.Clamp((across - 0.5f) * 9 / 7, -0.5f, 0.5f)
                        * (width + (hangs ? 0.14f + ripple * 0.2f : 0.1f));
                    return (
                        x,
                        hangs ? -0.2f - ripple * 0.25f : 0.34f + ripple * 0.07f,
                        float.Lerp(-0.7f + across * 0.5f, 2.05f, along)
                    );
                }
            );
    }
}
