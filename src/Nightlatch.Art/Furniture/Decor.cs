/*
 * Models the things that furnish a room as pieces whose coordinates are worked out by hand. Each
 * call starts its own ModelBuilder, picks a material and tint, adds shapes, and wraps the result
 * in a named Piece, so no state passes between calls. What hangs on a wall has the wall at z = 0
 * and comes out towards +z, with its height given by y. An At scope moves or turns the shapes
 * added inside it and must close before shapes in the piece's own coordinates follow. Only pieces
 * that should stop the player add a Solid.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>What makes a room somebody's: pictures, clocks, rugs, curtains. All but the rugs and the tall pieces are for a wall.</summary>
public static class Decor
{
    /// <summary>A picture in a dark frame. Gilt is kept for the painting that is worth stealing.</summary>
    public static Piece Picture(Prints print, float width = 1.6f, float height = 2, float tilt = 0, float middle = 3.8f)
    {
        var m = new ModelBuilder(Wood, Walnut);
        // The scope puts the origin at the middle of the picture, so frame and print share one
        // centre and tilt together. Surround measures its outer size: for a width of 1.6 the dark
        // frame is 1.96 wide and leaves 1.64 open, and the inner strip, 1.66 wide outside and 1.56
        // inside, closes that gap and laps the edge of the print.
        using (m.At((0, middle, 0.06f), roll: tilt))
            m.Surround(default, width + 0.36f, height + 0.36f, 0.16f, 0.12f)
                .Tint(Pine)
                .Surround(default, width + 0.06f, height + 0.06f, 0.05f, 0.06f)
                .Print(print, default, width, height);
        return new("Picture", m);
    }

    /// <summary>A framed glass, cracked in the way of its seed. It hangs like a picture, and is known as one.</summary>
    public static Piece Mirror(int seed, float width, float height, float middle = 3.8f)
    {
        var m = new ModelBuilder(Wood, Walnut);
        using (m.At((0, middle, 0.06f)))
            m.Surround(default, width + 0.36f, height + 0.36f, 0.16f, 0.12f)
                .Tint(Brass * 0.8f)
                .Surround(default, width + 0.06f, height + 0.06f, 0.05f, 0.06f)
                .Mirror(seed, default, width, height);
        return new("Picture", m);
    }

    /// <summary>A sheet pinned up.</summary>
    public static Piece Poster(Prints print, float tilt = 3, float middle = 3.4f)
    {
        var m = new ModelBuilder();
        // The return value is worked out before the scope closes, so the sheet is added while the
        // tilt still holds.
        using (m.At((0, middle, 0.03f), roll: tilt))
            return new("Poster", m.Print(print, default, 1.2f, 1.5f));
    }

    /// <summary>An enamel plate with a word or two on it.</summary>
    public static Piece Sign(string text, float middle = 5.4f, bool warning = false)
    {
        var (ground, ink) = warning ? (Yellow, Soot * 0.5f) : (Color.Hex(0x24344A), Cream);
        return Plate("Sign", text, middle, 0.6f, 0.3f, ground, ink);
    }

    /// <summary>A smaller plate, dark on pale, that points the way rather than names the place.</summary>
    public static Piece Pointer(string text, float middle) =>
        Plate("Pointer", text, middle, 0.42f, 0.21f, Cream * 0.85f, Soot * 0.6f);

    /// <summary>
    /// Both kinds of plate have letters half as wide as the plate is high, and an end margin that
    /// scales with the height, so a pointer is a sign at 0.7 of its size.
    /// </summary>
    private static Piece Plate(
        string kind,
        string text,
        float middle,
        float height,
        float perLetter,
        Color ground,
        Color ink
    )
    {
        // Four letters on a sign give 0.3 * 4 + 0.5 = 1.7; on a pointer 0.84 + 0.35 = 1.19. The
        // margin keeps the width above zero even for an empty text, which the divisions below rely
        // on.
        var width = perLetter * text.Length + 0.5f * height / 0.6f;
        // The pixel width follows the plate's proportions, so the letters are not stretched. Ink
        // fills the whole face and the ground is laid over it, which leaves a border; dividing
        // 0.06 by the width keeps that border equally wide at the ends of short and long plates.
        // The kind is in the name because a sign and a pointer may bear the same text in different
        // colours.
        var face = Canvas.Texture(
            $"{kind} {text}",
            (int)(width / height * 48),
            48,
            c =>
                c.Fill(ink)
                    .Rect(0.06f / width, 0.1f, 1 - 0.06f / width, 0.9f, ground)
                    .Text(text, 0.5f, 0.5f, 0.5f, ink, 0.17f)
                    .Grime(0.35f)
        );
        var m = new ModelBuilder(Metal, Iron).Box((0, middle, 0.02f), (width, height, 0.04f));
        // Both kinds become a piece called "Sign"; the kind shows only in the name of the texture
        // and its material. The face stands 0.01 in front of the iron, whose front is at z = 0.04,
        // so the two do not flicker through each other.
        return new(
            "Sign",
            m.Use(new Material(face.Name) { Texture = face, Gloss = 0.3f }).Picture((0, middle, 0.05f), width, height)
        );
    }

    /// <summary>
    /// A framed board with four sheets pinned to it, high and low by turns.
    /// </summary>
    public static Piece NoticeBoard()
    {
        var m = new ModelBuilder(Matt, Hessian * 0.8f)
            .Box((0, 3.4f, 0.03f), (3.2f, 2, 0.06f))
            .Use(Wood, Oak)
            .Surround((0, 3.4f, 0.06f), 3.4f, 2.2f, 0.12f, 0.12f);
        Prints[] pinned = [Prints.Wanted, Prints.Letter, Prints.Newspaper, Prints.Calendar];
        for (var i = 0; i < pinned.Length; i++)
        {
            // Sheets are 0.75 wide but only 0.72 apart, so neighbours overlap; each lies 0.004
            // further out than the last to keep them off one plane. The hash depends only on i, so
            // the board looks the same each time: 0.5 hangs straight, 0 leans 7 degrees one way.
            using (m.At((1.1f - i * 0.72f, 3.7f - i % 2 * 0.6f, 0.08f + i * 0.004f), roll: 14 * Noise.Hash(i, 4) - 7))
                m.Print(pinned[i], default, 0.75f, 1);
        }
        return new("NoticeBoard", m);
    }

    public static Piece Clock(float middle = 5)
    {
        var m = new ModelBuilder(Wood, Walnut);
        // Lathe turns its profile of radius and height about the y axis, so the pitch lays that
        // axis along z and the heights become distances from the wall. The last point goes back
        // from 0.2 to 0.1, which sinks a dish behind the rim.
        using (m.At((0, middle, 0), pitch: 90))
            m.Lathe([(0.7f, 0), (0.68f, 0.16f), (0.58f, 0.2f), (0.54f, 0.1f)], 12);
        // The dial is added outside the turned scope, since it already faces the room. At z = 0.12
        // it lies just above the floor of the dish, and its radius of 0.58 runs into the sloping
        // rim, so no gap shows.
        return new("Clock", m.RoundPrint(Prints.ClockFace, (0, middle, 0.12f), 0.58f));
    }

    public static Piece LongcaseClock()
    {
        // Plinth, trunk and hood are stacked from the floor; the hood starts at 3.55, a little
        // below the trunk's top at 3.6.
        var m = new ModelBuilder(Wood, Mahogany)
            .Box((0, 0.6f, 0), (1.4f, 1.2f, 0.9f), 0.06f)
            .Box((0, 2.4f, 0), (1.05f, 2.4f, 0.7f))
            .Box((0, 4.2f, 0), (1.4f, 1.3f, 0.9f), 0.05f);
        m.Extrude(
                [(-0.78f, 4.85f), (0.78f, 4.85f), (0.78f, 5), (0.25f, 5.3f), (0, 5.1f), (-0.25f, 5.3f), (-0.78f, 5)],
                1
            )
            .Panel((0, 0.6f, 0.45f), 1.1f, 0.9f, Mahogany);
        // A surround of 0.9 by 2.1 with bars of 0.1 leaves 0.7 by 1.9 open, just the size of the
        // recess; change them together.
        m.Surround((0, 2.4f, 0.37f), 0.9f, 2.1f, 0.1f, 0.12f)
            .Recess((0, 2.4f, 0.35f), 0.7f, 1.9f)
            .RoundPrint(Prints.ClockFace, (0, 4.2f, 0.51f), 0.48f);
        // The brass disc ends 0.01 behind the dial and is 0.07 wider all round, so it shows as a
        // rim. The bob lies on the line of the leaning rod, as if stopped in mid-swing.
        m.Use(Metal, Brass)
            .Cylinder((0, 4.2f, 0.45f), (0, 4.2f, 0.5f), 0.55f, 12)
            .Beam((0, 3.35f, 0.39f), (0.08f, 2, 0.39f), 0.03f, 0.04f)
            .Cylinder((0.09f, 1.85f, 0.37f), (0.09f, 1.85f, 0.42f), 0.2f, 9);
        return new Piece("LongcaseClock", m).Solid(1.4f, 5, 0.9f);
    }

    public static Piece Rug(float width = 7, float depth = 5, Color? dye = null)
    {
        // The class name is needed here, because a bare Rug would mean this method.
        var m = new ModelBuilder(Surfaces.Rug, dye);
        // Picture stands upright, so the pitch lays it face up, with its height running along z,
        // 0.03 above the floor.
        using (m.At((0, 0.03f, 0), pitch: -90))
            return new("Rug", m.Picture(default, width, depth));
    }

    /// <summary>A ragged pair, tied back from a window of the given width.</summary>
    public static Piece Curtains(float width = 3, float top = 5.8f, float bottom = 1.2f, Color? color = null)
    {
        // The outer edge goes 0.6 beyond the window on each side: 2.1 from the middle for a width
        // of 3.
        var edge = width / 2 + 0.6f;
        var m = new ModelBuilder(Metal, Brass)
            .Cylinder((-edge - 0.2f, top, 0.3f), (edge + 0.2f, top, 0.3f), 0.05f, 5)
            .Use(Cloth, color ?? Wine);
        m.Mirrored(() =>
            m.Sheet(
                12,
                5,
                (u, v) =>
                {
                    // The spread is how far the cloth reaches inwards at height v, from 0 at the
                    // hem to 1 at the rod. Both branches give 0.55 at the tie, v = 0.4, so there
                    // is no step. The root widens the cloth quickly above it, up to 1.575 for an
                    // edge of 2.1, and the test keeps its argument positive.
                    var spread =
                        v > 0.4f ? float.Lerp(0.55f, edge * 0.75f, MathF.Sqrt((v - 0.4f) / 0.6f)) : 0.85f - v * 0.75f;
                    // Only the lowest row is raised, by a different amount for each of the 12
                    // columns, which makes the hem ragged.
                    var hem = v == 0 ? 0.35f * Noise.Hash((int)(u * 12)) : 0;
                    // The outer edge, u = 1, stays straight. Three folds run across in 12 columns,
                    // four to a fold, and keep z between 0.18 and 0.42, clear of the wall.
                    return (
                        edge - (1 - u) * spread,
                        float.Lerp(bottom, top, v) + hem,
                        0.3f + 0.12f * MathF.Cos(u * 6 * MathF.PI)
                    );
                }
            )
        );
        return new("Curtains", m);
    }

    /// <summary>A hospital screen of three panels.</summary>
    public static Piece Screen()
    {
        var m = new ModelBuilder(Enamel, Ivory);
        for (var i = -1; i <= 1; i++)
        {
            // Opposite turns make a zigzag. A half panel of 0.72 reaches 0.66 along x at 24
            // degrees, so panels 1.35 apart nearly touch, and the poles fill the gap. The scope
            // ends with each pass, so the turns do not add up.
            using var panel = m.At((i * 1.35f, 0, 0), yaw: i == 0 ? 24 : -24);
            m.Tube(
                [
                    (-0.72f, 0, 0),
                    (-0.72f, 3.7f, 0),
                    (-0.6f, 3.82f, 0),
                    (0.6f, 3.82f, 0),
                    (0.72f, 3.7f, 0),
                    (0.72f, 0, 0),
                ],
                0.04f,
                4
            );
            m.Use(Cloth, Sage)
                .Sheet(10, 1, (u, v) => (u * 1.36f - 0.68f, 0.5f + v * 3.25f, 0.05f * MathF.Cos(u * 5 * MathF.PI)));
        }
        return new Piece("Screen", m).Solid(4, 3.8f, 0.6f);
    }

    /// <summary>A stone chimney piece with embers in it.</summary>
    public static Piece Fireplace()
    {
        var m = new ModelBuilder(Concrete)
            .Box((0, 0.05f, 0.8f), (4.4f, 0.1f, 1.6f))
            .Box((0, 2.45f, 0.45f), (3.8f, 0.7f, 0.9f));
        // The brick back is 2.5 wide and the jambs stand 2.4 apart, so its edges are hidden behind
        // them.
        m.Mirrored(() => m.Box((1.55f, 1.05f, 0.48f), (0.7f, 2.1f, 0.96f), 0.06f))
            .Use(Brick, Color.Grey(0.3f))
            .Box((0, 1.05f, 0.05f), (2.5f, 2.1f, 0.1f));
        m.Use(Wood, Walnut)
            .Board((0, 2.88f, 0.55f), (4.3f, 0.16f, 1.1f), 0.04f)
            .Tint(Soot * 1.5f)
            .Mirrored(() => m.Cylinder((0.7f, 0.25f, 0.7f), (-0.3f, 0.55f, 0.35f), 0.15f, 6));
        m.Use(Metal, Iron)
            .Repeat(7, (0.3f, 0, 0), () => m.Taper((-0.9f, 0.1f, 0.95f), (0.07f, 0.07f), (0.02f, 0.02f), 0.6f))
            .Box((0, 0.4f, 0.95f), (2, 0.05f, 0.05f));
        m.Use(Glow, Color.Hex(0xF06018)).Repeat(5, (0.28f, 0, 0), () => m.Sphere((-0.56f, 0.16f, 0.6f), 0.19f, 4));
        // Top and the solid end at 2.96, the upper face of the shelf. The solid stops at z = 1, so
        // the hearth slab in front does not block anyone. The light stands before the bars, and
        // does not depend on the mains.
        return new Piece("Fireplace", m) { Top = 2.96f }
            .Solid((-1.9f, 0, 0), (1.9f, 2.96f, 1))
            .With(new Light(new(0, 0.9f, 1.3f), Color.Hex(0xFF7830), 0.7f, 12, 0, OnMains: false, Flicker: 0.4f));
    }

    /// <summary>A row of pegs with a greatcoat on one of them.</summary>
    public static Piece CoatHooks()
    {
        var m = new ModelBuilder(Wood, Oak).Board((0, 3.8f, 0.04f), (2.8f, 0.3f, 0.08f));
        m.Repeat(4, (0.7f, 0, 0), () => m.Knob((-1.05f, 3.8f, 0.08f))).Use(Cloth, Blue * 0.5f);
        // The coat is turned round and then flattened: a radius of 0.62 becomes 0.22 deep, which
        // just clears the wall from z = 0.22. It hangs under the third peg, at x = 0.35.
        using (m.At((0.35f, 0, 0.22f)))
        using (m.Scaled(1, 1, 0.35f))
            m.Lathe([(0.62f, 1.2f), (0.46f, 2.4f), (0.5f, 3.35f), (0.18f, 3.65f), (0.2f, 3.85f), (0, 3.8f)])
                .Mirrored(() => m.Tube([(0.4f, 3.4f, 0.1f), (0.6f, 2.8f, 0.2f), (0.58f, 1.95f, 0.4f)], 0.17f, 5));
        // The buttons come after both scopes have closed, so they stay round and use the piece's
        // own coordinates.
        return new(
            "CoatHooks",
            m.Use(Metal, Brass).Repeat(4, (0, 0.3f, 0), () => m.Sphere((0.35f, 2.3f, 0.4f), 0.04f, 4))
        );
    }

    /// <summary>Two wrist irons on chains.</summary>
    public static Piece Shackles()
    {
        var m = new ModelBuilder(Metal, Iron * 1.3f);
        m.Mirrored(() =>
        {
            m.Box((0.8f, 4.2f, 0.04f), (0.34f, 0.34f, 0.08f)).Chain((0.8f, 4.2f, 0.14f), (0.74f, 2.9f, 0.14f));
            // A torus lies flat until it is pitched upright. Its centre is one radius, 0.18, below
            // the chain's end at 2.9, so the ring meets the last link.
            using (m.At((0.74f, 2.72f, 0.14f), pitch: 90))
                m.Torus(default, 0.18f, 0.05f, 8);
        });
        return new("Shackles", m);
    }

    /// <summary>
    /// The arm sits 0.02 further out than the upright, so their fronts do not share a plane where
    /// they cross.
    /// </summary>
    public static Piece Cross(float middle = 4.4f) =>
        new(
            "Cross",
            new ModelBuilder(Wood, Walnut)
                .Board((0, middle, 0.06f), (0.22f, 2.2f, 0.12f), 0.03f)
                .Board((0, middle + 0.45f, 0.08f), (1.3f, 0.22f, 0.12f), 0.03f)
        );
}
