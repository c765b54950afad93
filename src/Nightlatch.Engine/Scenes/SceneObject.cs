namespace Nightlatch.Engine.Scenes;

/// <summary>A named place in the scene's tree, which carries components.</summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private string name;
    private string tag = Untagged;
    private bool active = true;

    internal SceneObject(Scene scene, int id, string name, SceneObject? parent)
    {
        Scene = scene;
        Id = id;
        this.name = name;
        Parent = parent;
        parent?.children.Add(this);
        ActiveInScene = parent?.ActiveInScene ?? true;
        scene.ByName.Add(name, this);
    }

    public Scene Scene { get; }

    /// <summary>Counts up in the order of creation.</summary>
    public int Id { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public int Layer { get; set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this object and all above it are switched on.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? name : $"{Parent.Path}/{name}";

    public string Name
    {
        get => name;
        set => Scene.ByName.Move(ref name, value, this);
    }

    public string Tag
    {
        get => tag;
        set => Scene.ByTag.Move(ref tag, value, this);
    }

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool HasTag(string wanted) => tag == wanted;

    public SceneObject AddChild(string childName, Vector3 localPosition = default, float yaw = 0) =>
        Scene.Create(childName, this, localPosition, Rotations.Yaw(yaw));

    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T wanted)
                return wanted;
        return null;
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? InParents<T>()
        where T : class => TryGet<T>() ?? Parent?.InParents<T>();

    /// <summary>Every component of a type on this object and below it, active or not.</summary>
    public IEnumerable<T> InChildren<T>() => SelfAndDescendants().SelectMany(each => each.components.OfType<T>());

    /// <summary>The first object of that name at any depth below this one, which must be there.</summary>
    public SceneObject Child(string childName) =>
        TryChild(childName) ?? throw new InvalidOperationException($"{Path} has nothing named {childName} below it.");

    public SceneObject? TryChild(string childName)
    {
        foreach (var child in children)
            if ((child.name == childName ? child : child.TryChild(childName)) is { } found)
                return found;
        return null;
    }

    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Whether this is <paramref name="ancestor"/> or hangs somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves this object in the tree. It stays where it is in the world unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = scale / (parent?.Scale ?? Vector3.One);
        }
        RefreshActivity();
    }

    /// <summary>Removes this object and all below it at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float afterSeconds = 0) => Scene.Condemn(this, afterSeconds);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        while (children.Count > 0)
            children[^1].DestroyNow();
        foreach (var component in components)
            component.Detach();
        Parent?.children.Remove(this);
        Scene.ByName.Remove(name, this);
        Scene.ByTag.Remove(tag, this);
    }

    private void RefreshActivity()
    {
        var now = active && !IsDestroyed && (Parent?.ActiveInScene ?? true);
        if (now == ActiveInScene)
            return;
        ActiveInScene = now;
        if (!now)
            Activation++;
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
    }

    /// <summary>Changes whenever the object goes off, which is how its routines learn that they are over.</summary>
    internal int Activation { get; private set; }
}
