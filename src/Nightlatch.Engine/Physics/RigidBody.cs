using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Nightlatch.Engine.Physics;

/// <summary>Makes an object, with the colliders on and below it, fall, tumble and come to rest.</summary>
public sealed class RigidBody : Component
{
    /// <summary>No body turns more easily than a ball of about this radius, or keys would spin like mad.</summary>
    private const float LeastGirth = 0.25f;

    private Vector3 centerOfMass;
    private (Vector3 Position, Quaternion Rotation) written;
    private bool pushed;
    private SolverBody? built;

    public float Mass { get; init; } = 1;
    public float Friction { get; init; } = 0.6f;
    public float Bounce { get; init; } = 0.1f;
    public bool UseGravity { get; set; } = true;

    /// <summary>Whether the player bumps into it. He walks through small things.</summary>
    public bool Bulky { get; init; }

    /// <summary>Stays where its object is put, like a wall, but still counts as a mover for triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Reconsider();
        }
    }

    public Vector3 Velocity
    {
        get;
        set => (field, pushed) = (value, true);
    }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => (field, pushed) = (value, true);
    }
    public bool IsResting => !IsLoose || !pushed && built is { IsActive: false };

    internal bool IsLoose { get; private set; }
    internal SolverBody Solver => built ?? Rebuild();

    private Dynamics Dynamics => Scene.Physics.Dynamics;

    /// <summary>Pushes for the length of one step.</summary>
    public void AddForce(Vector3 force)
    {
        if (!IsKinematic)
            Velocity += force * Scene.StepSeconds / Mass;
    }

    protected override void OnEnable()
    {
        if (Owner.TryGet<Smoothing>() is null)
            Owner.Add<Smoothing>();
        Reconsider();
    }

    protected override void OnDisable() => Reconsider();

    /// <summary>Gives the solver a new body, made of the colliders that are live now.</summary>
    internal SolverBody Rebuild()
    {
        Dismantle();
        var parts = Parts().Where(part => !part.IsTrigger).ToList();
        var unturn = Quaternion.Conjugate(Owner.Rotation);
        var solids = parts.ConvertAll(part =>
            part.Shape with
            {
                Center = unturn.Rotate(part.Shape.Center - Owner.Position),
                Rotation = unturn * part.Shape.Rotation,
            }
        );
        var box = solids.Count > 0 ? solids.Aggregate(Bounds.Empty, (all, solid) => all.With(solid.Bounds)) : default;
        centerOfMass = box.Center;

        var solver = built = Dynamics.World.CreateRigidBody();
        (solver.Friction, solver.Restitution, solver.Damping, solver.EnableCcd) = (
            Friction,
            Bounce,
            (0.002f, 0.04f),
            true
        );
        solver.SetMassInertia(BoxInertia(Vector3.Max(box.Size, new(2 * LeastGirth))), Mass);
        solver.BeginCollide += arbiter => Dynamics.NoteImpact(this, solver, arbiter);
        PlaceSolver(solver);
        foreach (var (part, solid) in parts.Zip(solids))
            solver.AddShape(
                part.Proxy!.Contact = new(part, solid with { Center = solid.Center - centerOfMass }),
                MassInertiaUpdateMode.Preserve
            );
        return solver;
    }

    /// <summary>Passes on what the game has done to the body since the last step, and tells whether it is awake.</summary>
    internal bool BeginStep()
    {
        var solver = Solver;
        solver.AffectedByGravity = UseGravity;
        if (written != (Owner.Position, Owner.Rotation))
            PlaceSolver(solver);
        if (pushed)
        {
            (solver.Velocity, solver.AngularVelocity) = (Velocity, AngularVelocity);
            solver.SetActivationState(true);
        }
        return pushed || solver.IsActive;
    }

    internal void EndStep()
    {
        var solver = Solver;
        (Velocity, AngularVelocity) = solver.IsActive ? (solver.Velocity, solver.AngularVelocity) : default;
        pushed = false;
        // A sleeping limb of a body that still moves must be put back too: its object hangs from the other's.
        if (!solver.IsActive && written == (Owner.Position, Owner.Rotation))
            return;
        Quaternion rotation = solver.Orientation;
        Owner.SetPose((Vector3)solver.Position - rotation.Rotate(centerOfMass), rotation);
        written = (Owner.Position, Owner.Rotation);
    }

    private void PlaceSolver(SolverBody solver)
    {
        written = (Owner.Position, Owner.Rotation);
        (solver.Position, solver.Orientation) = (
            written.Position + written.Rotation.Rotate(centerOfMass),
            written.Rotation
        );
        pushed = true;
    }

    private void Reconsider()
    {
        var loose = IsLive && !IsKinematic;
        if (loose == IsLoose)
            return;
        IsLoose = loose;
        Dismantle();
        foreach (var part in Parts())
            Scene.Physics.NoteMoved(part);
        if (loose)
        {
            // Parents before children, so that writing one's pose does not disturb the other's.
            Dynamics.Loose.Add(this);
            Dynamics.Loose.Sort(static (a, b) => a.Owner.Id - b.Owner.Id);
        }
        else
        {
            Dynamics.Loose.Remove(this);
            Velocity = AngularVelocity = Vector3.Zero;
        }
    }

    private void Dismantle()
    {
        foreach (var part in Parts())
            Dynamics.Remove(part.Proxy!);
        if (built is not null)
            Dynamics.World.Remove(built);
        built = null;
    }

    private IEnumerable<Collider> Parts() =>
        Owner.InChildren<Collider>().Where(part => part.Proxy is not null && part.Body == this);

    private JSymmetricMatrix BoxInertia(Vector3 size)
    {
        var square = size * size * Mass / 12;
        return new()
        {
            M11 = square.Y + square.Z,
            M22 = square.X + square.Z,
            M33 = square.X + square.Y,
        };
    }
}
