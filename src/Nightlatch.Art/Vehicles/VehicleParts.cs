using Nightlatch.Art.Devices;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Vehicles;

/// <summary>What the three vehicles have in common.</summary>
internal static class VehicleParts
{
    /// <summary>A tank's cap, bright enough to be found, which tips open for the can.</summary>
    public static Part FuelCap(Point at, string opening, string closing, float roll = 0)
    {
        var m = new ModelBuilder(Enamel, Yellow).Cylinder((0, 0, 0.24f), (0, 0.16f, 0.24f), 0.24f, 10);
        m.Tint(Red).Box((0, 0.2f, 0.24f), (0.4f, 0.1f, 0.1f));
        return (new Part("FuelCap", m, at) { Angles = new(0, 0, roll) })
            .Gripped(0.2f)
            .Swings(opening, closing, 0.4f, (-100, 0, roll));
    }

    /// <summary>A target, and under it the part that appears there once it has been fitted.</summary>
    /// <param name="middle">Where the target's box is centred, from <paramref name="at"/>.</param>
    public static Part[] Socket(
        string name,
        Point at,
        Point size,
        Model fitted,
        Point angles = default,
        float scale = 1,
        Point middle = default
    ) =>
        [
            new Part($"{name}Place", Pivot: at).Gripped(
                middle.Vector - size.Vector / 2,
                middle.Vector + size.Vector / 2
            ),
            new Part(name, fitted, at)
            {
                Hidden = true,
                Angles = angles,
                Scale = scale,
            },
        ];

    /// <summary>Its cushion's top is at the given point.</summary>
    public static ModelBuilder Seat(this ModelBuilder m, Point at, float width)
    {
        using (m.At(at))
            return m.Use(Leather, Wine)
                .Cushion((0, -0.2f, 0), (width, 0.4f, 1.1f))
                .Cushion((0, 0.55f, -0.62f), (width, 1.3f, 0.3f));
    }

    /// <summary>A row of lit dials that face -z.</summary>
    public static ModelBuilder Dials(this ModelBuilder m, Point first, int count)
    {
        using (m.At(first))
            return m.Repeat(
                count,
                (0.34f, 0, 0),
                () =>
                {
                    m.Use(Metal, Steel).Cylinder(default, (0, 0, -0.03f), 0.14f, 10);
                    m.Use(Glow, Sage * 0.6f).Cylinder(default, (0, 0, -0.04f), 0.11f, 10);
                    m.Use(Matt, Soot).Beam((0, 0, -0.05f), (-0.06f, 0.07f, -0.05f), 0.02f, 0.02f);
                }
            );
    }
}
