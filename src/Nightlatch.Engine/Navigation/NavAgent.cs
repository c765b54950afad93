namespace Nightlatch.Engine.Navigation;

/// <summary>
/// Walks its object, whose origin is at its feet, to a destination. Paths are found at once, so none is ever pending.
/// Writing the object's position warps the agent there.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>Units within which a corner, or the end, counts as reached.</summary>
    private const float CloseEnough = 0.05f;

    /// <summary>How fast the feet close on the floor's height, per second; the floor itself rises in little steps.</summary>
    private const float HeightEagerness = 20f;

    private readonly List<Vector3> corners = [];
    private NavPoint? footing;
    private NavPoint? goal;
    private Vector3? written;
    private int plannedVersion;
    private float pace;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 16f;

    /// <summary>Degrees a second; 0 leaves the turning to others.</summary>
    public float AngularSpeed { get; set; } = 360f;
    public float StoppingDistance { get; set; }
    public float Radius { get; set; } = 0.6f;

    /// <summary>Whether it makes way for other agents.</summary>
    public bool AvoidsOthers { get; set; } = true;

    /// <summary>Stands still, but keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Exactly zero while it stands.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The last destination set, as it was given.</summary>
    public Vector3? Destination { get; private set; }

    /// <summary>False once the path's very end has been reached, or when there is no destination.</summary>
    public bool HasPath => corners.Count > 0;

    /// <summary>False if the path stops short, because the destination cannot be reached.</summary>
    public bool PathIsComplete { get; private set; }

    /// <summary>The obstacle that last stopped it, until it gets a step further.</summary>
    public NavObstacle? HeldBy { get; private set; }

    /// <summary>Along the path, to its end.</summary>
    public float RemainingDistance
    {
        get
        {
            Locate();
            var (sum, last) = (0f, footing?.Position ?? default);
            foreach (var corner in corners)
                (sum, last) = (sum + Vector3.Distance(last, corner), corner);
            return sum;
        }
    }

    private NavMesh Mesh => Scene.Navigation.Mesh;

    /// <summary>Does nothing while the agent is switched off.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (!IsLive)
            return;
        Locate();
        if (destination == Destination)
            return;
        var (before, now) = (goal, Mesh.Snap(destination));
        (Destination, goal) = (destination, now);
        if (before?.Cell != now?.Cell)
            Plan();
    }

    public void ResetPath()
    {
        (Destination, goal, HeldBy) = (null, null, null);
        corners.Clear();
    }

    protected override void OnDisable()
    {
        ResetPath();
        (Velocity, pace, written) = (Vector3.Zero, 0, null);
    }

    internal void Advance(float seconds)
    {
        Locate();
        if (footing is not { } start)
            return;
        if (plannedVersion != Mesh.Version && (HasPath || !PathIsComplete))
            Plan();

        var left = IsStopped ? 0 : RemainingDistance - StoppingDistance;
        pace = left > 1e-3f ? Maths.MoveTowards(pace, Speed, Acceleration * seconds) : 0;
        var end = Stride(start, MathF.Min(pace * seconds, left));
        Velocity = (end.Position - start.Position).Flat() / seconds;
        if (Velocity != Vector3.Zero)
            Owner.Rotation = Rotations.RotateTowards(
                Owner.Rotation,
                Rotations.Yaw(Velocity.Yaw()),
                AngularSpeed * seconds
            );

        footing = end = MakeWay(end, seconds);
        var height = float.Lerp(end.Position.Y, Owner.Position.Y, MathF.Exp(-HeightEagerness * seconds));
        Owner.Position = end.Position with { Y = MathF.Abs(height - end.Position.Y) < 1e-3f ? end.Position.Y : height };
        written = Owner.Position;
    }

    private void Locate()
    {
        if (!IsLive || written == Owner.Position)
            return;
        written = Owner.Position;
        footing = Mesh.Snap(Owner.Position);
        Plan();
    }

    private void Plan()
    {
        (plannedVersion, HeldBy) = (Mesh.Version, null);
        corners.Clear();
        PathIsComplete = footing is { } from && goal is { } to && Mesh.FindPath(from, to, corners);
    }

    private NavPoint Stride(NavPoint at, float distance)
    {
        if (distance > 0 && corners.Count > 1 && Mesh.IsClear(at, corners[1]))
            corners.RemoveAt(0);
        while (HasPath)
        {
            var way = (corners[0] - at.Position).Flat();
            if (way.Length() <= CloseEnough)
            {
                corners.RemoveAt(0);
                continue;
            }
            if (distance <= 1e-5f)
                break;
            var length = MathF.Min(distance, way.Length());
            var next = StepAlong(at, way.Normalized(), length);
            if ((HeldBy = ObstacleBetween(at, next)) is not null)
                break;
            (at, distance) = (next, distance - length);
        }
        return at;
    }

    /// <summary>A path may run along the very edge of the walkable space: a hair to one side, the way is open.</summary>
    private NavPoint StepAlong(NavPoint at, Vector3 direction, float length)
    {
        var (ahead, aside) = (at.Position + direction * length, Vector3.Cross(Vector3.UnitY, direction));
        foreach (var offset in (ReadOnlySpan<float>)[0, CloseEnough, -CloseEnough])
        {
            var next = Mesh.Slide(at, ahead + aside * offset);
            if (Vector3.Dot(next.Position - at.Position, direction) >= length / 4)
                return next;
        }
        // Shouldered off the line and into a corner: the path no longer starts from here.
        plannedVersion = -1;
        return Mesh.Slide(at, ahead);
    }

    private NavObstacle? ObstacleBetween(NavPoint from, NavPoint to)
    {
        var obstacles = Scene.All<NavObstacle>();
        for (var i = 0; i < obstacles.Count; i++)
            if (obstacles[i].Holds(from.Position, to.Position, Radius))
                return obstacles[i];
        return null;
    }

    /// <summary>Edges away from other agents, and to the right of one ahead. Never so hard that a doorway jams.</summary>
    private NavPoint MakeWay(NavPoint at, float seconds)
    {
        const float Notice = 2.5f,
            Shuffle = 1.5f;
        var agents = Scene.All<NavAgent>();
        for (var i = 0; AvoidsOthers && i < agents.Count; i++)
        {
            if (agents[i] is not { IsLive: true, footing: { } there } other || other == this)
                continue;
            var apart = at.Position - there.Position;
            var (distance, touching, heading) = (apart.Length(), Radius + other.Radius, Velocity.Normalized());
            var push =
                distance >= touching ? Vector3.Zero
                : distance > 1e-3f ? apart.Flat() / distance
                : Vector3.UnitX * Math.Sign(Owner.Id - other.Owner.Id);
            var right = Vector3.Cross(Vector3.UnitY, heading);
            if (
                distance < touching * Notice
                && Vector3.Dot(heading, apart) < 0
                && Vector3.Dot(right, apart) is var aside
                && MathF.Abs(aside) < touching
            )
                push += aside < -0.2f ? -right : right;
            if (push == Vector3.Zero)
                continue;
            var next = Mesh.Slide(at, at.Position + push.Normalized() * (pace > 0 ? pace * 0.6f : Shuffle) * seconds);
            at = ObstacleBetween(at, next) is null ? next : at;
        }
        return at;
    }
}
