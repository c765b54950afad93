namespace Nightlatch.Art.Modelling;

/// <summary>A place or a size that may be written as a plain tuple, <c>(0, 1.6f, 0)</c>, or given as a vector.</summary>
public readonly record struct Point(float X, float Y, float Z)
{
    public Vector3 Vector => new(X, Y, Z);

    public static implicit operator Point((float X, float Y, float Z) p) => new(p.X, p.Y, p.Z);

    public static implicit operator Point(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(Point p) => p.Vector;
}
