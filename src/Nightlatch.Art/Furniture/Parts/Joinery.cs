using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>The parts that furniture is put together from, in the builder's current material unless they say otherwise.</summary>
public static class Joinery
{
    private const float Thickness = 0.1f;

    /// <summary>A lathe-turned leg with a square head.</summary>
    public static ModelBuilder TurnedLeg(this ModelBuilder m, float x, float z, float height, float radius) =>
        m.Lathe(
                [
                    (radius * 0.5f, 0),
                    (radius, height * 0.55f),
                    (radius * 0.55f, height * 0.63f),
                    (radius * 1.05f, height * 0.69f),
                    (radius * 0.6f, height * 0.76f),
                ],
                6,
                (x, 0, z)
            )
            .Board((x, height * 0.88f, z), (radius * 1.9f, height * 0.24f, radius * 1.9f));

    /// <summary>A sunk panel in a frame, facing +z.</summary>
    public static ModelBuilder Panel(this ModelBuilder m, Point center, float width, float height, Color color)
    {
        const float Stile = 0.17f;
        using var placed = m.At(center);
        return m.Tint(color * 0.72f)
            .Box(default, (width - Stile, height - Stile, Thickness * 0.4f))
            .Tint(color * 0.92f)
            .Box(default, (width - Stile * 3, height - Stile * 3, Thickness * 0.8f))
            .Tint(color)
            .Surround(default, width, height, Stile, Thickness);
    }

    /// <summary>Four rails that fill out to the given width and height.</summary>
    public static ModelBuilder Surround(
        this ModelBuilder m,
        Point center,
        float width,
        float height,
        float rail,
        float depth
    )
    {
        using var placed = m.At(center);
        return m.Mirrored(() => m.Board(((width - rail) / 2, 0, 0), (rail, height, depth)))
            .Board((0, (height - rail) / 2, 0), (width - 2 * rail, rail, depth))
            .Board((0, (rail - height) / 2, 0), (width - 2 * rail, rail, depth));
    }

    /// <summary>A brass knob that sticks out along +z.</summary>
    public static ModelBuilder Knob(this ModelBuilder m, Point at)
    {
        using (m.At(at, pitch: 90))
            return m.Use(Metal, Brass).Lathe([(0.03f, 0), (0.08f, 0.1f), (0, 0.15f)], 6);
    }

    /// <summary>A steel bow handle, level unless rolled.</summary>
    public static ModelBuilder Handle(this ModelBuilder m, Point at, float length = 0.45f, float roll = 0)
    {
        using (m.At(at, roll: roll))
            return m.Use(Metal, Steel)
                .Tube(
                    [(-length / 2, 0, 0), (-length * 0.4f, 0, 0.11f), (length * 0.4f, 0, 0.11f), (length / 2, 0, 0)],
                    0.03f,
                    4
                );
    }

    /// <summary>A round dial with a needle, facing +z.</summary>
    public static ModelBuilder Gauge(this ModelBuilder m, Point at, float radius, float needle = 40)
    {
        using var placed = m.At(at);
        m.Use(Metal, Brass).Cylinder(default, (0, 0, 0.08f), radius, 10);
        m.Use(Matt, Ivory).Cylinder(default, (0, 0, 0.09f), radius * 0.82f, 10);
        using (m.At((0, 0, 0.1f), roll: needle))
            return m.Tint(Soot)
                .Polygon(
                    (-radius * 0.1f, -radius * 0.2f, 0),
                    (radius * 0.1f, -radius * 0.2f, 0),
                    (0, radius * 0.75f, 0)
                );
    }

    /// <summary>The sides, back and top of a cupboard, open towards +z.</summary>
    public static ModelBuilder Carcass(this ModelBuilder m, Bounds box)
    {
        foreach (var wall in Walls(box))
            m.Board(wall.Center, wall.Size);
        return m;
    }

    /// <summary>Makes a <see cref="Carcass"/> solid.</summary>
    public static Piece Hollow(this Piece piece, Bounds box) =>
        piece with
        {
            Solids = [.. piece.Solids, .. Walls(box)],
        };

    /// <summary>A door that swings outwards. <paramref name="draw"/> models it from its hinge along +x, and up from 0.</summary>
    /// <param name="reach">Its width, negative for one that runs from its hinge along -x.</param>
    public static Leaf Door(LeafKind kind, Point hinge, float reach, float height, Action<ModelBuilder> draw)
    {
        const float OpenAngle = 98;
        var m = new ModelBuilder();
        using (m.Scaled(MathF.Sign(reach), 1, 1))
            draw(m);
        var panel = Bounds.Around(new(reach / 2, height / 2, 0), new(MathF.Abs(reach), height, Thickness));
        return new(kind, m.Build(), hinge, panel, Swing: -MathF.Sign(reach) * OpenAngle);
    }

    /// <summary>A door hinged along its top, which lifts outwards and up. <paramref name="draw"/> models it about the
    /// middle of its hinge, hanging down from 0.</summary>
    public static Leaf Flap(LeafKind kind, Point hinge, float width, float height, Action<ModelBuilder> draw)
    {
        const float OpenAngle = 96;
        var m = new ModelBuilder();
        draw(m);
        var panel = Bounds.Around(new(0, -height / 2, 0), new(width, height, Thickness));
        return new(kind, m.Build(), hinge, panel) { Tilt = -OpenAngle };
    }

    /// <summary>Adds a drawer whose front is centred on <paramref name="front"/>, with a spot for an item in it.</summary>
    public static Piece WithDrawer(
        this Piece piece,
        Point front,
        float width,
        float height,
        float depth,
        Material material,
        Color color,
        float pull = 0.88f
    )
    {
        var m = new ModelBuilder(material, color).DrawerFront(default, width, height);
        var floor = -height / 2 + 0.08f;
        m.Use(Wood, Pine * 0.8f)
            .Board((0, floor - 0.02f, -depth / 2), (width - 0.16f, 0.04f, depth))
            .Board((0, -0.04f, -depth), (width - 0.16f, height - 0.16f, 0.04f))
            .Mirrored(() => m.Board((width / 2 - 0.08f, -0.04f, -depth / 2), (0.04f, height - 0.16f, depth)));
        // Deep enough to catch a hand, but flush with the front: one that stood proud of it would catch the aims at the
        // top of the drawer below.
        var panel = Bounds.Around(new(0, 0, -Thickness * 0.3f), new(width, height, Thickness * 1.6f));
        return piece
            .Spot(front.Vector + new Vector3(0, floor, -depth * 0.42f), piece.Leaves.Length)
            .With(new Leaf(LeafKind.Drawer, m.Build(), front, panel, Slide: depth * pull));
    }

    /// <param name="pull">Whether it has a handle: one that does not open has none, so that it does not look as if it did.</param>
    public static ModelBuilder DrawerFront(
        this ModelBuilder m,
        Point center,
        float width,
        float height,
        bool pull = true
    )
    {
        using (m.At(center))
        {
            m.Board(default, (width, height, Thickness), 0.03f);
            return pull ? m.Handle((0, 0, Thickness / 2)) : m;
        }
    }

    /// <summary>A dark patch on an upright face: the gap about a drawer, a vent, a hole.</summary>
    public static ModelBuilder Recess(this ModelBuilder m, Point center, float width, float height)
    {
        using (m.At(center))
            return m.Tint(Soot * 0.6f).Picture((0, 0, 0.012f), width, height);
    }

    /// <summary>Links from one point to another, hanging by <paramref name="sag"/> in the middle.</summary>
    public static ModelBuilder Chain(this ModelBuilder m, Point from, Point to, float sag = 0, float link = 0.26f)
    {
        var count = Math.Max(2, (int)((Vector3.Distance(from, to) + sag) / link));
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (Along((float)i / count), Along((i + 1f) / count));
            using (m.At((a + b) / 2, Rotations.Look(b - a) * Rotations.Euler(0, 0, 20 + i % 2 * 90)))
            using (m.Scaled(link * 0.6f, link * 0.9f, Vector3.Distance(a, b) * 1.25f))
                m.Torus(default, 0.6f, 0.16f, 4, 3);
        }
        return m;

        Vector3 Along(float t) => Vector3.Lerp(from, to, t) - Vector3.UnitY * sag * 4 * t * (1 - t);
    }

    private static Bounds[] Walls(Bounds box)
    {
        var (min, max) = box;
        return
        [
            new(min, max with { X = min.X + Thickness }),
            new(min with { X = max.X - Thickness }, max),
            new(min with { X = min.X + Thickness }, new(max.X - Thickness, max.Y - Thickness, min.Z + Thickness)),
            new(new(min.X + Thickness, max.Y - Thickness, min.Z), max with { X = max.X - Thickness }),
        ];
    }
}
