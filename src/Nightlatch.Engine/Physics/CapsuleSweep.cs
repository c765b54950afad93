namespace Nightlatch.Engine.Physics;

/// <summary>An upright capsule that feels its way among the solids near it, always keeping a skin's width away.</summary>
internal sealed class CapsuleSweep(CharacterController character)
{
    /// <summary>
    /// A surface counts as hit only when the path would sink this far into the skin. Sliding along one wall then
    /// never catches the edge of the next one in line.
    /// </summary>
    private const float Tolerance = 0.005f;

    private readonly List<ColliderProxy> solids = [];
    private Convex capsule;

    public IReadOnlyList<ColliderProxy> Solids => solids;
    public float Radius => capsule.Radius;

    public Vector3 Center
    {
        get => capsule.Center;
        set => capsule = capsule with { Center = value };
    }

    private float Skin => character.SkinWidth;

    /// <summary>Starts from the character's present place, knowing everything within <paramref name="reach"/>.</summary>
    public void Begin(float reach)
    {
        capsule = character.Shape with { Rotation = Quaternion.Identity };
        character.Scene.Physics.Gather(capsule.Bounds.Grown(reach + Skin), solids);
        for (var i = solids.Count - 1; i >= 0; i--)
            if (!character.IsStoppedBy(solids[i].Collider))
                solids.RemoveAt(i);
    }

    /// <summary>The push that would take the capsule out of a solid that has come into its skin, else zero.</summary>
    public Vector3 PushOutOf(ColliderProxy solid)
    {
        var depth = Skin - capsule.GapTo(solid.Shape, out var away);
        return depth > 2 * Tolerance ? away * depth : Vector3.Zero;
    }

    /// <summary>Whether the capsule, put at <paramref name="center"/>, would sink into none of the solids near it.</summary>
    public bool IsClearAt(Vector3 center)
    {
        var there = capsule with { Center = center };
        foreach (var solid in solids)
            if (Skin - there.GapTo(solid.Shape, out _) > 2 * Tolerance)
                return false;
        return true;
    }

    /// <summary>Whether the capsule has sunk deeper than its skin into this one of the solids near it.</summary>
    public bool IsSunkInto(Collider collider)
    {
        foreach (var solid in solids)
            if (solid.Collider == collider && Skin - capsule.GapTo(solid.Shape, out _) > 2 * Tolerance)
                return true;
        return false;
    }

    /// <summary>Whether the capsule has sunk into a solid deeper than its skin.</summary>
    public bool IsSunk() => !IsClearAt(Center);

    /// <summary>Moves as far along <paramref name="motion"/> as it can, and leaves the rest in it.</summary>
    public CharacterHit? Advance(ref Vector3 motion)
    {
        var (direction, free, sunk) = (motion.Normalized(), motion.Length(), motion.Length());
        CharacterHit? hit = null;
        foreach (var solid in solids)
            if (Reach(solid.Shape, direction, sunk) is var (touches, sinks, normal))
                (free, sunk, hit) = (touches, sinks, new(solid.Collider, normal, direction));
        Center += direction * free;
        motion = hit is null ? Vector3.Zero : motion - direction * free;
        return hit;
    }

    /// <summary>
    /// How far along the path the skin touches a solid, and how far along it has sunk in. A convex solid is never
    /// nearer than its tangent plane, so it is safe to step that far and ask again.
    /// </summary>
    private (float Touches, float Sinks, Vector3 Normal)? Reach(in Convex solid, Vector3 direction, float limit)
    {
        var travelled = 0f;
        for (var tries = 0; travelled <= limit; tries++)
        {
            var gap = (capsule with { Center = Center + direction * travelled }).GapTo(solid, out var away) - Skin;
            var approach = -Vector3.Dot(away, direction);
            if (approach < 1e-3f)
                return null;
            if (gap < -0.8f * Tolerance || tries == 12)
                return (MathF.Max(travelled + gap / approach, 0), travelled, away);
            travelled += (gap + Tolerance) / approach;
        }
        return null;
    }
}
