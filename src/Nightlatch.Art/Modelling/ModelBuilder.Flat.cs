namespace Nightlatch.Art.Modelling;

// Shapes with flat faces. Corners are always given clockwise as seen from the front.
public sealed partial class ModelBuilder
{
    public ModelBuilder Quad(Point a, Point b, Point c, Point d) => Polygon(a, b, c, d);

    /// <summary>A flat convex face. The texture stands upright on it, and runs on into faces beside it.</summary>
    public ModelBuilder Polygon(params ReadOnlySpan<Point> corners) => Face(corners, Vector3.UnitY);

    /// <summary>
    /// A bending ribbon: triangles through the points taken left and right by turns, the first two clockwise from the
    /// front, each sharing its corners with the next. A blade of grass takes five corners this way, not seven.
    /// </summary>
    public ModelBuilder Strip(params ReadOnlySpan<Point> zigzag)
    {
        Span<Vector3> normals = stackalloc Vector3[zigzag.Length];
        for (var i = 2; i < zigzag.Length; i++)
        {
            var (a, b, c) = (zigzag[i - 2].Vector, zigzag[i - 1].Vector, zigzag[i].Vector);
            var across = Vector3.Cross(b - a, c - a) * (i % 2 == 0 ? 1 : -1);
            for (var corner = i - 2; corner <= i; corner++)
                normals[corner] += across;
        }
        var (first, texture) = (Current.Vertices.Count, TextureOn(NormalOf(zigzag[..3]), Vector3.UnitY));
        for (var i = 0; i < zigzag.Length; i++)
            AddVertex(zigzag[i], normals[i].Normalized(), texture[zigzag[i]]);
        for (var i = 2; i < zigzag.Length; i++)
        {
            if (i % 2 == 0)
                AddTriangle(first + i - 2, first + i - 1, first + i);
            else
                AddTriangle(first + i - 1, first + i - 2, first + i);
        }
        return this;
    }

    /// <summary>A face that shows the whole texture once, or the part of it between two texture coordinates.</summary>
    public ModelBuilder Picture(
        Point topLeft,
        Point topRight,
        Point bottomRight,
        Point bottomLeft,
        Vector2 from = default,
        Vector2? to = null
    )
    {
        var end = to ?? Vector2.One;
        var normal = NormalOf([topLeft, topRight, bottomRight, bottomLeft]);
        var first = AddVertex(topLeft, normal, from);
        AddVertex(topRight, normal, new(end.X, from.Y));
        AddVertex(bottomRight, normal, end);
        AddVertex(bottomLeft, normal, new(from.X, end.Y));
        return Fan(first, 4);
    }

    /// <summary>An upright picture that faces +z and reads the right way round from there.</summary>
    public ModelBuilder Picture(Point center, float width, float height, Vector2 from = default, Vector2? to = null)
    {
        var (c, right, up) = (center.Vector, new Vector3(-width / 2, 0, 0), new Vector3(0, height / 2, 0));
        return Picture(c - right + up, c + right + up, c + right - up, c - right - up, from, to);
    }

    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public ModelBuilder Box(Point center, Point size, float bevel = 0) => Cuboid(center, size, bevel, Vector3.UnitY);

    /// <summary>A box between two opposite corners.</summary>
    public ModelBuilder Block(Point corner, Point opposite, float bevel = 0) =>
        Box((corner.Vector + opposite.Vector) / 2, Vector3.Abs(opposite.Vector - corner.Vector), bevel);

    /// <summary>A box with the grain of its texture along its longest side.</summary>
    public ModelBuilder Board(Point center, Point size, float bevel = 0)
    {
        var grain =
            size.Y >= size.X && size.Y >= size.Z ? Vector3.UnitY
            : size.X >= size.Z ? Vector3.UnitX
            : Vector3.UnitZ;
        return Cuboid(center, size, bevel, grain);
    }

    /// <summary>A board from one point to another. Its width lies level.</summary>
    public ModelBuilder Beam(Point from, Point to, float width, float thickness, float bevel = 0)
    {
        var along = to.Vector - from.Vector;
        using (At(from.Vector + along / 2, Rotations.Look(along)))
            return Cuboid(default, new(width, thickness, along.Length()), bevel, Vector3.UnitZ);
    }

    /// <summary>A box that narrows or widens on its way up from the middle of its <paramref name="foot"/>.</summary>
    public ModelBuilder Taper(Point foot, (float X, float Z) bottom, (float X, float Z) top, float height)
    {
        Point[] low = Level(bottom, 0);
        Point[] high = Level(top, height);
        for (var i = 0; i < 4; i++)
            Quad(low[i], low[(i + 1) % 4], high[(i + 1) % 4], high[i]);
        return Polygon(high).Quad(low[3], low[2], low[1], low[0]);

        Point[] Level((float X, float Z) size, float y) =>
            [
                foot.Vector + new Vector3(-size.X / 2, y, -size.Z / 2),
                foot.Vector + new Vector3(-size.X / 2, y, size.Z / 2),
                foot.Vector + new Vector3(size.X / 2, y, size.Z / 2),
                foot.Vector + new Vector3(size.X / 2, y, -size.Z / 2),
            ];
    }

    /// <summary>A plate cut to an outline in x and y, which may be concave and run either way. Its depth is along z.</summary>
    public ModelBuilder Extrude(ReadOnlySpan<(float X, float Y)> outline, float depth, Point at = default)
    {
        using var placed = At(at);
        var points = Outline.Anticlockwise(outline);
        var triangles = Outline.Triangles(points);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var first = Current.Vertices.Count;
            foreach (var point in points)
                AddVertex(new(point, side * depth / 2), new(0, 0, side), -point * UvScale);
            foreach (var (a, b, c) in triangles)
                AddTriangle(first + a, first + (side > 0 ? b : c), first + (side > 0 ? c : b));
        }
        for (var i = 0; i < points.Length; i++)
        {
            var (p, q) = (points[i], points[(i + 1) % points.Length]);
            Quad((p.X, p.Y, -depth / 2), (q.X, q.Y, -depth / 2), (q.X, q.Y, depth / 2), (p.X, p.Y, depth / 2));
        }
        return this;
    }

    private ModelBuilder Cuboid(Vector3 center, Vector3 size, float bevel, Vector3 grain)
    {
        var half = Vector3.Abs(size) / 2;
        bevel = MathF.Min(bevel, 0.95f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(bevel);
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var axis = 0; axis < 3; axis++)
        {
            var (n, u, v) = (axes[axis], axes[(axis + 1) % 3], axes[(axis + 2) % 3]);
            Outward(On(n, -u - v), On(n, u - v), On(n, u + v), On(n, v - u));
            Outward(On(-n, -u - v), On(-n, u - v), On(-n, u + v), On(-n, v - u));
            for (var edge = 0; edge < 4 && bevel > 0; edge++)
            {
                var (a, b) = (edge % 2 == 0 ? u : -u, edge < 2 ? v : -v);
                Outward(On(a, b - n), On(a, b + n), On(b, a + n), On(b, a - n));
                if (axis > 0)
                    continue;
                Outward(On(n, a + b), On(a, n + b), On(b, n + a));
                Outward(On(-n, a + b), On(a, b - n), On(b, a - n));
            }
        }
        return this;

        Point On(Vector3 face, Vector3 corner) => center + face * half + corner * inner;

        void Outward(params ReadOnlySpan<Point> corners)
        {
            Span<Point> ordered = stackalloc Point[corners.Length];
            corners.CopyTo(ordered);
            if (Vector3.Dot(NormalOf(corners), corners[0].Vector - center) < 0)
                ordered.Reverse();
            Face(ordered, grain);
        }
    }

    private ModelBuilder Face(ReadOnlySpan<Point> corners, Vector3 grain)
    {
        var normal = NormalOf(corners);
        var (first, texture) = (Current.Vertices.Count, TextureOn(normal, grain));
        foreach (var corner in corners)
            AddVertex(corner, normal, texture[corner]);
        return Fan(first, corners.Length);
    }

    /// <summary>A texture laid flat on a face, with its grain as near as may be upright.</summary>
    private Laid TextureOn(Vector3 normal, Vector3 grain)
    {
        if (MathF.Abs(Vector3.Dot(normal, grain)) > 0.99f)
            grain = new(grain.Z, grain.X, grain.Y);
        var right = Vector3.Cross(normal, grain).Normalized();
        return new(right, Vector3.Cross(normal, right), UvScale, frame.Matrix.Translation / material.TileSize);
    }

    private readonly record struct Laid(Vector3 Right, Vector3 Down, float Scale, Vector3 Offset)
    {
        /// <summary>Where a corner falls on the texture.</summary>
        public Vector2 this[Point corner] =>
            new(Vector3.Dot(corner.Vector * Scale + Offset, Right), Vector3.Dot(corner.Vector * Scale + Offset, Down));
    }

    private ModelBuilder Fan(int first, int count)
    {
        for (var i = 2; i < count; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    private static Vector3 NormalOf(ReadOnlySpan<Point> corners)
    {
        var (origin, sum) = (corners[0].Vector, Vector3.Zero);
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1].Vector - origin, corners[i].Vector - origin);
        return sum.Normalized();
    }
}
