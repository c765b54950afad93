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

    /// <summary>A deep blue, gone chalky with the weather, with a cream line along the flanks.</summary>
    private static readonly Color Paint = Color.Hex(0x34465A);
    private static readonly Color Belly = Color.Hex(0x27303A);
    private static readonly Color Trim = Cream * 0.9f;

    /// <summary>
    /// The gauges on the panel: where each is, how big, where its needle rests and how far it swings once the engine
    /// runs, and when in the run-up it climbs. The middle one counts the rotor's turns.
    /// </summary>
    private static readonly (
        float X,
        float Y,
        float Radius,
        float Resting,
        float Swing,
        float From,
        float To
    )[] Gauges =
    [
        (-0.3f, 0.07f, 0.085f, -130, 60, 0.5f, 3),
        (0, 0.07f, 0.085f, -135, 200, 0.3f, 9),
        (0.3f, 0.07f, 0.085f, -130, 110, 1, 6),
        (-0.36f, -0.12f, 0.055f, -120, 70, 2, 10),
        (-0.12f, -0.12f, 0.055f, -110, 30, 0, 1.5f),
        (0.12f, -0.12f, 0.055f, -125, 90, 4, 11),
        (0.36f, -0.12f, 0.055f, -115, 50, 0.8f, 2.5f),
    ];

    /// <summary>The middle of the panel's face, which looks back and up at the pilot.</summary>
    private static readonly Vector3 Panel = new(0, 2.95f, 2.85f);
    private const float PanelTilt = 30;

    /// <summary>As long as the rotor takes to come up to speed.</summary>
    private const float RunUp = 11;

    /// <summary>Grime on the inside of the bubble, which catches whatever light there is.</summary>
    private static readonly Material Sheen = new("Sheen")
    {
        Texture = Canvas.Texture(
            "Sheen",
            64,
            64,
            c =>
                c.Shade(
                    (u, v) =>
                        Color.White.WithAlpha(
                            0.3f + 0.7f * Maths.SmoothStep(0.5f, 0.85f, Noise.Fbm(u + 0.6f * v, 0.25f * v, 6, 2, 91))
                        )
                )
        ),
        Blend = Blend.Additive,
        TwoSided = true,
        Glow = 1,
    };

    public static Part Build(string capOpening, string capClosing)
    {
        var m = new ModelBuilder();
        Cabin(m);
        Cockpit(m);
        Engine(m);
        Tail(m);
        Skids(m);
        var airframe = new Part("Airframe", m)
            .Plays(Shake())
            .With(Rotor(), VehicleParts.FuelCap((1.46f, 2.9f, -1.7f), capOpening, capClosing, -90), Stick(), Warning())
            .With(Gauges.Select((gauge, i) => Needle(i, gauge.X, gauge.Y, gauge.Radius, gauge.Resting)));
        return new Part("Helicopter").With(airframe);
    }

    /// <summary>
    /// It shudders on its skids as the rotor comes up to speed, harder as it goes, and never the same way twice; the
    /// stick trembles, each needle climbs in its own time and hunts about its mark, and the warning lamp blinks until
    /// the rotor is up to speed. It holds its last pose once the run-up is over.
    /// </summary>
    private static AnimationClip Shake()
    {
        const float Step = 0.1f;
        const int Keys = (int)(RunUp / Step);
        var clip = new AnimationClip("helicopterShake", RunUp);
        clip.Turn(
            AnimationClip.Self,
            Ease.Smooth,
            [.. Keyed((i, hard) => new(W(i, 1) * 1.2f * hard, 0, W(i, 2) * 1.5f * hard))]
        );
        clip.Move(
            AnimationClip.Self,
            Ease.Smooth,
            [.. Keyed((i, hard) => new(0, 0.03f * hard * W(i, 3), 0.015f * hard * W(i, 4)))]
        );
        clip.Turn("Stick", Ease.Smooth, [.. Keyed((i, hard) => new(W(i, 5) * 3 * hard, 0, W(i, 6) * 3 * hard))]);
        foreach (var (number, gauge) in Gauges.Index())
            clip.Turn(
                $"Needle{number}",
                Ease.Smooth,
                [
                    .. Keyed(
                        (i, hard) =>
                            new(
                                PanelTilt,
                                0,
                                gauge.Resting
                                    + gauge.Swing * Maths.SmoothStep(gauge.From, gauge.To, i * Step)
                                    + (4 + 6 * hard) * W(i, 10 + number) * Maths.Clamp01(i * Step - gauge.From)
                            )
                    ),
                ]
            );
        // Lit for half a second, out for the next, each change sharp.
        var blinks = Enumerable
            .Range(0, 19)
            .SelectMany(half => new[] { half * 0.5f, half * 0.5f + 0.49f }.Select(time => (time, Lit: half % 2 == 0)))
            .Select(key => (key.time, key.Lit ? Vector3.One : new Vector3(0.001f)));
        clip.Scale("Warning", Ease.Linear, [.. blinks, (9.5f, new(0.001f))]);
        return clip;

        // A shudder from -1 to 1, still at the start.
        static float W(int key, int seed) => key == 0 ? 0 : Noise.Hash(key, seed, 5) * 2 - 1;

        static IEnumerable<(float, Vector3)> Keyed(Func<int, float, Vector3> pose) =>
            Enumerable
                .Range(0, Keys + 1)
                .Select(i => (i * Step, pose(i, 0.35f + 0.65f * Maths.SmoothStep(0, 9, i * Step))));
    }

    private static void Cabin(ModelBuilder m)
    {
        using (m.At((0, 2.9f, -1.4f)))
        {
            m.Use(Enamel, Paint).Ellipsoid(default, (1.5f, 1.5f, 1.9f), 14);
            using (m.Scaled(1.505f, 1, 1.905f))
                m.Tint(Trim).Torus((0, 0.1f, 0), 1, 0.045f, 24).Torus((0, -0.05f, 0), 1, 0.015f, 24);
            // Oil has run down the flanks from the engine.
            m.Mirrored(() =>
            {
                using (m.At((1.47f, 0.4f, 0.2f), yaw: 90, roll: 8))
                    m.Decal(Mark.Drips, Soot.WithAlpha(0.75f), default, 1.1f, 1.3f);
            });
        }
        using (m.At((0, 2.9f, 1.1f)))
        using (m.Scaled(1.7f, 1.8f, 2.4f))
        {
            m.Use(Enamel, Paint).Lathe([(0.5f, -0.88f), (0.8f, -0.62f), (0.95f, -0.35f)], 16);
            m.Tint(Belly).Lathe([(0, -1), (0.5f, -0.88f)], 16);
            m.Use(Matt, Soot * 2).Lathe([(0.95f, -0.35f), (0.72f, -0.65f), (0, -0.7f)], 16);
            m.Use(Glass).Lathe([(0.94f, -0.35f), (1, 0), (0.9f, 0.42f), (0.6f, 0.8f), (0, 1)], 16);
            m.Use(Sheen, Color.Hex(0x8CA0B4) * 0.3f)
                .Lathe([(0.93f, -0.33f), (0.985f, 0), (0.89f, 0.41f), (0.6f, 0.78f)], 16);
            m.Use(Enamel, Trim).Torus((0, -0.35f, 0), 0.95f, 0.04f, 16);
            // The frame of the bubble: two hoops over the top, and the door's edge.
            foreach (var yaw in (float[])[40, -40])
                using (m.At(default, yaw, roll: 90))
                    m.Tint(Paint * 0.7f).Torus(default, 1, 0.022f, 20);
            using (m.At(default, yaw: 90, roll: 90))
                m.Tint(Paint * 0.7f).Torus(default, 0.99f, 0.012f, 20);
        }
        m.Seat((0, 2.1f, 1.15f), 2);
        m.Use(Leather, Soot * 1.5f).Cylinder((0.22f, 1.55f, 2.18f), (0.22f, 1.95f, 2.14f), 0.08f, 6);
        m.Use(Glow, WarmLight).Sphere((0, 1.7f, 3), 0.18f);
    }

    /// <summary>The panel under its hood, the compass on the frame, the pedals and the lever at the pilot's side.</summary>
    private static void Cockpit(ModelBuilder m)
    {
        m.Use(Matt, Iron * 0.55f).Box((0, 2.3f, 2.88f), (0.7f, 1.1f, 0.36f), 0.08f);
        using (m.At(Panel, pitch: PanelTilt))
        {
            m.Use(Matt, Iron * 0.45f).Box((0, 0, 0.04f), (1.02f, 0.42f, 0.08f), 0.03f);
            m.Use(Leather, Soot * 2).Box((0, 0.23f, -0.05f), (1.1f, 0.04f, 0.16f), 0.015f);
            foreach (var (x, y, radius, _, _, _, _) in Gauges)
            {
                m.Use(Metal, Steel * 0.8f).Cylinder((x, y, 0), (x, y, -0.02f), radius + 0.015f, 14);
                m.Use(Glow, Color.Hex(0x0E1311)).Cylinder((x, y, -0.02f), (x, y, -0.024f), radius, 14);
                using (m.At((x, y, -0.026f), pitch: 90))
                    m.Use(Glow, Sage * 0.45f).Torus(default, radius * 0.82f, 0.004f, 14, 3);
                m.Use(Glow, Red * 0.6f).Box((x + radius * 0.55f, y + radius * 0.55f, -0.026f), (0.02f, 0.008f, 0.003f));
            }
            m.Use(Metal, Iron)
                .Repeat(4, (0.09f, 0, 0), () => m.Cylinder((-0.14f, -0.18f, 0), (-0.14f, -0.18f, -0.04f), 0.014f, 6));
        }
        using (m.At((0, 4.3f, 2.25f)))
            m.Use(Matt, Soot)
                .Box(default, (0.2f, 0.12f, 0.16f), 0.03f)
                .Use(Glow, Cream * 0.35f)
                .Box((0, 0, -0.081f), (0.12f, 0.06f, 0.005f));
        m.Use(Metal, Iron).Cylinder((0, 4.36f, 2.25f), (0, 4.45f, 2.15f), 0.02f, 5);
        m.Mirrored(() =>
        {
            m.Use(Metal, Iron)
                .Box((0.3f, 1.45f, 2.55f), (0.18f, 0.05f, 0.3f))
                .Cylinder((0.3f, 1.42f, 2.4f), (0.3f, 1.42f, 2.7f), 0.02f);
        });
        m.Use(Metal, Iron).Cylinder((-0.95f, 1.6f, 0.6f), (-0.95f, 2.05f, 1.4f), 0.035f, 6);
        m.Use(Matt, Soot).Cylinder((-0.95f, 2.05f, 1.4f), (-0.95f, 2.1f, 1.6f), 0.06f, 6);
    }

    /// <summary>The engine, bare on its deck behind the cabin, and its exhaust.</summary>
    private static void Engine(ModelBuilder m)
    {
        m.Use(Metal, Iron)
            .Cylinder((0, 4, -0.6f), (0, 5.8f, -0.6f), 0.16f)
            .Box((0, 4.5f, -1.2f), (1, 0.8f, 1.8f), 0.2f);
        m.Use(Metal, Steel * 0.6f)
            .Cylinder((0, 4.55f, -1.9f), (0, 4.55f, -2.4f), 0.32f, 10)
            .Repeat(5, (0, 0, -0.28f), () => m.Box((0, 4.95f, -0.65f), (0.9f, 0.06f, 0.08f)));
        m.Mirrored(() =>
            m.Use(Metal, Iron)
                .Cylinder((0.3f, 4.5f, -2), (0.4f, 4.7f, -2.7f), 0.16f)
                .Use(Matt, Soot)
                .Cylinder((0.4f, 4.7f, -2.7f), (0.42f, 4.72f, -2.78f), 0.12f)
        );
        m.Use(Enamel, Paint * 0.8f).Box((0, 4.15f, -1.2f), (1.6f, 0.1f, 2.2f), 0.04f);
    }

    private static void Tail(ModelBuilder m)
    {
        m.Use(Enamel, Paint).Cone(Boom(2.6f), Boom(10), BoomRadius(2.6f), BoomRadius(10), 10);
        // Cream bands round the boom, where a ground crew would see it turning.
        foreach (var (from, to) in new[] { (5.6f, 6f), (6.2f, 6.35f) })
            m.Tint(Trim)
                .Cone(Boom(from), Boom(to), BoomRadius(from) + 0.015f, BoomRadius(to) + 0.015f, 10, caps: false);
        m.Tint(Paint).Box((0, 3.65f, -7.6f), (2.6f, 0.08f, 0.7f), 0.03f);
        m.Tint(Red).Mirrored(() => m.Box((1.25f, 3.65f, -7.6f), (0.12f, 0.3f, 0.7f), 0.02f));
        using (m.At((0, 3.8f, -9.8f), yaw: -90))
        {
            m.Tint(Paint).Extrude([(0.7f, 0), (-0.5f, 1.9f), (-1, 1.9f), (-0.5f, 0), (-0.7f, -1), (-0.3f, -1)], 0.12f);
            m.Tint(Trim).Extrude([(-0.35f, 1.3f), (-0.55f, 1.6f), (-0.95f, 1.6f), (-0.7f, 1.3f)], 0.13f);
        }
        m.Use(Glow, Red).Sphere((0, 5.75f, -10.3f), 0.07f, 5);
        m.Use(Glow, Color.Hex(0x40D060)).Sphere((1.33f, 3.65f, -7.6f), 0.05f, 4);
        m.Use(Glow, Red * 1.3f).Sphere((-1.33f, 3.65f, -7.6f), 0.05f, 4);
        m.Use(Metal, Iron)
            .Cylinder((0, 3.9f, -9.9f), (0.4f, 3.9f, -9.9f), 0.1f)
            .Tube([(0, 2.85f, -9.3f), (0, 2.7f, -10.1f), (0, 3.1f, -10.5f)], 0.04f);
        using (m.At((0.42f, 3.9f, -9.9f), pitch: 25))
        {
            m.Use(Enamel, Ivory).Box(default, (0.04f, 1.6f, 0.2f), 0.01f);
            m.Tint(Red).Box((0, 0.72f, 0), (0.045f, 0.16f, 0.2f)).Box((0, -0.72f, 0), (0.045f, 0.16f, 0.2f));
        }
    }

    /// <summary>Heavy tubes on two bows, with a step on each side.</summary>
    private static void Skids(ModelBuilder m)
    {
        m.Use(Metal, Steel * 0.55f);
        m.Mirrored(() =>
        {
            m.Tube([(1.7f, 0.12f, -2.4f), (1.7f, 0.12f, 2.8f), (1.7f, 0.3f, 3.4f), (1.7f, 0.7f, 3.7f)], 0.12f)
                .Repeat(
                    2,
                    (0, 0, 2.9f),
                    () =>
                        m.Tube(
                            [(1.7f, 0.12f, -1.2f), (1.55f, 0.9f, -1.2f), (1.1f, 1.55f, -1.2f), (0.5f, 1.75f, -1.2f)],
                            0.09f
                        )
                );
            m.Use(Metal, Iron)
                .Box((1.6f, 0.9f, 1.1f), (0.35f, 0.05f, 0.6f), 0.02f)
                .Cylinder((1.7f, 0.12f, 1.1f), (1.6f, 0.88f, 1.1f), 0.03f, 5);
            m.Use(Matt, Soot).Cylinder((1.7f, 0.02f, -2.2f), (1.7f, 0.02f, 2.6f), 0.05f, 4);
            m.Use(Metal, Steel * 0.55f);
        });
    }

    /// <summary>The cyclic stick between the pilot's knees, which trembles with the airframe.</summary>
    private static Part Stick()
    {
        var m = new ModelBuilder(Metal, Iron).Cylinder(default, (0, 1.2f, -0.26f), 0.03f, 6);
        using (m.At((0, 1.2f, -0.26f), pitch: -15))
            m.Use(Matt, Soot * 1.4f)
                .Cylinder(default, (0, 0.28f, 0), 0.05f, 8)
                .Use(Enamel, Red)
                .Cylinder((0, 0.3f, 0.02f), (0, 0.3f, 0.06f), 0.018f, 5)
                .Use(Metal, Steel)
                .Box((0, 0.18f, 0.05f), (0.03f, 0.02f, 0.03f));
        return new Part("Stick", m, (0.22f, 1.85f, 2.15f));
    }

    /// <summary>A needle that swings about its gauge's middle, round the panel's own z.</summary>
    private static Part Needle(int number, float x, float y, float radius, float rest)
    {
        // Wound to face -z, the pilot's way.
        var m = new ModelBuilder(Glow, Ivory * 0.9f).Polygon(
            (-0.008f, -radius * 0.15f, 0),
            (-0.003f, radius * 0.78f, 0),
            (0.003f, radius * 0.78f, 0),
            (0.008f, -radius * 0.15f, 0)
        );
        m.Use(Metal, Steel).Cylinder((0, 0, 0.002f), (0, 0, -0.006f), 0.014f, 6);
        var at = Panel + Rotations.Euler(PanelTilt, 0, 0).Rotate(new Vector3(x, y, -0.03f));
        return new Part($"Needle{number}", m, at) { Angles = new(PanelTilt, 0, rest) };
    }

    /// <summary>The lamp that warns of low rotor speed, lit or out by turns while the engine runs.</summary>
    private static Part Warning()
    {
        var m = new ModelBuilder(Glow, Color.Hex(0xFF2A12)).Cylinder(default, (0, 0, -0.02f), 0.025f, 8);
        var at = Panel + Rotations.Euler(PanelTilt, 0, 0).Rotate(new Vector3(0.45f, 0.13f, -0.02f));
        return new Part("Warning", m, at) { Angles = new(PanelTilt, 0, 0) };
    }

    /// <summary>A point on the tail boom's axis, so far behind the cabin's middle.</summary>
    private static Point Boom(float back) => (0, 3.2f + 0.6f * (back - 2.6f) / 7.4f, -back);

    private static float BoomRadius(float back) => 0.7f - 0.52f * (back - 2.6f) / 7.4f;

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
