/*
 * Turns a clip matrix and an aperture into four side planes, which Touches tests against a box all
 * at once. Nothing bounds it by distance.
 */
namespace Nightlatch.Desktop.Rendering;

/// <summary>The part of the world that shows through an aperture.</summary>
internal readonly struct Frustum
{
    // One lane for each of the four sides.
    private readonly Vector4 x;
    private readonly Vector4 y;
    private readonly Vector4 z;
    private readonly Vector4 offset;

    public Frustum(in Matrix4x4 toClip, Aperture aperture)
    {
        (x, y, z, offset) = (Sides(toClip.X), Sides(toClip.Y), Sides(toClip.Z), Sides(toClip.W));

        Vector4 Sides(Vector4 row) =>
            new(
                row.X - aperture.Min.X * row.W,
                aperture.Max.X * row.W - row.X,
                row.Y - aperture.Min.Y * row.W,
                aperture.Max.Y * row.W - row.Y
            );
    }

    public bool Touches(in Bounds box)
    {
        // Takes, for each side, the box corner farthest inwards; if even that is negative, the box
        // lies wholly outside. A box near a corner may pass unseen.
        var farthestIn =
            Vector4.MaxNative(x * box.Min.X, x * box.Max.X)
            + Vector4.MaxNative(y * box.Min.Y, y * box.Max.Y)
            + Vector4.MaxNative(z * box.Min.Z, z * box.Max.Z)
            + offset;
        return Vector4.GreaterThanOrEqualAll(farthestIn, Vector4.Zero);
    }
}
