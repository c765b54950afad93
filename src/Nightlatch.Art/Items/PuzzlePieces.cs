/*
 * Defines the looks of five puzzle things, each an ItemLook that pairs a private drawing method
 * with its pose. Those methods run when a model is first wanted and return a builder, not a
 * finished model. FreezeLight is the exception: a separate, built model that has to match the size
 * and height of the plate from DrawFreezePlate, so the two are changed together.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Items;

/// <summary>What is carried for the Old House's side puzzles.</summary>
public static class PuzzlePieces
{
    public static readonly ItemLook Teddy = new("Teddy", DrawTeddy) { Stands = true, HeldScale = 0.42f };
    public static readonly ItemLook FreezePlate = new("FreezePlate", DrawFreezePlate) { HeldScale = 0.3f };
    public static readonly ItemLook Crank = new("Crank", DrawCrank) { Hold = (0, 70, 20), HeldScale = 0.45f };
    public static readonly ItemLook Remote = new("Remote", DrawRemote) { HeldScale = 0.45f };
    public static readonly ItemLook IronWeight = new("IronWeight", DrawWeight) { Stands = true, HeldScale = 0.4f };

    /// <summary>The ring of light on the lying <see cref="FreezePlate"/>: white, to be tinted.</summary>
    public static Model FreezeLight() =>
        new ModelBuilder(Glow, Color.White).Torus((0, 0.16f, 0), 0.5f, 0.035f, 16).Build();

    /// <summary>It sits, one eye gone and its chest sewn up.</summary>
    private static ModelBuilder DrawTeddy()
    {
        var fur = Color.Hex(0xA8743E);
        var m = new ModelBuilder(Cloth, fur).Ellipsoid(default, (0.3f, 0.36f, 0.26f), 10);
        // The callback sets the fur tint itself because it ends on Cream, which would carry over
        // to a second run.
        m.Mirrored(() =>
            m.Tint(fur * 0.9f)
                .Tube([(0.22f, 0.2f, 0), (0.38f, 0.06f, 0.12f), (0.38f, -0.08f, 0.26f)], 0.1f, 7)
                .Sphere((0.38f, -0.08f, 0.26f), 0.105f, 7)
                .Cylinder((0.14f, -0.24f, 0.05f), (0.26f, -0.24f, 0.46f), 0.125f)
                .Tint(Cream)
                .Ellipsoid((0.27f, -0.21f, 0.47f), (0.11f, 0.14f, 0.04f), 7)
        );
        m.Tint(Wine).Torus((0, 0.3f, 0), 0.17f, 0.045f);
        m.Mirrored(() => m.Cone((0, 0.28f, 0.22f), (0.17f, 0.27f, 0.23f), 0.02f, 0.07f, 5));
        m.Tint(Soot).Repeat(4, (0, -0.07f, 0), () => m.Box((0.02f, 0.1f, 0.25f), (0.12f, 0.018f, 0.03f)));

        // Stays in force until the method returns, so the positions below count from the head's
        // centre and lean with it by 12 degrees.
        using var head = m.At((0, 0.53f, 0.02f), roll: 12);
        m.Tint(fur).Ellipsoid(default, (0.27f, 0.24f, 0.24f), 10);
        m.Mirrored(() => m.Ellipsoid((0.2f, 0.2f, 0), (0.11f, 0.11f, 0.05f), 7));
        m.Tint(Cream).Ellipsoid((0, -0.06f, 0.2f), (0.12f, 0.09f, 0.1f), 7);
        m.Use(Porcelain, Soot).Sphere((0, -0.03f, 0.3f), 0.035f, 5).Sphere((0.1f, 0.06f, 0.21f), 0.04f, 6);
        // Two crossed beams centred on (-0.1, 0.06), the mirror image of the one eye that is left.
        return m.Beam((-0.14f, 0.02f, 0.215f), (-0.06f, 0.1f, 0.225f), 0.02f, 0.02f)
            .Beam((-0.14f, 0.1f, 0.205f), (-0.06f, 0.02f, 0.24f), 0.02f, 0.02f);
    }

    private static ModelBuilder DrawFreezePlate()
    {
        var m = new ModelBuilder(Metal, Steel);
        // Modelled flat and turned upright; ItemLook.Lying turns it back. The plate's top at 0.13,
        // raised by the clearance of 0.015, is then at 0.145, and FreezeLight's ring at 0.16 sits
        // partly sunk in it.
        using var upright = m.At(default, pitch: 90);
        m.Lathe([(0, 0), (0.72f, 0), (0.7f, 0.08f), (0.58f, 0.13f), (0, 0.13f)], 12);
        m.Use(Enamel, Blue).Cylinder((0, 0.1f, 0), (0, 0.15f, 0), 0.44f, 12);
        // Six arms with a pair of branches each. The arms' top at 0.165 stands above the blue
        // disc's 0.15, or they would be hidden in it.
        m.Tint(Ivory)
            .Around(
                6,
                () =>
                    m.Box((0, 0.155f, 0.18f), (0.035f, 0.02f, 0.36f))
                        .Mirrored(() => m.Beam((0, 0.155f, 0.2f), (0.09f, 0.155f, 0.29f), 0.025f, 0.025f))
            );
        return m.Use(Metal, Copper).Around(6, () => m.Cone((0, 0.08f, 0.63f), (0, 0.19f, 0.61f), 0.05f, 0.03f, 6));
    }

    /// <summary>Its socket is at the origin, about z.</summary>
    private static ModelBuilder DrawCrank() =>
        new ModelBuilder(Enamel, Red)
            .Cylinder((0, 0, -0.08f), (0, 0, 0.12f), 0.15f, 8)
            .Tube([(0, 0, 0.04f), (0.1f, -0.25f, 0.04f), (-0.06f, -0.52f, 0.04f), (0, -0.75f, 0.04f)], 0.06f, 6)
            .Sphere((0, -0.75f, 0.04f), 0.09f, 6)
            .Use(Wood, Pine)
            .Cone((0, -0.75f, 0.1f), (0, -0.75f, 0.6f), 0.06f, 0.085f);

    /// <summary>
    /// The button's cylinders start inside the case and end at z = 0.08 and 0.12, past its face at
    /// 0.07; the wider, black one forms a collar.
    /// </summary>
    private static ModelBuilder DrawRemote() =>
        new ModelBuilder(Enamel, Yellow)
            .Box(default, (0.36f, 0.62f, 0.14f), 0.04f)
            .Use(Matt, Soot)
            .Cylinder((0, 0.12f, 0), (0, 0.12f, 0.08f), 0.125f, 10)
            .Use(Enamel, Red)
            .Cylinder((0, 0.12f, 0), (0, 0.12f, 0.12f), 0.095f, 10)
            .Plaque((0, -0.16f, 0.06f), "SHED", 0.12f)
            .Use(Metal, Steel)
            .Cylinder((0.11f, 0.3f, 0), (0.11f, 0.75f, 0), 0.015f, 5)
            .Sphere((0.11f, 0.75f, 0), 0.03f, 5);

    private static ModelBuilder DrawWeight()
    {
        // The block ends at y = -0.2 and the ring reaches down past -0.24, so the handle is sunk
        // into it.
        var m = new ModelBuilder(Metal, Iron * 1.3f).Taper((0, -0.75f, 0), (0.8f, 0.6f), (0.55f, 0.42f), 0.55f);
        using (m.At((0, -0.08f, 0), pitch: 90))
            m.Torus(default, 0.16f, 0.045f);
        // The sloping front is at about z = 0.26 at this height, so the plaque stands just clear
        // of it.
        return m.Plaque((0, -0.5f, 0.28f), "56", 0.2f);
    }
}
