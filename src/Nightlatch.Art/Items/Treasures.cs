/*
 * Builds the valuables: a framed picture, a cut stone and a coin. The static materials are made
 * once and shared by all models, while each method fills and returns a new ModelBuilder. The
 * picture's material takes its texture from PaintLighthouse, which paints a canvas from the far
 * sky to the near shore. The stone is computed facet by facet, and the others are put together
 * from ready shapes.
 */
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Items;

/// <summary>What the thief came for.</summary>
public static class Treasures
{
    /// <summary>Gold that looks like gold even in poor light.</summary>
    private static readonly Material Gilt = Porcelain with { Name = "Gilt", Metal = 0.4f, Glow = 0.15f };
    private static readonly Material Gem = new("Gem") { Gloss = 1, Glow = 0.4f };
    private static readonly Material Oils = Painted("Painting", 1, PaintLighthouse, gloss: 0.3f) with { Relief = 0 };

    public static ModelBuilder Painting()
    {
        var m = new ModelBuilder(Oils)
            .Picture((0, 0, 0.03f), 1.5f, 1.2f)
            .Use(Wood, Oak)
            .Box(default, (1.6f, 1.3f, 0.04f));
        m.Use(Gilt, Gold * 0.75f)
            .Surround(default, 1.7f, 1.4f, 0.12f, 0.1f)
            .Tint(Gold)
            .Surround(default, 1.9f, 1.6f, 0.11f, 0.16f);
        // Ornaments sit on the four corners and on the middles of the top and bottom. The test for
        // x == 0 picks out the middle ones, which are wider: 0.24 against 0.14.
        foreach (
            var (x, y) in new[]
            {
                (0.88f, 0.73f),
                (0.88f, -0.73f),
                (0, 0.77f),
                (0, -0.77f),
                (-0.88f, 0.73f),
                (-0.88f, -0.73f),
            }
        )
            m.Ellipsoid((x, y, 0.04f), (x == 0 ? 0.24f : 0.14f, 0.12f, 0.09f), 6);
        return m;
    }

    /// <summary>
    /// Eight steps round the stone give three triangles each: one standing on the widest edge, one
    /// hanging from the flat top's edge, and one running down to the point. The top's corners lie
    /// half a step off those of the widest ring, so the upper triangles interlock. With the top
    /// polygon that makes 25 faces.
    /// </summary>
    public static ModelBuilder Diamond()
    {
        const int Facets = 8;
        var m = new ModelBuilder(Gem);
        for (var i = 0; i < Facets; i++)
        {
            Facet(i * 3).Polygon(On(i, 0.36f, 0), On(i + 1, 0.36f, 0), On(i + 0.5f, 0.21f, 0.17f));
            Facet(i * 3 + 1).Polygon(On(i + 1, 0.36f, 0), On(i + 1.5f, 0.21f, 0.17f), On(i + 0.5f, 0.21f, 0.17f));
            // This face looks downwards, so its two ring corners come in the opposite order to
            // those of the first triangle, which keeps the winding the same seen from outside.
            Facet(i * 3 + 2).Polygon(On(i + 1, 0.36f, 0), On(i, 0.36f, 0), (0, -0.38f, 0));
        }
        return m.Tint(Color.Hex(0xD8F4FF))
            .Polygon([.. Enumerable.Range(0, Facets).Select(i => On(i + 0.5f, 0.21f, 0.17f))]);

        // The 24 side facets are numbered 0 to 23, so each draws its shade from a number of its
        // own and neighbours can be told apart.
        ModelBuilder Facet(int number) =>
            m.Tint(Color.Lerp(Color.Hex(0x5898C8), Color.Hex(0xE8FAFF), Noise.Hash(number)));

        // Steps may be fractions and may pass the last one: step 8.5 is 382.5 degrees, the same
        // direction as step 0.5, which closes the ring.
        static Point On(float step, float radius, float y) =>
            Rotations.Yaw(360 * step / Facets).Rotate(new(0, y, radius));
    }

    /// <summary>Struck with a crown.</summary>
    public static ModelBuilder Coin()
    {
        var m = new ModelBuilder(Gilt, Gold);
        // The crown is 0.09 thick and the disc 0.05, so one extrusion stands out of both faces.
        // The rim, at 0.1, stays the highest part.
        m.Extrude(
            [
                (-0.14f, -0.13f),
                (0.14f, -0.13f),
                (0.2f, 0.12f),
                (0.08f, 0.01f),
                (0, 0.18f),
                (-0.08f, 0.01f),
                (-0.2f, 0.12f),
            ],
            0.09f
        );
        using (m.At(default, pitch: 90))
            return m.Hoop(0.3f, 0.36f, 0.1f, 18)
                .Tint(Gold * new Color(0.78f, 0.68f, 0.5f))
                .Cylinder((0, -0.025f, 0), (0, 0.025f, 0), 0.31f, 18);
    }

    /// <summary>
    /// Paints from back to front, and the order counts: the sea replaces each pixel below the
    /// horizon, cutting off the sun's glow there, and the beam, tower and headland then go on top.
    /// The sea's bright streak is centred on u = 0.3, under the sun. Emboss comes last so that its
    /// ridges run over all the shapes.
    /// </summary>
    private static void PaintLighthouse(Canvas c)
    {
        const float Horizon = 0.64f;
        // The beam and the headland reach the picture's edges, and with tiling off nothing that
        // passes an edge can come back on the opposite side.
        c.Tiles = false;
        c.Shade(
                (u, v) =>
                    Color.Lerp(Color.Hex(0x28407C), Color.Hex(0xF89838), v / Horizon + Noise.Fbm(u, v, 4, 14) - 0.62f)
            )
            .Disc(0.3f, 0.58f, 0.2f, Yellow.WithAlpha(0.7f), 1)
            .Disc(0.3f, 0.58f, 0.06f, Ivory)
            .Shade(
                (u, v, sky) =>
                    v < Horizon
                        ? sky
                        : Color.Lerp(
                            Color.Hex(0x1C4460),
                            Flame,
                            Noise.Fbm(u, v, 10, 50) * 1.5f - 0.2f - MathF.Abs(u - 0.3f) * 4
                        )
            )
            .Polygon(Ivory.WithAlpha(0.3f), (0.75f, 0.22f), (0, 0.08f), (0, 0.28f))
            .Polygon(Ivory, (0.7f, 0.66f), (0.725f, 0.26f), (0.775f, 0.26f), (0.8f, 0.66f))
            .Polygon(Red, (0.71f, 0.5f), (0.717f, 0.4f), (0.783f, 0.4f), (0.79f, 0.5f))
            .Rect(0.728f, 0.19f, 0.772f, 0.26f, Gold)
            .Polygon(Soot, (0.71f, 0.19f), (0.75f, 0.13f), (0.79f, 0.19f))
            .Polygon(
                Damp,
                (0.45f, 1),
                (0.56f, 0.8f),
                (0.62f, 0.76f),
                (0.66f, 0.64f),
                (0.88f, 0.62f),
                (1, 0.68f),
                (1, 1)
            )
            .Emboss(0.4f, (u, v) => Noise.Value(u, v, 30, 90));
    }
}
