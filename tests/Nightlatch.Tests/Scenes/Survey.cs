using Nightlatch.Art.Building;

namespace Nightlatch.Tests.Scenes;

/// <summary>Questions about where one can stand, walk and reach in a raised house.</summary>
internal sealed class Survey(Site site)
{
    private const float EyeHeight = 3.3f;

    private Scene Scene => site.Root.Scene;

    public static void AssertNone(IEnumerable<string> faults) => Assert.True(!faults.Any(), string.Join(", ", faults));

    public static IEnumerable<Vector3> Floor(Bounds box, float pace)
    {
        for (var x = box.Min.X + pace / 2; x < box.Max.X; x += pace)
        {
            for (var z = box.Min.Z + pace / 2; z < box.Max.Z; z += pace)
                yield return new(x, box.Min.Y, z);
        }
    }

    public bool CanWalk(Vector3 from, Vector3 to) =>
        Stand(to) is { } point && Scene.Navigation.CanReach(from, point.Position);

    public bool CanWalkInto(Vector3 from, Room room) => Floor(room.Inside, 1).Any(spot => CanWalk(from, spot));

    public bool CanWalkStraight(Vector3 from, Vector3 to) =>
        Stand(from) is { } start && Scene.Navigation.Mesh.IsClear(start, to);

    public bool CanWalkStraightThrough(Opening doorway) =>
        Stand(doorway.Pose.ToWorld(new(0, 0, 1.6f))) is { } inside
        && Scene.Navigation.Mesh.IsClear(inside, doorway.Pose.ToWorld(new(0, 0, -2)));

    public bool SwingsClear(SceneObject leaf, Opening doorway)
    {
        var hinge = leaf.Parent!;
        var clashes =
            from angle in (float[])[30, 60, 98]
            let way = hinge.Right * MathF.Cos(float.DegreesToRadians(angle))
                + doorway.Pose.Forward * MathF.Sin(float.DegreesToRadians(angle))
            from y in (float[])[0.7f, 3]
            let start = hinge.Position + Vector3.UnitY * y + way * 0.7f
            select Obstacle(start, start + way * 1.7f);
        return clashes.All(obstacle => obstacle is null);
    }

    public bool CanSee(Vector3 eye, Vector3 spot) => Obstacle(eye, spot) is null;

    /// <summary>How far one can go from a point before something stops a body, up to so far.</summary>
    public float Free(Vector3 from, Vector3 way, float most) =>
        Scene.Physics.Raycast(from, way, out var hit, most, Layers.World) ? hit.Distance : most;

    /// <summary>What stops a body first on the way from a point, if anything does within so far.</summary>
    public SceneObject? Stop(Vector3 from, Vector3 way, float most) =>
        Scene.Physics.Raycast(from, way, out var hit, most, Layers.World) ? hit.Object : null;

    public bool Rests(Vector3 spot) => Obstacle(spot + Vector3.UnitY * 0.1f, spot - Vector3.UnitY * 0.1f) is not null;

    /// <param name="cupboard">What the item is shut in, which does not count as being in the way.</param>
    /// <param name="floor">The height that the player stands at, if not on the room's floor.</param>
    public bool CanBeTaken(Vector3 spot, SceneObject? cupboard, float? floor = null)
    {
        const float Reach = 4;
        var (item, room) = (spot + Vector3.UnitY * 0.1f, site.RoomAt(spot)!);
        return Floor(Bounds.Around(spot with { Y = floor ?? room.Plot.Min.Y }, new(2 * Reach, 0, 2 * Reach)), 0.5f)
            .Where(feet => room.Inside.Contains(feet) && Stand(feet) is not null)
            .Select(feet => feet + Vector3.UnitY * EyeHeight)
            .Any(eye =>
                Vector3.Distance(eye, item) < Reach
                && (Obstacle(eye, item) is not { } hit || (cupboard is not null && hit.IsWithin(cupboard)))
            );
    }

    private NavPoint? Stand(Vector3 feet) =>
        Scene.Navigation.Mesh.Snap(feet + Vector3.UnitY * 0.2f, 1) is { } point
        && Vector3.Distance(point.Position, feet) < 0.3f
            ? point
            : null;

    private SceneObject? Obstacle(Vector3 from, Vector3 to) =>
        Scene.Physics.Linecast(from, to, out var hit, Layers.World) ? hit.Object : null;
}
