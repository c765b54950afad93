namespace Nightlatch.Art.Items;

/// <summary>
/// How a thing that can be carried looks: lying about, in the hand, and in the inventory. It is modelled once, upright
/// with its best side towards +z and the place where it is gripped at the origin.
/// </summary>
public sealed class ItemLook(string name, Func<ModelBuilder> draw)
{
    private const int PictureSize = 128;

    /// <summary>Just enough light of its own that an item is never lost in a shadow.</summary>
    private const float Sheen = 0.08f;

    /// <summary>Keeps a sheet of paper from flickering against the table under it.</summary>
    private const float Clearance = 0.015f;

    /// <summary>
    /// The most that a held thing spans across the view or up it, at the hand: a third of the screen's height, so that
    /// it stays low at the side.
    /// </summary>
    public const float Reach = 0.48f;

    private readonly Lazy<Model> upright = new(() => WithSheen(draw().Build()));

    public string Name => name;

    /// <summary>It is put down on its base, as a bottle is, and not on its back.</summary>
    public bool Stands { get; init; }

    /// <summary>The angles by which it is turned in a hand whose +z is the line of sight.</summary>
    public Point Hold { get; init; } = (-20, 200, 0);

    /// <summary>Items are oversized so that they read from a doorway; at arm's length they are scaled back.</summary>
    public float HeldScale { get; init; } = 0.6f;

    /// <summary>A part of another held thing, and held in its grip: an arrow in its gun.</summary>
    public ItemLook? HeldIn { get; init; }

    /// <summary>Degrees by which it leans in its picture, so that a long thing fills the square.</summary>
    public float Lean { get; init; }

    /// <summary>As modelled.</summary>
    public Model Upright => upright.Value;

    /// <summary>At rest on a surface at y = 0, centred on the origin. A long thing lies along z.</summary>
    public Model Lying => field ??= Settled(Posed(Rotations.Euler(Stands ? 0 : -90, 0, 0), 1));

    /// <summary>As it is held: centred on the hand, and no more than <see cref="Reach"/> across or up.</summary>
    public Model InHand
    {
        get
        {
            if (field is not null)
                return field;
            var (turn, scale, offset) = Grip;
            var m = new ModelBuilder();
            using (m.At(offset, turn, scale))
                return field = m.Append(Upright).Build();
        }
    }

    public Texture Picture => field ??= Portrait.Of(name, () => Posed(Rotations.Euler(0, 0, Lean), 1), PictureSize);

    /// <summary>Where a point of the upright model is when it is <see cref="InHand"/>.</summary>
    public Vector3 Held(Vector3 point) => Grip.Turn.Rotate(point) * Grip.Scale + Grip.Offset;

    private (Quaternion Turn, float Scale, Vector3 Offset) Grip =>
        field.Turn == default ? field = HeldIn?.Grip ?? Fitted() : field;

    private (Quaternion, float, Vector3) Fitted()
    {
        var turn = Rotations.Euler(Hold);
        var box = Posed(turn, HeldScale).Bounds;
        var scale = HeldScale * MathF.Min(1, Reach / MathF.Max(box.Size.X, box.Size.Y));
        return (turn, scale, -box.Center * scale / HeldScale);
    }

    private Model Posed(Quaternion rotation, float scale)
    {
        var m = new ModelBuilder();
        using (m.At(default, rotation, scale))
            return m.Append(Upright).Build();
    }

    private static Model Settled(Model model) =>
        new ModelBuilder().Append(model, -(model.Bounds.Center with { Y = model.Bounds.Min.Y - Clearance })).Build();

    /// <summary>An item also keeps its waking colours in a nightmare, or a key could not be told from the gore.</summary>
    private static Model WithSheen(Model model) =>
        new([
            .. model.Meshes.Select(mesh => new Mesh(
                mesh.Material with
                {
                    Nightmare = null,
                    Glow = MathF.Max(mesh.Material.Glow, Sheen),
                },
                mesh.Vertices,
                mesh.Indices
            )),
        ]);
}
