using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Nightlatch.Engine.Physics;

/// <summary>A scene's colliders: what rays meet, what overlaps, and what falls.</summary>
public sealed class PhysicsWorld
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private readonly DynamicTree tree = new((_, _) => false);
    private readonly List<ColliderProxy> stale = [];
    private readonly List<ColliderProxy> restless = [];
    private readonly List<ColliderProxy> nearby = [];
    private readonly HashSet<(Collider, Collider)> ignoredPairs = [];
    private readonly TriggerWatch triggers;
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private (int Mask, bool SolidsOnly) ray;

    internal PhysicsWorld()
    {
        triggers = new(this);
        Dynamics = new(this);
        rayFilter = proxy =>
            ((ColliderProxy)proxy).Collider is var collider
            && InMask(collider, ray.Mask)
            && (!collider.IsTrigger || collider.IsRayTarget && !ray.SolidsOnly);
    }

    internal Dynamics Dynamics { get; }

    /// <summary>Lets go of the solver's world, once its scene has been left.</summary>
    internal void Close() => Dynamics.World.Dispose();

    /// <summary>The nearest hit. It skips a collider that it starts inside, and triggers that are not ray targets.</summary>
    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float distance = float.MaxValue,
        int mask = Layers.DefaultRays,
        bool solidsOnly = false
    )
    {
        CatchUp();
        hit = default;
        ray = (mask, solidsOnly);
        direction = direction.Normalized();
        if (
            direction == Vector3.Zero
            || !tree.RayCast(
                origin,
                direction,
                distance,
                rayFilter,
                null,
                out var proxy,
                out var normal,
                out var reached
            )
        )
            return false;
        hit = new(((ColliderProxy)proxy!).Collider, origin + direction * reached, normal, reached);
        return true;
    }

    public bool Linecast(
        Vector3 from,
        Vector3 to,
        out RayHit hit,
        int mask = Layers.DefaultRays,
        bool solidsOnly = false
    ) => Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, solidsOnly);

    /// <summary>The solids and triggers that a ball touches, the oldest first.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius, int mask = Layers.All)
    {
        var ball = new Convex(center, Quaternion.Identity, Vector3.Zero, radius);
        Gather(ball.Bounds, nearby);
        return
        [
            .. nearby
                .Where(each => InMask(each.Collider, mask) && ball.Overlaps(each.Shape))
                .Select(each => each.Collider),
        ];
    }

    /// <summary>The solid parts of falling bodies that a collider overlaps, the oldest first.</summary>
    public List<Collider> LooseOverlapping(Collider solid)
    {
        if (solid.Proxy is null)
            return [];
        var shape = solid.Shape;
        Gather(shape.Bounds, nearby);
        return
        [
            .. nearby
                .Where(each => each.Collider is { IsTrigger: false, Body.IsLoose: true } && shape.Overlaps(each.Shape))
                .Select(each => each.Collider),
        ];
    }

    /// <summary>Whether a collider's solid overlaps a fixed one, as a wall, a floor or a fitting, in the layers given.</summary>
    public bool OverlapsFixed(Collider solid, int mask = Layers.All)
    {
        if (solid is not { IsLive: true, IsTrigger: false })
            return false;
        var shape = solid.Shape;
        Gather(shape.Bounds, nearby);
        return nearby.Exists(each =>
            each.Collider is { IsTrigger: false, Body: null } other
            && other != solid
            && InMask(other, mask)
            && shape.Overlaps(each.Shape)
        );
    }

    /// <summary>
    /// Moves the falling bodies that a solid overlaps on out of it the way that it has just moved, as it sweeps them
    /// before it. A solid slid by a clip jumps from pose to pose, and the solver would push such a body the shortest
    /// way out, which may be deeper into the solid or down into the floor.
    /// </summary>
    public void SweepAhead(Collider solid, Vector3 moved)
    {
        var length = moved.Length();
        if (length < 1e-5f || solid is not { IsLive: true, IsTrigger: false, Proxy: not null })
            return;
        CatchUp();
        var (ahead, shape) = (moved / length, solid.Shape);
        var front = Extent(shape, ahead).To;
        Gather(shape.Bounds, nearby);
        var shifts = new Dictionary<RigidBody, float>();
        foreach (var proxy in nearby)
            if (proxy.Collider is { IsTrigger: false, Body: { IsLoose: true } body } && shape.Overlaps(proxy.Shape))
                shifts[body] = MathF.Max(
                    shifts.GetValueOrDefault(body),
                    front - Extent(proxy.Shape, ahead).From + SweptClearance
                );
        foreach (var (body, shift) in shifts)
            body.Owner.Position += ahead * shift;
    }

    /// <summary>Whether two colliders' solids overlap, wherever they are.</summary>
    public static bool Overlap(Collider a, Collider b) => a.Shape.Overlaps(b.Shape);

    /// <summary>Lets two colliders pass through each other, without trigger events either.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true) =>
        _ = ignore
            ? ignoredPairs.Add((a, b)) & ignoredPairs.Add((b, a))
            : ignoredPairs.Remove((a, b)) & ignoredPairs.Remove((b, a));

    /// <summary>What a swept thing is left clear of the solid that swept it by.</summary>
    private const float SweptClearance = 0.01f;

    /// <summary>How far along a direction in the world a solid begins and ends.</summary>
    private static (float From, float To) Extent(Convex solid, Vector3 direction)
    {
        var unturn = Quaternion.Conjugate(solid.Rotation);
        float Reach(Vector3 way) =>
            Vector3.Dot(solid.Center + solid.Rotation.Rotate(solid.Support(unturn.Rotate(way))), direction);
        return (Reach(-direction), Reach(direction));
    }

    internal static bool InMask(Collider collider, int mask) => (mask >> collider.Owner.Layer & 1) != 0;

    internal bool Ignores(Collider a, Collider b) => ignoredPairs.Count > 0 && ignoredPairs.Contains((a, b));

    /// <summary>Fills <paramref name="found"/> with whatever may touch a box, in an order that never varies.</summary>
    internal void Gather(Bounds box, List<ColliderProxy> found)
    {
        CatchUp();
        found.Clear();
        var sink = new Sink(found);
        tree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
        found.Sort(static (a, b) => a.Collider.Owner.Id - b.Collider.Owner.Id);
    }

    internal void Add(Collider collider)
    {
        var proxy = collider.Proxy = new(collider) { IsRestless = true };
        proxy.Refresh();
        tree.AddProxy(proxy, active: false);
        restless.Add(proxy);
    }

    internal void Remove(Collider collider)
    {
        tree.RemoveProxy(collider.Proxy!);
        Dynamics.Remove(collider.Proxy!);
        collider.Proxy = null;
    }

    internal void NoteMoved(Collider collider)
    {
        if (collider.Proxy is not { IsStale: false } proxy)
            return;
        proxy.IsStale = true;
        stale.Add(proxy);
    }

    internal void Step()
    {
        CatchUp();
        foreach (var proxy in restless)
            if (!proxy.IsGone)
                Dynamics.Follow(proxy);
        Dynamics.Step();
        CatchUp();
        triggers.Review(restless);
        foreach (var proxy in restless)
            proxy.IsRestless = false;
        restless.Clear();
    }

    internal void SendEvents()
    {
        Dynamics.SendEvents();
        triggers.SendEvents();
    }

    /// <summary>Calls a hook on the components of a collider's object, and of its body's if that is another.</summary>
    internal static void Notify(Collider collider, Hook hook, Collider other, float amount = 0)
    {
        CallAll(collider.Owner);
        if (collider.Body is { } body && body.Owner != collider.Owner)
            CallAll(body.Owner);

        void CallAll(SceneObject listener)
        {
            for (var i = 0; i < listener.Components.Count; i++)
                if (listener.Components[i] is { IsLive: true, HasStarted: true } component)
                    component.Call(hook, other, amount);
        }
    }

    private void CatchUp()
    {
        foreach (var proxy in stale)
        {
            if (proxy.IsGone)
                continue;
            proxy.Refresh();
            tree.Update(proxy);
            if (!proxy.IsRestless)
                restless.Add(proxy);
            proxy.IsRestless = true;
        }
        stale.Clear();
    }

    private readonly struct Sink(List<ColliderProxy> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((ColliderProxy)item);
    }
}
