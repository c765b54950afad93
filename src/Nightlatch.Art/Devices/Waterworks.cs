/*
 * Builds the tank with its pump and valve, and the sheet of flood water. Both waters move by clips
 * of the same length, DrainSeconds, so that if started together the tank is full just as the flood
 * has sunk. In the tank one clip on the parent drives two children by name, stretching the water
 * and lifting the float that carries the item.
 */
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>The flood in the cellar and the tank that can swallow it.</summary>
public static class Waterworks
{
    private const float DrainSeconds = 8;

    /// <summary>A glass tank too deep to reach into. Its item lies on a float, and rises with the water.</summary>
    public static Part Tank()
    {
        const float Foot = 1.35f;
        const float Rim = 2.95f;
        const float Half = 1.2f;
        const float Valve = -2.2f;
        var m = new ModelBuilder(Rust).Block((-Half - 0.1f, 0, 0.1f), (Half + 0.1f, Foot, 2.7f), 0.06f);
        // The middle of the tank, halfway between z = 0.1 and 2.7, so that posts and panes can be
        // repeated round the origin.
        using (m.At((0, 0, 1.4f)))
        {
            m.Use(Enamel, Green)
                .Corners(() => m.Block((Half - 0.08f, Foot, Half - 0.08f), (Half + 0.08f, Rim, Half + 0.08f)));
            m.Around(
                4,
                () =>
                {
                    // The enamel is set again for each side, because the pass before left the
                    // builder on glass.
                    m.Use(Enamel, Green).Box((0, Rim, Half), (Half * 2 + 0.16f, 0.12f, 0.16f));
                    m.Use(Glass).Box((0, (Foot + Rim) / 2, Half), (Half * 2, Rim - Foot, 0.02f));
                }
            );
        }
        m.Use(Metal, Copper * 0.8f)
            .Tube(
                [
                    (Valve, 0, 0.6f),
                    (Valve, 3.9f, 0.6f),
                    (Valve + 0.3f, 4.2f, 0.6f),
                    (-0.9f, 4.2f, 0.6f),
                    (-0.6f, 3.9f, 0.6f),
                    (-0.6f, 3.5f, 0.6f),
                ],
                0.17f,
                8,
                caps: true
            );
        m.Use(Enamel, Red)
            .Sphere((Valve, 2.7f, 0.6f), 0.36f)
            .Cylinder((Valve, 2.7f, 0.6f), (Valve, 2.7f, 1.05f), 0.2f)
            .Repeat(2, (0, 0.8f, 0), () => m.Cylinder((Valve, 2.25f, 0.6f), (Valve, 2.35f, 0.6f), 0.3f));
        m.Use(Metal, Steel)
            .Box((Valve, 2.7f, 1.2f), (0.11f, 0.11f, 0.4f))
            .Gauge((Valve, 3.6f, 0.76f), 0.22f)
            .Plaque((0, 4.9f, 0), "BILGE PUMP");

        // Only 0.05 high and standing on y = 0, so that scaling it in y raises the surface and
        // leaves the bottom in place.
        var water = new ModelBuilder(Water).Block(
            (-Half + 0.03f, 0, -Half + 0.03f),
            (Half - 0.03f, 0.05f, Half - 0.03f)
        );
        var cork = new ModelBuilder(Wood, Pine).Lathe([(0, 0), (0.6f, 0), (0.66f, 0.1f), (0, 0.1f)], 10);
        var depth = Rim - Foot - 0.05f;
        // The depth is 2.95 - 1.35 - 0.05 = 1.55, so the water is stretched 31 times while the
        // float rises by 1.55. Both run linearly, or the float would leave the surface on the way.
        // The paths must match the names of the child parts, and the float's keys repeat its z of
        // 0.35, since they set its whole position.
        var filling = new AnimationClip("waterInTank", DrainSeconds)
            .Scale("TankWater", Ease.Linear, (0, Vector3.One), (DrainSeconds, new(1, depth / 0.05f, 1)))
            .Move("Float", Ease.Linear, (0, new(0, 0, 0.35f)), (DrainSeconds, new(0, depth, 0.35f)));
        // Hidden at rest. The grip for the valve is a part of its own beside it, and so does not
        // share its hiding.
        var wheel = Part.Place("ValveWheel", (Valve, 2.7f, 1.22f)) with { Hidden = true };
        return Part.Body("Tank", m)
            .Solid((-Half - 0.1f, 0, 0), (Half + 0.1f, Foot, 2.7f))
            .Solid((Valve - 0.2f, 0, 0), (Valve + 0.2f, 4, 0.8f))
            .With(
                // The glass and the posts at its corners; its top stays below the float, which rises to the rim.
                new Part("WaterTankGlas").Solid((-Half - 0.08f, Foot, 0.12f), (Half + 0.08f, Rim - 0.1f, 2.68f)),
                Part.Place("WaterInTank", (0, Foot, 1.4f))
                    .Plays(filling)
                    .With(
                        new Part("TankWater", water),
                        new Part("Float", cork, (0, 0, 0.35f)).With(Part.Spot((0, 0.1f, 0)))
                    ),
                new Part("HandWheelCollider").Gripped((Valve - 0.55f, 2.15f, 0.6f), (Valve + 0.55f, 3.25f, 1.45f)),
                wheel.Plays(Ironmongery.Spin("Turn", AnimationClip.Self, 2, turns: 2))
            );
    }

    /// <summary>A sheet of water about the origin, which sinks away through the floor.</summary>
    public static Part Flood(float width, float length, float depth)
    {
        // Only a surface: the depth just sets how far it sinks, half a unit beyond the floor, so a
        // depth of 2 ends at -2.5.
        var m = new ModelBuilder(Water).Sheet(6, 4, (u, v) => ((v - 0.5f) * width, 0, (u - 0.5f) * length));
        return new Part("Flood").With(
            new Part("WaterCellar", m).Slides("waterSink", DrainSeconds, (0, -depth - 0.5f, 0))
        );
    }
}
