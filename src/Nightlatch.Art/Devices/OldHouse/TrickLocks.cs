/*
 * Builds locks that open by a remote, a shot, a tile puzzle or a pressure plate, along with the
 * boards, caskets and doors that go with them. The public methods return separate part trees, and
 * where one takes clip names, the caller chooses what the opening movements are called. TileFrame
 * and SecretNiche both hand a surface and a finished flap to Casket, which builds the box and
 * hinges the flap. Tile and PaintTiles must agree on how the picture is cut up, since one paints
 * the numerals and the other cuts out the cells.
 */
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>The Old House's locks that no key opens.</summary>
public static class TrickLocks
{
    /// <summary>
    /// Tiles along one edge of the picture. The frame's size and the board's offset in TileFrame
    /// are written for three, so they must change along with this.
    /// </summary>
    private const int PictureSide = 3;
    private const float TileSize = 0.5f;
    private const float CasketHalf = 0.85f;
    private const float CasketHeight = 0.85f;

    /// <summary>A staring eye, with a numeral in the corner of each tile.</summary>
    private static readonly Material TilePicture = new("TilePicture")
    {
        Texture = Canvas.Texture("TilePicture", 384, 384, PaintTiles),
        Gloss = 0.3f,
        Glow = 0.15f,
    };

    /// <summary>Stands in the middle of a doorway's outer face, with its bolt across the door.</summary>
    public static Part RemoteLock(string clip)
    {
        var m = new ModelBuilder(Enamel, Yellow * 0.8f).RivetedPlate((2, 2.8f, 0.2f), 1, 1.1f, 0.4f);
        m.Plaque((2, 2.6f, 0.4f), "REMOTE", 0.2f);
        m.Use(Metal, Steel)
            .Cylinder((2.3f, 3.3f, 0.2f), (2.4f, 4.6f, 0.3f), 0.02f, 4)
            .Sphere((2.4f, 4.6f, 0.3f), 0.05f, 5);
        // The bolt lies from x = 0.2 to 1.8 and slides to 1.3 to 2.9. Its depth, 0.15 to 0.29,
        // keeps it within the 0.4 deep housing that it passes through.
        var bolt = new ModelBuilder(Metal, Steel).Box(default, (1.6f, 0.26f, 0.14f), 0.04f);
        return Part.Body("RemoteLock", m)
            .With(
                new Part("Bolt", bolt, (1, 2.8f, 0.22f)).Slides(clip, 0.5f, (1.1f, 0, 0)),
                Snares.Pilot((2, 3.02f, 0.4f))
            );
    }

    /// <summary>Stands in the middle of a doorway's outer face: a bull's-eye beside the door, linked to a bolt.</summary>
    public static Part TargetLock(string plateFalling, string boltOpening)
    {
        // Shared by the plate and its collision box, so that the two stay in line.
        Point target = (-2.7f, 4.3f, 0.3f);
        var m = new ModelBuilder(Metal, Iron).RivetedPlate((-2.1f, 2.6f, 0.18f), 1.2f, 0.7f, 0.36f);
        m.Use(Metal, Iron).Cylinder((-2.5f, 2.9f, 0.15f), (-2.7f, 3.7f, 0.2f), 0.06f, 5);
        m.Plaque((-2.4f, 1.85f, 0), "SHOOT TO OPEN", 0.26f);
        var plate = new ModelBuilder();
        // Later rings are smaller and reach further forward, or the larger ones would hide them.
        // Radii run 0.7, 0.555, 0.41, 0.265 and 0.12, with red outermost and in the middle.
        for (var ring = 0; ring < 5; ring++)
            plate
                .Use(Enamel, ring % 2 == 0 ? Red : Ivory)
                .Cylinder(default, (0, 0, 0.05f + ring * 0.012f), 0.7f - ring * 0.145f, 16);
        var bolt = new ModelBuilder(Metal, Steel).Box(default, (1.7f, 0.28f, 0.14f), 0.04f);
        // "Target" is a sibling of the plate, not its child, so its collision box stays in place
        // when the plate falls. The bolt draws back towards -x, from -1.95 to -0.25 into -3.05 to
        // -1.35.
        return Part.Body("TargetLock", m)
            .With(
                new Part("Plate", plate, target).Slides(plateFalling, 0.25f, (0, -0.5f, 0.35f), (80, 0, 0)),
                new Part("Bolt", bolt, (-1.1f, 2.6f, 0.22f)).Slides(boltOpening, 0.6f, (-1.1f, 0, 0)),
                Part.Place("Target", target).Solid((-0.7f, -0.7f, -0.3f), (0.7f, 0.7f, 0.1f))
            );
    }

    /// <summary>A frame on the wall over a small casket. The tiles go in "Board", whose origin is the top left cell.</summary>
    public static Part TileFrame(string clip)
    {
        const float Middle = 3.3f;
        var m = new ModelBuilder(Wood, Walnut * 0.5f).Box((0, Middle, 0.05f), (1.6f, 1.6f, 0.1f));
        m.Tint(Mahogany).Surround((0, Middle, 0.12f), 1.94f, 1.94f, 0.21f, 0.24f);
        m.Extrude(
            [(-0.97f, 0), (0.97f, 0), (0.4f, 0.22f), (0, 0.45f), (-0.4f, 0.22f)],
            0.16f,
            (0, Middle + 0.97f, 0.1f)
        );
        // One tile up and one towards +x from the middle is the top left cell, because +x is on
        // the left of somebody facing the frame. The turn of 90 degrees is undone by the -90 in
        // Tile, so a tile keeping its own angles under the board faces outwards.
        var board = Part.Place("Board", (TileSize, Middle + TileSize, 0.12f), (90, 0, 0));
        var grate = new ModelBuilder(Metal, Brass).Surround(
            (0, CasketHeight / 2, 0),
            2 * CasketHalf,
            CasketHeight,
            0.07f,
            0.07f
        );
        // Five bars at steps of 0.28 from -0.56 end at 0.56, which centres them.
        grate.Repeat(5, (0.28f, 0, 0), () => grate.Cylinder((-0.56f, 0, 0), (-0.56f, CasketHeight, 0), 0.022f, 5));
        return Part.Body("TileFrame", m).With(board, Casket(clip, 1.45f, new(Wood, Mahogany), grate));
    }

    /// <summary>The tile that shows one cell of the picture, counted row by row.</summary>
    public static Part Tile(int number)
    {
        // Takes 0 to 8. Number 5 is column 2, row 1 (the whole-number division drops the rest), so
        // it shows the picture from (2/3, 1/3) to (1, 2/3). The part's name counts from one, like
        // the painted numeral: this one is "Tile6".
        var from = new Vector2(number % PictureSide, number / PictureSide) / PictureSide;
        var m = new ModelBuilder(Porcelain, Cream).Box(default, (TileSize - 0.01f, TileSize - 0.01f, 0.08f), 0.012f);
        // The tile's face is at z 0.04, and the picture lies 0.005 in front of it so that the
        // porcelain doesn't cover it.
        m.Use(TilePicture)
            .Picture((0, 0, 0.045f), TileSize - 0.035f, TileSize - 0.035f, from, from + Vector2.One / PictureSide);
        return new Part($"Tile{number + 1}", m) { Angles = new(-90, 0, 0) }.Gripped(0.005f);
    }

    /// <summary>A recess behind a stone front, for a wall.</summary>
    public static Part SecretNiche(string clip)
    {
        // Drawn upwards from y = 0, because Casket hinges the flap at its lower edge.
        var slab = new ModelBuilder(Stone, Grey).Box(
            (0, CasketHeight / 2, 0),
            (2 * CasketHalf, CasketHeight, 0.08f),
            0.02f
        );
        slab.Decal(Mark.Eye, Gold, (0, CasketHeight / 2, 0.05f), 0.8f, 0.8f);
        return Casket(clip, 2, new(Stone, Grey * 0.8f), slab);
    }

    /// <summary>Stands in the middle of a doorway's outer face.</summary>
    public static Part NailedPlanks()
    {
        var m = new ModelBuilder(Wood, Pine * 0.8f).Board(default, (3.5f, 0.5f, 0.12f), 0.02f).Use(Metal, Iron);
        m.Mirrored(() => m.Rivet((1.5f, 0.12f, 0.06f)).Rivet((1.45f, -0.12f, 0.06f)));
        return Part.Place("NailedPlanks", default).With(Plank(3.2f, 9), Plank(2, -13));

        // Both planks use the one model and differ in height and lean alone.
        Part Plank(float height, float lean) =>
            new Part("Plank", m, (0, height, 0.24f)) { Angles = new(0, 0, lean) }.Solid();
    }

    /// <summary>A slab with an eye cut into it.</summary>
    public static Part SlidingDoor(float width, float height)
    {
        var m = new ModelBuilder(Stone, Grey * 1.2f).Box((0, height / 2, 0), (width, height, 0.34f), 0.05f);
        m.FrontAndBack(() =>
        {
            // The bands sit 0.5 from the bottom and 0.5 from the top: at a height of 5 the step is
            // 4, which gives 0.5 and 4.5.
            m.Use(Metal, Iron)
                .Repeat(2, (0, height - 1, 0), () => m.RivetedPlate((0, 0.5f, 0.17f), width - 0.1f, 0.4f));
            m.Decal(Mark.Eye, Gold, (0, height * 0.55f, 0.18f), 2.4f, 2.4f);
        });
        return new Part("SlidingDoor", m) { ShapesPaths = false }.Solid();
    }

    /// <summary>It bears the sliding door's eye.</summary>
    public static Part PressurePlate()
    {
        var m = new ModelBuilder(Metal, Brass * 0.7f).Box((0, 0.01f, 0), (2.5f, 0.04f, 2.5f), 0.01f);
        // Has a builder and part of its own so that it can sink apart from the brass rim, and
        // carries its eye with it. The eye is laid flat 0.01 above the stone's top at 0.10.
        var stone = new ModelBuilder(Stone, Grey * 1.2f).Box((0, 0.04f, 0), (2.2f, 0.12f, 2.2f), 0.03f);
        using (stone.At((0, 0.11f, 0), pitch: -90))
            stone.Decal(Mark.Eye, Gold, default, 1.9f, 1.9f);
        return Part.Body("PressurePlate", m).With(new Part("Stone", stone));
    }

    /// <param name="m">Empty, with the surface of the box.</param>
    private static Part Casket(string clip, float sill, ModelBuilder m, ModelBuilder flap)
    {
        const float Depth = 0.7f;
        m.Block((-CasketHalf, 0, 0), (CasketHalf, CasketHeight, 0.06f))
            .Block((-CasketHalf, 0, 0), (CasketHalf, 0.08f, Depth))
            .Box((0, CasketHeight + 0.02f, Depth / 2), (2 * CasketHalf + 0.12f, 0.12f, Depth + 0.2f), 0.03f)
            .Mirrored(() => m.Block((CasketHalf - 0.08f, 0, 0), (CasketHalf, CasketHeight, Depth)));
        return new Part("Casket", m, (0, sill, 0)) { Fixed = true }
            .Niche((-CasketHalf, 0, 0), (CasketHalf, CasketHeight, Depth), 0.08f)
            .With(
                new Part("Flap", flap, (0, 0, Depth + 0.04f)).Solid().Swings(clip, 1, (170, 0, 0)),
                Part.Spot((0, 0.09f, 0.45f))
            );
    }

    private static void PaintTiles(Canvas c)
    {
        // Positions are fractions of the canvas, and later shapes cover earlier ones, so the order
        // matters: ground, rays, eye, numerals.
        c.Fill(Color.Hex(0x1F3550)).Disc(0.5f, 0.5f, 0.47f, Gold * 0.8f).Disc(0.5f, 0.5f, 0.44f, Color.Hex(0x6E1F24));
        for (var ray = 0; ray < 20; ray++)
        {
            // Twenty rays, 18 degrees apart, start at the centre; the eye painted next hides their
            // inner ends.
            var (sin, cos) = MathF.SinCos(ray * MathF.Tau / 20);
            c.Stroke(Gold, 0.012f, (0.5f, 0.5f), (0.5f + 0.42f * cos, 0.5f + 0.42f * sin));
        }
        c.Ellipse(0.5f, 0.5f, 0.39f, 0.23f, Soot).Ellipse(0.5f, 0.5f, 0.37f, 0.21f, Ivory);
        c.Disc(0.5f, 0.5f, 0.2f, Color.Hex(0x3C7A5A)).Disc(0.5f, 0.5f, 0.09f, Soot).Disc(0.55f, 0.45f, 0.025f, Ivory);
        for (var tile = 0; tile < PictureSide * PictureSide; tile++)
        {
            // The numeral sits a fifth of a cell in from the cell's edges. Tile 5 has u = 2.2 / 3
            // and v = 1.2 / 3, and shows "6".
            var (u, v) = ((tile % PictureSide + 0.2f) / PictureSide, (tile / PictureSide + 0.2f) / PictureSide);
            c.Disc(u, v, 0.052f, Soot).Disc(u, v, 0.047f, Cream).Text($"{tile + 1}", u, v, 0.06f, Soot);
        }
    }
}
