/*
 * Joins and intersects rectangles of the picture; rectangles that do not overlap intersect to an
 * empty one.
 */
namespace Nightlatch.Desktop.Rendering;

/// <summary>A rectangle of the picture, which runs from -1 to 1 each way.</summary>
internal readonly record struct Aperture(Vector2 Min, Vector2 Max)
{
    public static readonly Aperture Whole = new(-Vector2.One, Vector2.One);
    /// <summary>
    /// Inside out, so that joining it With another gives just the other.
    /// </summary>
    public static readonly Aperture None = new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y;

    public Aperture With(Aperture other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Aperture Within(Aperture other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
