/*
 * Builds curved shapes by placing rings or rows of vertices and joining neighbouring ones with
 * Stitch. Cylinder, Cone, Lathe, Sphere, Ellipsoid and Torus reduce to a profile that Turn spins
 * about y. Tube and Loft give closed rings to Skin, and Sheet gives it an open grid; Cushion
 * instead makes a Box and rewrites its normals. Vertices are appended to Current.Vertices, so a
 * ring is known by the index of its first one and must be added without a break.
 */
namespace Nightlatch.Art.Modelling;

// Shapes with smooth normals. The texture's v, and so the grain of wood, runs along their length.
public sealed partial class ModelBuilder
{
    /// <summary>A lathe's profile keeps a sharp edge where it bends by more than this many degrees.</summary>
    private const float CreaseAngle = 50;

    public ModelBuilder Cylinder(Point from, Point to, float radius, int sides = 8, bool caps = true) =>
        Cone(from, to, radius, radius, sides, caps);

    public ModelBuilder Cone(Point from, Point to, float fromRadius, float toRadius, int sides = 8, bool caps = true)
    {
        var along = to.Vector - from.Vector;
        var length = along.Length();
        // The quarter turn brings the lathe's y onto z, then Look turns z onto the line, so the
        // profile below can be plain heights from 0 to length.
        using var upright = At(from, Rotations.Look(along) * Rotations.Euler(90, 0, 0));
        // Each cap is a level stretch of profile that starts or ends at radius 0. On a cylinder it
        // meets the side at 90 degrees, beyond CreaseAngle, so the rim stays sharp.
        return caps
            ? Lathe([(0, 0), (fromRadius, 0), (toRadius, length), (0, length)], sides)
            : Lathe([(fromRadius, 0), (toRadius, length)], sides);
    }

    /// <summary>
    /// Turns a profile about y. Go up the outside, and on down the inside of a vessel; a radius of 0 closes an end.
    /// </summary>
    public ModelBuilder Lathe(ReadOnlySpan<(float Radius, float Y)> profile, int sides = 8, Point at = default) =>
        Turn(profile, sides, at, CreaseAngle, []);

    /// <summary>A lathe whose colour changes along the profile: <paramref name="shades"/> scale the tint at each point.</summary>
    public ModelBuilder Lathe(
        ReadOnlySpan<(float Radius, float Y)> profile,
        ReadOnlySpan<float> shades,
        int sides = 8,
        Point at = default
    ) => Turn(profile, sides, at, CreaseAngle, shades);

    public ModelBuilder Sphere(Point center, float radius, int sides = 8) =>
        Ellipsoid(center, (radius, radius, radius), sides);

    public ModelBuilder Ellipsoid(Point center, Point radii, int sides = 8)
    {
        var rings = Math.Max(3, sides * 2 / 3);
        var profile = new (float, float)[rings + 1];
        // A half circle from bottom to top. The last radius is written as 0 because
        // MathF.Sin(MathF.PI) misses it slightly and the end would not quite close.
        for (var i = 0; i <= rings; i++)
            profile[i] = (i == rings ? 0 : MathF.Sin(MathF.PI * i / rings), -MathF.Cos(MathF.PI * i / rings));
        // Scaling inside the placing stretches the unit ball about its own centre. No bend exceeds
        // the crease of 180 degrees, so the whole surface is smooth.
        using (At(center))
        using (Scaled(radii.X, radii.Y, radii.Z))
            return Turn(profile, sides, default, 180, []);
    }

    /// <summary>A ring that lies flat about y; <paramref name="thickness"/> is the radius of its wire.</summary>
    public ModelBuilder Torus(Point center, float radius, float thickness, int segments = 10, int sides = 4)
    {
        var profile = new (float, float)[sides + 1];
        for (var i = 0; i <= sides; i++)
        {
            // The remainder makes the last point an exact copy of the first, which Turn tests with
            // == to know that the profile loops.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i % sides) / sides);
            profile[i] = (radius + thickness * cos, thickness * sin);
        }
        return Turn(profile, segments, center, 180, []);
    }

    /// <summary>A pipe, rope or branch through the points, tapering to <paramref name="endRadius"/> if one is given.</summary>
    public ModelBuilder Tube(
        ReadOnlySpan<Point> path,
        float radius,
        int sides = 6,
        float? endRadius = null,
        bool caps = false
    )
    {
        var rings = new Vector3[path.Length][];
        var across = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            var here = path[i].Vector;
            // At either end of the path one of these two comes from a zero vector, so the heading
            // follows the other alone. This counts on Normalized giving zero for zero.
            var arriving = (here - path[Math.Max(i - 1, 0)].Vector).Normalized();
            var leaving = (path[Math.Min(i + 1, path.Length - 1)].Vector - here).Normalized();
            var heading = (arriving + leaving).Normalized();
            if (i == 0)
                across = Rotations.Look(heading).Rotate(Vector3.UnitX);
            // Carries the last ring's side vector on, less its part along the new heading. Working
            // it out afresh at each point could turn one ring against the next and twist the pipe.
            across = (across - heading * Vector3.Dot(across, heading)).Normalized();
            var other = Vector3.Cross(heading, across);
            // The path needs at least two points; with one this divides 0 by 0.
            var width = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
            rings[i] = new Vector3[sides];
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                rings[i][side] = here + (across * cos + other * sin) * width;
            }
        }
        return Loft(rings, caps);
    }

    /// <summary>A smooth skin over closed rings of equally many points, listed bottom up and clockwise from above.</summary>
    public ModelBuilder Loft(Vector3[][] rings, bool caps = false)
    {
        Skin(rings, closed: true);
        if (caps)
        {
            // Polygon gives the caps vertices and flat normals of their own, so the rim stays
            // hard. The bottom ring is reversed because it is seen from below, where its order
            // runs the other way.
            Polygon([.. rings[^1].Select(point => (Point)point)]);
            Polygon([.. Enumerable.Reverse(rings[0]).Select(point => (Point)point)]);
        }
        return this;
    }

    /// <summary>Smooth cloth or ground. Both arguments run 0 to 1; the front faces along Cross(first, second).</summary>
    public ModelBuilder Sheet(int columns, int rows, Func<float, float, Point> surface)
    {
        var grid = new Vector3[rows + 1][];
        for (var row = 0; row <= rows; row++)
        {
            grid[row] = new Vector3[columns + 1];
            for (var column = 0; column <= columns; column++)
                grid[row][column] = surface((float)column / columns, (float)row / rows);
        }
        return Skin(grid, closed: false);
    }

    /// <summary>A soft box of 44 triangles: a mattress, a pillow, a padded seat.</summary>
    public ModelBuilder Cushion(Point center, Point size, float rounding = 0.15f)
    {
        var half = size.Vector / 2;
        var (firstVertex, plain) = (Current.Vertices.Count, frame.Matrix);
        Box(center, size, rounding);
        // Box has stored its vertices already placed by the frame; the inverse brings them back to
        // where they can be compared with center and half.
        Matrix4x4.Invert(plain, out var back);
        // Repeats the bevel limit in Cuboid and must stay equal to it, or the offsets from the
        // core no longer point straight out of the faces.
        var core = half - new Vector3(MathF.Min(rounding, 0.95f * MathF.Min(half.X, MathF.Min(half.Y, half.Z))));
        var vertices = Current.Vertices;
        for (var i = firstVertex; i < vertices.Count; i++)
        {
            var offset = Vector3.Transform(vertices[i].Position, back) - center.Vector;
            var face = (offset - Vector3.Clamp(offset, -core, core)).Normalized();
            // The normal depends on position alone, so faces that meet at a point shade as one.
            // The added quarter makes flat faces look puffed: with half 1 and rounding 0.15, a top
            // corner gets (0.21, 1.25, 0.21) before scaling to length, not (0, 1, 0).
            var normal = Vector3.TransformNormal(face + 0.25f * offset / half, frame.ForNormals);
            vertices[i] = vertices[i] with { Normal = normal.Normalized() };
        }
        return this;
    }

    private ModelBuilder Turn(
        ReadOnlySpan<(float Radius, float Y)> profile,
        int sides,
        Vector3 at,
        float crease,
        ReadOnlySpan<float> shades
    )
    {
        var facing = new Vector3[profile.Length - 1];
        var widest = profile[^1].Radius;
        for (var i = 0; i < facing.Length; i++)
        {
            var (low, high) = (profile[i], profile[i + 1]);
            // The segment's direction turned a quarter outwards: straight up gives (1, 0), and
            // outwards along a floor gives (0, -1). A profile listed top down would face inwards.
            facing[i] = new Vector3(high.Y - low.Y, low.Radius - high.Radius, 0).Normalized();
            widest = MathF.Max(widest, low.Radius);
        }

        var loops = profile[0] == profile[^1];
        var (length, upper) = (0f, -1);
        for (var i = 0; i < facing.Length; i++)
        {
            var (low, high) = (profile[i], profile[i + 1]);
            var level = low.Y == high.Y;
            // A smooth bend reuses the last ring. A sharp one needs a second set of normals, and a
            // level stretch needs its own ring because its texture is mapped differently.
            var shared = i > 0 && !level && profile[i - 1].Y != low.Y && Smooth(i, i - 1);
            var lower = shared ? upper : Ring(low, Blend(i, i - 1), length, level, Shade(i, shades));
            length += Vector2.Distance(new(low.Radius, low.Y), new(high.Radius, high.Y));
            upper = Ring(high, Blend(i, i + 1), length, level, Shade(i + 1, shades));
            Stitch(lower, upper, sides);
        }
        return this;

        bool Smooth(int a, int b) => Maths.Angle(facing[a], facing[b]) <= crease;

        Vector3 Blend(int own, int other)
        {
            // On a loop the neighbour wraps round. At an open end it is the segment itself, and
            // the doubled normal keeps its direction.
            other = loops ? (other + facing.Length) % facing.Length : Math.Clamp(other, 0, facing.Length - 1);
            return Smooth(own, other) ? facing[own] + facing[other] : facing[own];
        }

        // Points beyond the shades get null, which is how lathes that pass an empty span leave the
        // colour alone.
        static Color? Shade(int point, ReadOnlySpan<float> shades) =>
            point < shades.Length ? Color.White * shades[point] : null;

        int Ring((float Radius, float Y) point, Vector3 normal, float along, bool level, Color? shade)
        {
            var first = Current.Vertices.Count;
            for (var side = 0; side <= sides; side++)
            {
                // Half a side round, so that a lathe of four sides comes out square to the axes.
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides + 0.5f) / sides);
                var place = new Vector3(point.Radius * sin, point.Y, point.Radius * cos);
                // Level parts take the texture flat from above. Elsewhere u follows the widest
                // ring at each height, so it does not shear on a taper: with widest 0.5 it runs
                // from 0 to 3.14 before UvScale. The extra vertex at the end holds that full turn,
                // where reusing the first would run the texture backwards.
                var uv = level ? new Vector2(place.X, place.Z) : new(MathF.Tau * widest * side / sides, -along);
                AddVertex(at + place, new(normal.X * sin, normal.Y, normal.X * cos), uv * UvScale, shade);
            }
            return first;
        }
    }

    private ModelBuilder Skin(Vector3[][] grid, bool closed)
    {
        var count = grid[0].Length;
        var spans = closed ? count : count - 1;
        // Texture widths are taken from this row for the whole grid, so a column keeps one u from
        // bottom to top even where the rings shrink.
        var middle = grid[grid.Length / 2];
        var (length, lower) = (0f, -1);
        for (var row = 0; row < grid.Length; row++)
        {
            var (before, after) = (grid[Math.Max(row - 1, 0)], grid[Math.Min(row + 1, grid.Length - 1)]);
            length += Vector3.Distance(grid[row][0], before[0]);
            var (first, width) = (Current.Vertices.Count, 0f);
            for (var column = 0; column <= spans; column++)
            {
                var (left, here, right) = (Wrap(column - 1), Wrap(column), Wrap(column + 1));
                var across = grid[row][right] - grid[row][left];
                // Where a row has shrunk to a point its neighbours coincide and give no direction,
                // so the rows before and after supply it.
                if (across == Vector3.Zero)
                    across = before[right] + after[right] - before[left] - after[left];
                var normal = Vector3.Cross(across.Normalized(), (after[here] - before[here]).Normalized());
                AddVertex(grid[row][here], normal, new Vector2(width, -length) * UvScale);
                // When closed, the extra last column adds the gap back to the first and so carries
                // the full width round.
                width += Vector3.Distance(middle[here], middle[right]);
            }
            if (row > 0)
                Stitch(lower, first, spans);
            lower = first;
        }
        return this;

        int Wrap(int column) => closed ? (column + count) % count : Math.Clamp(column, 0, count - 1);
    }

    /// <summary>
    /// Both rows need spans + 1 vertices in unbroken order. With lower 0, upper 9 and 8 spans, the
    /// first quad becomes (0, 1, 10) and (0, 10, 9); swapping two corners would turn the face
    /// inwards.
    /// </summary>
    private void Stitch(int lower, int upper, int spans)
    {
        for (var i = 0; i < spans; i++)
        {
            AddTriangle(lower + i, lower + i + 1, upper + i + 1);
            AddTriangle(lower + i, upper + i + 1, upper + i);
        }
    }
}
