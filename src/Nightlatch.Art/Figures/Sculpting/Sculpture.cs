namespace Nightlatch.Art.Figures;

/// <summary>A cross-section of a limb. <paramref name="Width"/> and <paramref name="Depth"/> are half sizes.</summary>
public readonly record struct Ring(Vector3 Centre, float Width, float Depth, BoneWeight Weight = default)
{
    public Ring(Vector3 centre, float radius, BoneWeight weight = default)
        : this(centre, radius, radius, weight) { }
}

/// <summary>Gathers painted patches into one model with one texture, which is painted when first drawn.</summary>
public sealed class Sculpture(string name)
{
    private readonly List<Patch> patches = [];

    public Patch Add(Patch patch)
    {
        patches.Add(patch);
        return patch;
    }

    /// <summary>A tube that bends to follow its rings. Their depth lies toward <paramref name="front"/>, or +z.</summary>
    public Patch Tube(Paint paint, int sides, IReadOnlyList<Ring> rings, Vector3? front = null) =>
        Loft(
            paint,
            sides,
            rings,
            row =>
            {
                var axis = rings[Math.Min(row + 1, rings.Count - 1)].Centre - rings[Math.Max(row - 1, 0)].Centre;
                var across = Vector3.Cross(axis, front ?? Vector3.UnitZ).Normalized();
                return (across, Vector3.Cross(across, axis).Normalized());
            }
        );

    /// <summary>Level rings, one above another: a trunk, a hat, a mug.</summary>
    public Patch Stack(Paint paint, int sides, IReadOnlyList<Ring> rings, float squareness = 0) =>
        Loft(paint, sides, rings, _ => (Vector3.UnitX, Vector3.UnitZ), squareness);

    /// <summary>Upright rings, one before another along z: a shoe, a club, a beetle's back.</summary>
    public Patch Barrel(Paint paint, int sides, IReadOnlyList<Ring> rings, float squareness = 0) =>
        Loft(paint, sides, rings, _ => (Vector3.UnitX, Vector3.UnitY), squareness);

    public Patch Ball(Paint paint, Vector3 centre, Vector3 radii, BoneWeight weight = default, int sides = 6)
    {
        var steps = sides / 2 + 1;
        var rings = new Ring[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (girth, height) = float.SinCosPi((float)i / steps);
            rings[i] = new(centre - Vector3.UnitY * radii.Y * height, radii.X * girth, radii.Z * girth, weight);
        }
        return Stack(paint, sides, rings);
    }

    /// <summary>A box with softened corners.</summary>
    public Patch Block(Paint paint, Vector3 centre, Vector3 size, BoneWeight weight = default)
    {
        var half = size / 2;
        Ring At(float height, float girth) =>
            new(centre + Vector3.UnitY * half.Y * height, half.X * girth, half.Z * girth, weight);
        return Stack(paint, 8, [At(-1, 0), At(-1, 0.9f), At(-0.85f, 1), At(0.85f, 1), At(1, 0.9f), At(1, 0)], 0.85f);
    }

    /// <summary>A thin round line through some points: a cable, a spike, a feeler.</summary>
    public Patch Cord(Paint paint, float from, float to, BoneWeight weight, params Vector3[] path) =>
        Tube(
            paint,
            4,
            [.. path.Select((point, i) => new Ring(point, float.Lerp(from, to, i / (path.Length - 1f)), weight))],
            new Vector3(0.83f, 0.21f, 0.52f)
        );

    /// <summary>A model that bends with a skeleton.</summary>
    public Model Skinned() => new Atlas(name, patches).Build(skinned: true);

    /// <summary>A model that keeps its shape.</summary>
    public Model Rigid() => new Atlas(name, patches).Build(skinned: false);

    private Patch Loft(
        Paint paint,
        int sides,
        IReadOnlyList<Ring> rings,
        Func<int, (Vector3 Across, Vector3 Front)> axes,
        float squareness = 0
    )
    {
        var points = new Vector3[rings.Count, sides + 1];
        var weights = new BoneWeight[rings.Count, sides + 1];
        for (var row = 0; row < rings.Count; row++)
        {
            var (ring, (across, front)) = (rings[row], axes(row));
            for (var column = 0; column <= sides; column++)
            {
                var (x, z) = float.SinCosPi(2f * column / sides - 1);
                var swell = float.Lerp(1, 1 / MathF.Max(MathF.Abs(x), MathF.Abs(z)), squareness);
                points[row, column] = ring.Centre + (across * x * ring.Width + front * z * ring.Depth) * swell;
                weights[row, column] = ring.Weight;
            }
        }
        return Add(new Patch(points, weights, paint));
    }
}
