/*
 * Builds lamps as pieces, each a mesh with one Light placed by hand near what seems to shine. A
 * ceiling lamp has its origin at the ceiling and reaches down by the drop; wall and floor lamps
 * count their heights up from y 0. The private helpers draw the shared parts into the caller's
 * builder and leave their own material set on it, so later shapes must choose theirs again. Where
 * a lamp can be off the mains, one flag picks both the Bulb or Glow material and the light's
 * OnMains, and the two must agree.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>Lamps. Those for a ceiling take the <c>drop</c> from it to the bulb.</summary>
public static class Lamps
{
    /// <summary>
    /// The light sits 0.05 under the globe's centre and so within the glass, which reaches 0.15
    /// down: for a drop of 1.4 they are at y -1.45 and -1.4.
    /// </summary>
    public static Piece BareBulb(float drop = 1.4f)
    {
        var m = Flex(drop);
        return new Piece("BareBulb", Globe(m, (0, -drop, 0))).With(Warm((0, -drop - 0.05f, 0)));
    }

    /// <summary>A bulb under a green enamel shade, white inside and brightest round the bulb.</summary>
    public static Piece EnamelShade(float drop = 1.5f)
    {
        var m = Flex(drop);
        // The shade is drawn about the bulb. Its neck ends 0.55 above it, higher than the holder
        // that Flex makes, which ends at 0.44, so the holder disappears into the shade.
        using (m.At((0, -drop, 0)))
        {
            m.Use(Enamel, Green).Lathe([(0.8f, 0), (0.55f, 0.24f), (0.16f, 0.36f), (0.12f, 0.55f)], 10);
            // The second list gives a brightness for each point of the profile, from 0.85 at the
            // axis to 0.08 at the rim. The two lists must stay of one length.
            m.Use(Bulb, WarmLight)
                .Lathe([(0, 0.33f), (0.28f, 0.29f), (0.54f, 0.22f), (0.8f, 0)], [0.85f, 0.45f, 0.2f, 0.08f], 10);
            Globe(m, (0, 0.13f, 0));
        }
        return new Piece("ShadedLamp", Globe(m, (0, -drop, 0))).With(Warm((0, -drop - 0.1f, 0), 1.1f));
    }

    /// <summary>A bulb in a wire guard.</summary>
    public static Piece Caged(float drop = 0.7f)
    {
        var m = Flex(drop);
        // Guard draws about its own origin, so the frame is first moved down to the bulb.
        using (m.At((0, -drop, 0)))
            Guard(m, WarmLight);
        return new Piece("CagedLamp", m).With(Warm((0, -drop - 0.1f, 0)));
    }

    /// <summary>Two cold tubes along x.</summary>
    public static Piece Tube(float drop = 0.7f)
    {
        // The casing spans 0.08 to 0.26 above the tubes. The two rods from the ceiling stop at
        // 0.2, inside it, so their open ends do not show.
        var m = new ModelBuilder(Enamel, Cream).Taper((0, 0.08f - drop, 0), (3.2f, 0.7f), (3.1f, 0.35f), 0.18f);
        m.Tint(Iron)
            .Mirrored(() =>
                m.Cylinder((1.1f, 0, 0), (1.1f, 0.2f - drop, 0), 0.025f, 4, caps: false)
                    .Box((1.48f, -drop, 0), (0.08f, 0.18f, 0.52f))
            );
        // The tubes have no caps: they end at x 1.45, just inside the end pieces, which begin at
        // 1.44.
        m.Use(Bulb, ColdLight)
            .FrontAndBack(() => m.Cylinder((-1.45f, -drop, 0.16f), (1.45f, -drop, 0.16f), 0.055f, 5, caps: false));
        return new Piece("TubeLamp", m).With(new Light(new(0, -drop - 0.2f, 0), ColdLight, 1, 19, 1.2f));
    }

    public static Piece Chandelier(float drop = 1.8f)
    {
        // The chain stops 0.6 above the centre and the column rises to 0.65, so the last of the
        // chain is sunk in it.
        var m = new ModelBuilder(Metal, Brass).Chain(default, (0, 0.6f - drop, 0));
        using (m.At((0, -drop, 0)))
        {
            m.Lathe([(0, -0.45f), (0.16f, -0.25f), (0.05f, 0), (0.12f, 0.3f), (0.03f, 0.65f)], 6);
            // One arm is drawn towards +z and turned about the y axis five times. Its pan, candle
            // and flame all stand at z 1, so a change of reach must move them together.
            m.Around(
                5,
                () =>
                    m.Tube([(0, -0.15f, 0.1f), (0, -0.38f, 0.5f), (0, -0.3f, 0.9f), (0, -0.05f, 1)], 0.035f, 4)
                        .Lathe([(0, -0.08f), (0.16f, 0), (0.05f, 0.02f), (0.05f, 0.25f)], 5, (0, 0, 1))
                        .Use(Enamel, Cream)
                        .Cylinder((0, 0.02f, 1), (0, 0.28f, 1), 0.045f, 6)
            );
            m.Around(5, () => Flame(m, FlameBulb, (0, 0.28f, 1), 0.8f));
        }
        // A single light serves all five flames. It hangs 0.65 below the centre, clear of the
        // column's foot at 0.45, and has no halo because nothing is drawn burning there.
        return new Piece("Chandelier", m).With(Warm((0, -drop - 0.65f, 0), 1.25f) with { Range = 22, Halo = 0 });
    }

    /// <summary>A brass bracket with a glass tulip, for a wall.</summary>
    public static Piece Sconce(float height = 4.4f)
    {
        var m = new ModelBuilder(Metal, Brass);
        using (m.At((0, height, 0)))
        {
            m.Cylinder((0, -0.3f, 0), (0, -0.3f, 0.06f), 0.2f)
                .Tube([(0, -0.3f, 0), (0, -0.5f, 0.3f), (0, -0.42f, 0.55f), (0, -0.2f, 0.6f)], 0.035f, 4);
            // The last point falls from the lip at 0.28 back to 0.1 on the axis, which closes the
            // tulip but leaves it hollow at the top.
            m.Use(Bulb, WarmLight)
                .Lathe([(0, -0.22f), (0.19f, -0.08f), (0.16f, 0.12f), (0.25f, 0.28f), (0, 0.1f)], 7, (0, 0, 0.6f));
        }
        return new Piece("Sconce", m).With(Warm((0, height + 0.1f, 0.7f), 0.65f) with { Range = 13 });
    }

    /// <summary>A guarded lamp for a wall. A red one is an emergency lamp, and stays on when the lights are cut.</summary>
    public static Piece Bulkhead(float height = 5, bool red = false)
    {
        // The one flag settles the colour, the glowing material in Guard and the light's OnMains.
        // Were they set apart, the glass could look lit while its light was out.
        var color = red ? Color.Hex(0xFF4830) : WarmLight;
        var m = new ModelBuilder(Metal, Iron);
        m.Cylinder((0, height + 0.45f, 0), (0, height + 0.45f, 0.08f), 0.22f)
            .Tube([(0, height + 0.45f, 0), (0, height + 0.5f, 0.4f), (0, height + 0.25f, 0.5f)], 0.06f, 5);
        using (m.At((0, height, 0.5f)))
            Guard(m, color, onMains: !red);
        return new Piece("Bulkhead", m).With(
            new Light(new(0, height - 0.1f, 0.6f), color, 0.7f, 14, 0.9f, OnMains: !red)
        );
    }

    /// <summary>A green-shaded reading lamp, to stand on a table.</summary>
    public static Piece Desk()
    {
        var m = new ModelBuilder(Metal, Brass)
            .Lathe([(0.28f, 0), (0.25f, 0.06f), (0.04f, 0.12f)])
            .Tube([(0, 0.1f, 0), (0, 0.7f, -0.1f), (0, 0.98f, 0.05f)], 0.03f, 4);
        // Green glass lets a little of the bulb through; the light falls from the white underside.
        m.Use(Bulb, Color.Hex(0x3C8C54) * 0.45f)
            .Taper((0, 0.85f, 0.15f), (0.85f, 0.42f), (0.7f, 0.18f), 0.2f)
            .Tint(WarmLight)
            .Box((0, 0.84f, 0.15f), (0.7f, 0.03f, 0.3f));
        // The light hangs below the white underside at 0.84 and a little forward of the shade, so
        // that it falls on the table in front.
        return new Piece("DeskLamp", m).With(new Light(new(0, 0.68f, 0.3f), WarmLight, 0.5f, 9, 0));
    }

    /// <summary>A standard lamp with a cloth shade.</summary>
    public static Piece Standing()
    {
        var m = new ModelBuilder(Wood, Walnut).Lathe(
            [(0.45f, 0), (0.4f, 0.1f), (0.08f, 0.22f), (0.05f, 1.4f), (0.1f, 1.55f), (0.04f, 1.7f), (0.04f, 3)],
            7
        );
        // The cloth is lit from within: brightest below, where the bulb shows, and dim towards its top.
        m.Use(Bulb, Color.Hex(0xD89C58))
            .Lathe(
                [(0, 3.2f), (0.7f, 2.9f), (0.45f, 3.3f), (0.35f, 3.75f), (0, 3.6f)],
                [1, 0.7f, 0.5f, 0.36f, 0.4f],
                10
            );
        // The solid box is 0.6 wide and the shade 1.4 across, so the shade overhangs what one
        // bumps into.
        return new Piece("StandingLamp", m)
            .Solid(0.6f, 3.7f, 0.6f)
            .With(new Light(new(0, 2.65f, 0.3f), WarmLight, 0.7f, 13, 0));
    }

    public static Piece Candle()
    {
        var m = new ModelBuilder(Metal, Brass).Lathe(
            [(0.2f, 0), (0.05f, 0.08f), (0.04f, 0.25f), (0.13f, 0.3f), (0, 0.3f)],
            7
        );
        // The wax ends at 0.3 + 0.4 = 0.7 and the flame runs from 0.72 to 0.94, so the light at
        // 0.84 is within it. Change the height and the light must follow.
        return new Piece("Candle", Taper(m, (0, 0.3f, 0), 0.4f)).With(Burning((0, 0.84f, 0), 0.4f, 8));
    }

    /// <summary>A huddle of stubs in their own wax.</summary>
    public static Piece Candles()
    {
        // The stubs start at y 0, under the wax pool's surface at 0.04, so no gap shows at their
        // feet.
        var m = new ModelBuilder(Matt, Cream).Lathe([(0.48f, 0), (0.4f, 0.03f), (0, 0.04f)], 7);
        foreach (
            var (x, z, height) in new[]
            {
                (0f, 0f, 0.6f),
                (0.25f, 0.1f, 0.3f),
                (-0.2f, 0.2f, 0.42f),
                (-0.1f, -0.26f, 0.2f),
            }
        )
            Taper(m, (x, 0, z), height);
        // One light does for the four flames. It lies in the tallest one, which runs from 0.62 to
        // 0.84.
        return new Piece("Candles", m).With(Burning((0, 0.76f, 0), 0.55f, 10));
    }

    /// <summary>A newel post that carries a lamp on a brass stem, as at the head of a great stair.</summary>
    public static Piece Newel(float height = 3)
    {
        const float Side = 0.4f;
        var m = new ModelBuilder(Wood, Walnut)
            .Box((0, 0.15f, 0), (Side + 0.1f, 0.3f, Side + 0.1f))
            .Box((0, height / 2, 0), (Side, height, Side))
            .Box((0, height - 0.1f, 0), (Side + 0.14f, 0.2f, Side + 0.14f))
            .Use(Metal, Brass)
            .Lathe([(0.16f, height), (0.05f, height + 0.08f), (0.04f, height + 0.5f), (0.1f, height + 0.56f)], 6);
        // The globe reaches 0.15 below its centre, to height + 0.55, and so just dips into the
        // stem's top at height + 0.56.
        Globe(m, (0, height + 0.7f, 0));
        return new Piece("NewelLamp", m)
            .Solid(Side, height, Side)
            .With(Warm((0, height + 0.75f, 0), 0.6f) with { Range = 11, Halo = 0.8f });
    }

    /// <summary>A storm lantern.</summary>
    public static Piece Lantern()
    {
        var m = new ModelBuilder(Enamel, Red * 0.8f)
            .Lathe([(0.25f, 0), (0.25f, 0.15f), (0.1f, 0.24f)])
            .Lathe([(0, 0.62f), (0.2f, 0.62f), (0.09f, 0.74f), (0.1f, 0.85f), (0, 0.88f)]);
        // Each side has half of the carrying handle; the mirrored halves meet at x 0, y 1.12.
        m.Mirrored(() =>
            m.Tube([(0.22f, 0.1f, 0), (0.28f, 0.6f, 0), (0.08f, 0.78f, 0)], 0.025f, 4)
                .Tube([(0.27f, 0.6f, 0), (0.2f, 1, 0), (0, 1.12f, 0)], 0.012f, 3)
        );
        // The glass fills the gap exactly, from the base's top at 0.24 to the hood's foot at 0.62.
        m.Use(Glow, WarmLight).Lathe([(0.1f, 0.24f), (0.17f, 0.4f), (0.11f, 0.62f)], 7);
        return new Piece("Lantern", m).With(Burning((0, 1, 0), 0.7f, 13) with { Halo = 0, Flicker = 0.15f });
    }

    /// <summary>A swan-necked lamp on a post, on the house lights or a circuit of its own.</summary>
    public static Piece Yard(bool onMains = false)
    {
        var m = new ModelBuilder(Metal, Iron).Lathe(
            [(0.36f, 0), (0.3f, 0.3f), (0.2f, 0.4f), (0.19f, 1.6f), (0.11f, 1.8f), (0.08f, 7)],
            7
        );
        // The neck starts on the post's end at y 7 and stops at 7.4 inside the shade, whose top is
        // at 7.5. Shade, reflector, bulb and light share its z of 1.55.
        m.Tube([(0, 7, 0), (0, 7.7f, 0.2f), (0, 8, 0.8f), (0, 7.8f, 1.4f), (0, 7.4f, 1.55f)], 0.07f, 5);
        m.Use(Enamel, Green * 0.7f).Lathe([(0.75f, 7), (0.2f, 7.3f), (0.1f, 7.5f)], 10, (0, 0, 1.55f));
        m.Use(onMains ? Bulb : Glow, WarmLight)
            .Lathe([(0, 7.25f), (0.35f, 7.17f), (0.75f, 7)], [0.8f, 0.45f, 0.15f], 10, (0, 0, 1.55f))
            .Tint(WarmLight)
            .Sphere((0, 6.98f, 1.55f), 0.18f, 6);
        return new Piece("YardLamp", m)
            .Solid(0.5f, 7, 0.5f)
            .With(new Light(new(0, 6.85f, 1.55f), Color.Hex(0xFFC478), 2, 24, 1.8f, OnMains: onMains));
    }

    /// <summary>
    /// Callers adjust the result using a with expression where they need another range or halo.
    /// </summary>
    private static Light Warm(Point at, float intensity = 1) => new(at, WarmLight, intensity, 18, 1.1f);

    /// <summary>
    /// Tints.Flame is written in full because Flame alone would mean the method of this class.
    /// </summary>
    private static Light Burning(Point at, float intensity, float range) =>
        new(at, Tints.Flame, intensity, range, 0.5f, OnMains: false, Flicker: 0.3f);

    /// <summary>
    /// A ceiling rose, a cord and a bulb holder. The cord ends at 0.4 - drop, inside the holder,
    /// which spans 0.18 - drop to 0.44 - drop; a drop below 0.44 would push the holder through the
    /// ceiling.
    /// </summary>
    private static ModelBuilder Flex(float drop) =>
        new ModelBuilder(Enamel, Soot * 1.5f)
            .Lathe([(0, -0.12f), (0.16f, -0.08f), (0.2f, 0)], 6)
            .Cylinder(default, (0, 0.4f - drop, 0), 0.02f, 3, caps: false)
            .Lathe([(0.08f, 0.18f - drop), (0.08f, 0.36f - drop), (0, 0.44f - drop)], 6);

    private static ModelBuilder Globe(ModelBuilder m, Point at) =>
        m.Use(Bulb, Color.Hex(0xFFF0CC)).Lathe([(0, -0.15f), (0.11f, -0.1f), (0.15f, 0), (0.06f, 0.2f)], 7, at);

    /// <summary>
    /// Draws about the origin, so the caller must move the frame to the bulb first. The six wires
    /// start inside the cap and meet at y -0.38, below the glass, which ends at -0.28.
    /// </summary>
    private static void Guard(ModelBuilder m, Color color, bool onMains = true)
    {
        m.Use(Metal, Iron)
            .Lathe([(0, 0.14f), (0.28f, 0.14f), (0.25f, 0.26f), (0, 0.32f)])
            .Torus((0, -0.1f, 0), 0.25f, 0.018f, 6, 3);
        m.Around(6, () => m.Tube([(0, 0.15f, 0.25f), (0, -0.2f, 0.24f), (0, -0.38f, 0)], 0.018f, 3));
        m.Use(onMains ? Bulb : Glow, color).Lathe([(0, -0.28f), (0.16f, -0.16f), (0.17f, 0.14f)], 7);
    }

    /// <summary>A wax candle, its wick, and its flame.</summary>
    internal static ModelBuilder Taper(ModelBuilder m, Point at, float height)
    {
        // The top dips by 0.01 at the axis, and the wick starts just beneath it so that it seems
        // to grow out of the wax. The lathe takes the foot as an offset, but the cylinder needs it
        // added to each end.
        m.Use(Wax, Cream)
            .Lathe([(0.07f, 0), (0.066f, height - 0.03f), (0.05f, height), (0, height - 0.01f)], 8, at)
            .Use(Matt, Soot)
            .Cylinder((at.X, at.Y + height - 0.02f, at.Z), (at.X, at.Y + height + 0.04f, at.Z), 0.008f, 3, caps: false);
        return Flame(m, Flaming, (at.X, at.Y + height + 0.02f, at.Z), 1);
    }

    /// <summary>A tongue of flame from its foot, orange round a pale heart.</summary>
    internal static ModelBuilder Flame(ModelBuilder m, Material material, Point foot, float size)
    {
        // Every measure is multiplied by the size, so the shape stays the same: at 1 the flame is
        // 0.22 high, at the chandelier's 0.8 it is 0.176. The pale heart lies wholly inside the
        // orange.
        var s = size;
        m.Use(material, Tints.Flame)
            .Lathe(
                [(0, 0), (0.035f * s, 0.035f * s), (0.04f * s, 0.075f * s), (0.022f * s, 0.14f * s), (0, 0.22f * s)],
                6,
                foot
            );
        return m.Use(material, Color.Hex(0xFFF0B0))
            .Lathe([(0, 0.01f * s), (0.018f * s, 0.03f * s), (0.02f * s, 0.06f * s), (0, 0.11f * s)], 5, foot);
    }
}
