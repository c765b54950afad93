/*
 * Answers the solver's queries in the carrying body's space from a Convex fixed at construction;
 * only the bounding box takes in the body's own pose.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Nightlatch.Engine.Physics;

/// <summary>A collider as the solver sees it: a convex solid, placed in the space of the body that carries it.</summary>
internal sealed class ContactShape(Collider collider, Convex solid) : RigidBodyShape
{
    public Collider Collider => collider;
    public Convex Solid => solid;

    /// <summary>
    /// Support works in the solid's own space, so the direction is turned back by the conjugate and
    /// the point found is turned forward, then shifted.
    /// </summary>
    public override void SupportMap(in JVector direction, out JVector result) =>
        result =
            solid.Center + solid.Rotation.Rotate(solid.Support(Quaternion.Conjugate(solid.Rotation).Rotate(direction)));

    public override void GetCenter(out JVector point)
    {
        solid.GetCenter(out var inside);
        point = solid.Center + solid.Rotation.Rotate(inside);
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        // The body's turn goes on the left so that it applies after the solid's own, and it swings
        // the centre before the position is added.
        var bounds = (
            solid with
            {
                Center = (Vector3)position + turn.Rotate(solid.Center),
                Rotation = turn * solid.Rotation,
            }
        ).Bounds;
        box = new(bounds.Min, bounds.Max);
    }
}
