/*
 * Builds yard furniture as trees of parts, each with one piece that swings or slides when used. A
 * method first draws the fixed shape into one ModelBuilder and the moving piece into a second,
 * then joins them with solid boxes and, except for the hatch, a spot where an item can lie. A
 * moving piece is drawn from its own origin, which is the point it turns about or slides from, so
 * its drawing offset and its place in the parent must change together. Builders remember the
 * material last chosen with Use, so the order of the drawing calls matters. HalfDrum and Stock
 * draw shapes that are needed twice, once turned over.
 */
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>What stands in the prison yard.</summary>
public static class YardThings
{
    /// <summary>Half an oil drum on legs, with the other half for a lid.</summary>
    public static Part Grill(string lidName, string opening)
    {
        const float Rim = 1.8f;
        const float Radius = 0.75f;
        var m = new ModelBuilder(Metal, Iron);
        m.Corners(() => m.Cylinder((1, 0, 0.7f), (0.85f, Rim - 0.3f, 0.45f), 0.05f, 5));
        // Turned over, the half drum hangs below the rim as a bowl; the lid uses the same shape
        // upright.
        using (m.At((0, Rim, 0), pitch: 180))
            HalfDrum(m, Radius);
        // The ten bars run from x = -0.95 to -0.95 + 9 * 0.21 = 0.94, which centres them over the
        // drum. Their tops lie at Rim + 0.035, so the item spot at Rim + 0.04 rests just above
        // them.
        m.Use(Matt, Soot)
            .Box((0, Rim, 0), (2.1f, 0.02f, 1.4f))
            .Use(Metal, Zinc)
            .Repeat(10, (0.21f, 0, 0), () => m.Box((-0.95f, Rim + 0.02f, 0), (0.03f, 0.03f, 1.45f)));
        var lid = new ModelBuilder();
        // Moves the lid forward by its radius so that its back edge lies on the part's origin. The
        // part is then placed at z = -Radius, which makes that edge the hinge and still centres
        // the closed lid on the drum.
        using (lid.At((0, 0, Radius)))
            HalfDrum(lid, Radius)
                .Handle((0, 0.2f, Radius - 0.04f), 0.9f)
                .Use(Metal, Iron)
                .Cylinder((0.7f, 0.6f, -0.2f), (0.7f, 1.3f, -0.2f), 0.12f)
                .Use(Matt, Soot)
                .Box(default, (2.1f, 0.02f, 1.4f));
        return Part.Body("Grill", m)
            .Solid((-1.1f, 0, -Radius), (1.1f, Rim, Radius))
            .With(
                new Part(lidName, lid, (0, Rim, -Radius))
                    .Solid((-1.1f, 0, 0), (1.1f, Radius + 0.1f, Radius * 2))
                    .Swings(opening, 0.8f, (-100, 0, 0)),
                Part.Spot((0, Rim + 0.04f, 0), scale: 0.7f)
            );
    }

    /// <summary>Its item lies in the neck hole, out of reach until the upper board is lifted.</summary>
    public static Part Pillory(string board, string opening, string closing)
    {
        // The height of the line where the two boards meet, which is also the middle of the neck
        // and wrist holes.
        const float Neck = 2.5f;
        var m = new ModelBuilder(Wood, Driftwood * 0.75f);
        m.Mirrored(() =>
            m.Board((1.75f, 1.7f, 0), (0.35f, 3.4f, 0.5f), 0.05f)
                .Board((1.75f, 0.12f, 0), (0.4f, 0.24f, 2), 0.04f)
                .FrontAndBack(() => m.Beam((1.75f, 0.2f, 0.85f), (1.75f, 1.3f, 0.15f), 0.2f, 0.2f))
        );
        // The lower board is the upper one rolled half a turn, so its half holes face up and
        // complete the circles.
        using (m.At((0, Neck, 0), roll: 180))
            Stock(m);
        m.Use(Metal, Iron).Chain((1.75f, 2.9f, 0.3f), (1.3f, 0.1f, 0.6f));
        var upper = new ModelBuilder();
        // Shifts the board so that its left end is at the origin, about which it swings by 62
        // degrees. The grip box reaches 0.45 below that origin and so encloses the item, which
        // lies 0.34 below it.
        using (upper.At((1.55f, 0, 0)))
            Stock(upper).Strap((-1.55f, 0.5f, 0.12f), 0.9f);
        // Between the posts it is no thicker than its boards, so that what sticks out of the neck hole is in reach.
        return Part.Body("Pillory", m)
            .Solid((-1.95f, 0, -0.25f), (-1.55f, Neck - 0.4f, 0.25f))
            .Solid((1.55f, 0, -0.25f), (1.95f, Neck - 0.4f, 0.25f))
            .Solid((-1.55f, 0, -0.11f), (1.55f, Neck - 0.4f, 0.11f))
            .With(
                new Part(board, upper, (-1.55f, Neck, 0))
                    .Gripped((0, -0.45f, -0.6f), (3.1f, 0.7f, 0.6f))
                    .Swings(opening, closing, 0.6f, (0, 0, 62)),
                Part.Spot((0, Neck - 0.34f, 0), (0, -80, 0), scale: 0.7f)
            );
    }

    /// <summary>A privy whose door has fallen in. A grate covers the hole in its bench.</summary>
    public static Part Outhouse(string grating)
    {
        const float Half = 2;
        const float Eaves = 5.2f;
        const float Seat = 1.2f;
        var m = new ModelBuilder(Planks, Red * 0.7f);
        // Made while the model is still empty, because Wall needs a body to add solids to. The
        // finished model is put in at the end.
        var body = Part.Body("Outhouse", m);
        // Back, two sides, two front strips and a lintel. They leave a doorway 2.4 wide and 4.7
        // high.
        foreach (
            var (from, to) in (ReadOnlySpan<(Point, Point)>)
                [
                    ((-Half, 0, -Half), (Half, Eaves, -Half + 0.15f)),
                    ((-Half, 0, -Half), (-Half + 0.15f, Eaves, Half)),
                    ((Half - 0.15f, 0, -Half), (Half, Eaves, Half)),
                    ((-Half, 0, Half - 0.15f), (-1.2f, Eaves, Half)),
                    ((1.2f, 0, Half - 0.15f), (Half, Eaves, Half)),
                    ((-1.2f, 4.7f, Half - 0.15f), (1.2f, Eaves, Half)),
                ]
        )
            Wall(from, to);
        m.FrontAndBack(() =>
            m.Extrude([(-Half, Eaves), (Half, Eaves), (0, Eaves + 1.1f)], 0.15f, (0, 0, Half - 0.08f))
        );
        m.Use(Wood, Cream * 0.8f)
            .Corners(() => m.Board((Half, Eaves / 2, Half), (0.25f, Eaves, 0.25f)))
            .Mirrored(() => m.Board((1.25f, 2.35f, Half), (0.2f, 4.7f, 0.22f)));
        m.Use(Matt, Soot)
            .Extrude(
                [(0, -0.25f), (0.26f, 0.08f), (0.15f, 0.22f), (0, 0.1f), (-0.15f, 0.22f), (-0.26f, 0.08f)],
                0.02f,
                (0, Eaves + 0.35f, Half + 0.01f)
            );
        // Each roof half starts 0.1 above the gable's peak and runs 0.5 out past the side wall,
        // dropping to just below the eaves.
        m.Use(Rust)
            .Mirrored(() => m.Beam((0, Eaves + 1.2f, 0), (Half + 0.5f, Eaves - 0.15f, 0), Half * 2 + 0.8f, 0.1f));

        // Four blocks make the bench and leave a hole 1.1 wide and 1.15 deep between them. Wall
        // draws in the current material, so Use has to come first.
        m.Use(Planks, Driftwood);
        Wall((-1.85f, 0, -1.85f), (-0.55f, Seat, -0.3f));
        Wall((0.55f, 0, -1.85f), (1.85f, Seat, -0.3f));
        Wall((-0.55f, 0, -0.45f), (0.55f, Seat, -0.3f));
        Wall((-0.55f, 0, -1.85f), (0.55f, Seat, -1.6f));
        m.Use(Earth, Damp * 2);
        // Fills the hole to 0.6 below the seat; the item spot lies on this surface.
        Wall((-0.55f, 0, -1.6f), (0.55f, Seat - 0.6f, -0.45f));
        m.Use(Matt, Ivory).Cylinder((-1.3f, Seat, -1), (-1.3f, Seat + 0.3f, -1), 0.16f);

        var grate = new ModelBuilder(Metal, Zinc);
        // The grate is drawn upright and then laid flat. Its slide of 1.2 is longer than the hole
        // is wide, so the bars end up clear of it.
        using (grate.At(default, pitch: -90))
            grate
                .Surround(default, 1.25f, 1.3f, 0.1f, 0.08f)
                .Repeat(5, (0.2f, 0, 0), () => grate.Box((-0.4f, 0, 0), (0.04f, 1.2f, 0.05f)));
        // Only now is everything drawn, so the model is built here and replaces the empty one,
        // while the solids gathered by Wall are kept.
        return (body with { Model = m.Build() }).With(
            new Part(grating, grate, (0, Seat + 0.04f, -1.02f)).Gripped(0.03f).Slides(grating, 0.9f, (1.2f, 0, 0)),
            Part.Spot((0, Seat - 0.6f, -1.15f), scale: 0.7f)
        );

        // Draws a block and makes the same box solid, so that what is seen and what blocks the way
        // stay alike. It reassigns the captured body, which therefore must not be read for the
        // result until the last call.
        void Wall(Point from, Point to)
        {
            m.Block(from, to);
            body = body.Solid(from, to);
        }
    }

    /// <summary>A stone with a ring in it, over the kerb of an old drain.</summary>
    public static Part Slab(string sliding)
    {
        const float Kerb = 0.7f;
        const float Silt = 0.3f;
        var m = new ModelBuilder(Brick);
        // Each kerb side stops 0.25 short of one corner, and the next side, a quarter turn on,
        // fills it. The blocks thus meet without overlapping.
        m.Around(4, () => m.Block((-1, 0, 0.75f), (0.75f, Kerb, 1)))
            .Use(Earth, Damp * 2)
            .Box((0, Silt / 2, 0), (1.6f, Silt, 1.6f));
        var stone = new ModelBuilder(Concrete)
            .Box((0, 0.11f, 0), (2.2f, 0.22f, 2.2f), 0.06f)
            .Use(Metal, Iron)
            .Torus((0, 0.26f, 0.1f), 0.24f, 0.045f)
            .Box((0, 0.26f, -0.14f), (0.14f, 0.12f, 0.14f));
        // The kerb is solid as four separate boxes round a low floor, which keeps the hollow open
        // for the item. The stone slides 1.85 aside, sinks by 0.15 and tilts by 24 degrees, which
        // brings its outer edge to about 0.1 above the ground.
        return Part.Body("Drain", m)
            .Solid((-1, 0, -1), (1, Silt, 1))
            .Solid((-1, 0, -1), (-0.75f, Kerb, 1))
            .Solid((0.75f, 0, -1), (1, Kerb, 1))
            .Solid((-1, 0, -1), (1, Kerb, -0.75f))
            .Solid((-1, 0, 0.75f), (1, Kerb, 1))
            .With(
                new Part(sliding, stone, (0, Kerb, 0)).Solid().Slides(sliding, 1.3f, (1.85f, -0.15f, 0), (0, 8, -24)),
                Part.Spot((0, Silt, 0))
            );
    }

    /// <summary>The trap through which the beetle is fed, about the middle of its hole. It is hinged on its -x side.</summary>
    public static Part MonsterHatch(float side, string opening)
    {
        // The leaf overlaps the hole by 0.2 on every side.
        var size = side + 0.4f;
        var m = new ModelBuilder();
        // Lays the upright leaf flat with its handle on top. The shift by half its size centres it
        // along z, while x still starts at the hinge.
        using (m.At((0, 0, size / 2), pitch: -90))
            m.LedgedLeaf(size, size, Driftwood).Handle((size - 0.35f, size / 2, 0.07f), 0.7f, 90);
        using (m.At((size / 2 - 0.1f, 0.08f, 0), yaw: 180, pitch: -90))
            m.Plaque(default, "DO NOT FEED", 0.36f, Yellow);
        return new Part("MonsterHatch").With(
            new Part("LuckaMonster", m, (-size / 2, 0.1f, 0)).Solid().Swings(opening, 1.1f, (0, 0, 112))
        );
    }

    private static ModelBuilder HalfDrum(ModelBuilder m, float radius)
    {
        // Turns the extrusion from z to x. The turn ends when the method returns, so calls chained
        // to the result are again in the caller's frame.
        using (m.At(default, yaw: 90))
        {
            m.Use(Enamel, Red * 0.75f).Extrude(Outline.Arc(0, 0, radius, 0, 180, 7), 2.2f);
            return m.Use(Rust)
                .FrontAndBack(() => m.Extrude(Outline.Arc(0, 0.005f, radius + 0.04f, 0, 180, 7), 0.08f, (0, 0, 0.45f)));
        }
    }

    /// <summary>One board of the pillory, with half holes for a neck and two wrists along its lower edge.</summary>
    private static ModelBuilder Stock(ModelBuilder m) =>
        m.Use(Wood, Driftwood)
            .Extrude(
                [
                    (-1.55f, 0),
                    .. Outline.Arc(-0.95f, 0, 0.17f, 180, 0, 4),
                    .. Outline.Arc(0, 0, 0.36f, 180, 0, 6),
                    .. Outline.Arc(0.95f, 0, 0.17f, 180, 0, 4),
                    (1.55f, 0),
                    (1.55f, 0.7f),
                    (-1.55f, 0.7f),
                ],
                0.22f
            );
}
