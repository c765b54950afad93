namespace Nightlatch.Engine.Physics;

/// <summary>A ball, scaled by its object's width.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Convex Shape =>
        new(Owner.ToWorld(Center), Owner.Rotation, Vector3.Zero, Radius * MathF.Abs(Owner.Scale.X));
}
