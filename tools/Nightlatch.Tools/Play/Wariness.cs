using Nightlatch.Game.Enemies;

namespace Nightlatch.Tools.Play;

/// <summary>Tells whether a way leads into a hunter's arms, and which way to run instead.</summary>
internal sealed class Wariness(Pilot pilot)
{
    private const float RunningSpeed = 7;
    private const float Elbowroom = 0.6f;
    private const float LookAhead = 16;

    /// <summary>A hunter is reckoned to come straight at the pilot for no longer than this.</summary>
    private const float LungeSeconds = 1;

    private readonly List<Vector3> corners = [];
    private readonly List<Vector3> onward = [];

    public bool IsSafe(NavMesh mesh, Vector3 goal) =>
        !Near().Any() || !Plot(mesh, pilot.Feet, goal, corners) || Margin(corners) > 0;

    /// <summary>The way to a place near by: one from which the goal can be made if there is one, else just away.</summary>
    public List<Vector3> Detour(NavMesh mesh, Vector3 goal)
    {
        var (best, bestCost) = (new List<Vector3>(), float.MaxValue);
        foreach (var distance in (ReadOnlySpan<float>)[5, 10, 16])
            for (var turn = 0; turn < 12; turn++)
            {
                var place = pilot.Feet + Rotations.Yaw(turn * 30).Rotate(new(0, 2, distance));
                if (
                    mesh.Snap(place, within: 2)?.Position is not { } via
                    || !Plot(mesh, pilot.Feet, via, corners)
                    || !Plot(mesh, via, goal, onward)
                )
                    continue;
                List<Vector3> whole = [.. corners, .. onward];
                var fleeing = Margin(corners);
                var cost =
                    Margin(whole, 2.5f * LookAhead) > 0 ? Length(whole)
                    : fleeing > 0 ? 1000 - Near().Min(hunter => Vector3.Distance(hunter.Owner.Position, via))
                    : 2000 - fleeing;
                if (cost < bestCost)
                    (best, bestCost) = ([.. corners], cost);
            }
        return best;
    }

    private IEnumerable<Hunter> Near() =>
        pilot
            .Scene.All<Hunter>()
            .Where(hunter =>
                hunter is { IsLive: true, OutOfPlay: false, playerBur: false }
                && Vector3.Distance(hunter.Owner.Position, pilot.Feet) < LookAhead + 8
            );

    private static bool Plot(NavMesh mesh, Vector3 from, Vector3 to, List<Vector3> way) =>
        mesh.Snap(from) is { } start && mesh.Snap(to) is { } end && mesh.FindPath(start, end, way);

    private float Length(List<Vector3> way) => way.Prepend(pilot.Feet).Zip(way, Vector3.Distance).Sum();

    /// <summary>By how much the first stretch of a way stays out of every hunter's reach.</summary>
    private float Margin(List<Vector3> way, float stretch = LookAhead)
    {
        var (least, at, gone) = (float.MaxValue, pilot.Feet, 0f);
        var hunters = Near().ToList();
        foreach (var corner in way)
            for (; at != corner && gone < stretch; gone += 1.5f)
            {
                at = Maths.MoveTowards(at, corner, 1.5f);
                foreach (var hunter in hunters)
                {
                    var lunge = hunter.hagwensFollowSpeed * MathF.Min(gone / RunningSpeed, LungeSeconds);
                    var margin =
                        Vector3.Distance(hunter.Owner.Position, at) - hunter.attackDistance - Elbowroom - lunge;
                    if (
                        margin < least
                        && (
                            margin > 0
                            || !pilot.Scene.Physics.Linecast(
                                hunter.eye.Position,
                                at + 3 * Vector3.UnitY,
                                out _,
                                Layers.Opaque
                            )
                        )
                    )
                        least = margin;
                }
            }
        return least;
    }
}
