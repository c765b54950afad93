/*
 * Describes a capsule as a line core padded by a radius, worked out from the owner's transform
 * whenever Shape is read.
 */
namespace Nightlatch.Engine.Physics;

/// <summary>A capsule along its object's y axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public virtual float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2f;

    internal override Convex Shape
    {
        get
        {
            var scale = Vector3.Abs(Owner.Scale);
            // Only the x scale widens it. Height 2 with radius 0.5 leaves a core half length of
            // 0.5; a height below twice the radius leaves 0, a sphere.
            var radius = Radius * scale.X;
            return new(
                Owner.ToWorld(Center),
                Owner.Rotation,
                new(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0),
                radius
            );
        }
    }
}
