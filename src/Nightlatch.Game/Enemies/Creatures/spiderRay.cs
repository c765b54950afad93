namespace Nightlatch.Game.Enemies;

/// <summary>A small spider's feelers, held just above the floor.</summary>
public sealed class spiderRay : Component
{
    public const float Length = 0.7f;

    /// <summary>There is a wall ahead, or an edge, which to a spider that cannot climb is the same.</summary>
    public bool seWall =>
        Feels(Owner.Position, Owner.Forward)
        || !Feels(Owner.Position + Owner.Forward * Length, -Vector3.UnitY, Length / 2);

    private bool Feels(Vector3 from, Vector3 way, float reach = Length) =>
        Scene.Physics.Raycast(from, way, out _, reach, Layers.World, solidsOnly: true);
}
