using Nightlatch.Art.Devices;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Vehicles;

/// <summary>A small helicopter with a bubble for a cabin. One blade's tip hangs down to starboard.</summary>
public static class HelicopterModel
{
    public static readonly Vector3 Seat = new(0, 1.05f, 1.1f);
    public static readonly Vector3 Eye = new(0, 3.55f, 1.2f);

    private const float Crack = 5.4f;
    private const float BladeWidth = 0.55f;

    private static readonly Color Paint = Yellow * 0.85f;

    public static Part Build(string capOpening, string capClosing)
    {
        var m = new ModelBuilder();
        Cabin(m);
        Tail(m);
        m.Use(Metal, Iron)
            .Cylinder((0, 4, -0.6f), (0, 5.8f, -0.6f), 0.16f)
            .Box((0, 4.5f, -1.2f), (1, 0.8f, 1.8f), 0.2f);
        m.Mirrored(() =>
            m.Tube([(1.7f, 0.12f, -2.4f), (1.7f, 0.12f, 2.8f), (1.7f, 0.3f, 3.4f), (1.7f, 0.7f, 3.7f)], 0.11f)
                .Repeat(
                    2,
                    (0, 0, 2.9f),
                    () => m.Tube([(1.7f, 0.12f, -1.2f), (1.5f, 1, -1.2f), (0.6f, 1.7f, -1.2f)], 0.08f)
                )
                .Cylinder((0.3f, 4.5f, -2), (0.4f, 4.7f, -2.7f), 0.16f)
        );
        var shake = new AnimationClip("helicopterShake", 0.24f, loops: true).Turn(
            AnimationClip.Self,
            Ease.Smooth,
            (0, Vector3.Zero),
            (0.08f, new(0.25f, 0, 0.35f)),
            (0.16f, new(-0.2f, 0, -0.3f)),
            (0.24f, Vector3.Zero)
        );
        var airframe = new Part("Airframe", m)
            .Plays(shake)
            .With(Rotor(), VehicleParts.FuelCap((1.46f, 2.9f, -1.7f), capOpening, capClosing, -90));
        return new Part("Helicopter").With(airframe);
    }

    private static void Cabin(ModelBuilder m)
    {
        m.Use(Enamel, Paint).Ellipsoid((0, 2.9f, -1.4f), (1.5f, 1.5f, 1.9f), 14);
        using (m.At((0, 2.9f, 1.1f)))
        using (m.Scaled(1.7f, 1.8f, 2.4f))
        {
            m.Lathe([(0, -1), (0.5f, -0.88f), (0.8f, -0.62f), (0.95f, -0.35f)], 16);
            m.Use(Matt, Soot * 2).Lathe([(0.95f, -0.35f), (0.72f, -0.65f), (0, -0.7f)], 16);
            m.Use(Glass).Lathe([(0.94f, -0.35f), (1, 0), (0.9f, 0.42f), (0.6f, 0.8f), (0, 1)], 16);
            m.Use(Enamel, Red).Torus((0, -0.35f, 0), 0.95f, 0.04f, 16);
            foreach (var yaw in (float[])[40, -40])
                using (m.At(default, yaw, roll: 90))
                    m.Tint(Paint).Torus(default, 1, 0.022f, 20);
        }
        m.Seat((0, 2.1f, 1.15f), 2);
        m.Use(Matt, Soot).Box((0, 2.4f, 2.85f), (1.2f, 1, 0.4f), 0.08f).Dials((-0.34f, 2.7f, 2.65f), 3);
        m.Use(Metal, Iron).Cylinder((0, 1.6f, 2.2f), (0, 2.6f, 2.05f), 0.04f).Sphere((0, 2.65f, 2.05f), 0.09f);
        m.Use(Glow, WarmLight).Sphere((0, 1.7f, 3), 0.18f);
    }

    private static void Tail(ModelBuilder m)
    {
        m.Use(Enamel, Paint).Cone((0, 3.2f, -2.6f), (0, 3.8f, -10), 0.7f, 0.18f, 10);
        m.Tint(Red).Box((0, 3.65f, -7.6f), (2.6f, 0.08f, 0.7f), 0.03f);
        using (m.At((0, 3.8f, -9.8f), yaw: -90))
            m.Extrude([(0.7f, 0), (-0.5f, 1.9f), (-1, 1.9f), (-0.5f, 0), (-0.7f, -1), (-0.3f, -1)], 0.12f);
        m.Use(Metal, Iron).Cylinder((0, 3.9f, -9.9f), (0.4f, 3.9f, -9.9f), 0.1f);
        m.Use(Enamel, Ivory).Beam((0.36f, 3.1f, -9.3f), (0.36f, 4.7f, -10.5f), 0.04f, 0.22f);
    }

    private static Part Rotor()
    {
        var m = new ModelBuilder(Metal, Iron).Cylinder((0, -0.15f, 0), (0, 0.25f, 0), 0.35f);
        m.Use(Enamel, Grey).Box(default, (2 * Crack, 0.08f, BladeWidth), 0.03f);
        using (m.At(default, yaw: 180))
            m.Append(Tip().Build(), (Crack, 0, 0));
        var taped = Tip().Use(Cloth, Zinc * 1.3f).Box(default, (0.8f, 0.14f, BladeWidth + 0.06f), 0.03f);
        var turn = new AnimationClip("HelicopterRotor", 0.6f, loops: true).Turn(
            AnimationClip.Self,
            Ease.Linear,
            [.. Enumerable.Range(0, 5).Select(quarter => (quarter * 0.15f, Rotations.Yaw(quarter * 90)))]
        );
        return new Part("Rotor", m, (0, 5.8f, -0.6f))
            .Plays(turn)
            .With(
                (new Part("BrokenTip", Tip(), (Crack, 0, 0)) { Angles = new(0, 0, -55) }).Gripped(0.3f),
                new Part("TapedTip", taped, (Crack, 0, 0)) { Hidden = true }
            );
    }

    private static ModelBuilder Tip() =>
        new ModelBuilder(Enamel, Grey)
            .Box((0.7f, 0, 0), (1.4f, 0.08f, BladeWidth), 0.03f)
            .Tint(Red)
            .Box((1.7f, 0, 0), (0.6f, 0.08f, BladeWidth), 0.03f);
}
