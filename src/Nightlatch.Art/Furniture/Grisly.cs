/*
 * Builds the asylum's grim props from simple shapes, each in a builder of its own that ends up in
 * a named Piece. Pieces for the floor rise from y = 0, those for a wall come out from z = 0, and
 * those for a ceiling hang down from their origin into negative y. The one thing shared between
 * calls is the painted meat material. Nested scopes place, turn or flatten a group of shapes, and
 * stains are laid just above the surface that they mark. Sizes given to Surface and Solid repeat
 * numbers from the model, so both must change together.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>What became of the inmates, and the tools of it.</summary>
public static class Grisly
{
    /// <summary>
    /// Made once, when the class is initialised, and shared by every carcass; PaintMeat draws its
    /// texture.
    /// </summary>
    private static readonly Material Meat = Painted("Meat", 2, PaintMeat, 128, gloss: 0.45f);

    /// <summary>An oak chair with straps and a copper cap.</summary>
    public static Piece ElectricChair()
    {
        // The board is 0.18 thick about y = 1.05, so the seat's top is at 1.14, the height given
        // to Surface below.
        var m = new ModelBuilder(Wood, Oak * 0.8f).Board((0, 1.05f, 0), (1.6f, 0.18f, 1.5f), 0.03f);
        m.Repeat(4, (0, 0.55f, 0), () => m.Board((0, 1.7f, -0.7f), (1.4f, 0.3f, 0.1f)));
        m.Mirrored(() =>
            m.Board((0.75f, 1.85f, -0.7f), (0.22f, 3.7f, 0.22f), 0.03f)
                .Board((0.75f, 0.85f, 0.65f), (0.22f, 1.7f, 0.22f), 0.03f)
                .Board((0.75f, 1.75f, 0.08f), (0.34f, 0.14f, 1.7f), 0.03f)
                .Use(Leather, Soot * 1.6f)
                .Box((0.75f, 1.84f, 0.45f), (0.42f, 0.36f, 0.22f), 0.08f)
                .Box((0.72f, 0.45f, 0.74f), (0.4f, 0.2f, 0.44f), 0.06f)
        );
        // At 1.76 this strap is slightly wider than the two back posts, which span 1.72, so it
        // shows around their outer sides.
        m.Use(Leather, Soot * 1.6f).Box((0, 2.3f, -0.6f), (1.76f, 0.22f, 0.14f));
        // The profile starts on the axis, runs out to the rim at 3.15 and returns over the top,
        // which gives the cap a hollow underside.
        m.Use(Metal, Copper)
            .Lathe(
                [(0, 3.4f), (0.36f, 3.15f), (0.33f, 3.38f), (0.15f, 3.54f), (0.05f, 3.7f), (0, 3.7f)],
                8,
                (0, 0, -0.2f)
            );
        // The cable starts inside the knob of the cap, drops behind the back and runs along the
        // floor. Its radius is 0.055, so y = 0.06 keeps it just above the ground.
        m.Use(Matt, Soot)
            .Tube(
                [
                    (0, 3.65f, -0.2f),
                    (0, 4, -0.5f),
                    (0.1f, 3.6f, -1),
                    (0.3f, 1, -1.1f),
                    (0.5f, 0.06f, -1.4f),
                    (1.4f, 0.06f, -1.9f),
                ],
                0.055f,
                4
            );
        // The seat and the tall back are separate solids, so the space above the seat stays free.
        return new Piece("ElectricChair", m).Surface(1.7f, 1.14f, 1.5f).Solid((-0.85f, 0, -0.8f), (0.85f, 3.7f, -0.6f));
    }

    /// <summary>Somebody under a stained sheet, lying along z with his feet showing. For a bed or a table.</summary>
    public static Piece Corpse()
    {
        (float Z, float Half, float High)[] body =
        [
            (-1.9f, 0.1f, 0.05f),
            (-1.7f, 0.34f, 0.45f),
            (-1.4f, 0.36f, 0.5f),
            (-1.15f, 0.5f, 0.3f),
            (-0.85f, 0.72f, 0.55f),
            (-0.1f, 0.66f, 0.5f),
            (0.5f, 0.6f, 0.38f),
            (1.1f, 0.55f, 0.36f),
            (1.55f, 0.5f, 0.24f),
        ];
        // One step fewer than there are sections, since the steps lie between them: nine sections
        // make eight strips, and each row of points falls on one section.
        var m = new ModelBuilder(Cloth, Ivory * 0.9f).Sheet(
            body.Length - 1,
            6,
            (along, across) =>
            {
                // Rounding comes before the cast because a product such as 2.9999 would otherwise
                // be cut to 2 and repeat a section.
                var (z, half, high) = body[(int)MathF.Round(along * (body.Length - 1))];
                // Each section is half an ellipse from -x to +x that touches y = 0 at both sides.
                // The extra 0.15 lets the cloth lie out beyond the body: the second section, 0.34
                // and 0.45, spans 0.49 each way and crests at 0.45.
                return (-MathF.Cos(across * MathF.PI) * (half + 0.15f), MathF.Sin(across * MathF.PI) * high, z);
            }
        );
        // The sheet ends at z = 1.55 and the legs go on to 1.75, so the feet stick out.
        m.Use(Matt, Color.Hex(0xA0A898))
            .Mirrored(() =>
                m.Cylinder((0.2f, 0.12f, 1.3f), (0.22f, 0.12f, 1.75f), 0.1f, 6)
                    .Ellipsoid((0.25f, 0.25f, 1.8f), (0.1f, 0.24f, 0.1f), 8)
            );
        // A tag on the left big toe.
        using (m.At((-0.26f, 0.42f, 1.9f), roll: 20))
            m.Use(Matt, Cream)
                .Box(default, (0.13f, 0.2f, 0.015f))
                .Use(Matt, Hessian)
                .Box((0, 0.12f, 0), (0.01f, 0.08f, 0.01f));
        // The stain is a level patch; the sheet rises to 0.55 at the chest, so 0.57 keeps the
        // cloth from cutting through it.
        using (m.At((0, 0.57f, -0.55f), pitch: -90))
            m.Decal(Mark.Splatter, Blood, default, 0.9f, 1);
        // It has no solid of its own; whatever it lies on has to supply one.
        return new("Corpse", m);
    }

    /// <summary>A prisoner who sat down against a wall and never got up.</summary>
    public static Piece Skeleton()
    {
        // The spine leans back from the hips at z = 0.5 to the shoulders at 0.25, near the wall
        // behind.
        var m = new ModelBuilder(Matt, Cream * 0.85f).Tube(
            [(0, 0.2f, 0.5f), (0, 0.9f, 0.25f), (0.05f, 1.55f, 0.25f)],
            0.06f,
            4
        );
        m.Ellipsoid((0, 0.17f, 0.55f), (0.32f, 0.16f, 0.2f), 6)
            .Cylinder((-0.42f, 1.42f, 0.27f), (0.45f, 1.36f, 0.27f), 0.045f, 4);
        // The sine swells the chest in the middle: the radii run about 0.22, 0.27, 0.29, 0.27 and
        // 0.22 from the top rib down.
        for (var rib = 0; rib < 5; rib++)
            m.Torus((0, 1.28f - rib * 0.13f, 0.42f), 0.22f + 0.07f * MathF.Sin(rib * 0.8f), 0.03f, 7, 3);
        // The hands and heels come down to the floor. The kneecap has the same centre as the bend
        // in the leg, so move both together.
        m.Mirrored(() =>
            m.Tube([(0.44f, 1.38f, 0.27f), (0.6f, 0.72f, 0.35f), (0.75f, 0.1f, 0.7f), (0.8f, 0.04f, 1)], 0.045f, 4)
                .Tube([(0.2f, 0.15f, 0.6f), (0.42f, 0.55f, 1.35f), (0.45f, 0.07f, 2.1f), (0.55f, 0.3f, 2.3f)], 0.06f, 4)
                .Sphere((0.42f, 0.55f, 1.35f), 0.09f, 4)
        );
        // The skull nods forward and lolls to one side, about a point at the top of the spine.
        using (m.At((0.05f, 1.48f, 0.36f), pitch: 18, roll: -20))
            m.Skull(default);
        return new("Skeleton", m);
    }

    /// <summary>A side of something on a hook, for a ceiling.</summary>
    public static Piece Carcass(float drop = 1.1f)
    {
        // The origin is the ceiling. The meat reaches 3 below the chain's end, so with the default
        // drop its lowest point hangs about 4.1 down.
        var m = new ModelBuilder(Metal, Iron).Chain(default, (0, -drop, 0));
        // The first scope moves the origin to the hook, and the second flattens whatever is turned
        // there to 0.6 of its depth.
        using (m.At((0, -drop, 0)))
        using (m.Scaled(1, 1, 0.6f))
        {
            m.Use(Meat)
                .Lathe(
                    [
                        (0, -2.7f),
                        (0.4f, -2.5f),
                        (0.62f, -1.9f),
                        (0.5f, -1.2f),
                        (0.52f, -0.8f),
                        (0.16f, -0.3f),
                        (0.08f, 0),
                    ],
                    7
                );
            // The single limb on one side breaks the symmetry of the turned body; it thins from
            // 0.16 to 0.06.
            m.Tube([(0.3f, -2.2f, 0), (0.62f, -2.6f, 0.2f), (0.6f, -3, 0.3f)], 0.16f, 5, 0.06f);
            // These strips share the flattened scope, so their z of 0.62 matches the body's
            // greatest radius and they stay on its front.
            m.Use(Matt, Hessian * 0.8f)
                .Repeat(
                    5,
                    (0, -0.19f, 0),
                    () => m.Tube([(-0.42f, -1.4f, 0.4f), (0, -1.32f, 0.62f), (0.42f, -1.4f, 0.4f)], 0.04f, 3)
                );
        }
        return new("Carcass", m);
    }

    /// <summary>A butcher's block with the cleaver left in it.</summary>
    public static Piece ButchersBlock()
    {
        var m = new ModelBuilder(Wood, Pine * 0.8f).Box((0, 1.35f, 0), (1.9f, 0.7f, 1.6f), 0.06f);
        m.Tint(Walnut).Corners(() => m.Taper((0.7f, 0, 0.55f), (0.22f, 0.22f), (0.3f, 0.3f), 1));
        // The origin lies 0.04 below the top of the block and the blade reaches 0.01 lower still,
        // so its edge is sunk in the wood. Blade and handle share the scope and lean as one.
        using (m.At((-0.55f, 1.66f, -0.3f), yaw: 30, roll: 14))
        {
            m.Use(Metal, Steel).Box((0, 0.2f, 0), (0.7f, 0.42f, 0.03f));
            m.Use(Wood, Walnut).Cylinder((0.35f, 0.35f, 0), (0.85f, 0.35f, 0), 0.055f, 5);
        }
        // The top is at 1.7; the stain lies 0.015 above it and is smaller than the block, so it
        // does not hang over the edges.
        using (m.At((0, 1.715f, 0), pitch: -90))
            m.Decal(Mark.Splatter, Blood, default, 1.7f, 1.45f);
        return new Piece("ButchersBlock", m).Surface(1.9f, 1.7f, 1.6f);
    }

    /// <summary>The dished lamp over an operating table, for a ceiling.</summary>
    public static Piece TheatreLamp()
    {
        var m = new ModelBuilder(Enamel, Cream).Tube(
            [(0, 0, 0), (0, -0.7f, 0), (0.5f, -1, 0), (0, -1.3f, 0)],
            0.07f,
            5
        );
        m.Lathe([(0, -1.75f), (1.1f, -1.8f), (0.9f, -1.5f), (0, -1.25f)], 10);
        // Five bulbs are spaced evenly about the axis and poke out below the dish.
        m.Use(Bulb, ColdLight).Around(5, () => m.Sphere((0, -1.75f, 0.62f), 0.2f, 6));
        // One light stands for all five bulbs. It sits under the lowest of them, at 1.95 down, so
        // that the dish is not between it and the floor.
        return new Piece("TheatreLamp", m).With(new Light(new(0, -2.2f, 0), ColdLight, 1.1f, 17, 1.4f));
    }

    /// <summary>A row of gas masks on nails, for a wall.</summary>
    public static Piece GasMasks(int count = 3)
    {
        // The board allows one unit of width for each mask, to match their spacing below.
        var m = new ModelBuilder(Wood, Walnut).Board((0, 4.2f, 0.05f), (count, 0.25f, 0.1f));
        for (var i = 0; i < count; i++)
        {
            // The row is centred on x = 0: three masks hang at -1, 0 and 1, four at -1.5 to 1.5,
            // which is why the division must not be a whole-number one. The hash sways each by its
            // own fixed angle, up to 12 degrees either way.
            using var nail = m.At((i - (count - 1) / 2f, 3.65f, 0.2f), roll: Noise.Hash(i, 5) * 24 - 12);
            m.Use(Leather, Olive * 1.3f)
                .Ellipsoid(default, (0.3f, 0.4f, 0.2f), 6)
                .Box((0, 0.45f, -0.05f), (0.08f, 0.3f, 0.04f));
            m.Use(Metal, Zinc).Cylinder((0, -0.15f, 0.1f), (0, -0.4f, 0.38f), 0.14f, 6);
            // The dark lens is narrower than its ring and ends 0.01 further out, so the ring shows
            // round it.
            m.Mirrored(() =>
                m.Cylinder((0.13f, 0.1f, 0.1f), (0.14f, 0.1f, 0.21f), 0.11f, 7)
                    .Use(Porcelain, Soot)
                    .Cylinder((0.14f, 0.1f, 0.2f), (0.14f, 0.1f, 0.22f), 0.08f, 7)
            );
        }
        return new("GasMasks", m);
    }

    /// <summary>A stag's skull on a shield, for a wall.</summary>
    public static Piece Antlers(float middle = 4.4f)
    {
        var m = new ModelBuilder(Wood, Walnut);
        using (m.At((0, middle, 0.05f)))
        {
            // The shield is 0.1 thick about its centre, so the scope's z of 0.05 puts its back
            // against the wall.
            m.Extrude([(-0.5f, 0.5f), (0.5f, 0.5f), (0.5f, -0.2f), (0, -0.75f), (-0.5f, -0.2f)], 0.1f);
            m.Use(Matt, Cream)
                .Ellipsoid((0, 0.1f, 0.22f), (0.25f, 0.28f, 0.2f), 6)
                .Cone((0, 0, 0.25f), (0, -0.65f, 0.5f), 0.2f, 0.08f, 5);
            // Both points branch from places on the curve of the antler, such as (0.4, 0.5, 0.35)
            // on its first stretch; if the curve moves, they must follow or they will float.
            m.Mirrored(() =>
                m.Tube(
                        [(0.12f, 0.3f, 0.25f), (0.55f, 0.6f, 0.4f), (0.9f, 1.1f, 0.45f), (0.8f, 1.65f, 0.6f)],
                        0.06f,
                        4,
                        0.015f
                    )
                    .Cone((0.4f, 0.5f, 0.35f), (0.3f, 0.95f, 0.7f), 0.045f, 0, 4)
                    .Cone((0.8f, 0.95f, 0.43f), (1.3f, 1.25f, 0.5f), 0.045f, 0, 4)
                    .Tint(Soot)
                    .Sphere((0.15f, 0.05f, 0.36f), 0.075f, 4)
            );
        }
        return new("Antlers", m);
    }

    /// <summary>
    /// Fine noise blends two dark reds, then pale patches are washed over. The wash is nothing
    /// below a noise of 0.52, 0.4 at 0.61 and 0.8 from 0.7 up, so the red still shows through. The
    /// second noise takes other numbers, which keeps the patches from following the grain.
    /// </summary>
    private static void PaintMeat(Canvas c) =>
        c.Shade((u, v) => Color.Lerp(Color.Hex(0x2E0C0A), Color.Hex(0x7C3428), Noise.Fbm(u, v, 14, 3, 21)))
            .Wash(Hessian, (u, v) => 0.8f * Maths.SmoothStep(0.52f, 0.7f, Noise.Fbm(u, v, 6, 3, 22)));
}
