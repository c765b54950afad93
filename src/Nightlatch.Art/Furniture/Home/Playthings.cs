/*
 * Builds toys and children's furniture as placeable pieces, mostly from simple shapes added to a
 * ModelBuilder. Each method finishes by wrapping its model in a Piece, with solids, a surface or
 * spots where things can bump into it or stand on it. The doll is also a part: the dolls' house
 * and the swing append its model, so a change to its size or origin moves it in both. Materials
 * and frames carry over from one call to the next, which makes their order count.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>What the children left behind.</summary>
public static class Playthings
{
    public static Piece RockingHorse()
    {
        var m = new ModelBuilder(Wood, Red * 0.8f);
        m.Mirrored(() =>
            m.Tube(
                [
                    (0.45f, 0.5f, -1.5f),
                    (0.45f, 0.16f, -0.8f),
                    (0.45f, 0.06f, 0),
                    (0.45f, 0.16f, 0.8f),
                    (0.45f, 0.5f, 1.5f),
                ],
                0.07f,
                4
            )
        );
        // Each hoof ends at (0.45, 0.22, 0.95), on the rocker, which has risen to about 0.23
        // there. Reshape the rockers and the legs must follow.
        m.Use(Enamel, Ivory)
            .Ellipsoid((0, 1.45f, 0), (0.36f, 0.38f, 0.9f))
            .Corners(() => m.Cone((0.2f, 1.35f, 0.5f), (0.45f, 0.22f, 0.95f), 0.15f, 0.06f, 5));
        m.Cone((0, 1.5f, 0.55f), (0, 2.3f, 0.95f), 0.3f, 0.17f, 6)
            .Cone((0, 2.32f, 0.85f), (0, 1.95f, 1.5f), 0.22f, 0.11f, 6)
            .Mirrored(() => m.Cone((0.1f, 2.4f, 0.9f), (0.14f, 2.68f, 0.85f), 0.07f, 0.01f, 4));
        m.Use(Leather, Wine)
            .Ellipsoid((0, 1.68f, -0.05f), (0.36f, 0.2f, 0.4f), 6)
            .Use(Cloth, Soot * 1.4f)
            .Beam((0, 1.85f, 0.35f), (0, 2.45f, 0.78f), 0.08f, 0.25f);
        m.Tube([(0, 1.6f, -0.85f), (0, 1.55f, -1.15f), (0, 0.8f, -1.25f)], 0.1f, 4, 0.03f)
            .Mirrored(() => m.Sphere((0.17f, 2.28f, 1.08f), 0.06f, 4));
        return new Piece("RockingHorse", m).Solid(1, 2, 2.8f);
    }

    /// <summary>It sits with its legs out, and its head on one side.</summary>
    public static Piece Doll(Color dress)
    {
        var m = new ModelBuilder(Cloth, dress)
            .Lathe([(0.32f, 0), (0.2f, 0.2f), (0.12f, 0.35f), (0.16f, 0.52f), (0, 0.58f)], 7)
            .Use(Porcelain, Ivory);
        m.Mirrored(() =>
            m.Cylinder((0.1f, 0.06f, 0.15f), (0.2f, 0.06f, 0.6f), 0.055f, 4)
                .Cylinder((0.17f, 0.5f, 0), (0.3f, 0.2f, 0.14f), 0.04f, 4)
        );
        // Eyes, mouth and hair are added inside this frame, so they tilt with the head. The hair
        // is set back from the face, which would otherwise be covered.
        using (m.At((0, 0.74f, 0), roll: 16))
        {
            m.Sphere(default, 0.19f, 7)
                .Use(Matt, Soot * 0.3f)
                .Mirrored(() => m.Sphere((0.075f, 0.02f, 0.15f), 0.045f, 4));
            m.Tint(Red)
                .Box((0, -0.09f, 0.155f), (0.06f, 0.025f, 0.03f))
                .Use(Cloth, Oak)
                .Ellipsoid((0, 0.04f, -0.07f), (0.23f, 0.22f, 0.18f), 6);
        }
        return new("Doll", m);
    }

    /// <summary>Open at the front, with a light on upstairs.</summary>
    public static Piece DollsHouse()
    {
        var m = new ModelBuilder(Wood, Cream * 0.8f);
        m.Corners(() => m.TurnedLeg(1.05f, 0.45f, 1.1f, 0.09f))
            .Carcass(new(new(-1.2f, 1.1f, -0.55f), new(1.2f, 3, 0.55f)));
        // The floors lie at 1.12 and 2.07, and half the board's thickness puts their upper faces
        // at 1.16 and 2.11, the heights used for the furniture below.
        m.Repeat(2, (0, 0.95f, 0), () => m.Board((0, 1.12f, 0), (2.3f, 0.08f, 1.08f)))
            .Board((0.2f, 2.5f, 0), (0.06f, 0.9f, 1));
        m.Extrude([(-1.2f, 3), (1.2f, 3), (0, 3.8f)], 1.1f)
            .Use(Slates)
            .Mirrored(() => m.Beam((0, 3.85f, 0), (1.4f, 2.92f, 0), 1.3f, 0.07f));
        // The lit wall is only a glowing picture; the piece has no light of its own. It spans x
        // from -1.05 to 0.15 and so stops short of the partition at 0.2.
        m.Use(Bulb, Flame * 0.7f)
            .Picture((-0.45f, 2.5f, -0.43f), 1.2f, 0.8f)
            .Append(Beds.Wooden().Model, (0.7f, 2.11f, 0), scale: 0.18f);
        // The small doll hangs in the lit room with its base 0.09 above the floor. The cord starts
        // inside its head, which reaches about 2.67, and ends just under the ceiling.
        m.Append(Seats.Chair().Model, (-0.8f, 1.16f, 0), 40, 0.25f)
            .Append(Doll(Soot).Model, (-0.45f, 2.2f, 0.1f), scale: 0.5f)
            .Use(Matt, Soot)
            .Cylinder((-0.45f, 2.6f, 0.1f), (-0.45f, 2.95f, 0.1f), 0.012f, 3);
        // The two solids leave the lower room open between 1.16 and 2, and the spot lies on its
        // floor.
        return new Piece("DollsHouse", m)
            .Solid(2.4f, 1.16f, 1.1f)
            .Solid((-1.2f, 2, -0.55f), (1.2f, 3.4f, 0.55f))
            .Spot((0.3f, 1.16f, 0.25f));
    }

    public static Piece Blocks()
    {
        var m = new ModelBuilder(Enamel);
        Color[] paints = [Red, Blue, Yellow, Green];
        for (var i = 0; i < 9; i++)
        {
            // The first three blocks make a tower, with centres at 0.16, 0.48 and 0.8. The other
            // six lie on the floor in a spiral: 2.4 radians is close to the golden angle, and the
            // distance grows from 0.42 to 1.12.
            Point at =
                i < 3
                    ? (0, 0.16f + i * 0.32f, 0)
                    : (MathF.Cos(i * 2.4f) * i * 0.14f, 0.16f, MathF.Sin(i * 2.4f) * i * 0.14f);
            using (m.At(at, yaw: i * 37))
                m.Tint(paints[i % paints.Length]).Box(default, (0.32f, 0.32f, 0.32f));
        }
        return new("Blocks", m);
    }

    public static Piece Pram()
    {
        var m = new ModelBuilder(Leather, Blue * 0.45f).Cushion((0, 1.45f, 0), (1.3f, 0.9f, 2.3f), 0.3f);
        // The hood is an arch swung about pivots at x = 0.64 and -0.64, where the sine of u is 0
        // and every v meets. As v goes to 1 the arch turns 1.7 radians, from flat behind to just
        // past upright, peaking near y = 2.69.
        m.Use(Cloth, Soot * 1.6f)
            .Sheet(
                8,
                3,
                (u, v) =>
                    (
                        0.64f * MathF.Cos(u * MathF.PI),
                        1.75f + 0.95f * MathF.Sin(u * MathF.PI) * MathF.Sin(v * 1.7f),
                        -0.15f - MathF.Sin(u * MathF.PI) * MathF.Cos(v * 1.7f)
                    )
            );
        m.Tint(Cream)
            .Cushion((0, 1.88f, 0.1f), (1, 0.2f, 1.6f))
            .Use(Metal, Zinc)
            .Tube([(0.55f, 1.1f, 0.6f), (0.55f, 2.2f, 1.6f), (-0.55f, 2.2f, 1.6f), (-0.55f, 1.1f, 0.6f)], 0.035f, 4);
        m.Corners(() =>
        {
            m.Cylinder((0.7f, 0.55f, 0.7f), (0.3f, 1.1f, 0.3f), 0.03f, 3);
            // The ring is made lying flat, so it is rolled upright. Its outer radius of 0.54
            // leaves the wheel just clear of the floor under a hub at 0.55.
            using (m.At((0.72f, 0.55f, 0.7f), roll: 90))
                m.Torus(default, 0.5f, 0.04f, 10, 3)
                    .Around(7, () => m.Cylinder(default, (0, 0, 0.5f), 0.012f, 3, caps: false));
        });
        // The surface is at the top of the blanket, 1.88 plus half of 0.2, not at the hood.
        return new Piece("Pram", m).Surface(1.5f, 1.98f, 2.4f);
    }

    /// <summary>A desk and its bench on one iron frame. The pupil faces +z.</summary>
    public static Piece SchoolDesk()
    {
        var m = new ModelBuilder(Wood, Oak * 0.85f)
            .Box((0, 1.3f, 0.5f), (1.8f, 0.35f, 1))
            .Board((0, 1.5f, 0.5f), (1.95f, 0.07f, 1.15f));
        m.Board((0, 0.8f, -0.7f), (1.8f, 0.08f, 0.7f)).Board((0, 1.45f, -1.08f), (1.8f, 0.35f, 0.07f)).Use(Metal, Iron);
        // One bent bar on each side goes down from the desk, along the floor and up behind the
        // bench, which holds the two together.
        m.Mirrored(() =>
            m.Tube(
                [
                    (0.8f, 1.15f, 0.6f),
                    (0.8f, 0.05f, 0.8f),
                    (0.8f, 0.05f, -0.9f),
                    (0.8f, 0.75f, -0.6f),
                    (0.8f, 0.8f, -1.1f),
                    (0.8f, 1.6f, -1.14f),
                ],
                0.05f,
                4
            )
        );
        return new Piece("SchoolDesk", m).Solid(1.9f, 1.54f, 2.2f).Spot((0, 1.54f, 0.5f));
    }

    /// <summary>For a wall, with the same line written over and over.</summary>
    public static Piece Blackboard()
    {
        var m = new ModelBuilder(Wood, Oak)
            .Surround((0, 3.9f, 0.06f), 5.2f, 2.8f, 0.14f, 0.12f)
            .Board((0, 2.5f, 0.15f), (5.2f, 0.06f, 0.3f));
        return new("Blackboard", m.Use(Slate).Picture((0, 3.9f, 0.09f), 5, 2.6f));
    }

    public static Piece Swing()
    {
        var m = new ModelBuilder(Rust).Cylinder((-2.2f, 5.6f, 0), (2.2f, 5.6f, 0), 0.11f, 6);
        m.Corners(() => m.Cylinder((2.5f, 0, 1.7f), (2.1f, 5.6f, 0), 0.1f, 6));
        // The doll below sits at y = 1.15, the upper face of this seat. Raise the seat and the
        // doll and chains must be raised with it.
        m.Use(Metal, Iron)
            .Mirrored(() => m.Chain((0.65f, 5.5f, 0), (0.65f, 1.1f, 0), link: 0.4f))
            .Use(Wood, Red * 0.7f)
            .Board((0, 1.1f, 0), (1.6f, 0.1f, 0.7f));
        // Each leg is solid where it stands, up to above a head; between a frame's two legs it is open, as it is seen.
        var swing = new Piece("Swing", m.Append(Doll(Ivory).Model, (0, 1.15f, -0.1f)));
        // Solid hands back the piece to go on with, so each turn must keep the result or its box
        // would be lost.
        foreach (var x in (float[])[-1, 1])
        foreach (var z in (float[])[-1, 1])
            swing = swing.Solid((x * 2.15f, 0, z * 0.9f), (x * 2.7f, 3, z * 1.85f));
        return swing;
    }

    private static readonly Material Slate = new("Slate")
    {
        Texture = Canvas.Texture(
            "Slate",
            256,
            128,
            c =>
            {
                c.Fill(Color.Hex(0x26302C)).Blots(Ivory.WithAlpha(0.08f), 63);
                // The writing is drawn after the fill and the blots, so it stays on top. It grows
                // shakier from 0.4 to 1.6, and the fifth line breaks off; being shorter, it gets a
                // smaller x to keep it to the left.
                for (var line = 0; line < 5; line++)
                    c.Text(
                        line < 4 ? "I MUST NOT TRY TO LEAVE" : "I MUST NO",
                        line < 4 ? 0.5f : 0.22f,
                        0.14f + line * 0.18f,
                        0.088f,
                        Ivory,
                        shake: 0.4f + line * 0.3f
                    );
            }
        ),
    };
}
