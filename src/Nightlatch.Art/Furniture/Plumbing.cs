/*
 * Builds the shapes and collision boxes of washroom fittings, a radiator and a floor drain. A
 * method that returns a Piece fills a ModelBuilder, whose material and tint hold until the next
 * Use or Tint, so the order of calls decides what a shape is made of. At and Scaled open a frame
 * that lasts to the end of its using scope. Both toilets start from Pan, while Tap and Valve
 * extend the builder to serve the basin, the bath and the shower.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>Bathroom fittings, radiators and drains.</summary>
public static class Plumbing
{
    /// <summary>A pan with its seat, under a high cistern with a pull chain.</summary>
    public static Piece Toilet()
    {
        var m = Pan(new(Porcelain, Ivory));
        m.Use(Wood, Walnut);
        // The scale moves the ring as well as shaping it: y 1.9 becomes 0.95 and the thickness 0.1
        // becomes 0.05, so the seat's underside rests on the pan's rim at 0.9.
        using (m.Scaled(1, 0.5f, 1.25f))
            m.Torus((0, 1.9f, 0.15f), 0.39f, 0.1f);
        m.Use(Enamel, Iron)
            .Taper((0, 3.7f, -0.55f), (1.1f, 0.4f), (1.3f, 0.5f), 0.7f)
            .Box((0, 4.43f, -0.55f), (1.38f, 0.07f, 0.5f));
        m.Use(Metal, Copper).Tube([(0, 3.7f, -0.68f), (0, 1, -0.68f), (0, 0.8f, -0.45f)], 0.06f, 5);
        m.Tint(Steel)
            .Tube([(0.6f, 4.3f, -0.5f), (0.85f, 4.3f, -0.5f), (0.85f, 2.8f, -0.5f)], 0.015f, 3)
            .Use(Porcelain, Ivory)
            .Ellipsoid((0.85f, 2.7f, -0.5f), (0.05f, 0.15f, 0.05f), 5);
        return new Piece("Toilet", m).Solid(1, 1, 1.6f);
    }

    /// <summary>A pan with a low tank.</summary>
    /// <param name="wear">Which of four: bare steel; stained enamel with a wooden lid; rusted, with squares of newspaper on a nail; scrubbed, with a tin cup on the tank.</param>
    public static Piece CellToilet(int wear = 0)
    {
        (Material, Color)[] pans =
        [
            (Metal, Steel),
            (Porcelain, Ivory * 0.7f),
            (Rust, Color.White),
            (Metal, Steel * 1.15f),
        ];
        // The remainder wraps larger numbers, so wear 5 gives 1, the stained porcelain. It must
        // not be negative, because C# keeps the sign and the index would fall outside the array.
        var m = Pan(new(pans[wear % 4].Item1, pans[wear % 4].Item2))
            .Use(Metal, wear % 4 == 2 ? Iron : Zinc)
            .Box((0, 1.3f, -0.6f), (1.1f, 1.1f, 0.4f), 0.06f)
            .Handle((0.3f, 1.65f, -0.4f), 0.25f);
        // The extras are placed by the tank, whose front is at z -0.4 and whose top is at y 1.85:
        // the nail starts on the front, the newspaper hangs 0.015 before it, and the mug stands on
        // top. Wear 0 adds nothing.
        switch (wear % 4)
        {
            case 1:
                m.Use(Wood, Walnut * 0.8f);
                using (m.At((0, 1.33f, -0.3f), pitch: -80))
                using (m.Scaled(1, 1.25f, 1))
                    m.Lathe([(0.44f, 0), (0.44f, 0.05f), (0, 0.05f)], 10);
                break;
            case 2:
                m.Use(Metal, Iron).Cylinder((-0.35f, 1.75f, -0.4f), (-0.35f, 1.75f, -0.32f), 0.02f, 3);
                using (m.At((-0.35f, 1.55f, -0.385f)))
                    m.Print(Prints.Newspaper, default, 0.3f, 0.36f);
                break;
            case 3:
                m.Mug((-0.25f, 1.85f, -0.6f), 200);
                break;
        }
        return new Piece("CellToilet", m).Solid(1, 1, 1.6f);
    }

    /// <summary>A wash basin on a pedestal, under a mirror cracked in the way of its seed, if it has one.</summary>
    public static Piece Basin(int? mirror)
    {
        var m = new ModelBuilder(Porcelain, Ivory)
            .Lathe([(0.3f, 0), (0.17f, 0.3f), (0.17f, 1.35f)], 7, (0, 0, -0.15f))
            .Box((0, 1.72f, -0.45f), (1.4f, 0.24f, 0.3f), 0.05f);
        // The profile climbs the outside, turns over the lip at 1.75 and comes down inside. The
        // second lathe starts on the ring where the first ends, so the bottom takes a darker tint
        // without a gap.
        using (m.Scaled(1.3f, 1, 1))
            m.Lathe([(0.15f, 1.28f), (0.45f, 1.45f), (0.58f, 1.75f), (0.5f, 1.75f), (0.36f, 1.52f)], 10)
                .Tint(Hessian * 0.8f)
                .Lathe([(0.36f, 1.52f), (0, 1.45f)], 10);
        m.Mirrored(() => m.Tap((0.3f, 1.84f, -0.45f), 0.18f));
        if (mirror is { } seed)
            m.Mirror(seed, (0, 3.2f, -0.56f), 1.2f, 1.5f)
                .Use(Enamel, Ivory)
                .Surround((0, 3.2f, -0.56f), 1.35f, 1.65f, 0.09f, 0.08f);
        return new Piece("Basin", m).Solid(1.4f, 1.75f, 1.15f);
    }

    /// <summary>A claw-footed tub along x, a third full of something dark.</summary>
    public static Piece Bath()
    {
        var m = new ModelBuilder(Porcelain, Ivory);
        m.Loft([
            Rim(0.62f, 0.3f),
            Rim(0.82f, 0.5f),
            Rim(0.92f, 1.3f),
            Rim(1, 1.36f),
            Rim(0.96f, 1.45f),
            Rim(0.86f, 1.38f),
            Rim(0.82f, 1.05f),
        ]);
        // The surface has a radius of 0.8 at y 0.88, where the sloping wall has about 0.786, so
        // its edge is buried in the wall and no gap shows.
        m.Tint(Hessian)
            .Loft([Rim(0.82f, 1.05f), Rim(0.78f, 0.85f)])
            .Tint(Blood * 0.8f)
            .Polygon([.. Rim(0.8f, 0.88f).Select(point => (Point)point)]);
        m.Use(Metal, Brass)
            .Corners(() =>
                m.Tube(
                    [(1.15f, 0.5f, 0.5f), (1.35f, 0.3f, 0.7f), (1.3f, 0.1f, 0.64f), (1.4f, 0, 0.74f)],
                    0.13f,
                    4,
                    0.07f
                )
            );
        m.FrontAndBack(() =>
        {
            using (m.At((-1.85f, 1.42f, 0.18f), yaw: 90))
                m.Tap(default, 0.25f);
        });
        return new Piece("Bath", m).Solid(3.9f, 1.45f, 1.9f);

        // Joins two half circles centred on x 1 and -1, so a radius of 1 gives a ring 4 long and 2
        // wide with straight sides. The order and number of points do not depend on the radius,
        // which lets the rings be lofted together.
        static Vector3[] Rim(float radius, float y) =>
            [
                .. Outline
                    .Arc(1, 0, radius, 90, -90, 5)
                    .Concat(Outline.Arc(-1, 0, radius, 270, 90, 5))
                    .Select(p => new Vector3(p.X, y, p.Y)),
            ];
    }

    /// <summary>A rose on a riser, for a wall, with the stain it has left.</summary>
    public static Piece Shower()
    {
        var m = new ModelBuilder(Metal, Zinc)
            .Tube([(0, 2.2f, 0.1f), (0, 5, 0.1f), (0, 5.25f, 0.4f), (0, 5.2f, 1), (0, 5, 1.1f)], 0.05f, 5)
            .Lathe([(0, 4.8f), (0.32f, 4.8f), (0.06f, 5.02f)], 8, (0, 0, 1.1f));
        m.Cylinder((-0.45f, 2.2f, 0.1f), (0.45f, 2.2f, 0.1f), 0.06f, 5)
            .Mirrored(() => m.Valve((0.42f, 2.2f, 0.28f), 0.14f));
        return new("Shower", m.Decal(Mark.Drips, Color.Hex(0x6A3C14), (0, 1.2f, 0.03f), 1.6f, 2.2f));
    }

    /// <summary>A cast-iron radiator, for a wall.</summary>
    public static Piece Radiator(int ribs = 10)
    {
        const float Pitch = 0.24f;
        // Half the distance from the first rib's axis to the last: 10 ribs give 9 * 0.24 / 2 =
        // 1.08, and a single rib gives 0.
        var half = (ribs - 1) * Pitch / 2;
        var m = new ModelBuilder(Enamel, Cream * 0.85f);
        m.Repeat(
            ribs,
            (Pitch, 0, 0),
            () =>
            {
                // The move is opened before the scale, so that the rib's place is not squashed
                // along with its shape. A rib is then at most 0.216 wide, which leaves a gap at a
                // pitch of 0.24.
                using (m.At((-half, 0, 0.3f)))
                using (m.Scaled(0.45f, 1, 1.2f))
                    m.Lathe([(0, 0.25f), (0.24f, 0.4f), (0.24f, 1.75f), (0, 1.9f)], 4);
            }
        );
        m.Repeat(2, (0, 1.15f, 0), () => m.Cylinder((-half, 0.5f, 0.3f), (half, 0.5f, 0.3f), 0.09f, 5, caps: false));
        m.Use(Metal, Copper)
            .Mirrored(() =>
                m.Tube([(half, 0.5f, 0.3f), (half + 0.25f, 0.48f, 0.3f), (half + 0.3f, 0, 0.3f)], 0.05f, 5)
            );
        return new Piece("Radiator", m).Solid((-half - 0.1f, 0, 0), (half + 0.1f, 1.9f, 0.5f));
    }

    /// <summary>A grating in the floor.</summary>
    public static Piece Drain()
    {
        var m = new ModelBuilder(Metal, Iron);
        // The pitch turns +z upwards, so the stain, plate and slots are drawn as if on a wall and
        // end up flat on the floor. The slots run from x -0.34 to 0.34.
        using (m.At((0, 0.02f, 0), pitch: -90))
            m.Decal(Mark.Stain, Damp, default, 3.2f, 3.2f)
                .Box(default, (1, 1, 0.05f))
                .Repeat(5, (0.17f, 0, 0), () => m.Recess((-0.34f, 0, 0.025f), 0.09f, 0.8f));
        return new("Drain", m);
    }

    /// <summary>A brass tap on a stem, with its spout towards +z.</summary>
    public static ModelBuilder Tap(this ModelBuilder m, Point at, float height)
    {
        using (m.At(at))
            return m.Use(Metal, Brass)
                .Tube(
                    [(0, 0, 0), (0, height, 0.02f), (0, height + 0.04f, 0.22f), (0, height - 0.08f, 0.32f)],
                    0.045f,
                    4
                )
                .Box((0, height + 0.07f, 0.04f), (0.04f, 0.12f, 0.04f))
                .Box((0, height + 0.14f, 0.04f), (0.24f, 0.04f, 0.05f));
    }

    /// <summary>A small spoked wheel that faces +z. It is never red: that is the hand wheel's colour.</summary>
    public static ModelBuilder Valve(this ModelBuilder m, Point at, float radius)
    {
        // The wheel is drawn lying flat with its stem below; the pitch stands it up and sends the
        // stem to the back. On the shower that takes the stem from z 0.28 to 0.08, into the pipe.
        using (m.At(at, pitch: 90))
            return m.Use(Metal, Brass)
                .Torus(default, radius, radius * 0.17f, 8, 3)
                .Box(default, (radius * 2, 0.03f, 0.04f))
                .Box(default, (0.04f, 0.03f, radius * 2))
                .Cylinder((0, -0.2f, 0), default, 0.035f, 4, caps: false);
    }

    /// <summary>
    /// Draws in the material that the caller gave the builder and leaves the tint at Damp, so a
    /// caller must choose a material again before it draws more.
    /// </summary>
    private static ModelBuilder Pan(ModelBuilder m)
    {
        m.Box((0, 0.45f, -0.5f), (0.5f, 0.9f, 0.5f), 0.06f);
        using (m.At((0, 0, 0.19f)))
        using (m.Scaled(1, 1, 1.25f))
            return m.Lathe(
                    [(0.34f, 0), (0.24f, 0.3f), (0.42f, 0.62f), (0.47f, 0.9f), (0.36f, 0.9f), (0.28f, 0.65f)],
                    10
                )
                .Tint(Damp)
                .Lathe([(0.28f, 0.65f), (0, 0.65f)], 10);
    }
}
