/*
 * Adds ready-made pieces of metalwork, signs, door leaves and bars to a ModelBuilder, and makes
 * one whole part, a screw that winds itself out. The builder methods return the builder they were
 * given, so calls can be chained. Those that take a point work in a frame moved there, which is
 * given up when the method ends, or in Rivet's case add the point themselves. Larger pieces are
 * made of smaller ones: LedgedLeaf uses Strap, which uses Rivet.
 */
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>The small ironwork that devices share. Each piece faces +z.</summary>
public static class Ironmongery
{
    /// <summary>
    /// Uses whatever material is set, so the caller must choose the metal first. The default radius
    /// gives a five-sided stud 0.044 high that narrows to 0.0165.
    /// </summary>
    public static ModelBuilder Rivet(this ModelBuilder m, Point at, float radius = 0.055f) =>
        m.Cone(at, at.Vector + Vector3.UnitZ * radius * 0.8f, radius, radius * 0.3f, 5);

    /// <summary>An iron plate with a rivet in each corner.</summary>
    public static ModelBuilder RivetedPlate(
        this ModelBuilder m,
        Point center,
        float width,
        float height,
        float depth = 0.08f
    )
    {
        // The box takes the caller's material and only the rivets are zinc. The point is the
        // middle of the plate's depth, so half of it lies behind.
        using var placed = m.At(center);
        m.Box(default, (width, height, depth), 0.025f).Use(Metal, Zinc);
        // Rivets sit 0.12 in from the edges. A side of 0.3 leaves them just 0.03 from the middle,
        // and at 0.24 the two rows would meet, so keep plates larger than that.
        var (x, y) = (width / 2 - 0.12f, height / 2 - 0.12f);
        return m.Mirrored(() => m.Rivet((x, y, depth / 2)).Rivet((x, -y, depth / 2)));
    }

    /// <summary>A strap hinge that runs from its pin along +x.</summary>
    public static ModelBuilder Strap(this ModelBuilder m, Point pin, float length)
    {
        using var placed = m.At(pin);
        m.Use(Metal, Iron).Cylinder((0.04f, -0.2f, 0), (0.04f, 0.2f, 0), 0.07f, 6);
        m.Extrude(
            [
                (0, -0.13f),
                (length - 0.3f, -0.07f),
                (length - 0.2f, -0.15f),
                (length, 0),
                (length - 0.2f, 0.15f),
                (length - 0.3f, 0.07f),
                (0, 0.13f),
            ],
            0.05f
        );
        // Rivets at 0.2, 0.5 and 0.8 of the length. The shaft narrows into the head at 0.3 from
        // the tip, so the last one stays on the shaft only for straps longer than 1.5; a door of
        // 2.4 gives 1.68.
        return m.Tint(Zinc).Repeat(3, (length * 0.3f, 0, 0), () => m.Rivet((length * 0.2f, 0, 0.025f), 0.04f));
    }

    public static ModelBuilder Cog(this ModelBuilder m, Point at, float radius, int teeth)
    {
        using var placed = m.At(at);
        // The wheel is centred on the point and reaches 0.08 forward, while the hub stands out to
        // 0.16. The holes below are not cut: they are dark discs that rise 0.005 above the face.
        m.Extrude(Outline.Cog(teeth, radius * 0.8f, radius), 0.16f).Cylinder(default, (0, 0, 0.16f), radius * 0.25f);
        m.Use(Matt, Soot);
        for (var hole = 0; hole < 4; hole++)
            using (m.At(default, roll: hole * 90))
                m.Cylinder((radius * 0.5f, 0, 0), (radius * 0.5f, 0, 0.085f), radius * 0.15f, 7);
        return m;
    }

    /// <summary>An enamel sign of one line.</summary>
    public static ModelBuilder Plaque(
        this ModelBuilder m,
        Point at,
        string text,
        float height = 0.36f,
        Color? ground = null
    )
    {
        // Width over height, which grows with the text: "DRAIN" gives 5 * 0.5 + 0.6 = 3.1, so a
        // sign 0.3 high is 0.93 wide with a texture of 148 by 48. Dividing the side border by it
        // keeps that border equally thick on long and short signs.
        var shape = text.Length * 0.5f + 0.6f;
        var texture = Canvas.Texture(
            text,
            (int)(48 * shape),
            48,
            c =>
                c.Fill(Soot)
                    .Rect(0.04f / shape, 0.05f, 1 - 0.04f / shape, 0.95f, ground ?? Cream)
                    .Text(text, 0.5f, 0.5f, 0.54f, Soot)
        );
        using var placed = m.At(at);
        // The backing starts at the given point, so a sign can be set straight on a wall. The
        // picture lies 0.01 in front of it to keep the two faces apart.
        m.Use(Metal, Iron).Box((0, 0, 0.01f), (height * shape, height, 0.02f));
        return m.Use(new Material(text) { Texture = texture, Gloss = 0.3f })
            .Picture((0, 0, 0.03f), height * shape, height);
    }

    /// <summary>Upright boards with ledges on both sides, from a hinge along +x and up from 0.</summary>
    public static ModelBuilder LedgedLeaf(this ModelBuilder m, float width, float height, Color wood)
    {
        // The count is rounded and the boards then stretched to fill the width exactly. A width
        // under 0.24 would give none.
        var boards = (int)MathF.Round(width / 0.48f);
        // The remainder scatters the shades so that they do not run from dark to light: five
        // boards get 0.80, 0.92, 1.04, 0.86 and 0.98.
        for (var i = 0; i < boards; i++)
            m.Use(Wood, wood * (0.8f + i * 7 % 5 * 0.06f))
                .Board(((i + 0.5f) * width / boards, height / 2, 0), (width / boards, height, 0.14f), 0.025f);
        foreach (var y in (float[])[height * 0.16f, height * 0.84f])
        {
            // One board serves as the ledge on both sides: at 0.24 deep against 0.14 it stands
            // 0.05 proud of each face. The straps are on the front only.
            m.Use(Wood, wood * 0.75f).Board((width / 2, y, 0), (width - 0.1f, 0.4f, 0.24f));
            m.Strap((0, y, 0.14f), width * 0.7f);
        }
        return m;
    }

    /// <summary>A run of cell bars from the origin along +x, with three flat rails.</summary>
    public static ModelBuilder Bars(this ModelBuilder m, float length, float height)
    {
        // The spacing is stretched to fit: 2.3 gives 5 bars 0.46 apart. The first and last stand
        // half a step from the ends, so runs set end to end keep their rhythm. The length must be
        // over 0.25, or the count is 0 and the step a division by zero.
        var count = (int)MathF.Round(length / 0.5f);
        m.Use(Metal, Iron)
            .Repeat(
                count,
                (length / count, 0, 0),
                () => m.Cylinder((length / count / 2, 0, 0), (length / count / 2, height, 0), 0.045f, 5, caps: false)
            );
        m.Use(Rust);
        foreach (var y in (float[])[0.15f, 1.9f, height - 0.08f])
            m.Box((length / 2, y, 0), (length, 0.14f, 0.14f));
        return m;
    }

    /// <summary>A slotted screw that turns itself out of its hole.</summary>
    public static Part Screw(int number, Point at, Point angles = default)
    {
        var m = new ModelBuilder(Metal, Brass)
            .Cone(default, (0, 0, 0.08f), 0.16f, 0.12f, 10)
            .Cylinder((0, 0, -0.35f), default, 0.055f, 6);
        m.Use(Matt, Soot).Box((0, 0, 0.075f), (0.25f, 0.04f, 0.02f));
        // Two turns while the head comes out by 0.33, nearly the whole shaft of 0.35. Spin sets a
        // key every 120 degrees, here seven of them, as steps under half a turn leave no doubt
        // about which way to go. The target must match the name of the child part below.
        var turningOut = Spin("ScrewOut", "Head", 0.8f, turns: 2)
            .Move("Head", Ease.Linear, (0, default), (0.8f, new(0, 0, 0.33f)));
        // The grip and the clip are on the outer part, which stays at the hole while only the head
        // moves.
        return Part.Place($"Screw{number}", at, angles)
            .Gripped((-0.3f, -0.3f, 0), (0.3f, 0.3f, 0.25f))
            .With(new Part("Head", m))
            .Plays(turningOut);
    }

    /// <summary>Whole turns about z.</summary>
    public static AnimationClip Spin(string clip, string target, float seconds, int turns) =>
        new AnimationClip(clip, seconds).Turn(
            target,
            Ease.Linear,
            [
                .. Enumerable
                    .Range(0, turns * 3 + 1)
                    .Select(key => (seconds * key / (turns * 3), new Vector3(0, 0, key * 120))),
            ]
        );
}
