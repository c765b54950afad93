namespace Nightlatch.Art.Building;

/// <summary>What the building kit adds to the model builder.</summary>
public static class Construction
{
    public static ModelBuilder Coated(this ModelBuilder m, Coat coat) => m.Use(coat.Material, coat.Tint);

    /// <summary>A flat face whose corners may run either way round.</summary>
    public static ModelBuilder Facing(this ModelBuilder m, Vector3 normal, params Span<Point> corners)
    {
        var (a, b, c) = (corners[0].Vector, corners[1].Vector, corners[2].Vector);
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), normal) < 0)
            corners.Reverse();
        return m.Polygon(corners);
    }

    /// <summary>A pipe through the points, with a collar at every bend.</summary>
    public static ModelBuilder Pipe(this ModelBuilder m, float radius, params ReadOnlySpan<Point> path)
    {
        const float JointEvery = 5;
        for (var i = 1; i < path.Length; i++)
        {
            var (from, to) = (path[i - 1].Vector, path[i].Vector);
            var (length, along) = (Vector3.Distance(from, to), (to - from).Normalized());
            m.Cylinder(from, to, radius, 6, caps: false);
            for (var joint = JointEvery / 2; joint < length; joint += JointEvery)
                m.Cylinder(from + along * joint, from + along * (joint + 0.14f), radius * 1.45f, 6);
            if (i > 1)
                m.Sphere(from, radius * 1.4f, 6);
        }
        return m;
    }
}
