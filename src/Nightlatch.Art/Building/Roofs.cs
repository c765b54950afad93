namespace Nightlatch.Art.Building;

/// <summary>Roofs that nobody walks on, drawn in the builder's coordinates.</summary>
public static class Roofs
{
    /// <summary>A slated roof over a box, whose bottom is the eaves and whose top is the ridge. The ridge runs the long way.</summary>
    /// <param name="hip">How far each end leans in; 0 gives upright gables.</param>
    public static ModelBuilder PitchedRoof(this ModelBuilder m, Point corner, Point opposite, float hip, Coat ends)
    {
        var box = Bounds.Empty.With(corner.Vector).With(opposite.Vector);
        var alongX = box.Size.X >= box.Size.Z;
        var (x, y, z) = (MathF.Max(box.Size.X, box.Size.Z) / 2, box.Size.Y, MathF.Min(box.Size.X, box.Size.Z) / 2);
        using var placed = m.At(box.Center with { Y = box.Min.Y }, alongX ? 0 : 90);
        m.Use(Surfaces.Slates)
            .FrontAndBack(() => m.Facing(Vector3.UnitZ, (-x, 0, z), (x, 0, z), (x - hip, y, 0), (hip - x, y, 0)));
        m.Coated(ends).Mirrored(() => m.Facing(Vector3.UnitX, (x, 0, z), (x, 0, -z), (x - hip, y, 0)));
        m.Use(Surfaces.Concrete, Tints.Grey).Cylinder((hip - x, y, 0), (x - hip, y, 0), 0.2f, 5);

        // Only the overhang has a soffit. One slab would count as part of the room under it, and not be seen from outside.
        const float Soffit = 0.9f;
        m.Use(Surfaces.Wood, Tints.Walnut).FrontAndBack(() => m.Box((0, -0.1f, z - Soffit / 2), (2 * x, 0.2f, Soffit)));
        return m.Mirrored(() => m.Box((x - Soffit / 2, -0.1f, 0), (Soffit, 0.2f, 2 * (z - Soffit))));
    }
}
