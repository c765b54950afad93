/*
 * Builds tables, desks, benches, a trolley and an altar, each as a mesh with a surface at the
 * height of its top. Farmhouse, Dining and Side only choose sizes and materials for Legged; the
 * others draw themselves, and Workbench hands its wall of tools to HangTools. Most of them share
 * Height, while the workbench and the altar have tops of their own. Material and tint stay set on
 * the builder until changed, so the drawing calls can't be freely reordered.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>Tables, desks and work benches.</summary>
public static class Tables
{
    /// <summary>
    /// The top face, not the middle of the board: tops 0.14 thick are centred at Height - 0.07. As
    /// a public constant it is compiled into any other assembly that uses it, which must be rebuilt
    /// when it changes.
    /// </summary>
    public const float Height = 1.6f;

    /// <summary>Scrubbed planks on turned legs.</summary>
    public static Piece Farmhouse(float width = 5, float depth = 2.6f) =>
        Legged("Table", width, depth, Planks, Pine, Oak);

    public static Piece Dining(float width = 6, float depth = 2.8f) =>
        Legged("DiningTable", width, depth, Wood, Mahogany, Mahogany * 0.8f);

    public static Piece Side() => Legged("SideTable", 2.4f, 1.3f, Wood, Walnut, Walnut * 0.85f);

    /// <summary>A round top on a pillar with three feet.</summary>
    public static Piece Round()
    {
        // The outline runs from the middle of the underside, out round the edge and back to the
        // middle at Height, which closes the top on both sides.
        var m = new ModelBuilder(Wood, Mahogany).Lathe(
            [(0, 1.48f), (1.05f, 1.48f), (1.15f, 1.55f), (1.12f, Height), (0, Height)],
            14
        );
        m.Lathe([(0, 0.3f), (0.16f, 0.35f), (0.1f, 0.6f), (0.2f, 0.85f), (0.08f, 1.25f), (0.2f, 1.48f)]);
        m.Around(
            3,
            () => m.Tube([(0, 0.5f, 0.08f), (0, 0.4f, 0.4f), (0, 0.1f, 0.65f), (0, 0.05f, 0.85f)], 0.09f, 4, 0.06f)
        );
        return new Piece("RoundTable", m).Surface(1.9f, Height, 1.9f);
    }

    /// <summary>A steel top on tube legs, with a shelf under it.</summary>
    public static Piece Steel(float width = 4.4f, float depth = 2.2f)
    {
        // The tint is written as Tints.Steel because plain Steel here means this method.
        var m = new ModelBuilder(Metal, Tints.Steel).Box((0, Height - 0.07f, 0), (width, 0.14f, depth), 0.04f);
        m.Use(Enamel, Sage).Box((0, 0.45f, 0), (width - 0.3f, 0.07f, depth - 0.3f));
        // The legs go up to 1.5, which is 0.04 into the top, so their open upper ends are hidden.
        m.Corners(() =>
            m.Cylinder(
                (width / 2 - 0.18f, 0, depth / 2 - 0.18f),
                (width / 2 - 0.18f, 1.5f, depth / 2 - 0.18f),
                0.07f,
                6,
                caps: false
            )
        );
        return new Piece("SteelTable", m).Surface(width, Height, depth);
    }

    /// <summary>A pedestal desk with one drawer that opens. One sits on its +z side.</summary>
    public static Piece Desk()
    {
        var m = new ModelBuilder(Wood, Walnut)
            .Board((0, 1.53f, 0), (4.6f, 0.14f, 2.2f), 0.05f)
            .Board((0, 1.24f, 0), (1.8f, 0.44f, 1.96f));
        // The opening is cut at z = 0.98, the front face of the board above, which is 1.96 deep.
        // The drawer's front, 1.7 by 0.42, overlaps this 1.6 by 0.36 hole all round. Move the
        // board, the recess or the drawer and the other two must follow.
        m.Recess((0, 1.24f, 0.98f), 1.6f, 0.36f);
        // The pedestals reach from x = 0.9 to 2.2 on either side, which leaves exactly the 1.8
        // that the middle board and the back panel fill. Their drawer fronts are only for show and
        // have no pulls, so that the one that opens stands out.
        m.Mirrored(() =>
        {
            m.Box((1.55f, 0.8f, 0), (1.3f, 1.32f, 2)).Tint(Walnut * 0.7f).Box((1.55f, 0.08f, 0), (1.4f, 0.16f, 2.1f));
            m.Tint(Walnut * 1.15f)
                .Repeat(3, (0, 0.42f, 0), () => m.DrawerFront((1.55f, 0.4f, 1), 1.1f, 0.36f, pull: false));
        });
        m.Board((0, 0.7f, -0.85f), (1.8f, 0.7f, 0.08f))
            .Use(Leather, Green * 0.7f)
            .Box((0, Height, 0.1f), (2.8f, 0.02f, 1.4f));
        // The extra 0.01 is the leather, which is 0.02 thick and centred on Height, so things rest
        // on it and not in it.
        return new Piece("Desk", m)
            .Surface(4.6f, Height + 0.01f, 2)
            .WithDrawer((0, 1.24f, 1.04f), 1.7f, 0.42f, 1.4f, Wood, Walnut * 1.15f);
    }

    /// <summary>A heavy bench with a vice, and a board of tools behind it. Its top is left clear.</summary>
    public static Piece Workbench(float width = 6)
    {
        // Used in place of Height for the bench, the vice and the surface, so that they move
        // together. The board of tools is placed by fixed heights and does not follow.
        const float Top = 1.75f;
        var m = new ModelBuilder(Planks, Oak)
            .Board((0, Top - 0.11f, 0), (width, 0.22f, 2.2f), 0.04f)
            .Board((0, 0.45f, 0), (width - 0.6f, 0.08f, 1.8f));
        m.Tint(Driftwood).Board((0, 3, -1.05f), (width, 2.5f, 0.1f));
        m.Use(Wood, Walnut).Corners(() => m.Board((width / 2 - 0.35f, 0.77f, 0.85f), (0.28f, 1.54f, 0.28f)));
        // The lower shelf is centred at 0.45 and 0.08 thick, so its top, where these stand, is at
        // 0.49.
        m.Can((-1.4f, 0.49f, 0.4f), 1, 2).Can((-0.7f, 0.49f, 0.5f), 5, 1.6f).Carton((1.2f, 0.49f, 0.2f), 1.1f, 8);
        // The bench's front edge is at z = 0.25 from here. The second jaw and the screw are beyond
        // it, which lets the handle hang below the top without passing through the wood.
        using (m.At((width / 2 - 0.6f, Top, 0.85f)))
        {
            m.Use(Enamel, Blue)
                .Box((0, 0.14f, 0), (0.26f, 0.28f, 0.7f), 0.05f)
                .Repeat(2, (0, 0, 0.26f), () => m.Box((0, 0.38f, 0.02f), (0.5f, 0.26f, 0.14f)));
            m.Use(Metal, Tints.Steel)
                .Cylinder((0, 0.16f, 0.3f), (0, 0.16f, 0.58f), 0.04f, 5)
                .Cylinder((-0.15f, -0.15f, 0.54f), (0.08f, 0.32f, 0.54f), 0.025f, 4);
        }
        // Just in front of the board, whose face is at z = -1. The tools keep their places
        // whatever the width, and reach from about x = -2.3 to 1.9, so a bench narrower than about
        // 4.6 would leave some hanging past the board.
        using (m.At((0, 3.8f, -0.95f)))
            HangTools(m);
        return new Piece("Workbench", m).Surface(width, Top, 2.2f);
    }

    /// <summary>An infirmary trolley with a dish and bottles on its lower tray.</summary>
    public static Piece Trolley()
    {
        var m = new ModelBuilder(Enamel, Ivory);
        // Trays centred at 0.52 and 1.57, each 0.06 thick, have their tops at 0.55, where the
        // bottles stand, and at 1.6, which is Height.
        m.Repeat(2, (0, 1.05f, 0), () => m.Box((0, 0.52f, 0), (2, 0.06f, 1.3f)));
        m.Use(Metal, Tints.Steel)
            .Mirrored(() =>
                m.Tube(
                    [
                        (1, 0.25f, -0.62f),
                        (1, 1.8f, -0.62f),
                        (1, 1.92f, -0.48f),
                        (1, 1.92f, 0.48f),
                        (1, 1.8f, 0.62f),
                        (1, 0.25f, 0.62f),
                    ],
                    0.04f,
                    5
                )
            );
        m.Bottle((-0.6f, 0.55f, 0.2f), 1).Jar((-0.2f, 0.55f, 0.3f), 2).Plate((0.5f, 0.55f, 0.1f), 2);
        m.Use(Matt, Soot).Corners(() => m.Cylinder((0.95f, 0.14f, 0.62f), (1.05f, 0.14f, 0.62f), 0.14f, 7));
        return new Piece("Trolley", m).Surface(2, Height, 1.3f);
    }

    /// <summary>A stone altar under a cloth, with a cross.</summary>
    public static Piece Altar()
    {
        var m = new ModelBuilder(Stone)
            .Box((0, 0.85f, 0), (4, 1.7f, 1.7f))
            .Use(Concrete)
            .Box((0, 1.8f, 0), (4.6f, 0.2f, 2.1f), 0.05f);
        // The cloth is one solid extrusion through the altar. At 2.14 deep against the slab's 2.1,
        // it shows 0.02 in front and behind, and its top at 1.92 is the height given to the
        // surface.
        m.Use(Cloth, Wine).Extrude([(-0.8f, 1.92f), (0.8f, 1.92f), (0.8f, 0.9f), (0, 0.5f), (-0.8f, 0.9f)], 2.14f);
        m.Use(Metal, Brass)
            .Taper((0, 1.92f, -0.6f), (0.6f, 0.5f), (0.16f, 0.12f), 0.25f)
            .Box((0, 2.9f, -0.6f), (0.14f, 1.5f, 0.1f))
            .Box((0, 3.2f, -0.6f), (0.85f, 0.14f, 0.11f));
        return new Piece("Altar", m).Surface(4.6f, 1.92f, 2.1f);
    }

    private static Piece Legged(string name, float width, float depth, Material top, Color topColor, Color frame)
    {
        // Where the legs stand, set in from the edges. For the farmhouse table, 5 by 2.6, that is
        // x = 2.22 and z = 1.06. A width under 0.56 or a depth under 0.48 would turn these
        // negative.
        var (x, z) = (width / 2 - 0.28f, depth / 2 - 0.24f);
        var m = new ModelBuilder(top, topColor).Board((0, Height - 0.07f, 0), (width, 0.14f, depth), 0.04f);
        m.Use(Wood, frame).Corners(() => m.TurnedLeg(x, z, Height - 0.14f, 0.07f + width * 0.012f));
        // The apron spans the legs and reaches from 1.18 to 1.46, right up to the underside of the
        // top.
        m.Tint(frame * 0.8f).Board((0, 1.32f, 0), (x * 2 + 0.1f, 0.28f, z * 2 + 0.1f));
        return new Piece(name, m).Surface(width, Height, depth);
    }

    private static void HangTools(ModelBuilder m)
    {
        // None of these may pass for a tool that the player can take: a saw, spanners, a square, a coil of rope.
        (float, float)[] teeth =
        [
            .. Enumerable.Range(0, 15).Select(i => (0.22f - i * 0.016f + i % 2 * 0.05f, -0.4f - i * 0.085f)),
        ];
        // The outline goes up the straight back, then down the teeth. Every other tooth point is
        // pushed out by 0.05 while the edge draws in by 0.016 a step, so the blade tapers from
        // 0.42 wide to about 0.2. The spanners and the square below are drawn in the same steel.
        m.Use(Metal, Tints.Steel).Extrude([(-0.2f, -1.6f), (-0.2f, -0.4f), .. teeth], 0.02f, (1.7f, 0, 0));
        // Four spanners from x = 0.8 to -0.28, each smaller than the last, at scales from 1.1 down
        // to 0.65.
        for (var i = 0; i < 4; i++)
        {
            using (m.At((0.8f - i * 0.36f, -0.1f, 0), scale: 1.1f - i * 0.15f))
                m.Extrude(
                    [
                        (-0.04f, -0.9f),
                        (0.04f, -0.9f),
                        (0.04f, -0.15f),
                        (0.14f, -0.05f),
                        (0.1f, 0.1f),
                        (0.05f, -0.04f),
                        (-0.05f, -0.04f),
                        (-0.1f, 0.1f),
                        (-0.14f, -0.05f),
                        (-0.04f, -0.15f),
                    ],
                    0.04f
                );
        }
        m.Extrude(
            [(0, 0), (-0.7f, 0), (-0.7f, -0.1f), (-0.1f, -0.1f), (-0.1f, -1.1f), (0, -1.1f)],
            0.03f,
            (-0.7f, 0, 0)
        );
        m.Use(Wood, Mahogany).Surround((1.7f, -0.2f, 0), 0.42f, 0.44f, 0.11f, 0.08f);
        using (m.At((-1.9f, -0.7f, 0.03f), pitch: 90))
        using (m.Scaled(0.7f, 1, 1))
            m.Use(Cloth, Hessian).Repeat(2, (0.05f, 0.07f, 0.05f), () => m.Torus(default, 0.5f, 0.05f, 10, 3));
    }
}
