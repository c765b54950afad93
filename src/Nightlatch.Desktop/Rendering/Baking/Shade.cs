namespace Nightlatch.Desktop.Rendering;

/// <summary>A dark corner in the world, and how much of the light is left at a point in it.</summary>
internal readonly record struct Shade(Bounds Box, float Kept, float Edge)
{
    public static Shade Of(Gloom gloom) =>
        new(gloom.Box.Transformed(gloom.Owner.Matrix), gloom.Kept, MathF.Max(gloom.Edge, 0.01f));

    public float At(Vector3 point)
    {
        var outside = Vector3.Distance(point, Vector3.Clamp(point, Box.Min, Box.Max));
        if (outside >= Edge)
            return 1;
        var t = outside / Edge;
        return float.Lerp(Kept, 1, t * t * (3 - 2 * t));
    }

    /// <summary>The light left at a point among several corners: the darkest wins.</summary>
    public static float Among(ReadOnlySpan<Shade> shades, Vector3 point)
    {
        var kept = 1f;
        foreach (ref readonly var shade in shades)
            kept = MathF.Min(kept, shade.At(point));
        return kept;
    }
}
