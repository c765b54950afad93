/*
 * Builds the launch as one fixed mesh, then hangs on it the places for what it lacks. Build passes
 * a single ModelBuilder through Hull, the fittings and Outboard, then wraps it in a Part with the
 * fuel cap and two sockets. The builder keeps the surface and tint last set, so the order of calls
 * decides what a shape is made of.
 */
using Nightlatch.Art.Devices;
using Nightlatch.Art.Items;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Vehicles;

/// <summary>A wooden motor launch. Its origin is on the water line, and all that it lacks is reached from starboard.</summary>
public static class BoatModel
{
    public static readonly Vector3 Helm = new(0.6f, 0.2f, -0.75f);

    private const float Gunwale = 1.3f;

    public static Part Build(string capOpening, string capClosing)
    {
        var m = new ModelBuilder();
        Hull(m);
        m.Use(Wood, Mahogany).Box((0.6f, 1.1f, 0.8f), (1.5f, 1.8f, 0.8f), 0.08f).Dials((0.1f, 1.8f, 0.4f), 1);
        m.Use(Metal, Brass).Cylinder((0.7f, 1.8f, 0.5f), (0.7f, 2.05f, 0.1f), 0.07f);
        // Still brass from the column above. The frame's four points are also the glass's corners,
        // so move both together.
        m.Tube([(-1.3f, Gunwale, 1.5f), (-1.1f, 2.5f, 1.2f), (1.1f, 2.5f, 1.2f), (1.3f, Gunwale, 1.5f)], 0.045f);
        m.Cylinder((0, 1.4f, 3.7f), (0, 2.3f, 3.7f), 0.04f).Use(Glow, WarmLight).Sphere((0, 2.4f, 3.7f), 0.14f);
        m.Use(Glass)
            .FrontAndBackOf((-1.3f, Gunwale, 1.5f), (-1.1f, 2.5f, 1.2f), (1.1f, 2.5f, 1.2f), (1.3f, Gunwale, 1.5f));
        m.Seat((0.6f, 1.2f, -0.8f), 1.2f);
        // The tank's top is at 0.95 + 1.4 / 2 = 1.65, the height given to the fuel cap below.
        m.Use(Enamel, Red).Box((0.85f, 0.95f, -2.5f), (0.8f, 1.4f, 1), 0.1f).Torus((-0.7f, 0.4f, -2.2f), 0.5f, 0.16f);
        Outboard(m);
        return new Part("Boat", m)
            // A close grip, as the spark plug's place stands just behind the cap.
            .With(VehicleParts.FuelCap((0.85f, 1.65f, -2.74f), capOpening, capClosing).Gripped(0.1f))
            .With(
                VehicleParts.Socket(
                    "Wheel",
                    (0.7f, 2.05f, 0.05f),
                    (1.1f, 1, 0.8f),
                    OldHouseItems.BoatWheel.Upright,
                    (25, 0, 0),
                    0.8f
                )
            )
            .With(VehicleParts.Socket("SparkPlug", (0.3f, 2.6f, -4.3f), (1, 1, 1), OldHouseItems.SparkPlug.Upright));
    }

    private static void FrontAndBackOf(this ModelBuilder m, Point a, Point b, Point c, Point d) =>
        m.Quad(a, b, c, d).Quad(d, c, b, a);

    private static void Hull(ModelBuilder m)
    {
        m.Use(Enamel, Red * 0.7f).Loft([Ring(-0.6f, 0.35f), Ring(0, 0.8f), Ring(0.3f, 0.87f)]);
        m.Use(Enamel, Ivory).Loft([Ring(0.3f, 0.87f), Ring(0.8f, 0.96f), Ring(Gunwale, 1)]);
        // The lining's rings go downwards, against the order of the outer hull, and the last
        // shrinks almost to nothing to close the floor at 0.2, the height of Helm.
        m.Use(Planks, Oak).Loft([Ring(Gunwale, 0.97f), Ring(0.2f, 0.8f), Ring(0.2f, 0.01f)]);
        Point[] rail = [.. Ring(Gunwale, 1).Select(corner => (Point)corner)];
        m.Use(Wood, Mahogany).Tube([.. rail, rail[0]], 0.11f);
        // Corners 10 to 12, then 0 to 3, run from port round the bow to starboard and deck the
        // hull forward of z = 1.4.
        m.Use(Planks, Mahogany).Polygon(rail[^3], rail[^2], rail[^1], rail[0], rail[1], rail[2], rail[3]);
    }

    /// <summary>The hull's outline at a height, from the bow round by starboard.</summary>
    private static Vector3[] Ring(float y, float fullness)
    {
        (float X, float Z)[] side = [(0.6f, 4), (1.2f, 2.9f), (1.6f, 1.4f), (1.7f, -1), (1.55f, -3.8f), (1.45f, -4)];
        (float X, float Z)[] round = [(0, 4.8f), .. side, .. side.Reverse().Select(at => (-at.X, at.Z))];
        // The root makes the hull shorten more slowly than it narrows: at a fullness of 0.35 the
        // beam falls to 35% but the length to about 59%.
        var length = MathF.Sqrt(fullness);
        return [.. round.Select(at => new Vector3(at.X * fullness, y, at.Z * length))];
    }

    private static void Outboard(ModelBuilder m)
    {
        m.Use(Enamel, Blue).Box((0, 1.95f, -4.3f), (1, 0.85f, 1.2f), 0.2f);
        m.Use(Metal, Iron)
            .Box((0, 0.5f, -4.4f), (0.26f, 2.2f, 0.5f), 0.06f)
            .Box((0, 1.35f, -4.05f), (0.7f, 0.4f, 0.5f));
        // Stands 0.045 proud of the cowling, whose top is at 2.375, right under the spark plug's
        // socket.
        m.Tint(Brass).Cylinder((0.3f, 2.2f, -4.3f), (0.3f, 2.42f, -4.3f), 0.17f, 6);
        m.Use(Enamel, Ivory).Box((0, 1.9f, -4.3f), (1.02f, 0.12f, 1.22f));
    }
}
