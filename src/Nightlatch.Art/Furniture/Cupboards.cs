using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>Furniture with doors and drawers that open. <see cref="Piece.Shut"/> makes a dummy of any of them.</summary>
public static class Cupboards
{
    /// <summary>The width of one kitchen unit.</summary>
    public const float Unit = 1.5f;

    private const float Worktop = 1.85f;

    /// <summary>Tall enough to stand up in.</summary>
    private const float HidingHeight = 4.6f;

    /// <summary>A steel locker to hide in, with slits at eye height. It has no sill to step over.</summary>
    /// <param name="bent">Its door has been kicked in: it sticks, and once forced it hangs open.</param>
    public static Piece Locker(Color? paint = null, bool bent = false)
    {
        const float Side = 1.8f;
        const float Door = Side - 0.04f;
        var color = paint ?? Blue;
        var box = Standing(Side, HidingHeight, Side);
        var m = new ModelBuilder(Enamel, color * 0.85f)
            .Carcass(box)
            .Box((0, HidingHeight + 0.04f, 0.04f), (Side, 0.1f, Side + 0.1f));
        m.Tint(color * 0.5f).Box((0, 0.015f, 0), (Side - 0.2f, 0.03f, Side));
        m.Use(Metal, Steel)
            .Mirrored(() => m.Tube([(0.35f, 3.9f, -0.8f), (0.35f, 3.75f, -0.66f), (0.35f, 3.9f, -0.58f)], 0.025f, 3));
        var door = Joinery.Door(
            bent ? LeafKind.StuckLocker : LeafKind.Locker,
            (-Door / 2, 0.04f, Side / 2 + 0.04f),
            Door,
            HidingHeight - 0.06f,
            leaf =>
            {
                leaf.Use(Enamel, color);
                Slitted(leaf, Door, HidingHeight - 0.06f);
                leaf.Repeat(4, (0, 0.14f, 0), () => leaf.Recess((Door / 2, 0.4f, 0.03f), 1, 0.05f))
                    .Handle((Door - 0.22f, 2.2f, 0.03f), 0.55f, 90);
                leaf.Tint(Ivory).Box((Door / 2, 4.1f, 0.04f), (0.5f, 0.24f, 0.02f));
                if (!bent)
                    return;
                // The crease of the kick, and the bare steel where the paint flaked off it.
                using (leaf.At((Door / 2, 1.5f, 0.05f), roll: 24))
                    leaf.Tint(color * 0.4f).Box(default, (Door * 0.8f, 0.07f, 0.03f));
                leaf.Use(Metal, Steel * 0.8f).Box((Door * 0.55f, 1.45f, 0.04f), (0.4f, 0.3f, 0.02f));
            }
        );
        return new Piece("Locker", m) { Inside = box.Grown(-0.25f) }
            .Hollow(box)
            .Solid((-Side / 2, HidingHeight - 0.01f, -Side / 2), (Side / 2, HidingHeight + 0.09f, Side / 2 + 0.09f))
            .With(door)
            .Spot((0, 0.03f, 0.1f), 0);
    }

    /// <summary>A wardrobe with two louvred doors, to hide in.</summary>
    public static Piece Closet(Color? wood = null)
    {
        const float Half = 1.6f;
        var color = wood ?? Walnut;
        var box = Standing(Half * 2, HidingHeight, 1.9f);
        var m = new ModelBuilder(Wood, color * 0.85f).Carcass(box).Board((0, 0.015f, 0), (3, 0.03f, 1.9f));
        m.Tint(color).Taper((0, HidingHeight, 0.08f), (3.2f, 2), (3.5f, 2.1f), 0.25f);
        m.Extrude(
            [(-1.5f, 0), (1.5f, 0), (0.7f, 0.14f), (0.3f, 0.38f), (-0.3f, 0.38f), (-0.7f, 0.14f)],
            0.1f,
            (0, HidingHeight + 0.25f, 1)
        );
        m.Use(Metal, Brass).Cylinder((-Half, 4.25f, -0.1f), (Half, 4.25f, -0.1f), 0.035f, 5, caps: false);
        using (m.At((-1.3f, 4.15f, -0.1f), yaw: 90))
            m.Use(Cloth, Olive)
                .Extrude(
                    [
                        (0, 0.1f),
                        (0.55f, -0.2f),
                        (0.68f, -1.5f),
                        (0.48f, -1.5f),
                        (0.55f, -2.5f),
                        (-0.55f, -2.5f),
                        (-0.48f, -1.5f),
                        (-0.68f, -1.5f),
                        (-0.55f, -0.2f),
                    ],
                    0.2f
                );
        // The coat is solid, so that nobody who stands in there has his eyes in it.
        var coat = new Bounds(new(-1.5f, 1.6f, -0.8f), new(-1.1f, 4.2f, 0.6f));
        var inside = box.Grown(-0.25f);
        return new Piece("Closet", m) { Inside = inside with { Min = inside.Min with { X = coat.Max.X } } }
            .Hollow(box)
            .Solid(coat.Min, coat.Max)
            .Solid((-1.75f, HidingHeight, -0.97f), (1.75f, HidingHeight + 0.25f, 1.13f))
            .Solid((-1.5f, HidingHeight + 0.25f, 0.95f), (1.5f, HidingHeight + 0.63f, 1.05f))
            .With(Door(LeafKind.ClosetLeft, 1), Door(LeafKind.ClosetRight, -1))
            .Spot((0.7f, 0.03f, 0.2f), 0);

        Leaf Door(LeafKind kind, float side) =>
            Joinery.Door(
                kind,
                (side * Half, 0.04f, 1),
                -side * Half,
                HidingHeight - 0.06f,
                leaf =>
                {
                    leaf.Use(Wood)
                        .Panel((Half / 2, 1.3f, 0), Half - 0.02f, 2.6f, color)
                        .Tint(color)
                        .Surround((Half / 2, 3.57f, 0), Half - 0.02f, 1.94f, 0.17f, 0.1f);
                    leaf.Repeat(8, (0, 0.2f, 0), () => leaf.Board((Half / 2, 2.87f, 0), (Half - 0.3f, 0.08f, 0.03f)))
                        .Knob((Half - 0.12f, 2.3f, 0.05f));
                }
            );
    }

    /// <summary>A run of kitchen units under a worktop, with one door to each.</summary>
    public static Piece Lower(int doors, Color? paint = null)
    {
        var (color, width) = (paint ?? Sage, doors * Unit);
        var m = new ModelBuilder(Wood, Oak)
            .Board((0, Worktop - 0.06f, 0.06f), (width, 0.12f, 1.72f), 0.03f)
            .Board((0, Worktop + 0.1f, -0.76f), (width, 0.2f, 0.08f));
        m.Use(Enamel, color * 0.45f).Box((0, 0.12f, -0.06f), (width, 0.24f, 1.48f));
        var piece = Units(
            "LowerCupboard",
            LeafKind.LowerCupboard,
            m,
            doors,
            new(new(0, 0.24f, -0.8f), new(0, Worktop - 0.12f, 0.75f)),
            color
        );
        return piece
            .Solid(width, 0.24f, 1.5f)
            .Solid((-width / 2, Worktop - 0.12f, -0.8f), (width / 2, Worktop, 0.8f))
            .Spot((0, Worktop, 0.3f)) with
        {
            Top = Worktop,
        };
    }

    /// <summary>A run of wall cupboards, low enough to see into.</summary>
    /// <param name="lifting">Its doors are hinged along their tops and lift up out of the way, so that they hide
    /// nothing inside from whoever opened them, wherever he stands.</param>
    public static Piece Upper(int doors, Color? paint = null, bool lifting = false)
    {
        var color = paint ?? Sage;
        var m = new ModelBuilder(Enamel, color).Taper(
            (0, 4.5f, 0.6f),
            (doors * Unit, 1.2f),
            (doors * Unit + 0.16f, 1.2f),
            0.14f
        );
        return Units(
            "UpperCupboard",
            LeafKind.UpperCupboard,
            m,
            doors,
            new(new(0, 2.8f, 0), new(0, 4.5f, 1.05f)),
            color,
            lifting
        );
    }

    /// <summary>A chest of three drawers, of which so many open, from the top down.</summary>
    public static Piece Drawers(int working = 1, Color? wood = null)
    {
        var color = wood ?? Mahogany;
        var m = new ModelBuilder(Wood, color * 0.85f)
            .Box((0, 1.06f, 0), (2.7f, 1.64f, 1.4f))
            .Tint(color)
            .Board((0, 1.94f, 0.05f), (2.9f, 0.12f, 1.56f), 0.04f);
        m.Corners(() => m.Lathe([(0.08f, 0), (0.15f, 0.12f), (0.1f, 0.25f)], 6, (1.18f, 0, 0.54f)));
        // Each drawer comes out half its depth, so that it reads as one of the three and not as the whole chest.
        return Stack("Drawers", m, new(2.7f, 2, 1.4f), 3, working, Wood, color * 1.1f, pull: 0.55f);
    }

    /// <summary>A bedside cabinet whose top drawer opens.</summary>
    public static Piece Nightstand()
    {
        var m = new ModelBuilder(Wood, Oak * 0.85f)
            .Box((0, 0.82f, 0), (1.4f, 1.14f, 1.2f))
            .Tint(Oak)
            .Board((0, 1.44f, 0.04f), (1.55f, 0.12f, 1.35f), 0.04f);
        m.Corners(() => m.Taper((0.6f, 0, 0.5f), (0.1f, 0.1f), (0.18f, 0.18f), 0.26f));
        return Stack("Nightstand", m, new(1.4f, 1.5f, 1.2f), 2, 1, Wood, Oak);
    }

    public static Piece FilingCabinet(int working = 0)
    {
        var m = new ModelBuilder(Enamel, Olive).Box((0, 1.3f, 0), (1.4f, 2.6f, 1.6f), 0.04f);
        return Stack("FilingCabinet", m, new(1.4f, 2.6f, 1.6f), 4, working, Enamel, Olive * 1.2f);
    }

    private static Bounds Standing(float width, float height, float depth) =>
        new(new(-width / 2, 0, -depth / 2), new(width / 2, height, depth / 2));

    private static void Slitted(ModelBuilder m, float width, float height)
    {
        const float Low = 2.9f;
        const float High = 3.75f;
        m.Block((0, 0, -0.03f), (width, Low, 0.03f)).Block((0, High, -0.03f), (width, height, 0.03f));
        m.Repeat(2, (width - 0.3f, 0, 0), () => m.Block((0, Low, -0.03f), (0.3f, High, 0.03f)));
        m.Repeat(4, (0, 0.19f, 0), () => m.Box((width / 2, Low + 0.14f, 0.02f), (width - 0.6f, 0.06f, 0.03f)));
    }

    /// <summary>Units side by side, each as high and as deep as <paramref name="section"/>.</summary>
    private static Piece Units(
        string name,
        LeafKind kind,
        ModelBuilder m,
        int doors,
        Bounds section,
        Color color,
        bool lifting = false
    )
    {
        var piece = new Piece(name, new Model());
        var (floor, height, front) = (section.Min.Y + 0.08f, section.Size.Y - 0.04f, section.Max.Z);
        for (var i = 0; i < doors; i++)
        {
            var (x, side) = ((i - (doors - 1) / 2f) * Unit, i % 2 == 0 ? 1 : -1);
            var box = new Bounds(section.Min with { X = x - Unit / 2 }, section.Max with { X = x + Unit / 2 });
            var shelf = new Bounds(box.Min with { X = box.Min.X + 0.1f }, new(box.Max.X - 0.1f, floor, front));
            // Bare inside, so that whatever is seen on the shelf of an opened one can be taken.
            m.Use(Enamel, color * 0.85f).Carcass(box).Block(shelf.Min, shelf.Max);
            var door = lifting
                ? Joinery.Flap(
                    kind,
                    (x, section.Max.Y - 0.02f, front + 0.05f),
                    Unit - 0.06f,
                    height,
                    leaf =>
                        leaf.Use(Enamel)
                            .Panel((0, -height / 2, 0), Unit - 0.06f, height, color)
                            .Knob((0, 0.2f - height, 0.05f))
                )
                : Joinery.Door(
                    kind,
                    (x - side * (Unit / 2 - 0.03f), section.Min.Y + 0.02f, front + 0.05f),
                    side * (Unit - 0.06f),
                    height,
                    leaf =>
                        leaf.Use(Enamel)
                            .Panel((Unit / 2 - 0.03f, height / 2, 0), Unit - 0.06f, height, color)
                            .Knob((Unit - 0.15f, kind == LeafKind.UpperCupboard ? 0.3f : height - 0.3f, 0.05f))
                );
            piece = piece.Hollow(box).Solid(shelf.Min, shelf.Max).With(door).Spot((x, floor, front - 0.42f), i);
        }
        return piece with { Model = m.Build() };
    }

    private static Piece Stack(
        string name,
        ModelBuilder m,
        Vector3 size,
        int count,
        int working,
        Material material,
        Color color,
        float pull = 0.88f
    )
    {
        var piece = new Piece(name, new Model()).Surface(size.X, size.Y, size.Z);
        var (pitch, width) = ((size.Y - 0.45f) / count, size.X - 0.2f);
        for (var i = 0; i < count; i++)
        {
            var front = new Vector3(0, size.Y - 0.16f - pitch * (i + 0.5f), size.Z / 2 + 0.05f);
            m.Use(material, color).Recess(front with { Z = size.Z / 2 }, width + 0.04f, pitch);
            if (i < working)
                piece = piece.WithDrawer(front, width, pitch - 0.05f, size.Z - 0.15f, material, color, pull);
            else
                m.DrawerFront(front, width, pitch - 0.05f, pull: false);
        }
        return piece with { Model = m.Build() };
    }
}
