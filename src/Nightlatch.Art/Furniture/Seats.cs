/*
 * Builds seats as drawn models with simple boxes for collision. DrawChair holds the plain wooden
 * chair, which is used upright, tipped over and on rockers, and Upholstered holds the padded frame
 * that serves for one seat or several. The stool, bench, pew and padded seats declare their
 * sitting height through Surface, while the chair and the wheelchair set Top beside a Solid box.
 * Sizes are tied to each other by number, so a change to a seat's height or width has to be
 * carried into its boxes.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>Things to sit on. The sitter faces +z.</summary>
public static class Seats
{
    /// <summary>
    /// The upper face of a wooden seat. Boards 0.1 thick are centred 0.05 below it.
    /// </summary>
    private const float Height = 0.95f;

    /// <summary>
    /// Null gives oak. The box ends at the seat, so the back, drawn up to about 2.1, is not part of
    /// it.
    /// </summary>
    public static Piece Chair(Color? wood = null) =>
        new Piece("Chair", DrawChair(new(Wood, wood ?? Oak))).Solid(1, Height, 1) with
        {
            Top = Height,
        };

    /// <summary>A chair knocked over on its back.</summary>
    public static Piece FallenChair()
    {
        var m = new ModelBuilder(Wood, Oak);
        // The lift of 0.5 fits the pitch: the rear feet, at z -0.5, come down to 0.5 - 0.5 * sin
        // 84°, about 0.003 above the floor. The back then reaches to about z -1.1, hence a box 2
        // deep.
        using (m.At((0, 0.5f, 1), pitch: -84))
            return new Piece("FallenChair", DrawChair(m)).Solid(1, 1, 2);
    }

    public static Piece Stool()
    {
        var m = new ModelBuilder(Wood, Pine)
            .Lathe([(0, 0.92f), (0.46f, 0.92f), (0.5f, 1), (0.45f, 1.05f), (0, 1.05f)], 10)
            .Tint(Oak);
        // Each turn of 120 degrees draws a leg and the rung to the next one. At y 0.38 a leg
        // stands about 0.4 from the axis, so the next is near (0.35, -0.2), where the rung ends.
        m.Around(
            3,
            () =>
                m.Cone((0, 0, 0.5f), (0, 0.95f, 0.26f), 0.05f, 0.07f, 5, caps: false)
                    .Cylinder((0, 0.38f, 0.4f), (0.35f, 0.38f, -0.2f), 0.03f, 4, caps: false)
        );
        return new Piece("Stool", m).Surface(0.9f, 1.05f, 0.9f);
    }

    public static Piece Bench(float width = 4.5f)
    {
        var m = new ModelBuilder(Wood, Oak);
        m.Repeat(3, (0, 0, 0.36f), () => m.Board((0, Height - 0.05f, -0.36f), (width, 0.1f, 0.31f)));
        // The leg frames stand 0.5 in from the ends, at 1.75 for the default width. A width of 1
        // or less would bring them together or make them cross.
        var x = width / 2 - 0.5f;
        m.Use(Metal, Iron)
            .Mirrored(() => m.Tube([(x, 0, -0.5f), (x, 0.8f, -0.4f), (x, 0.8f, 0.4f), (x, 0, 0.5f)], 0.07f, 4));
        m.Cylinder((-x, 0.78f, 0), (x, 0.78f, 0), 0.05f, 4, caps: false);
        return new Piece("Bench", m).Surface(width, Height, 1.05f);
    }

    /// <summary>A chapel pew with carved ends.</summary>
    public static Piece Pew(float width = 5.5f)
    {
        var m = new ModelBuilder(Wood, Walnut)
            .Board((0, Height - 0.05f, 0.05f), (width, 0.1f, 1))
            .Board((0, 1.5f, -0.5f), (width, 0.85f, 0.08f))
            .Board((0, 1.97f, -0.5f), (width, 0.1f, 0.2f));
        m.Tint(Walnut * 0.85f)
            .Mirrored(() =>
            {
                // The outline is drawn from the side, and the yaw turns its x into depth: -0.65
                // lies behind the backrest and 0.6 is the front edge.
                using (m.At((width / 2, 0, 0), yaw: -90))
                    m.Extrude(
                        [
                            (-0.65f, 0),
                            (0.6f, 0),
                            (0.6f, 1.25f),
                            (0.45f, 1.4f),
                            (0, 1.42f),
                            (-0.22f, 1.7f),
                            (-0.25f, 2.05f),
                            (-0.45f, 2.3f),
                            (-0.65f, 2.05f),
                        ],
                        0.14f
                    );
            });
        return new Piece("Pew", m).Surface(width, Height, 1.2f).Solid((-width / 2, 0, -0.6f), (width / 2, 2, -0.4f));
    }

    public static Piece Armchair() => Upholstered("Armchair", 1, Leather, Mahogany * 1.15f, back: 2.45f);

    public static Piece Sofa() => Upholstered("Sofa", 3, Cloth, Green, back: 2);

    public static Piece RockingChair()
    {
        var m = new ModelBuilder(Wood, Walnut);
        // The chair and its rockers are drawn in one frame, so they lean back together. The lift
        // keeps the rockers off the floor: at the middle they reach down to 0.1 - 0.03 - 0.055,
        // about 0.015.
        using (m.At((0, 0.1f, 0), pitch: -6))
        {
            DrawChair(m)
                .Mirrored(() =>
                    m.Tube(
                            [
                                (0.42f, 0.16f, -1),
                                (0.42f, 0.02f, -0.45f),
                                (0.42f, -0.03f, 0),
                                (0.42f, 0.02f, 0.45f),
                                (0.42f, 0.12f, 0.8f),
                            ],
                            0.055f,
                            4
                        )
                        .Board((0.48f, 1.42f, 0), (0.14f, 0.06f, 1))
                        .Cylinder((0.45f, Height, 0.35f), (0.48f, 1.4f, 0.38f), 0.04f, 4, caps: false)
                );
        }
        return new Piece("RockingChair", m).Solid(1.1f, 1.4f, 1.4f);
    }

    public static Piece Wheelchair()
    {
        var m = new ModelBuilder(Leather, Walnut)
            .Cushion((0, 1, 0.1f), (1.1f, 0.16f, 1.1f), 0.06f)
            .Cushion((0, 1.7f, -0.5f), (1.1f, 0.9f, 0.1f), 0.04f);
        m.Use(Metal, Zinc)
            .Box((0, 0.25f, 1), (1, 0.04f, 0.4f))
            .Mirrored(() =>
            {
                m.Tube(
                        [
                            (0.55f, 2.2f, -0.9f),
                            (0.55f, 2.2f, -0.55f),
                            (0.55f, 0.95f, -0.45f),
                            (0.55f, 0.95f, 0.65f),
                            (0.5f, 0.25f, 0.85f),
                        ],
                        0.04f,
                        4
                    )
                    .Tube([(0.57f, 1.45f, -0.5f), (0.57f, 1.45f, 0.45f), (0.55f, 0.2f, 0.55f)], 0.04f, 4);
                // The roll stands the wheel up with its axle along x, and the tyre's outer radius
                // of 0.76 brings it down to the floor from 0.75. Each spoke is a whole diameter,
                // so five turns of 72 degrees show ten spokes, 36 degrees apart.
                using (m.At((0.7f, 0.75f, -0.3f), roll: 90))
                    m.Around(5, () => m.Cylinder((0, 0, -0.7f), (0, 0, 0.7f), 0.012f, 3, caps: false))
                        .Use(Matt, Soot)
                        .Torus(default, 0.71f, 0.05f, 14, 3);
                m.Use(Matt, Soot).Cylinder((0.52f, 0.16f, 0.55f), (0.6f, 0.16f, 0.55f), 0.16f, 7);
            });
        return new Piece("Wheelchair", m).Solid(1.5f, 1.1f, 1.9f) with { Top = 1.08f };
    }

    /// <summary>
    /// Draws in the caller's material and frame, which is how the same chair can be tilted, and
    /// returns the builder so that more can be chained on. The slats run from the seat to 1.85,
    /// inside the top rail, so their ends are hidden.
    /// </summary>
    private static ModelBuilder DrawChair(ModelBuilder m) =>
        m.Board((0, Height - 0.05f, 0), (1, 0.1f, 1), 0.035f)
            .Board((0, 1.92f, -0.55f), (1, 0.24f, 0.07f))
            .Repeat(3, (0.22f, 0, 0), () => m.Beam((-0.22f, Height, -0.43f), (-0.22f, 1.85f, -0.54f), 0.09f, 0.04f))
            .Mirrored(() =>
                m.Tube([(0.42f, 0, -0.5f), (0.42f, Height, -0.42f), (0.44f, 2.1f, -0.57f)], 0.06f, 4, caps: true)
                    .Cone((0.42f, 0, 0.42f), (0.4f, 0.88f, 0.38f), 0.045f, 0.07f, 5, caps: false)
                    .Cylinder((0.42f, 0.35f, -0.46f), (0.42f, 0.35f, 0.4f), 0.03f, 4, caps: false)
            );

    private static Piece Upholstered(string name, int seats, Material cover, Color color, float back)
    {
        const float Seat = 1.3f;
        // Half the width of the seats without the arms: 0.65 for one seat, 1.95 for three.
        var half = seats * Seat / 2;
        var m = new ModelBuilder(cover, color * 0.85f)
            .Cushion((0, 0.48f, 0), (half * 2 + 0.5f, 0.5f, 1.8f), 0.08f)
            .Cushion((0, back / 2 + 0.25f, -0.8f), (half * 2 + 0.4f, back - 0.5f, 0.4f), 0.18f);
        m.Mirrored(() =>
            m.Box((half + 0.16f, 0.9f, 0.05f), (0.3f, 0.8f, 1.66f))
                .Cylinder((half + 0.21f, 1.3f, -0.8f), (half + 0.21f, 1.3f, 0.92f), 0.24f)
        );
        m.Tint(color)
            .Repeat(
                seats,
                (Seat, 0, 0),
                () =>
                {
                    // The first cushion is centred half a seat in from the left, so a sofa's lie
                    // at -1.3, 0 and 1.3. Their tops reach 0.87 + 0.17 = 1.04, the height given to
                    // Surface below.
                    m.Cushion((Seat / 2 - half, 0.87f, 0.2f), (Seat - 0.03f, 0.34f, 1.5f), 0.13f);
                    // The cushion's height is what is left of the back above the seat, so back
                    // must be more than 1.05.
                    using (m.At((Seat / 2 - half, back / 2 + 0.48f, -0.54f), pitch: -10))
                        m.Cushion(default, (Seat - 0.05f, back - 1.05f, 0.36f), 0.16f);
                }
            );
        m.Use(Wood, Walnut).Corners(() => m.Lathe([(0.06f, 0), (0.12f, 0.25f)], 5, (half + 0.1f, 0, 0.72f)));
        // The back is solid as far forward as its cushion and a little below its rounded top, so that nothing stands
        // over the arms or the seat where nothing is drawn.
        return new Piece(name, m)
            .Surface(half * 2 + 0.8f, 1.04f, 1.9f)
            .Solid((-half - 0.2f, 0, -1), (half + 0.2f, back - 0.1f, -0.6f));
    }
}
