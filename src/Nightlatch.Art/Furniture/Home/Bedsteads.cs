/*
 * Models two beds, a coffin with a separate lid, and a cradle, pairing each drawn shape with the
 * boxes that make it solid. A method draws into a ModelBuilder, whose material stays in use until
 * the next Use, then wraps it in a Piece and adds Solid boxes by hand, so a changed size often
 * needs its box changed too. The beds draw their own frames and leave slats, bedding, main solid
 * and feet to Made. The coffin and its lid share an outline, strap positions and a hinge point,
 * which keeps them in line when the lid is shut.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>Beds that stand high enough to lie under, and other places of rest. A bed's head is at -z.</summary>
public static class Bedsteads
{
    /// <summary>
    /// Centred on z = 0, so the head is at -2.4 and the foot at 2.4.
    /// </summary>
    public const float Length = 4.8f;

    /// <summary>The clear height under a bed.</summary>
    public const float Clearance = 1.05f;

    /// <summary>
    /// 1.65, about where the bedding lies; the solid of a made bed ends 0.05 above it.
    /// </summary>
    private const float Top = Clearance + 0.6f;

    /// <summary>Where the cover hangs down to.</summary>
    private const float Hem = Clearance - 0.15f;

    /// <summary>A bedstead of tubes and knobs.</summary>
    public static Piece Tubular(Color metal, Color cover, float width = 3.2f)
    {
        var x = width / 2;
        var m = new ModelBuilder(Metal, metal);
        // Head and foot differ only in z and height, so one body draws both. The solids below
        // repeat 3.3 and 2.35 as literals and must follow any change here; their extra 0.26 is the
        // knob, centred 0.1 above the post with a radius of 0.16.
        foreach (var (z, top) in new[] { (-Length / 2, 3.3f), (Length / 2, 2.35f) })
        {
            m.Mirrored(() => m.Cylinder((x, 0, z), (x, top, z), 0.08f, 6).Sphere((x, top + 0.1f, z), 0.16f, 6));
            m.Tube(
                [
                    (-x, top - 0.35f, z),
                    (-x / 2, top - 0.1f, z),
                    (0, top, z),
                    (x / 2, top - 0.1f, z),
                    (x, top - 0.35f, z),
                ],
                0.05f,
                5
            );
            // Seven bars set width / 8 apart leave eight equal gaps: at a width of 3.2 they stand
            // from -1.2 to 1.2 in steps of 0.4. They start at Clearance to keep the space under
            // the bed open.
            m.Repeat(
                7,
                (width / 8, 0, 0),
                () => m.Cylinder((width / 8 - x, Clearance, z), (width / 8 - x, top - 0.45f, z), 0.03f, 4, caps: false)
            );
            m.Cylinder((-x, top - 0.45f, z), (x, top - 0.45f, z), 0.04f, 5);
        }
        // The rails at the head and the foot answer an aim at them, above the gap under the bed.
        return Made(m, width, cover)
            .Solid((-x - 0.1f, Hem, -Length / 2 - 0.1f), (x + 0.1f, 3.3f + 0.26f, -Length / 2 + 0.1f))
            .Solid((-x - 0.1f, Hem, Length / 2 - 0.1f), (x + 0.1f, 2.35f + 0.26f, Length / 2 + 0.1f));
    }

    /// <summary>Four turned posts under a canopy, with drapes at the head.</summary>
    public static Piece FourPoster(Color cover)
    {
        const float Width = 3.8f,
            X = Width / 2,
            Z = Length / 2,
            Tester = 5.5f;
        var m = new ModelBuilder(Wood, Walnut * 0.8f).Panel((0, 2.3f, -Z), Width, 2.2f, Walnut);
        m.Corners(() =>
            m.Lathe(
                [(0.1f, 0), (0.17f, 0.9f), (0.12f, 1.7f), (0.21f, 2.1f), (0.08f, 2.6f), (0.13f, 2.8f), (0.07f, Tester)],
                6,
                (X, 0, Z)
            )
        );
        m.Taper((0, Tester, 0), (Width + 0.2f, Length + 0.2f), (Width + 0.45f, Length + 0.4f), 0.25f)
            .Use(Cloth, cover * 0.8f);
        // Here v runs from the canopy down to the lower edge of the swag. Eighteen steps give each
        // of the three scallops six, so its ends and its lowest point all fall on a vertex.
        m.FrontAndBack(() => m.Sheet(18, 1, (u, v) => (u * Width - X, Tester - v * Swag(u), Z + 0.12f)));
        m.Mirrored(() =>
            m.Sheet(18, 1, (u, v) => (X + 0.12f, Tester - v * Swag(u), u * Length - Z))
                .Sheet(
                    10,
                    4,
                    (u, v) => (X + 0.1f * MathF.Cos(u * 16), 0.9f + v * 4.5f, u * (0.5f + v * v * 1.5f) - Z + 0.15f)
                )
        );
        // Made adds the bedding to the same builder and wraps it up, so posts, canopy and drapes
        // must be drawn before this call. The canopy's solid starts 0.7 below Tester, the deepest
        // that Swag hangs.
        var bed = Made(m, Width, cover)
            .Solid((-X, Hem, -Z - 0.1f), (X, 3.4f, -Z + 0.1f))
            .Solid((-X - 0.25f, Tester - 0.7f, -Z - 0.2f), (X + 0.25f, Tester + 0.25f, Z + 0.2f));
        foreach (var side in (float[])[-1, 1])
        {
            // The drapes gather toward the head as they fall: each band is solid as far as the drape reaches at its foot.
            foreach (var (low, high) in new[] { (Top, 2.4f), (2.4f, 3.2f), (3.2f, 4.2f), (4.2f, Tester) })
            {
                // Undoes the drape's height formula, 0.9 + v * 4.5, to find v at the foot of the
                // band. For the band from 2.4, v is 1/3 and the drape reaches 0.5 + 1.5 / 9, about
                // 0.67; for the one from 4.2 it reaches about 1.31. A change to the drape's sheet
                // must be repeated here.
                var v = (low - 0.9f) / 4.5f;
                bed = bed.Solid(
                    (side * (X - 0.1f), low, -Z + 0.15f),
                    (side * (X + 0.12f), high, -Z + 0.15f + 0.5f + v * v * 1.5f)
                );
            }
            // For a side of -1 the first corner has the larger x, so this relies on Solid taking
            // opposite corners in either order.
            foreach (var end in (float[])[-1, 1])
                bed = bed.Solid(
                    (side * (X - 0.14f), 0, end * (Z - 0.14f)),
                    (side * (X + 0.14f), Tester, end * (Z + 0.14f))
                );
        }
        return bed;

        // The drop is 0.35 where u is 0, 1/3, 2/3 or 1, and 0.7 halfway between.
        static float Swag(float u) => 0.35f + 0.35f * MathF.Abs(MathF.Sin(u * 3 * MathF.PI));
    }

    /// <summary>A lined coffin on trestles, lying along x. Its lid is a piece of its own, hinged at <see cref="CoffinHinge"/>.</summary>
    public static Piece OpenCoffin()
    {
        var m = new ModelBuilder(Wood, Driftwood * 0.8f);
        m.Mirrored(() =>
            m.Board((1.3f, 0.6f, 0), (0.25f, 0.2f, 2))
                .FrontAndBack(() => m.Beam((1.3f, 0, 0.95f), (1.3f, 0.6f, 0.6f), 0.2f, 0.2f))
        );
        // Pairs each corner with the next and the last with the first, so that the six sides
        // close. The outline's Y serves as z, and the lining is scaled by 0.95 and 0.88 to sit
        // inside the wood.
        foreach (var (from, to) in CoffinOutline.Zip([.. CoffinOutline[1..], CoffinOutline[0]]))
        {
            m.Use(Wood, Mahogany * 0.8f).Beam((from.X, 1.2f, from.Y), (to.X, 1.2f, to.Y), 0.12f, 1);
            m.Use(Cloth, Wine)
                .Beam((from.X * 0.95f, 1.22f, from.Y * 0.88f), (to.X * 0.95f, 1.22f, to.Y * 0.88f), 0.06f, 0.88f);
        }
        // Lays the outline flat as the floor, in the wine cloth that the loop left in use.
        using (m.At((0, 0.76f, 0), pitch: 90))
            m.Extrude(CoffinOutline, 0.1f);
        m.Use(Cloth, Cream)
            .Cushion((1.6f, 0.92f, 0), (0.7f, 0.25f, 0.9f))
            .Handle((0.2f, 1.2f, 0.88f))
            .Handle((-1.2f, 1.2f, 0.71f));
        m.Use(Metal, Iron);
        foreach (var x in CoffinStraps)
            m.Box((x, 1.66f, -0.84f), (0.16f, 0.1f, 0.34f));
        return new Piece("Coffin", m).Solid(4.5f, 1.7f, 1.9f);
    }

    /// <summary>
    /// The point in the coffin's space where the lid's own origin belongs.
    /// </summary>
    public static readonly Vector3 CoffinHinge = new(0, 1.76f, -0.95f);

    /// <summary>It lies shut at a pitch of 0.</summary>
    public static Piece CoffinLid()
    {
        var m = new ModelBuilder(Wood, Mahogany);
        // The lid's origin is its hinge edge, so the outline moves 0.95 forward. Scaled by 1.05,
        // its half depth of 0.9 becomes 0.945, which puts its edges at about 0 and 1.9, where the
        // solid below has them.
        using (m.At((0, 0, -CoffinHinge.Z), pitch: 90, scale: 1.05f))
        {
            m.Extrude(CoffinOutline, 0.1f)
                .Use(Metal, Brass)
                .Box((0.6f, 0, -0.07f), (1.4f, 0.1f, 0.04f))
                .Box((0.9f, 0, -0.07f), (0.1f, 0.7f, 0.05f));
            m.Decal(Mark.Scratches, Ivory, (0.8f, 0, 0.065f), 1.3f, 1.3f);
        }
        m.Use(Metal, Iron);
        foreach (var x in CoffinStraps)
            m.Box((x, 0.06f, 0.35f), (0.16f, 0.16f, 0.7f));
        return new Piece("CoffinLid", m).Solid((-2.3f, -0.05f, 0), (2.3f, 0.1f, 1.9f));
    }

    /// <summary>A hooded cradle on rockers, lying along z. Things dropped into it stay there.</summary>
    public static Piece Cradle()
    {
        var m = new ModelBuilder(Wood, Cream * 0.85f).Board((0, 0.62f, 0), (1.5f, 0.08f, 2.7f));
        m.FrontAndBack(() =>
            m.Extrude(
                    [
                        (-1.15f, 0.4f),
                        (-0.6f, 0.08f),
                        (0, 0),
                        (0.6f, 0.08f),
                        (1.15f, 0.4f),
                        (0.5f, 0.32f),
                        (0.4f, 0.6f),
                        (-0.4f, 0.6f),
                        (-0.5f, 0.32f),
                    ],
                    0.12f,
                    (0, 0, 1.1f)
                )
                .Extrude(
                    [(-0.75f, 0.6f), (0.75f, 0.6f), (0.9f, 1.55f), (0, 1.8f), (-0.9f, 1.55f)],
                    0.08f,
                    (0, 0, 1.35f)
                )
        );
        m.Mirrored(() =>
            m.Board((0.88f, 1.5f, 0), (0.1f, 0.1f, 2.7f))
                .Repeat(8, (0, 0, 0.3f), () => m.Cylinder((0.72f, 0.62f, -1.05f), (0.88f, 1.5f, -1.05f), 0.04f, 4))
        );
        // After the mattress comes the hood: u goes over the arch from side to side and v from the
        // head forward. The square root lifts the crown quickly at first, from 1.8 at the back to
        // 2.5 at the front edge.
        m.Use(Cloth, Ivory)
            .Cushion((0, 0.76f, 0), (1.4f, 0.22f, 2.5f))
            .Sheet(
                8,
                3,
                (u, v) =>
                    (
                        0.92f * MathF.Cos(u * MathF.PI),
                        1.5f + MathF.Sin(u * MathF.PI) * (0.3f + MathF.Sqrt(v) * 0.7f),
                        v - 1.38f
                    )
            );
        // A base up to the mattress and four thin walls up to 1.5 leave the middle open from
        // above, where a single box would keep things out.
        return new Piece("Cradle", m)
            .Solid(1.8f, 0.86f, 2.8f)
            .Solid((-0.95f, 0, -1.4f), (-0.8f, 1.5f, 1.4f))
            .Solid((0.8f, 0, -1.4f), (0.95f, 1.5f, 1.4f))
            .Solid((-0.9f, 0, -1.4f), (0.9f, 1.5f, -1.3f))
            .Solid((-0.9f, 0, 1.3f), (0.9f, 1.5f, 1.4f));
    }

    /// <summary>
    /// Read by both the coffin and its lid, so that their iron straps meet at the same x.
    /// </summary>
    private static float[] CoffinStraps => [-0.6f, 1.2f];

    /// <summary>
    /// Corners in order round the edge, with the foot at -x and the shoulders at x = 1.1. The order
    /// matters, because neighbours are joined into sides.
    /// </summary>
    private static (float X, float Y)[] CoffinOutline =>
        [(-2.2f, -0.5f), (1.1f, -0.9f), (2.2f, -0.55f), (2.2f, 0.55f), (1.1f, 0.9f), (-2.2f, 0.5f)];

    /// <summary>Adds the slats and the bedding.</summary>
    private static Piece Made(ModelBuilder m, float width, Color cover)
    {
        m.Use(Wood, Walnut).Mirrored(() => m.Board((width / 2, Clearance + 0.1f, 0), (0.1f, 0.22f, Length)));
        // Seven slats in six steps, so that one lies at each end; their undersides, at 1.06, stay
        // just above Clearance.
        m.Repeat(7, (0, 0, Length / 6), () => m.Board((0, Clearance + 0.08f, -Length / 2), (width, 0.14f, 0.14f)));
        m.Use(Ticking).Cushion((0, Clearance + 0.35f, 0), (width - 0.1f, 0.42f, Length - 0.2f));
        using (m.At((0.1f, Top + 0.1f, -1.75f), yaw: -6, pitch: 14))
            m.Use(Cloth, Ivory).Cushion(default, (width * 0.6f, 0.32f, 0.95f));
        m.Use(Cloth, cover)
            .Sheet(
                6,
                9,
                (along, across) =>
                {
                    var ripple = Noise.Value(along * 0.9f, across * 0.9f, 5, 4, 60);
                    // Only the two outer edges hang. The comparison is exact, so it needs Sheet to
                    // pass precisely 0 and 1 there.
                    var hangs = across is 0 or 1;
                    // Of the nine strips across, seven span the top and the outer two hang. The
                    // factor 9 / 7 already brings 1/9 to -0.5 and 8/9 to 0.5, and the clamp holds
                    // 0 and 1 at those same places, so the sides fall almost straight. Change the
                    // nine steps and this factor together.
                    var x =
                        Math.Clamp((across - 0.5f) * 9 / 7, -0.5f, 0.5f)
                        * (width + (hangs ? 0.2f + ripple * 0.2f : 0.14f));
                    return (
                        x,
                        hangs ? Clearance - ripple * 0.15f : Top - 0.02f + ripple * 0.08f,
                        float.Lerp(-1 + across * 0.4f, 2.28f, along)
                    );
                }
            );
        // Solid down to the hem of the cover and at its four feet, so that whoever lies under it lies in the open.
        var (x, z) = (width / 2 + 0.1f, Length / 2 + 0.1f);
        var bed = new Piece("Bed", m) { Top = Top + 0.05f }.Solid((-x, Hem, -z), (x, Top + 0.05f, z));
        foreach (var (sideways, along) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            bed = bed.Solid((sideways * x, 0, along * z), (sideways * (x - 0.25f), Hem, along * (z - 0.25f)));
        return bed;
    }
}
