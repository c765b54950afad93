/*
 * Builds a box from its object's transform each time Shape is read; a changed size goes through
 * Reshape, which notifies physics while live.
 */
namespace Nightlatch.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public BoxCollider() { }

    public BoxCollider(Bounds box) => (Center, Size) = (box.Center, box.Size);

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// Half extents stay positive under a mirrored scale: size 2 at scale -3 gives 3.
    /// </summary>
    internal override Convex Shape => new(Owner.ToWorld(Center), Owner.Rotation, Vector3.Abs(Size * Owner.Scale) / 2);
}
