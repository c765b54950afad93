namespace Nightlatch.Engine.Physics;

/// <summary>A convex solid or trigger volume that follows its object.</summary>
public abstract class Collider : Component
{
    private Action? onMoved;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>
    /// Stops nothing, and reports the solids that overlap it. One of the two must be able to move: a character, or
    /// something on or under a <see cref="RigidBody"/> or <see cref="NavAgent"/>.
    /// </summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Lets rays hit a trigger.</summary>
    public bool IsRayTarget { get; set; }

    /// <summary>
    /// Marks the edge of where anybody may go, such as the unseen wall over a parapet: though rays pass it, a body
    /// squeezed against it never steps out through it.
    /// </summary>
    public bool IsBoundary { get; init; }

    /// <summary>Whether paths are baked on and around it. Unless set: if it is part of the world and cannot move.</summary>
    public bool? ShapesPaths { get; init; }

    /// <summary>The body that it is part of.</summary>
    public RigidBody? Body { get; private set; }
    public Bounds Bounds => Shape.Bounds;

    /// <summary>The object that moves it about under its own power, if there is one.</summary>
    internal SceneObject? Carrier { get; private set; }
    internal ColliderProxy? Proxy { get; set; }
    internal abstract Convex Shape { get; }

    public bool HasTag(string tag) => Owner.HasTag(tag);

    protected override void OnEnable()
    {
        Body = Owner.InParents<RigidBody>();
        Carrier = Body?.Owner ?? Owner.InParents<NavAgent>()?.Owner ?? Owner.InParents<CharacterController>()?.Owner;
        Owner.Moved += onMoved ??= () => Scene.Physics.NoteMoved(this);
        Scene.Physics.Add(this);
    }

    protected override void OnDisable()
    {
        Owner.Moved -= onMoved;
        Scene.Physics.Remove(this);
    }

    private protected void Reshape<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;
        part = value;
        if (IsLive)
            Scene.Physics.NoteMoved(this);
    }
}
