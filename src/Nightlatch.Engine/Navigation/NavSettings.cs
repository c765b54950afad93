namespace Nightlatch.Engine.Navigation;

/// <summary>The walker for whom paths are baked. All in units.</summary>
public sealed record NavSettings(float Radius = 0.6f, float Height = 4f)
{
    public const float CellSize = 0.25f;

    /// <summary>The greatest rise from one cell to the next: a little more than a 45 degree stair.</summary>
    public const float Step = 0.3f;

    /// <summary>The least upward part of a walkable surface's normal: about 48 degrees.</summary>
    public const float Flatness = 0.67f;

    /// <summary>Which solids make up the world.</summary>
    public Func<Collider, bool> Includes { get; init; } = IsFixture;

    public static bool IsFixture(Collider collider) =>
        collider.ShapesPaths
        ?? PhysicsWorld.InMask(collider, Layers.World | 1 << Layers.IgnoreRays)
            && collider.Carrier is null
            && collider.Owner.InParents<NavObstacle>() is null
            && collider.Owner.InParents<AnimationPlayer>() is null;
}
