namespace Nightlatch.Art.Furniture;

/// <summary>
/// One piece of furniture: its look, what is solid about it, where things can be put, and what moves or shines.
/// </summary>
/// <remarks>
/// A piece faces +z with its origin on the floor. One for a wall is modelled at its usual height, with its back at
/// z = 0. One for a ceiling hangs down from its origin.
/// </remarks>
public sealed record Piece(string Name, Model Model)
{
    public Piece(string name, ModelBuilder model)
        : this(name, model.Build()) { }

    public Bounds[] Solids { get; init; } = [];

    /// <summary>Stops bodies, but neither rays nor sight: keeps a face from being pressed into what is open-fronted.</summary>
    public Bounds[] Guards { get; init; } = [];

    /// <summary>
    /// Holds up a loose thing that falls onto it, but neither a walker, a ray nor a path: what is soft or heaped, such
    /// as a mattress or a stack of cartons, which a walker wades through, and a dropped key would sink into out of
    /// sight.
    /// </summary>
    public Bounds[] Rests { get; init; } = [];

    /// <summary>Made of bars or mesh: it stops bodies, but not sight.</summary>
    public bool SeeThrough { get; init; }

    /// <summary>The height of the surface that things are put on; 0 if it has none.</summary>
    public float Top { get; init; }
    public ItemSpot[] Spots { get; init; } = [];
    public Leaf[] Leaves { get; init; } = [];
    public Light[] Lights { get; init; } = [];

    /// <summary>The space in which a player can stand hidden, if there is one.</summary>
    public Bounds? Inside { get; init; }

    public float Width => Model.Bounds.Size.X;

    /// <summary>How far from a wall its origin is when it stands against one.</summary>
    public float Back => MathF.Max(0, -Model.Bounds.Min.Z);

    public Piece Solid(Point corner, Point opposite) =>
        this with
        {
            Solids = [.. Solids, new(Vector3.Min(corner, opposite), Vector3.Max(corner, opposite))],
        };

    public Piece Rest(Point corner, Point opposite) =>
        this with
        {
            Rests = [.. Rests, new(Vector3.Min(corner, opposite), Vector3.Max(corner, opposite))],
        };

    public Piece Guard(Point corner, Point opposite) =>
        this with
        {
            Guards = [.. Guards, new(Vector3.Min(corner, opposite), Vector3.Max(corner, opposite))],
        };

    /// <summary>Solid from the floor to <paramref name="height"/>, centred on the origin.</summary>
    public Piece Solid(float width, float height, float depth) =>
        Solid((-width / 2, 0, -depth / 2), (width / 2, height, depth / 2));

    /// <summary>Solid all through.</summary>
    public Piece Solid() => Solid(Model.Bounds.Min, Model.Bounds.Max);

    /// <summary>Solid up to a flat top, with a spot for an item on it.</summary>
    public Piece Surface(float width, float height, float depth) =>
        Solid(width, height, depth).Spot((0, height, depth / 6)) with
        {
            Top = height,
        };

    public Piece Spot(Point at, int? leaf = null) => this with { Spots = [.. Spots, new(at, leaf)] };

    public Piece With(params Leaf[] leaves) => this with { Leaves = [.. Leaves, .. leaves] };

    public Piece With(Light light) => this with { Lights = [.. Lights, light] };

    /// <summary>The same piece with a smaller one, such as a lamp or some clutter, standing on its top.</summary>
    public Piece Carrying(Piece load, float x = 0, float z = 0, float yaw = 0)
    {
        var at = new Vector3(x, Top, z);
        return this with
        {
            Model = new ModelBuilder().Append(Model).Append(load.Model, at, yaw).Build(),
            Lights =
            [
                .. Lights,
                .. load.Lights.Select(light => light with { At = at + Rotations.Yaw(yaw).Rotate(light.At) }),
            ],
        };
    }

    /// <summary>The same piece with its doors and drawers shut for good.</summary>
    public Piece Shut()
    {
        var m = new ModelBuilder().Append(Model);
        foreach (var leaf in Leaves)
            m.Append(leaf.Model, leaf.Pivot);
        return this with
        {
            Model = m.Build(),
            Solids =
            [
                .. Solids,
                .. Leaves.Select(leaf => Bounds.Around(leaf.Pivot + leaf.Panel.Center, leaf.Panel.Size)),
            ],
            Spots = [.. Spots.Where(spot => spot.Leaf is null)],
            Leaves = [],
            Inside = null,
        };
    }

    /// <summary>The same lamp, failing.</summary>
    public Piece Flickering(float amount = 0.6f) =>
        this with
        {
            Lights = [.. Lights.Select(light => light with { Flicker = amount })],
        };

    /// <summary>The same lamp, giving light of another colour.</summary>
    public Piece Glowing(Color color) =>
        this with
        {
            Lights = [.. Lights.Select(light => light with { Color = color })],
        };

    /// <summary>The same lamp, so many times as bright.</summary>
    public Piece Brightened(float gain) =>
        this with
        {
            Lights = [.. Lights.Select(light => light with { Intensity = light.Intensity * gain })],
        };
}

/// <summary>A place for an item to lie: in the open, or behind or in the leaf of that number.</summary>
public readonly record struct ItemSpot(Vector3 At, int? Leaf);

/// <summary>The light that a piece gives; see <see cref="Lamp"/>.</summary>
public sealed record Light(
    Vector3 At,
    Color Color,
    float Intensity,
    float Range,
    float Halo,
    bool OnMains = true,
    float Flicker = 0
);
