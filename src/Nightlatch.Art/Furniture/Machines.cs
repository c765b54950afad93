/*
 * Builds large props and wall fittings, each method filling a ModelBuilder and wrapping it in a
 * Piece. Fronts face +z, and things for a wall have it at z 0. The drawn shape and the solid boxes
 * are given separately, so a change to one must be carried over to the other by hand. Only the
 * boiler carries a light. The piano's keys come from one helper, which draws them either into the
 * piano or into a model of their own.
 */
using Nightlatch.Art.Devices;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>Plant and equipment that is only there to be looked at.</summary>
public static class Machines
{
    /// <summary>A riveted boiler with a fire behind its door, and a flue up to the ceiling.</summary>
    public static Piece Boiler(float ceiling = 6.5f)
    {
        // The flue and both side pipes are drawn up to the ceiling, which must be above 5.1, where
        // the flue's collar ends, or the profile would fold back on itself.
        var m = new ModelBuilder(Brick).Box((0, 0.25f, 0), (3.6f, 0.5f, 3.6f));
        m.Use(Rust).Lathe([(1.6f, 0.5f), (1.6f, 4), (1.25f, 4.6f), (0.5f, 4.9f), (0.45f, 5.1f), (0.45f, ceiling)], 12);
        // Two bands, 1.4 apart, stand 0.06 out from the drum. The upper one ends at 2.6 + 1.4 = 4,
        // just where the drum starts to narrow, and the rivets match the twelve sides.
        m.Use(Metal, Iron)
            .Repeat(
                2,
                (0, 1.4f, 0),
                () =>
                    m.Lathe([(1.6f, 2.3f), (1.66f, 2.35f), (1.66f, 2.55f), (1.6f, 2.6f)], 12)
                        .Around(12, () => m.Cone((0, 2.45f, 1.58f), (0, 2.45f, 1.68f), 0.08f, 0, 4, caps: false))
            );
        m.Box((0, 1.35f, 1.5f), (1.6f, 1.3f, 0.6f), 0.08f).Handle((0.62f, 1.35f, 1.8f), 0.5f, 90);
        m.Gauge((0.35f, 3.2f, 1.56f), 0.32f).Gauge((-0.35f, 3.1f, 1.56f), 0.22f, -60);
        m.Use(Metal, Copper)
            .Mirrored(() =>
                m.Tube([(1.4f, 3.1f, 0.3f), (2, 3.1f, 0.3f), (2.2f, 3.35f, 0.3f), (2.2f, ceiling, 0.3f)], 0.15f)
                    .Valve((2.2f, 4, 0.62f), 0.24f)
            );
        // Five glowing slits, just in front of the door's face at z 1.8 so that the two surfaces
        // do not coincide.
        m.Use(Glow, Color.Hex(0xFF7A20)).Repeat(5, (0.2f, 0, 0), () => m.Picture((-0.45f, 1.35f, 1.815f), 0.1f, 0.65f));
        return new Piece("Boiler", m)
            .Solid(3.6f, 4.8f, 3.6f)
            .With(new Light(new(0, 1.35f, 2.4f), Color.Hex(0xFF7830), 0.9f, 13, 0, OnMains: false, Flicker: 0.35f));
    }

    /// <summary>A sloping console of dials and lamps, under a row of dead screens.</summary>
    public static Piece ControlDesk(float width = 5)
    {
        var m = new ModelBuilder(Enamel, Grey);
        // The side view is drawn in x and y and extruded to the width. The turn brings its +x
        // round to +z, the front, and lays the width along x.
        using (m.At(default, yaw: -90))
            m.Extrude(
                [(-1, 0), (0.5f, 0), (0.5f, 1.3f), (1, 1.45f), (1, 1.6f), (0.4f, 1.6f), (-0.3f, 2.2f), (-1, 2.2f)],
                width
            );
        // A width of 5 gives three bays, at x -1.6, 0 and 1.6. The division is cut to a whole
        // number, so a desk narrower than 1.6 has none.
        var bays = (int)(width / 1.6f);
        for (var bay = 0; bay < bays; bay++)
        {
            var x = (bay - (bays - 1) / 2f) * 1.6f;
            m.Use(Enamel, Cream * 0.8f)
                .Box((x, 2.78f, -0.55f), (1.4f, 1.15f, 0.9f), 0.08f)
                .Repeat(4, (0, 0.14f, 0), () => m.Recess((x, 0.4f, 0.5f), 1, 0.05f));
            // The glass stands 0.03 out from its casing, whose face is at z -0.1.
            m.Use(Bulb, Color.Hex(0x2C5440)).Box((x, 2.8f, -0.14f), (1.1f, 0.85f, 0.14f), 0.06f);
            // The frame sits in the middle of the slope, which falls 0.6 over 0.7, or 40.6 degrees
            // from level; an upright face must therefore lean back by 90 - 40.6 = 49.4. It is
            // released at the end of each bay, so the next one starts level.
            using var sloped = m.At((x, 1.9f, 0.05f), pitch: -49.4f);
            m.Gauge((0.45f, 0.1f, 0), 0.22f, bay * 50 - 50);
            for (var i = 0; i < 4; i++)
            {
                // The red lamp shifts from bay to bay: the first has it at i 0 and 3, the second
                // at 2, the third at 1.
                m.Use(Bulb, Color.Hex((bay + i) % 3 == 0 ? 0xE84028 : 0x68C060))
                    .Box((-i * 0.2f, 0.2f, 0), (0.1f, 0.1f, 0.08f));
                // The levers alternate: for even i the tip is 0.08 below its foot, for odd i 0.08
                // above.
                m.Use(Metal, Steel)
                    .Cone((-i * 0.2f, -0.12f, 0), (-i * 0.2f, i % 2 * 0.16f - 0.2f, 0.16f), 0.02f, 0.035f, 4);
            }
        }
        // The low box covers the whole desk, and a second one the rear half up to 3.3, where the
        // screens are. The spot is on the flat ledge in front of the slope.
        return new Piece("ControlDesk", m) { Top = 1.6f }
            .Solid(width, 1.6f, 2)
            .Solid((-width / 2, 0, -1), (width / 2, 3.3f, 0))
            .Spot((0, 1.6f, 0.7f));
    }

    /// <summary>
    /// A fuse box with conduits, for a wall. Its door is screwed shut and has no handle, so that it does not look as if
    /// it opened, nor like the mains switch that does work.
    /// </summary>
    public static Piece FuseBox(float ceiling = 6.5f)
    {
        var m = new ModelBuilder(Enamel, Grey)
            .Box((0, 3.3f, 0.2f), (1.3f, 1.7f, 0.4f), 0.04f)
            .Box((0, 3.3f, 0.41f), (1.1f, 1.5f, 0.04f));
        m.Use(Metal, Steel)
            .Repeat(2, (0.9f, 0, 0), () => m.Rivet((-0.45f, 2.68f, 0.43f)).Rivet((-0.45f, 3.92f, 0.43f)));
        // The sign is 0.01 in front of the door plate at z 0.43. The conduits start at 4.1, inside
        // the box, whose top is at 4.15, so their open ends are hidden.
        m.Print(Prints.Danger, (-0.05f, 3.45f, 0.44f), 0.6f, 0.6f)
            .Use(Metal, Iron)
            .Repeat(
                3,
                (0.3f, 0, 0),
                () => m.Cylinder((-0.3f, 4.1f, 0.1f), (-0.3f, ceiling, 0.1f), 0.05f, 4, caps: false)
            );
        return new("FuseBox", m);
    }

    public static Piece Generator()
    {
        var m = new ModelBuilder(Metal, Iron);
        // The six fins are larger than the engine block drawn later, 1.2 by 1 against 0.9 by 0.7,
        // so their edges stick out of it all round.
        m.FrontAndBack(() => m.Box((0, 0.15f, 0.7f), (3.6f, 0.3f, 0.2f)))
            .Repeat(6, (0, 0.13f, 0), () => m.Box((0.7f, 1.45f, 0), (1.2f, 0.05f, 1)));
        m.Tube([(1, 1.8f, -0.4f), (1, 1.9f, -0.75f), (1, 3.2f, -0.75f)], 0.1f, 5);
        m.Use(Enamel, Green)
            .Box((0.7f, 0.85f, 0), (1.6f, 1.1f, 1.3f), 0.12f)
            .Box((0.7f, 1.75f, 0), (0.9f, 0.9f, 0.7f), 0.06f)
            .Cylinder((-1.6f, 0.95f, 0), (-0.1f, 0.95f, 0), 0.68f, 10);
        m.Tint(Red * 0.8f)
            .Cylinder((-1.4f, 1.9f, 0), (-0.2f, 1.9f, 0), 0.32f)
            .Gauge((1, 0.95f, 0.65f), 0.22f)
            .Print(Prints.Danger, (0.35f, 0.9f, 0.66f), 0.5f, 0.5f);
        // The box stops at the block's top; the exhaust, which rises to 3.2, is not solid.
        return new Piece("Generator", m).Solid(3.6f, 2.2f, 1.8f);
    }

    /// <summary>A stand with a bag of blood.</summary>
    public static Piece DripStand()
    {
        var m = new ModelBuilder(Metal, Steel)
            .Cylinder((0, 0.2f, 0), (0, 4, 0), 0.03f, 4)
            .Tube([(-0.35f, 4.05f, 0), (-0.3f, 3.95f, 0), (0.3f, 3.95f, 0), (0.35f, 4.05f, 0)], 0.02f, 3);
        m.Around(4, () => m.Cylinder((0, 0.25f, 0), (0, 0.02f, 0.5f), 0.03f, 4, caps: false));
        m.Use(Porcelain, Blood * 1.4f)
            .Cushion((0.28f, 3.6f, 0), (0.34f, 0.6f, 0.14f), 0.06f)
            .Tube([(0.28f, 3.3f, 0), (0.3f, 2.2f, 0.1f), (0.45f, 1.6f, 0.2f), (0.55f, 1.9f, 0.3f)], 0.014f, 3);
        return new("DripStand", m);
    }

    /// <summary>A horn loudspeaker, high on a wall.</summary>
    public static Piece Loudspeaker(float height = 5.6f)
    {
        var m = new ModelBuilder(Enamel, Grey).Box((0, height, 0.08f), (0.4f, 0.5f, 0.16f));
        // The horn is turned on the y axis. A pitch of 90 would aim it straight out from the wall,
        // and the other 20 tip it downwards. The iron cone runs from the rim back inside, as its
        // dark throat.
        using (m.At((0, height, 0.1f), pitch: 110))
            m.Lathe([(0.16f, 0), (0.16f, 0.3f), (0.24f, 0.6f), (0.5f, 0.9f)], 9)
                .Tint(Iron)
                .Lathe([(0.5f, 0.9f), (0, 0.4f)], 9);
        return new("Loudspeaker", m);
    }

    /// <summary>An upright piano.</summary>
    /// <param name="keys">False for a piano whose keys are a model of their own, from <see cref="PianoKeys"/>.</param>
    public static Piece Piano(bool keys = true)
    {
        var m = new ModelBuilder(Wood, Walnut * 0.75f)
            .Box((0, 1.4f, -0.35f), (3.6f, 2.8f, 0.9f))
            .Board((0, 2.85f, -0.32f), (3.75f, 0.1f, 1.05f), 0.03f)
            .Board((0, 1.42f, 0.42f), (3.6f, 0.2f, 0.75f));
        m.Mirrored(() =>
            m.TurnedLeg(1.65f, 0.62f, 1.35f, 0.12f)
                .Box((1.7f, 1.62f, 0.42f), (0.2f, 0.24f, 0.75f), 0.06f)
                .Panel((0.85f, 2.25f, 0.11f), 1.5f, 0.85f, Walnut)
        );
        m.Print(Prints.Letter, (0, 2.1f, 0.2f), 0.55f, 0.7f)
            .Use(Metal, Brass)
            .Mirrored(() => m.Box((0.2f, 0.12f, 0.25f), (0.1f, 0.04f, 0.4f)));
        // Without them the key bed stays bare, and the model from PianoKeys fits there with no
        // offset.
        if (keys)
            Keys(m);
        return new Piece("Piano", m) { Top = 2.9f }
            .Solid(3.6f, 1.6f, 1.6f)
            .Solid((-1.8f, 0, -0.8f), (1.8f, 2.9f, 0.1f));
    }

    /// <summary>The keyboard of a <see cref="Piano"/>, in the piano's own coordinates.</summary>
    public static ModelBuilder PianoKeys() => Keys(new ModelBuilder());

    /// <summary>
    /// Sets the material itself before drawing, since PianoKeys passes a builder that has none
    /// chosen.
    /// </summary>
    private static ModelBuilder Keys(ModelBuilder m)
    {
        for (var key = 0; key < 22; key++)
        {
            var x = 1.52f - key * 0.145f;
            // Needed for each key, because the black key before it leaves the dark tint set.
            m.Use(Porcelain, Cream).Box((x, 1.55f, 0.5f), (0.13f, 0.07f, 0.52f));
            // A black key sits between this white key and the next one towards -x. Leaving out 2
            // and 6 in every seven gives groups of two and three; the last key, 21, has no
            // neighbour and would have one hanging off the end.
            if (key % 7 is not (2 or 6) && key < 21)
                m.Tint(Soot).Box((x - 0.072f, 1.61f, 0.4f), (0.08f, 0.06f, 0.32f));
        }
        return m;
    }
}
