/*
 * Adds small props, from crockery to books and bones, to a model under construction. The methods
 * open a placement scope at the given point, draw in local coordinates about its origin, and
 * return the same builder so that calls chain. A scope held by a using declaration closes only
 * after the returned chain has run, so its shapes are all placed by it. Variation is drawn from
 * the arguments, through a hash or a seeded generator, rather than from stored state. The two
 * colour arrays are shared and only read.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>Small things to stand on shelves and tables. Each leaves the builder's material as it found it.</summary>
public static class Oddments
{
    /// <summary>
    /// Cans and books pick from these by index, so a change in order or number recolours existing
    /// varieties and rows.
    /// </summary>
    private static readonly Color[] Bindings = [Wine, Green * 0.7f, Blue * 0.7f, Walnut, Hessian, Red * 0.8f, Olive];
    private static readonly Color[] BottleGlass = [Color.Hex(0x2E5A34), Color.Hex(0x5C3416), Color.Hex(0x5C7C78)];

    public static ModelBuilder Bottle(this ModelBuilder m, Point at, int variety = 0)
    {
        // A hash of 0 gives a scale of 0.85 and a hash of 1 gives 1.15.
        using var placed = m.At(at, scale: 0.85f + 0.3f * Noise.Hash(variety));
        // The remainder wraps varieties round the three colours, so 4 takes index 1. A variety
        // must not be negative, as its remainder could be a negative index.
        return m.Use(Porcelain, BottleGlass[variety % BottleGlass.Length])
            .Lathe([(0, 0), (0.11f, 0), (0.11f, 0.38f), (0.04f, 0.52f), (0.04f, 0.7f), (0, 0.7f)], 6)
            .Use(Matt, Cream)
            .Lathe([(0.115f, 0.12f), (0.115f, 0.3f)], 6);
    }

    public static ModelBuilder Can(this ModelBuilder m, Point at, int variety = 0, float scale = 1)
    {
        using var placed = m.At(at, scale: scale);
        // The paper and its cream band are open shells at radii 0.135 and 0.14, each just outside
        // the layer beneath, so that the steel at 0.13 does not cover them.
        return m.Use(Metal, Steel)
            .Lathe([(0, 0), (0.13f, 0), (0.13f, 0.34f), (0, 0.34f)], 7)
            .Use(Matt, Bindings[variety % Bindings.Length] * 1.25f)
            .Lathe([(0.135f, 0.04f), (0.135f, 0.3f)], 7)
            .Tint(Cream)
            .Lathe([(0.14f, 0.13f), (0.14f, 0.21f)], 7);
    }

    public static ModelBuilder Jar(this ModelBuilder m, Point at, int variety = 0)
    {
        // The extra argument gives size a different hash from the colour below, so the two are not
        // tied together.
        using var placed = m.At(at, scale: 0.85f + 0.4f * Noise.Hash(variety, 1));
        return m.Use(Porcelain, Color.Lerp(Wine, Yellow * 0.7f, Noise.Hash(variety)))
            .Lathe([(0.15f, 0), (0.17f, 0.3f), (0.12f, 0.38f)], 7)
            .Use(Matt, Cream)
            .Lathe([(0.16f, 0.34f), (0.13f, 0.44f), (0, 0.44f)], 7);
    }

    public static ModelBuilder Plate(this ModelBuilder m, Point at, int stacked = 1)
    {
        using var placed = m.At(at);
        // Each plate goes 0.05 up and 0.008 aside from the last, so the fourth sits 0.15 up and
        // 0.024 off centre.
        return m.Use(Porcelain, Ivory)
            .Repeat(
                stacked,
                (0.008f, 0.05f, 0),
                () => m.Lathe([(0.18f, 0), (0.31f, 0.06f), (0.19f, 0.02f), (0, 0.02f)], 10)
            );
    }

    public static ModelBuilder Mug(this ModelBuilder m, Point at, float yaw = 0)
    {
        using var placed = m.At(at, yaw);
        // The inner wall stops at 0.17, where the disc of drink closes it; the two heights and
        // radii must change together.
        return m.Use(Porcelain, Cream)
            .Lathe([(0.1f, 0), (0.12f, 0.24f), (0.1f, 0.24f), (0.1f, 0.17f)], 7)
            .Tube([(0.11f, 0.2f, 0), (0.2f, 0.18f, 0), (0.19f, 0.08f, 0), (0.1f, 0.05f, 0)], 0.02f, 3)
            .Tint(Damp)
            .Lathe([(0.1f, 0.17f), (0, 0.17f)], 7);
    }

    public static ModelBuilder Saucepan(this ModelBuilder m, Point at, Color metal, float yaw = 0)
    {
        using var placed = m.At(at, yaw);
        // The profile runs up the outside, over the rim and down to an inner floor at 0.04. The
        // handle starts at 0.29, within the thickness of the wall, so no gap shows.
        return m.Use(Metal, metal)
            .Lathe([(0, 0), (0.28f, 0), (0.31f, 0.32f), (0.28f, 0.32f), (0.26f, 0.04f), (0, 0.04f)], 9)
            .Tint(Iron)
            .Beam((0.29f, 0.27f, 0), (0.85f, 0.33f, 0), 0.08f, 0.04f);
    }

    public static ModelBuilder Kettle(this ModelBuilder m, Point at)
    {
        using var placed = m.At(at, 30);
        return m.Use(Metal, Copper)
            .Lathe([(0.3f, 0), (0.32f, 0.18f), (0.2f, 0.4f), (0.04f, 0.44f), (0.05f, 0.51f), (0, 0.52f)], 8)
            .Tube([(0.26f, 0.12f, 0), (0.42f, 0.22f, 0), (0.5f, 0.42f, 0)], 0.06f, 4, 0.035f)
            .Tint(Iron)
            .Tube([(-0.2f, 0.38f, 0), (-0.17f, 0.68f, 0), (0.17f, 0.68f, 0), (0.2f, 0.38f, 0)], 0.025f, 4);
    }

    /// <summary>A book lying flat.</summary>
    public static ModelBuilder Book(this ModelBuilder m, Point at, int variety = 0)
    {
        using var placed = m.At(at, 50 * Noise.Hash(variety, 2) - 25);
        // The pages fill heights 0.02 to 0.12, between covers centred at 0.01 and 0.13; the spine
        // spans the full 0.14.
        return m.Use(Matt, Cream)
            .Box((0, 0.07f, 0), (0.44f, 0.1f, 0.6f))
            .Tint(Bindings[variety % Bindings.Length])
            .Repeat(2, (0, 0.12f, 0), () => m.Box((0, 0.01f, 0), (0.48f, 0.02f, 0.65f)))
            .Box((0.24f, 0.07f, 0), (0.03f, 0.14f, 0.65f));
    }

    /// <summary>Books standing along x, centred on a point, with their spines towards +z.</summary>
    public static ModelBuilder BookRow(this ModelBuilder m, Point at, float length, int seed = 0)
    {
        using var placed = m.At(at);
        var random = new Random(seed);
        // Here x is the left edge of the next book. An upright book is under 0.24 wide, so
        // stopping 0.3 short keeps it within the row; a length of 0.3 or less gives no books.
        for (var x = -length / 2; x < length / 2 - 0.3f; )
        {
            // The order of the random draws is part of the result: one added or moved changes the
            // later books of every seed.
            var (width, height, front) = (
                0.12f + 0.12f * random.NextSingle(),
                0.55f + 0.25f * random.NextSingle(),
                0.2f + 0.08f * random.NextSingle()
            );
            var leans = random.Next(7) == 0;
            // At 14 degrees the top of a book shifts by about 0.13 to 0.19 for heights of 0.55 to
            // 0.8, so the foot moves 0.18 to make room.
            using (m.At((x + width / 2 + (leans ? 0.18f : 0), 0, 0), roll: leans ? 14 : 0))
            {
                m.Use(Matt, Bindings[random.Next(Bindings.Length)])
                    .Block((-width / 2, 0, -0.25f), (width / 2, height, front));
                m.Tint(Brass)
                    .Picture((0, height * 0.74f, front + 0.006f), width * 0.7f, 0.04f + 0.08f * random.NextSingle());
            }
            // A leaning book takes 0.2 beyond its width, which covers the 0.18 its foot was moved
            // and leaves a small gap.
            x += width + (leans ? 0.2f : 0.01f);
        }
        return m;
    }

    /// <summary>Loose sheets, lying within <paramref name="spread"/> of a point.</summary>
    public static ModelBuilder Papers(this ModelBuilder m, Point at, int count, float spread)
    {
        for (var i = 0; i < count; i++)
        {
            // Sheets rise by 0.004 each, the third lying at 0.023, so that overlapping ones do not
            // share a plane. The count feeds the hashes, so changing it rearranges all the sheets.
            var offset = new Vector3(
                (Noise.Hash(i, count) * 2 - 1) * spread,
                0.015f + i * 0.004f,
                (Noise.Hash(count, i, 1) * 2 - 1) * spread
            );
            // The pitch turns a print that faces +z to face up.
            using (m.At(at + offset, 360 * Noise.Hash(i, 3), pitch: -90))
                m.Print(i % 3 == 2 ? Prints.Newspaper : Prints.Letter, default, 0.5f, 0.66f);
        }
        return m;
    }

    /// <summary>A cardboard box with a lid and a label.</summary>
    public static ModelBuilder Carton(this ModelBuilder m, Point at, float size, float yaw = 0)
    {
        using var placed = m.At(at, yaw, scale: size);
        // Modelled one unit wide, so size is the width of the body. The label stands 0.01 before
        // the front at 0.45, while the slot is given the front itself because Recess adds its own
        // 0.012.
        return m.Use(Matt, Hessian * 0.85f)
            .Box((0, 0.33f, 0), (1, 0.66f, 0.9f))
            .Tint(Hessian)
            .Box((0, 0.64f, 0), (1.05f, 0.14f, 0.95f))
            .Tint(Ivory)
            .Picture((0, 0.24f, 0.46f), 0.45f, 0.2f)
            .Recess((0, 0.45f, 0.45f), 0.28f, 0.08f);
    }

    public static ModelBuilder Skull(this ModelBuilder m, Point at, float yaw = 0)
    {
        using var placed = m.At(at, yaw);
        // The four dark strips between the teeth start at -0.06 and step by 0.04, ending at 0.06,
        // which centres them.
        return m.Use(Matt, Cream)
            .Ellipsoid((0, 0.27f, -0.03f), (0.2f, 0.2f, 0.25f))
            .Taper((0, 0, 0.11f), (0.18f, 0.18f), (0.32f, 0.2f), 0.2f)
            .Tint(Soot * 0.5f)
            .Mirrored(() => m.Ellipsoid((0.085f, 0.25f, 0.17f), (0.06f, 0.055f, 0.04f), 5))
            .Polygon((-0.03f, 0.13f, 0.215f), (0.03f, 0.13f, 0.215f), (0, 0.2f, 0.22f))
            .Repeat(4, (0.04f, 0, 0), () => m.Picture((-0.06f, 0.06f, 0.21f), 0.012f, 0.07f));
    }

    public static ModelBuilder Bone(this ModelBuilder m, Point at, float yaw, float length = 0.9f)
    {
        using var placed = m.At(at, yaw);
        // The knobs hide the ends of the shaft, so it needs no caps. Their centres are as high as
        // their radius, 0.06, so the bone rests on the surface.
        return m.Use(Matt, Cream * 0.9f)
            .Cylinder((0, 0.06f, -length / 2), (0, 0.06f, length / 2), 0.035f, 4, caps: false)
            .Corners(() => m.Sphere((0.04f, 0.06f, length / 2), 0.06f, 4));
    }
}
