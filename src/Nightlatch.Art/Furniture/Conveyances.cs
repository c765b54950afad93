using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>Things that the player climbs, rides or crawls through.</summary>
public static class Conveyances
{
    public const float CradleSide = 3.5f;
    public const float TurntableRadius = 2.7f;
    public const float TurntableHeight = 0.06f;

    /// <summary>An iron ladder with its back at z = 0, solid up to the floor that it leads to.</summary>
    public static Piece Ladder(float height)
    {
        const float Rung = 0.56f;
        var m = new ModelBuilder(Enamel, Yellow * 0.75f);
        m.Mirrored(() => m.Box((0.7f, height / 2 - 0.05f, 0.14f), (0.1f, height - 0.1f, 0.22f), 0.02f));
        m.Use(Metal, Iron).Mirrored(() => m.Box((0.7f, 0.03f, 0.14f), (0.34f, 0.06f, 0.4f)));
        m.Tint(Steel * 0.7f);
        for (var y = height - 0.25f; y > 0.3f; y -= Rung)
            m.Cylinder((-0.7f, y, 0.14f), (0.7f, y, 0.14f), 0.055f, 6, caps: false);
        return new Piece("Ladder", m).Solid((-0.8f, 0, 0), (0.8f, height - 0.01f, 0.25f));
    }

    /// <summary>A railed deck, level with its origin and open towards -x and +x, that hangs from a trolley.</summary>
    public static Piece Cradle(float ceiling)
    {
        const float Half = CradleSide / 2;
        const float Edge = Half - 0.08f;
        var hook = new Vector3(0, ceiling - 1.2f, 0);
        var m = new ModelBuilder(Planks, Driftwood).Box((0, -0.08f, 0), (CradleSide, 0.16f, CradleSide));
        m.Use(Enamel, Yellow * 0.7f)
            .FrontAndBack(() =>
                m.Box((0, -0.15f, Edge), (CradleSide, 0.34f, 0.18f))
                    .Beam((-Edge, 2, Edge), (Edge, 2, Edge), 0.12f, 0.12f)
                    .Beam((-Edge, 0, Edge), (Edge, 2, Edge), 0.06f, 0.08f)
                    .Beam((Edge, 0, Edge), (-Edge, 2, Edge), 0.05f, 0.08f)
                    .Beam((-Edge, hook.Y - 0.7f, Edge), (Edge, hook.Y - 0.7f, Edge), 0.12f, 0.14f)
            )
            .Corners(() => m.Box((Edge, (hook.Y - 0.7f) / 2, Edge), (0.13f, hook.Y - 0.7f, 0.13f)));
        // Both ends are open, and while it is docked at one the other gives onto the drop.
        foreach (var end in (ReadOnlySpan<float>)[-1, 1])
            Bands(m, end * (Half - 0.2f), CradleSide - 0.5f);
        m.Use(Metal, Iron).Corners(() => m.Chain((Edge, hook.Y - 0.7f, Edge), hook));
        m.Use(Enamel, Red * 0.7f).Box((0, ceiling - 0.85f, 0), (1.5f, 0.7f, 0.7f), 0.08f);
        m.Use(Metal, Iron)
            .Corners(() => m.Cylinder((0.5f, ceiling - 0.35f, 0.08f), (0.5f, ceiling - 0.35f, 0.36f), 0.2f));
        return new Piece("Cradle", m)
            .Solid((-Half, -0.3f, -Half), (Half, 0, Half))
            .Solid((-Half, 0, Edge - 0.08f), (Half, 2.1f, Half))
            .Solid((-Half, 0, -Half), (Half, 2.1f, 0.08f - Edge)) with
        {
            SeeThrough = true,
        };
    }

    /// <summary>
    /// Yellow and black bands painted on the floor along z, at the edge of a drop that a cradle docks at: when it is not
    /// there, the way goes on into thin air.
    /// </summary>
    public static Piece DropEdge(float width) => new("DropEdge", Bands(new ModelBuilder(), 0, width));

    /// <summary>The bands along z, centred on x, on a floor at y = 0.</summary>
    private static ModelBuilder Bands(ModelBuilder m, float x, float width)
    {
        const float Band = 0.32f;
        var count = Math.Max(1, (int)MathF.Round(width / Band));
        for (var band = 0; band < count; band++)
            m.Use(Enamel, band % 2 == 0 ? Yellow * 0.85f : Color.Hex(0x1C1A18))
                .Box((x, 0.006f, (band + 0.5f) * width / count - width / 2), (0.36f, 0.012f, width / count));
        return m;
    }

    /// <summary>The girder along x that a cradle's trolley runs on.</summary>
    public static Piece Girder(float length) =>
        new(
            "Girder",
            new ModelBuilder(Rust)
                .Box((0, -0.04f, 0), (length, 0.08f, 0.6f))
                .Box((0, -0.3f, 0), (length, 0.5f, 0.1f))
                .Box((0, -0.58f, 0), (length, 0.07f, 0.6f))
        );

    /// <summary>The iron disc on which coal tubs were turned round, with its crossed rails.</summary>
    public static Piece Turntable()
    {
        const float R = TurntableRadius;
        const float Top = TurntableHeight;
        var m = new ModelBuilder(Rust).Lathe([(R, 0), (R, Top), (0, Top)], 24);
        m.Use(Metal, Iron).Torus((0, Top, 0), R - 0.08f, 0.05f, 24);
        m.Around(12, () => m.Cone((0, Top, R - 0.35f), (0, Top + 0.05f, R - 0.35f), 0.08f, 0.05f, 6));
        m.Tint(Steel * 0.8f).Around(4, () => m.Box((0.75f, Top + 0.025f, 0), (0.12f, 0.05f, 2 * R - 0.4f)));
        return new("Turntable", m);
    }

    /// <summary>The geared shaft that comes down from the ceiling to drive a turntable.</summary>
    public static Piece DriveShaft(float ceiling)
    {
        var m = new ModelBuilder(Metal, Iron).Lathe([
            (0.45f, 0),
            (0.45f, 0.3f),
            (0.17f, 0.55f),
            (0.17f, ceiling - 1),
            (0.4f, ceiling - 0.8f),
            (0.4f, ceiling),
        ]);
        using (m.At((0, ceiling - 0.7f, 0), pitch: 90))
            m.Use(Rust).Extrude(Outline.Cog(18, 1.05f, 1.25f), 0.22f);
        return new("DriveShaft", m);
    }

    /// <summary>A length of square air duct along z, open at both ends: room to crawl, and too deep to be reached in.</summary>
    public static Piece CrawlDuct()
    {
        const float Half = 1.1f;
        const float Clear = 2.5f;
        const float Reach = 2.6f;
        var m = new ModelBuilder(Metal, Zinc * 0.8f).Block((-Half, Clear, -Reach), (Half, Clear + 0.08f, Reach));
        m.Block((-Half, 0, -Reach), (Half, 0.03f, Reach));
        m.Mirrored(() => m.Block((Half, 0, -Reach), (Half + 0.08f, Clear + 0.08f, Reach)));
        m.Use(Rust);
        foreach (var z in (float[])[-Reach, -Reach / 3, Reach / 3, Reach])
            m.Box((0, Clear + 0.12f, z), (2 * Half + 0.44f, 0.2f, 0.14f))
                .Mirrored(() => m.Box((Half + 0.12f, Clear / 2, z), (0.2f, Clear + 0.04f, 0.14f)));
        return new Piece("CrawlDuct", m)
            .Solid((-Half, Clear, -Reach), (Half, Clear + 0.15f, Reach))
            .Solid((Half, 0, -Reach), (Half + 0.15f, Clear + 0.15f, Reach))
            .Solid((-Half - 0.15f, 0, -Reach), (-Half, Clear + 0.15f, Reach));
    }
}
