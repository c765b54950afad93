/*
 * Builds models of clocks, bells, lamps, screens and other household machines. A method draws its
 * shapes with a ModelBuilder, whose current material and position carry over from call to call,
 * and returns them in a Piece, with Solid boxes, Spots and Lights where they are wanted. The
 * camera desk takes its monitors from the public screen positions and size, so other code can use
 * the same numbers to find the pictures. The desk and the television share one noisy, glowing
 * material for their screens.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>Things about the house that are wound up or plugged in.</summary>
public static class Gadgets
{
    /// <summary>
    /// Width and height of a monitor's picture. The frame and case in CameraDesk have their own
    /// fixed sizes, so a larger picture needs those changed too.
    /// </summary>
    public static readonly Vector2 ScreenSize = new(1.3f, 1);

    /// <summary>The middles of the five screens of the <see cref="CameraDesk"/>.</summary>
    public static IReadOnlyList<Vector3> Screens { get; } =
    [
        new(1.75f, 2.45f, 0.12f),
        new(0, 2.45f, 0.12f),
        new(-1.75f, 2.45f, 0.12f),
        new(0.88f, 3.85f, 0.12f),
        new(-0.88f, 3.85f, 0.12f),
    ];

    /// <summary>A steel desk under a stack of monitors. The front of its top is left free for the controls.</summary>
    public static Piece CameraDesk()
    {
        const float Top = 1.6f;
        // The box is placed by its middle, so half its thickness is taken off to bring the surface
        // to exactly Top.
        var m = new ModelBuilder(Enamel, Olive).Box((0, Top - 0.07f, 0), (6, 0.14f, 2.6f), 0.04f);
        m.Mirrored(() =>
            m.Tint(Olive * 0.8f)
                .Box((2.25f, 0.73f, 0), (1.3f, 1.46f, 2.3f))
                .Repeat(2, (0, 0.65f, 0), () => m.DrawerFront((2.25f, 0.42f, 1.18f), 1.1f, 0.56f))
        );
        // The scope puts the origin at the middle of the screen, so the shapes below are the same
        // for all five monitors, apart from case height and cable.
        foreach (var screen in Screens)
        {
            using var monitor = m.At(screen);
            // The two case heights make the rows stack. A lower case runs from 1.62, just above
            // the desk, to 3.12, and an upper one starts at 3.85 - 0.08 - 0.65 = 3.12.
            m.Use(Enamel, Cream * 0.7f)
                .Box((0, -0.08f, -0.68f), (1.66f, screen.Y < 3 ? 1.5f : 1.3f, 1.24f), 0.08f)
                .Tint(Soot * 1.4f)
                .Surround(default, 1.5f, 1.2f, 0.1f, 0.12f);
            m.Use(Snow, Color.Hex(0x4A7A5C))
                .Box((0, 0, -0.04f), (ScreenSize.X, ScreenSize.Y, 0.02f))
                .Use(Glow, Red)
                .Sphere((0.6f, -0.68f, -0.05f), 0.04f, 4);
            // The cable's end is given relative to the screen, so subtracting screen.Y brings it
            // to a height of 6.5 over the floor. In x a fifth of the offset is left, 0.35 for a
            // screen at 1.75, which gathers the cables near the middle.
            m.Use(Matt, Soot)
                .Tube([(0, 0.3f, -1.25f), (0.3f, 1.2f, -1.25f), (-screen.X * 0.8f, 6.5f - screen.Y, -1.35f)], 0.04f, 4);
        }
        // The second box covers the monitors only as far forward as z = 0.1. The strip from there
        // to the front edge at 1.3 stays free, and the Spot lies in it.
        return new Piece("CameraDesk", m) { Top = Top }
            .Solid(6, Top, 2.6f)
            .Solid((-2.6f, 0, -1.3f), (2.6f, 4.4f, 0.1f))
            .Spot((2.4f, Top, 0.8f))
            .With(new Light(new(0, 3, 1.6f), Color.Hex(0x70E0B0), 0.55f, 10, 0));
    }

    /// <summary>A valve radio in a cabinet with a round top, which stands on the floor.</summary>
    public static Piece Wireless()
    {
        // Two bottom corners, then an arc from right to left, so the points run round the cabinet
        // in one direction and the straight sides come from joining them up.
        var m = new ModelBuilder(Wood, Mahogany).Extrude(
            [(-0.9f, 0.3f), (0.9f, 0.3f), .. Outline.Arc(0, 2, 0.9f, 0, 180, 8)],
            1.1f
        );
        // The legs are 0.3 high, which is where the cabinet's outline starts.
        m.Corners(() => m.Taper((0.72f, 0, 0.4f), (0.12f, 0.12f), (0.22f, 0.22f), 0.3f))
            .Use(Cloth, Hessian)
            .Box((0, 1.05f, 0.55f), (1.3f, 1.15f, 0.03f));
        m.Use(Wood, Walnut)
            .Repeat(4, (0.3f, 0, 0), () => m.Board((-0.45f, 1.05f, 0.58f), (0.08f, 1.2f, 0.05f)))
            .Mirrored(() => m.Knob((0.5f, 1.85f, 0.55f)));
        // The dial's front is at z = 0.58, half its thickness before 0.56, so the needle at 0.59
        // shows on top of it.
        m.Use(Bulb, Flame)
            .Extrude(Outline.Arc(0, 2.05f, 0.48f, 0, 180, 6), 0.04f, (0, 0, 0.56f))
            .Use(Matt, Soot)
            .Beam((0, 2.06f, 0.59f), (0.2f, 2.44f, 0.59f), 0.02f, 0.03f);
        // The piece is named "Radio", unlike the method, which matters to anything that goes by
        // the name.
        return new Piece("Radio", m).Solid(1.8f, 2.9f, 1.2f);
    }

    public static Piece AlarmClock()
    {
        var m = new ModelBuilder(Metal, Brass).Cylinder((0, 0.3f, -0.1f), (0, 0.3f, 0.1f), 0.24f, 10);
        m.Mirrored(() =>
            m.Ellipsoid((0.17f, 0.56f, 0), (0.12f, 0.08f, 0.12f), 6).Cylinder((0.2f, 0, 0), (0.1f, 0.15f, 0), 0.03f, 4)
        );
        // The case ends at z = 0.1; the face is printed 0.01 in front so that the two don't
        // coincide.
        return new("AlarmClock", m.RoundPrint(Prints.ClockFace, (0, 0.3f, 0.11f), 0.2f));
    }

    /// <summary>For an outside wall: a clock in a little house, with a bell under it.</summary>
    public static Piece YardClock()
    {
        // The house is 0.6 deep and is moved forward by half of that, so its back lies at z = 0,
        // against the wall.
        var m = new ModelBuilder(Planks, Green).Extrude(
            [(-0.85f, 2.9f), (0.85f, 2.9f), (0.85f, 4.4f), (0, 5.1f), (-0.85f, 4.4f)],
            0.6f,
            (0, 0, 0.3f)
        );
        m.Use(Wood, Walnut)
            .Mirrored(() => m.Beam((0, 5.15f, 0.4f), (1.1f, 4.25f, 0.4f), 0.8f, 0.1f))
            .RoundPrint(Prints.ClockFace, (0, 3.8f, 0.62f), 0.65f);
        m.Use(Metal, Brass)
            .Lathe([(0, 2.4f), (0.32f, 2.3f), (0.2f, 2.5f), (0.15f, 2.75f), (0, 2.9f)], 8, (0, 0, 0.35f));
        return new Piece("YardClock", m).Solid();
    }

    /// <summary>A row of bells on springs, for a wall.</summary>
    public static Piece ServantsBells()
    {
        var m = new ModelBuilder(Wood, Mahogany).Board((0, 4.6f, 0.05f), (4.4f, 0.9f, 0.1f), 0.03f);
        // The first bell is at -1.75 and the sixth at -1.75 + 5 * 0.7 = 1.75, which centres the
        // row. Both materials are set inside the action, because a copy needs cream for its label
        // and then brass for its spring and bell. The spring ends at z = 0.38, the axis of the
        // bell.
        m.Repeat(
            6,
            (0.7f, 0, 0),
            () =>
                m.Use(Matt, Cream)
                    .Box((-1.75f, 4.88f, 0.11f), (0.45f, 0.14f, 0.02f))
                    .Use(Metal, Brass)
                    .Tube([(-1.75f, 4.6f, 0.1f), (-1.75f, 4.75f, 0.3f), (-1.75f, 4.45f, 0.38f)], 0.02f, 3)
                    .Lathe(
                        [(0, 4.2f), (0.19f, 4.12f), (0.11f, 4.25f), (0.08f, 4.42f), (0, 4.48f)],
                        7,
                        (-1.75f, 0, 0.38f)
                    )
        );
        return new("ServantsBells", m);
    }

    /// <summary>A tower bell, hanging from a beam, with its rope.</summary>
    public static Piece Bell()
    {
        // One outline draws both faces: from the middle down the inside to the lip at -3.1, then
        // up the outside. The origin is up at the beam, so heights are negative.
        var m = new ModelBuilder(Metal, Sage * 0.8f).Lathe(
            [
                (0, -1.8f),
                (0.7f, -2.6f),
                (1.15f, -3.1f),
                (1.25f, -3.05f),
                (0.8f, -2.4f),
                (0.65f, -1.5f),
                (0.2f, -1.2f),
                (0.15f, -0.7f),
            ],
            12
        );
        // The clapper hangs level with the lip, and the rope runs through it from inside the bell
        // down to -4.4.
        m.Tint(Iron)
            .Sphere((0, -3.05f, 0), 0.2f, 6)
            .Use(Matt, Hessian)
            .Tube([(0, -2, 0), (0, -3.2f, 0), (0.05f, -4.4f, 0)], 0.04f, 4);
        return new("Bell", m);
    }

    public static Piece Gramophone()
    {
        var m = new ModelBuilder(Wood, Oak)
            .Box((0, 0.2f, 0), (1, 0.4f, 1), 0.04f)
            .Use(Porcelain, Soot)
            .Cylinder((0, 0.4f, 0.05f), (0, 0.44f, 0.05f), 0.4f, 10);
        m.Use(Metal, Brass)
            .Tube([(0.15f, 0.48f, 0.2f), (0, 0.55f, -0.45f), (0, 0.85f, -0.55f), (0, 1.05f, -0.4f)], 0.05f, 5);
        // The horn's origin is the last point of the tube above, so the two join; move one and the
        // other must follow. The outline flares to the rim and then returns to the middle, which
        // gives the horn an inner face.
        using (m.At((0, 1.05f, -0.4f), pitch: 62))
            m.Lathe([(0.05f, 0), (0.16f, 0.55f), (0.36f, 0.9f), (0.68f, 1.08f), (0.33f, 0.92f), (0, 0.4f)], 10);
        return new("Gramophone", m);
    }

    /// <summary>A set on splayed legs, left on with nothing to show.</summary>
    public static Piece Television()
    {
        var m = new ModelBuilder(Wood, Walnut).Box((0, 1.65f, 0), (2.2f, 1.6f, 1.4f), 0.08f);
        m.Corners(() => m.Cone((0.95f, 0, 0.6f), (0.75f, 0.9f, 0.45f), 0.04f, 0.09f, 5));
        m.Repeat(2, (0, 0.4f, 0), () => m.Knob((-0.85f, 1.6f, 0.7f)))
            .Use(Metal, Steel)
            .Mirrored(() => m.Cylinder((0, 2.45f, -0.2f), (0.6f, 3.6f, -0.3f), 0.015f, 3));
        // The screen bulges: it is centred at z = 0.66 and 0.2 deep, so it reaches 0.76, past the
        // cabinet's front at 0.7.
        m.Use(Snow).Cushion((0.2f, 1.65f, 0.66f), (1.45f, 1.2f, 0.2f), 0.09f);
        // The Solid stops at 2.45, the top of the cabinet, and leaves out the aerials. The light
        // stands in front of the screen so that it falls into the room.
        return new Piece("Television", m)
            .Solid(2.2f, 2.45f, 1.4f)
            .With(new Light(new(0, 1.9f, 1.6f), Color.Hex(0xA8C4F0), 0.6f, 12, 0, Flicker: 0.5f));
    }

    /// <summary>A treadle machine, with cloth still under its needle.</summary>
    public static Piece SewingMachine()
    {
        var m = new ModelBuilder(Wood, Oak)
            .Board((0, 1.55f, 0), (3, 0.1f, 1.4f), 0.03f)
            .Use(Metal, Iron * 0.7f)
            .Box((0, 0.25f, 0), (2.4f, 0.06f, 0.6f));
        m.Mirrored(() =>
            m.FrontAndBack(() =>
                m.Tube([(1.2f, 0, 0.6f), (1.2f, 0.5f, 0.25f), (1.2f, 0.9f, -0.2f), (1.2f, 1.5f, -0.5f)], 0.05f, 4)
            )
        );
        m.Use(Porcelain, Soot)
            .Tube([(-0.9f, 1.6f, -0.2f), (-0.9f, 2.2f, -0.2f), (-0.6f, 2.35f, -0.2f), (0.15f, 2.3f, -0.2f)], 0.15f)
            .Box((0.2f, 2.2f, -0.2f), (0.24f, 0.55f, 0.3f), 0.05f);
        m.Use(Metal, Steel)
            .Cylinder((0.2f, 1.6f, -0.2f), (0.2f, 2.6f, -0.2f), 0.02f, 4)
            .Cylinder((-1.15f, 2.2f, -0.2f), (-1.08f, 2.2f, -0.2f), 0.28f, 10);
        // For v up to 0.5 the cloth lies flat at 1.62 while z grows from -0.5 to 0.75, just past
        // the table's edge at 0.7. From there z is held and the height falls by 1, to 0.62 at v =
        // 1. Four rows put a row of points exactly on the fold; an odd number would cut the
        // corner.
        m.Use(Cloth, Ivory)
            .Sheet(
                4,
                4,
                (u, v) =>
                    (
                        u * 0.8f - 0.2f,
                        1.62f - MathF.Max(0, v - 0.5f) * 2,
                        MathF.Min(v * 2.5f - 0.5f, 0.75f) + 0.04f * MathF.Sin(u * 9)
                    )
            );
        return new Piece("SewingMachine", m) { Top = 1.6f }
            .Solid(3, 1.6f, 1.4f)
            .Spot((1, 1.6f, 0.2f));
    }

    /// <summary>A lamp with a pleated shade, whose colour it lends to the room.</summary>
    public static Piece TableLamp(Color shade)
    {
        // The foot ends at 0.85, inside the shade, whose lowest edge is at 0.75, so its open top
        // is hidden.
        var m = new ModelBuilder(Porcelain, Cream).Lathe(
            [(0.22f, 0), (0.1f, 0.08f), (0.24f, 0.35f), (0.05f, 0.65f), (0.04f, 0.85f)],
            7
        );
        // The bulb shows through the cloth: brightest below it, dim at the top.
        m.Use(Bulb, shade * 0.85f)
            .Lathe([(0, 0.9f), (0.52f, 0.75f), (0.26f, 1.35f), (0, 1.25f)], [1, 0.72f, 0.4f, 0.45f], 9);
        // The light takes the shade's colour moved 40 percent towards WarmLight, so a strong shade
        // tints the room less than it is tinted itself.
        return new Piece("TableLamp", m).With(
            new Light(new(0, 1.6f, 0.3f), Color.Lerp(shade, WarmLight, 0.4f), 0.7f, 13, 0)
        );
    }

    /// <summary>A bowl of coloured glass on three chains.</summary>
    public static Piece Pendant(Color glass, float intensity = 1)
    {
        var m = new ModelBuilder(Plaster, Cream)
            .Lathe([(0, -0.14f), (0.3f, -0.1f), (0.7f, 0)], 10)
            .Use(Metal, Brass)
            .Torus((0, -1.2f, 0), 0.72f, 0.04f);
        // The chains run from the ceiling plate to the ring of radius 0.72. The bowl's second list
        // has one brightness for each point of its outline, from 1 at the bottom to 0.3 at the
        // rim, so the two lists must keep the same length.
        m.Around(3, () => m.Cylinder((0, -0.1f, 0.1f), (0, -1.2f, 0.7f), 0.015f, 3))
            .Use(Bulb, glass)
            .Lathe([(0, -1.6f), (0.45f, -1.48f), (0.7f, -1.2f), (0, -1.3f)], [1, 0.62f, 0.3f, 0.5f], 10);
        // Hangs 0.3 below the bottom of the bowl, so the light starts outside the glass.
        return new Piece("Pendant", m).With(
            new Light(new(0, -1.9f, 0), Color.Lerp(glass, Color.White, 0.15f), intensity, 18, 1.2f)
        );
    }

    /// <summary>
    /// The casts to int cut the picture into 64 by 64 cells, and a cell has one hashed brightness
    /// between 0.25 and 1 of the base colour: u = 0.5 falls in column 32. Without them the noise
    /// would not form even squares.
    /// </summary>
    private static readonly Material Snow = Painted(
        "Snow",
        1.5f,
        c => c.Shade((u, v) => Color.Hex(0xB8CCE8) * (0.25f + 0.75f * Noise.Hash((int)(u * 64), (int)(v * 64)))),
        64
    ) with
    {
        Glow = 1,
        OnMains = true,
        Flow = new(7.3f, 11.9f),
    };
}
