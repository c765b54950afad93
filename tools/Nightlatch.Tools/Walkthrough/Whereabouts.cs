using Nightlatch.Game.House;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>What the tables of both houses ask about where a thing lies.</summary>
internal static class Whereabouts
{
    /// <summary>A door hangs about this deep in its wall, and is no part of the room behind it.</summary>
    private const float WithinTheWall = 0.2f;

    /// <summary>A barrier for each door and drawer of the furniture.</summary>
    public static IEnumerable<Barrier> Cupboards(this Scene scene, Planner planner, Func<Door, bool> isFurniture) =>
        from door in scene.All<Door>()
        where isFurniture(door)
        let cupboard = door.Owner.Parent!
        let panel = (BoxCollider)door.leaf
        let behind = Bounds
            .Around(door.Owner.LocalPosition + panel.Center - Vector3.UnitZ, panel.Size with { Z = 2 })
            .Grown(0.05f)
        select new Barrier(
            door.Owner.Path,
            thing =>
                (thing.IsWithin(cupboard) || Holds(cupboard, thing))
                && thing.TryGet<Door>() is null
                && (thing.IsWithin(door.Owner) || behind.Contains(cupboard.ToLocal(thing.Position))),
            () => door.DoorOpen,
            () => planner.Work(door.Owner)
        );

    /// <summary>
    /// Whether a thing lies within a piece's own walls although it is not a part of it, as the joint that is laid anew
    /// in the icebox does.
    /// </summary>
    private static bool Holds(SceneObject piece, SceneObject thing) =>
        piece
            .InChildren<Collider>()
            .Where(wall => wall.Owner == piece && wall.IsLive)
            .Aggregate(Bounds.Empty, (all, wall) => all.With(wall.Bounds.Min).With(wall.Bounds.Max))
            .Grown(-0.05f)
            .Contains(thing.Position);

    public static Func<SceneObject, bool> In(this Scene scene, params string[] rooms)
    {
        Bounds[] plots =
        [
            .. scene
                .All<Zone>()
                .Where(zone => rooms.Any(room => zone.Owner.Name == room + "Zone"))
                .Select(zone => zone.Bounds.Grown(-WithinTheWall)),
        ];
        return thing => plots.Any(plot => plot.Contains(thing.Position + Vector3.UnitY * 0.3f));
    }
}
