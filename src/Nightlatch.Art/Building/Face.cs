namespace Nightlatch.Art.Building;

/// <summary>
/// One flat side of a room or of a building, in world space, with <see cref="Site.Skin"/> of masonry behind it. Two
/// faces back to back make a wall, or a floor and the ceiling below.
/// </summary>
internal sealed class Face
{
    private readonly Vector3 across;
    private readonly Vector3 up;
    private readonly Vector3 plane;

    /// <summary>The side of <paramref name="box"/> that lies towards <paramref name="side"/>.</summary>
    public Face(Bounds box, Vector3 side, bool seenFromInside)
    {
        Normal = seenFromInside ? -side : side;
        across = side.X == 0 ? Vector3.UnitX : Vector3.UnitZ;
        up = side.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
        plane = Vector3.Abs(side) * (Vector3.Sum(side) > 0 ? box.Max : box.Min);
        Extent = Project(box);
    }

    public Vector3 Normal { get; }
    public Oblong Extent { get; }

    public Vector3 At(float u, float v, float proud = 0) => plane + across * u + up * v + Normal * proud;

    public Bounds Box(Oblong part, float back, float front) =>
        Bounds.Empty.With(At(part.Left, part.Low, back)).With(At(part.Right, part.High, front));

    /// <summary>The part of this face that a box takes away; empty if it does not reach into the masonry.</summary>
    public Oblong CutBy(Bounds box) =>
        box.Overlaps(Box(Extent, -Site.Skin / 2, -Site.Skin / 2)) ? Project(box).Within(Extent) : default;

    public bool IsCrossedBy(Opening opening) =>
        Vector3.Abs(opening.Normal) == Vector3.Abs(Normal) && !CutBy(opening.Box).IsEmpty;

    /// <param name="shade">How dirty the surface is at each height.</param>
    public void Draw(ModelBuilder m, Coat coat, Oblong part, Func<float, Color>? shade = null)
    {
        m.Use(coat.Material, coat.Tint);
        var (a, b) = (Corner(part.Left, part.Low), Corner(part.Right, part.Low));
        var (c, d) = (Corner(part.Right, part.High), Corner(part.Left, part.High));
        if (Vector3.Dot(Vector3.Cross(across, up), Normal) < 0)
            (b, d) = (d, b);
        m.AddTriangle(a, b, c);
        m.AddTriangle(a, c, d);

        int Corner(float u, float v) =>
            m.AddVertex(At(u, v), Normal, new Vector2(u, -v) / coat.Material.TileSize, shade?.Invoke(v));
    }

    /// <summary>Draws the four sides of a hole, as deep as the masonry.</summary>
    public void DrawReveals(ModelBuilder m, Oblong hole, Coat sides, Coat bottom)
    {
        m.Use(sides.Material, sides.Tint);
        Reveal(At(hole.Left, hole.Low), At(hole.Left, hole.High), across);
        Reveal(At(hole.Right, hole.Low), At(hole.Right, hole.High), -across);
        Reveal(At(hole.Left, hole.High), At(hole.Right, hole.High), -up);
        m.Use(bottom.Material, bottom.Tint);
        Reveal(At(hole.Left, hole.Low), At(hole.Right, hole.Low), up);

        void Reveal(Vector3 from, Vector3 to, Vector3 facing) =>
            m.Facing(facing, from, to, to - Normal * Site.Skin, from - Normal * Site.Skin);
    }

    private Oblong Project(Bounds box) =>
        new(
            Vector3.Dot(box.Min, across),
            Vector3.Dot(box.Min, up),
            Vector3.Dot(box.Max, across),
            Vector3.Dot(box.Max, up)
        );
}
