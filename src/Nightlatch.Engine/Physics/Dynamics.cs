using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Nightlatch.Engine.Physics;

/// <summary>
/// The solver, and the copy of the scene that it works on. Walkers are left out of it: one who could shove a key
/// could shove it through a wall.
/// </summary>
internal sealed class Dynamics : IBroadPhaseFilter
{
    private const int Walkers = 1 << Layers.Player | 1 << Layers.Enemy;
    private const float GroundFriction = 0.7f;

    private readonly PhysicsWorld physics;
    private readonly List<(Collider Own, Collider Other, float Speed)> impacts = [];

    /// <summary>Something fixed has moved or gone, so that a body that slept on it may have to wake.</summary>
    private bool disturbed;

    public Dynamics(PhysicsWorld physics)
    {
        this.physics = physics;
        World = new()
        {
            Gravity = PhysicsWorld.Gravity,
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 3,
            BroadPhaseFilter = this,
        };
        World.DynamicTree.Filter = (a, b) => Of(a).Body != Of(b).Body;
    }

    public World World { get; }

    /// <summary>The live bodies that are not kinematic.</summary>
    public List<RigidBody> Loose { get; } = [];

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (Of(proxyA), Of(proxyB));
        return !(a.Owner.Layer == Layers.Debris && b.Owner.Layer == Layers.Debris) && !physics.Ignores(a, b);
    }

    /// <summary>Brings the solver's copy of a collider that is new or has moved up to date.</summary>
    public void Follow(ColliderProxy proxy)
    {
        var collider = proxy.Collider;
        if (collider.IsTrigger || PhysicsWorld.InMask(collider, Walkers))
            Remove(proxy);
        else if (collider.Body is { IsLoose: true } body)
        {
            if (proxy.Contact is null)
                body.Rebuild();
        }
        else
            PlaceFixed(proxy);
    }

    public void Remove(ColliderProxy proxy)
    {
        if (proxy.Contact?.RigidBody is { IsValid: true } holder)
        {
            disturbed = true;
            foreach (var touching in holder.Connections)
                touching.SetActivationState(true);
            if (holder.MotionType == MotionType.Static)
                World.Remove(holder);
            else
                holder.RemoveShape(proxy.Contact, MassInertiaUpdateMode.Preserve);
        }
        proxy.Contact = null;
    }

    public void Step()
    {
        var anyAwake = disturbed;
        foreach (var body in Loose)
            anyAwake |= body.BeginStep();
        disturbed = false;
        if (!anyAwake)
            return;
        World.Step(Scene.StepSeconds, multiThread: false);
        foreach (var body in Loose)
            body.EndStep();
    }

    public void NoteImpact(RigidBody body, SolverBody own, Arbiter arbiter)
    {
        var other = arbiter.Body1 == own ? arbiter.Body2 : arbiter.Body1;
        // The solver may have stopped the body already; the component still has the velocity that it came with.
        var closing = Vector3.Dot(body.Velocity - (Vector3)other.Velocity, arbiter.Handle.Data.Contact0.Normal);
        if (body.Owner.IsDestroyed || own.Shapes.Count == 0 || other.Shapes.Count == 0)
            return;
        impacts.Add((Of(own.Shapes[0]), Of(other.Shapes[0]), MathF.Abs(closing)));
    }

    public void SendEvents()
    {
        foreach (var (own, other, speed) in impacts)
            PhysicsWorld.Notify(own, Hook.Collision, other, speed);
        impacts.Clear();
    }

    private static Collider Of(IDynamicTreeProxy proxy) => ((ContactShape)proxy).Collider;

    private void PlaceFixed(ColliderProxy proxy)
    {
        var solid = proxy.Shape with { Center = default, Rotation = Quaternion.Identity };
        if (proxy.Contact?.Solid != solid)
            Remove(proxy);
        var holder = proxy.Contact?.RigidBody ?? World.CreateRigidBody();
        holder.MotionType = MotionType.Static;
        disturbed = true;
        holder.Friction = GroundFriction;
        (holder.Position, holder.Orientation) = (proxy.Shape.Center, proxy.Shape.Rotation);
        if (proxy.Contact is null)
            holder.AddShape(proxy.Contact = new(proxy.Collider, solid), MassInertiaUpdateMode.Preserve);
    }
}
