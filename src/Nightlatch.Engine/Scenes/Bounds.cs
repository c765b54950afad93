/*
 * Keeps an axis-aligned box as two corners and derives centre and size from them, each operation
 * returning a new box.
 */
namespace Nightlatch.Engine.Scenes;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first With sets both corners: adding (1, 2, 3) gives Min = Max = (1,
    /// 2, 3).
    /// </summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) =>
        Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    /// <summary>
    /// Boxes that merely touch count as overlapping.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box that holds this one after <paramref name="m"/> has moved it.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Size;
        // Each row of m is where one axis lands, and absolute values keep extents from cancelling:
        // 2 by 1 by 4, turned 90 degrees about y, becomes 4 by 1 by 2.
        var turned =
            Vector3.Abs(m.X.AsVector3()) * size.X
            + Vector3.Abs(m.Y.AsVector3()) * size.Y
            + Vector3.Abs(m.Z.AsVector3()) * size.Z;
        return Around(Vector3.Transform(Center, m), turned);
    }
}
