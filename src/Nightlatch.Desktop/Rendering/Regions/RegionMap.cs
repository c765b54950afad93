namespace Nightlatch.Desktop.Rendering;

/// <summary>A scene's regions, how they open into each other, and which of them a point or a triangle belongs to.</summary>
internal sealed class RegionMap
{
    /// <summary>Zones end at the faces of their walls. What lies this far into a wall may still be seen from them.</summary>
    private const float WallDepth = 1.2f;
    private const float ThresholdDepth = 0.35f;

    /// <summary>The smallest first, so that a cupboard wins over the room it stands in.</summary>
    private readonly Region[] zones;

    public RegionMap(Scene scene, Bounds everything)
    {
        var sorted = scene
            .All<Zone>()
            .OrderBy(zone => zone.Bounds.Size.X * zone.Bounds.Size.Y * zone.Bounds.Size.Z)
            .ToList();
        zones = [.. sorted.Select((zone, index) => new Region(index, zone.Bounds, zone.Outdoors, zone.Ambient))];
        Outside = new Region(zones.Length, everything, outdoors: true, Zone.UsualAmbient);
        All = [.. zones, Outside];
        foreach (var portal in scene.All<Portal>())
        {
            var (first, second) = (zones[sorted.IndexOf(portal.First)], zones[sorted.IndexOf(portal.Second)]);
            var onwards = (SideOf(portal.Opening, second) - SideOf(portal.Opening, first)).Normalized();
            first.Passages.Add(new(portal, second, onwards));
            second.Passages.Add(new(portal, first, -onwards));
        }
    }

    public Region[] All { get; }
    public Region Outside { get; }

    /// <summary>The axis along which a box is thinnest.</summary>
    public static Vector3 ThinAxis(Bounds box) =>
        box.Size is var size && size.X <= size.Y && size.X <= size.Z ? Vector3.UnitX
        : size.Y <= size.Z ? Vector3.UnitY
        : Vector3.UnitZ;

    /// <summary>The region that holds a point, or in whose wall or doorway it lies.</summary>
    public Region At(Vector3 point)
    {
        var (nearest, least) = (Outside, WallDepth);
        foreach (var zone in zones)
        {
            if (zone.DistanceTo(point) is var distance && distance < least)
                (nearest, least) = (zone, distance);
        }
        return nearest;
    }

    public bool IsIndoors(Vector3 point) => At(point) is { Outdoors: false } room && room.Bounds.Contains(point);

    /// <summary>Shares a mesh's triangles out among the regions. Null in place of a list stands for them all.</summary>
    public Dictionary<Region, List<int>?> Divide(Placement placement)
    {
        var reach = placement.Bounds.Grown(WallDepth);
        var near = Array.FindAll(zones, zone => zone.Bounds.Overlaps(reach));
        if (near.Length == 0)
            return new() { [Outside] = null };
        var home = Array.Find(near, zone => zone.Bounds.Overlaps(placement.Bounds));
        if (home is not null && Holds(home, placement.Bounds))
            return new() { [home] = null };

        var shares = new Dictionary<Region, List<int>?>();
        for (var triangle = 0; triangle < placement.TriangleCount; triangle++)
        {
            var face = placement.Triangle(triangle);
            var (one, other) = RegionsOf(near, (face.A + face.B + face.C) / 3, face.Normal);
            Give(one, triangle);
            if (other is not null && other != one)
                Give(other, triangle);
        }
        return shares;

        void Give(Region region, int triangle)
        {
            if (!shares.TryGetValue(region, out var triangles))
                shares[region] = triangles = [];
            triangles!.Add(triangle);
        }
    }

    private static bool Holds(Region zone, Bounds box) =>
        zone.Bounds.With(box) is var both
        && Vector3.Distance(both.Size, zone.Bounds.Size) < 0.05f
        && !zone.HasOpeningAt(box.Center, ThresholdDepth);

    private (Region, Region?) RegionsOf(Region[] near, Vector3 middle, Vector3 normal)
    {
        var point = middle + normal * 0.05f;
        foreach (var zone in near)
        {
            if (zone.Bounds.Contains(point) && !zone.Outdoors)
                return (zone, Threshold(zone, point, normal));
        }

        Region? nearest = null;
        var least = WallDepth;
        foreach (var zone in near)
        {
            if (Threshold(zone, point, normal) is { } beyond)
                return (zone, beyond);
            if (zone.Bounds.Contains(point))
                return (zone, null);
            var away = point - Vector3.Clamp(point, zone.Bounds.Min, zone.Bounds.Max);
            if (away.Length() < least && Vector3.Dot(away.Normalized(), normal) < 0.5f)
                (nearest, least) = (zone, away.Length());
        }
        // A recess in a room's wall cannot be told from a ledge on the outside of it, so both regions get it.
        return nearest is { Outdoors: true } ? (nearest, null) : (Outside, nearest);
    }

    /// <summary>The lining of a doorway is seen from both sides, even while the door is shut. Gives the other side.</summary>
    private static Region? Threshold(Region zone, Vector3 point, Vector3 normal)
    {
        foreach (var (portal, beyond, onwards) in zone.Passages)
        {
            var facesThisSide = Vector3.Dot(normal, onwards) < -0.9f && zone.Bounds.Contains(point);
            if (!facesThisSide && portal.Opening.Grown(ThresholdDepth).Contains(point))
                return beyond;
        }
        return null;
    }

    /// <summary>Which way a region lies from an opening; zero for one that reaches round it on both sides.</summary>
    private static Vector3 SideOf(Bounds opening, Region region)
    {
        var axis = ThinAxis(opening);
        var before = Vector3.Dot(opening.Center - region.Bounds.Min, axis) > WallDepth;
        var after = Vector3.Dot(region.Bounds.Max - opening.Center, axis) > WallDepth;
        return before == after ? Vector3.Zero
            : after ? axis
            : -axis;
    }
}
