/*
 * Models keys with ornaments, household things and the strips of a cut-up family picture. The keys
 * start from a finished Keyring model and add to the same builder. Two painted materials are
 * shared as static fields: each picture strip shows a third of one canvas, and the manual wears
 * the other on its front. The painters work from back to front, since later strokes cover earlier
 * ones.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Items;

/// <summary>The Old House's odd keys and household things.</summary>
public static class Keepsakes
{
    public const float PieceWidth = 0.55f;
    public const float PieceHeight = 1.2f;

    private static readonly Material Family = Painted("FamilyPicture", 1, PaintFamily, gloss: 0.2f) with { Relief = 0 };
    private static readonly Material Cover = Painted("ManualCover", 1, PaintCover, size: 128) with { Relief = 0 };

    /// <summary>
    /// The stone fills the hole of the bow, whose inner radius of 0.118 is stretched 1.3 times
    /// across to about 0.153.
    /// </summary>
    public static ModelBuilder SpecialKey() =>
        Keyring.Warded(Copper * 1.2f).Use(Porcelain, Keyring.Violet).Ellipsoid(default, (0.15f, 0.12f, 0.08f), 6);

    /// <summary>It hangs from a little lifebuoy.</summary>
    public static ModelBuilder BoatKey()
    {
        var m = Keyring.Padlock(Ivory);
        // The buoy reaches up to y = -0.135 and so overlaps the key's head, which ends at -0.22.
        using (m.At((0, -0.38f, 0), pitch: 90))
            return m.Torus(default, 0.18f, 0.065f, 12)
                .Tint(Keyring.Red)
                .Around(4, () => m.Sphere((0, 0, 0.18f), 0.085f, 6));
    }

    /// <summary>It hangs from a pair of wings.</summary>
    public static ModelBuilder HelicopterKey()
    {
        var m = Keyring.Padlock(Color.Hex(0xF08020)).Use(Metal, Gold).Sphere((0, -0.3f, 0), 0.09f, 6);
        return m.Mirrored(() =>
            m.Extrude([(0, -0.24f), (0.42f, -0.2f), (0.3f, -0.33f), (0.16f, -0.39f), (0, -0.38f)], 0.04f)
        );
    }

    /// <summary>
    /// The profile turns over the lip at 0.3 and runs back down to the axis, which gives the vase
    /// an inside. The blue band bends at y = -0.3 as the body does, with a radius 0.008 larger, so
    /// it lies clear of it.
    /// </summary>
    public static ModelBuilder Vase() =>
        new ModelBuilder(Porcelain, Ivory)
            .Lathe(
                [
                    (0, -0.7f),
                    (0.18f, -0.7f),
                    (0.16f, -0.62f),
                    (0.33f, -0.3f),
                    (0.28f, -0.08f),
                    (0.11f, 0.08f),
                    (0.19f, 0.3f),
                    (0.14f, 0.29f),
                    (0, 0),
                ],
                12
            )
            .Tint(Keyring.Blue * 0.7f)
            .Lathe([(0.285f, -0.4f), (0.338f, -0.3f), (0.315f, -0.2f)], 12)
            .Torus((0, 0.29f, 0), 0.18f, 0.02f, 12, 3);

    public static ModelBuilder Meat()
    {
        var m = new ModelBuilder(Leather, Color.Hex(0xA8403A)).Ellipsoid((0, 0.45f, 0), (0.34f, 0.42f, 0.2f));
        m.Cone((0, 0.05f, 0), (0, 0.35f, 0), 0.09f, 0.19f);
        m.Tint(Cream)
            .Tube(
                [(-0.22f, 0.25f, 0.1f), (-0.05f, 0.42f, 0.19f), (0.08f, 0.62f, 0.17f), (0.2f, 0.7f, 0.09f)],
                0.025f,
                4
            );
        m.Tint(Ivory).Cylinder((0, -0.25f, 0), (0, 0.1f, 0), 0.05f, 6);
        return m.Mirrored(() => m.Sphere((0.055f, -0.28f, 0), 0.08f, 6));
    }

    public static ModelBuilder Manual() =>
        new ModelBuilder(Matt, Ivory)
            .Box(default, (0.66f, 0.86f, 0.1f))
            .Tint(Yellow)
            .Box((0.34f, 0, 0), (0.04f, 0.9f, 0.13f))
            .Use(Cover)
            .Picture((0, 0, 0.06f), 0.7f, 0.9f);

    /// <summary>One of three strips, counted from the left, with one of the family on each.</summary>
    public static ModelBuilder PicturePiece(int number) =>
        new ModelBuilder(Wood, Pine)
            .Box(default, (PieceWidth, PieceHeight, 0.04f))
            .Use(Family)
            .Picture((0, 0, 0.03f), PieceWidth, PieceHeight, new(number / 3f, 0), new((number + 1) / 3f, 1));

    private static void PaintFamily(Canvas c)
    {
        c.Shade((_, v) => Color.Hex(0xB89868) * (1.1f - 0.5f * v));
        // Centres at 0.17, 0.5 and 0.83 with coats 0.14 to each side keep every figure within its
        // own third: the first spans 0.03 to 0.31.
        foreach (var (u, v, coat) in new[] { (0.17f, 0.26f, Wine), (0.5f, 0.46f, Ivory), (0.83f, 0.22f, Olive * 0.6f) })
        {
            c.Polygon(coat, (u - 0.07f, v + 0.12f), (u + 0.07f, v + 0.12f), (u + 0.14f, 1), (u - 0.14f, 1));
            c.Ellipse(u, v - 0.03f, 0.08f, 0.12f, Soot).Ellipse(u, v + 0.01f, 0.06f, 0.11f, Cream);
            c.Ellipse(u - 0.025f, v - 0.01f, 0.013f, 0.02f, Soot).Ellipse(u + 0.025f, v - 0.01f, 0.013f, 0.02f, Soot);
            // v runs down, so a middle at 0.06 between ends at 0.075 turns the mouth down.
            c.Stroke(Blood, 0.01f, (u - 0.02f, v + 0.075f), (u, v + 0.06f), (u + 0.02f, v + 0.075f));
        }
        // The cross is centred on (0.5, 0.47), the middle face, and comes after the loop so that
        // it lies on top.
        c.Stroke(Red, 0.014f, (0.42f, 0.36f), (0.58f, 0.58f))
            .Stroke(Red, 0.014f, (0.58f, 0.36f), (0.42f, 0.58f))
            .Grime(0.3f);
    }

    /// <summary>
    /// The rotor is one stroke that dips to 0.55 and back, which draws the mast into the body,
    /// whose top edge is at 0.52.
    /// </summary>
    private static void PaintCover(Canvas c) =>
        c.Fill(Yellow * 1.1f)
            .Text("HOW TO FLY", 0.5f, 0.16f, 0.1f, Soot)
            .Ellipse(0.38f, 0.62f, 0.2f, 0.1f, Soot)
            .Stroke(Soot, 0.04f, (0.5f, 0.6f), (0.86f, 0.58f), (0.88f, 0.5f))
            .Stroke(Soot, 0.025f, (0.1f, 0.45f), (0.4f, 0.45f), (0.4f, 0.55f), (0.4f, 0.45f), (0.7f, 0.45f))
            .Stroke(Soot, 0.025f, (0.2f, 0.77f), (0.58f, 0.77f));
}
