/*
 * Sets rows of uprights between two points, joins them with beams and closes each end with a post.
 * Railing and Bars draw into the room's model and then add one see-through collider along the
 * whole run. DrawBars only draws, so DoorLeaves can use it for a grate that gets its collider when
 * it is hung.
 */
namespace Nightlatch.Art.Building;

public enum RailStyle
{
    Iron,
    Timber,
}

/// <summary>Railings and bars between two points of a room. They stop bodies and hands, but not sight.</summary>
public static class Railings
{
    /// <summary>Higher than anybody can jump.</summary>
    private const float RailHeight = 2.05f;
    private const float BalusterSpacing = 0.55f;
    private const float BarSpacing = 0.42f;

    /// <summary>It may slope, to follow a stair.</summary>
    public static void Railing(this Room room, Point from, Point to, RailStyle style)
    {
        var (m, up, iron) = (room.Model, Vector3.UnitY, style == RailStyle.Iron);
        m.Coated(iron ? (Surfaces.Metal, Tints.Iron) : (Surfaces.Wood, Tints.Walnut));
        // Between leaves out both ends, because the posts stand there.
        foreach (var foot in Between(from, to, BalusterSpacing))
            m.Cylinder(foot, foot + up * RailHeight, iron ? 0.04f : 0.07f, 4, caps: false);
        m.Beam(from + up * 0.4f, to + up * 0.4f, 0.1f, 0.07f);
        foreach (var end in (Vector3[])[from, to])
            m.Board(end + up * 1.05f, (0.2f, 2.4f, 0.2f)).Sphere(end + up * 2.36f, 0.14f, 5);
        m.Use(Surfaces.Wood, iron ? Tints.Walnut : Tints.Mahogany)
            .Beam(from + up * RailHeight, to + up * RailHeight, 0.17f, 0.14f);
        AddFence(room, from, to, RailHeight + 0.4f);
    }

    public static void Bars(this Room room, Point from, Point to, float height)
    {
        DrawBars(room.Model, from, to, height);
        AddFence(room, from, to, height);
    }

    /// <summary>Round bars through three flat straps, between two posts.</summary>
    public static ModelBuilder DrawBars(this ModelBuilder m, Point from, Point to, float height)
    {
        var up = Vector3.UnitY;
        m.Use(Surfaces.Metal, Tints.Iron);
        foreach (var foot in Between(from, to, BarSpacing))
            m.Cylinder(foot, foot + up * height, 0.055f, 5, caps: false);
        // The middle strap stays at 2.1 whatever the height, so the three keep their order only
        // where the bars are taller than 2.3.
        foreach (var strap in (float[])[0.2f, 2.1f, height - 0.2f])
            m.Beam(from + up * strap, to + up * strap, 0.15f, 0.14f);
        foreach (var end in (Vector3[])[from, to])
            m.Box(end + up * height / 2, (0.18f, height, 0.18f));
        return m;
    }

    private static IEnumerable<Vector3> Between(Vector3 from, Vector3 to, float spacing)
    {
        // The spacing is stretched or squeezed to fit the level length: 3 at 0.42 gives 7 gaps and
        // so 6 uprights. At least one gap is kept, so a short run yields no uprights instead of a
        // negative count.
        var gaps = Math.Max(1, (int)MathF.Round((to - from).Flat().Length() / spacing));
        return Enumerable.Range(1, gaps - 1).Select(i => Vector3.Lerp(from, to, (float)i / gaps));
    }

    private static void AddFence(Room room, Vector3 from, Vector3 to, float height)
    {
        // Half the fence's thickness, level and square to the run. The two points must differ on
        // plan, since a run straight up has no such direction.
        var aside = Vector3.Cross(Vector3.UnitY, (to - from).Flat()).Normalized() * 0.09f;
        Vector3[] foot = [from - aside, from + aside, to - aside, to + aside];
        var fence = room.Root.AddChild("Railing");
        fence.Layer = Layers.SeeThrough;
        // A hull of eight corners can lean with a stair, its top parallel to the line of the feet,
        // where an upright box would block the space above and below the slope.
        fence.Add(new HullCollider([.. foot, .. foot.Select(corner => corner + Vector3.UnitY * height)]));
    }
}
