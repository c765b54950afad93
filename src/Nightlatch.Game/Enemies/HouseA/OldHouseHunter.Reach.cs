namespace Nightlatch.Game.Enemies;

/// <summary>Whom the old people may take hold of: not one under a bed, nor one over a rail that they must walk round.</summary>
public abstract partial class OldHouseHunter
{
    private readonly List<Vector3> wayToPlayer = [];

    protected override bool MayCatch => base.MayCatch && hidingUnderBed is null && PlayerWithinWalkingReach();

    /// <summary>
    /// Whether the walk to the player is within reach as well: on open floor it is never longer than the reach from eye
    /// to eye, but from the gallery over its rail to the top treads of the great stair it is round the rail's end.
    /// Where the walk cannot be told, as for a player off all walkable ground, the reach alone decides.
    /// </summary>
    private bool PlayerWithinWalkingReach()
    {
        var (mesh, feet) = (Scene.Navigation.Mesh, player.Feet);
        if (mesh.Snap(Owner.Position) is not { } from || mesh.Snap(feet) is not { } to)
            return true;
        mesh.FindPath(from, to, wayToPlayer);
        var (walk, last) = (0f, Owner.Position);
        foreach (var corner in wayToPlayer)
            (walk, last) = (walk + Vector3.Distance(last, corner), corner);
        return walk + Vector3.Distance(last, feet) < attackDistance;
    }
}
