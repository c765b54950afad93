using System.Runtime.CompilerServices;

namespace Nightlatch.Tools.Play;

/// <summary>A point on a drawn triangle, and the way that triangle faces.</summary>
/// <param name="TwoSided">Drawn from behind as well, so that it faces every eye.</param>
public readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, bool TwoSided = false);

/// <summary>
/// What a person sees of a thing: points on the triangles that are drawn of it, and whether an eye sees a point. Only
/// what is drawn hides a point. An invisible collider does not, so that a ray which one stops is seen to fail.
/// </summary>
public static class DrawnSurface
{
    /// <summary>A point this near the end of the sight line counts as the point itself.</summary>
    private const float Touch = 0.02f;

    /// <summary>A face turned further from the eye than this is seen only edge on.</summary>
    private const float Grazing = 0.05f;

    private static readonly ConditionalWeakTable<Mesh, Triangles> Trees = [];
    private static readonly ConditionalWeakTable<Scene, Placements> Placed = [];

    /// <summary>
    /// Points spread evenly over the drawn area of the thing and of all its parts, as they stand now. Flames and halos
    /// are left out, and so are figures that bend on a skeleton.
    /// </summary>
    public static IReadOnlyList<SurfacePoint> Sample(SceneObject target, int count, Random random)
    {
        List<(Vector3 A, Vector3 B, Vector3 C, bool TwoSided)> faces = [];
        List<double> reach = [];
        var total = 0.0;
        foreach (var view in target.SelfAndDescendants().SelectMany(each => each.Components.OfType<ModelView>()))
        {
            if (!IsDrawn(view))
                continue;
            ref readonly var world = ref view.Owner.Matrix;
            var mirrored = world.GetDeterminant() < 0;
            foreach (var mesh in view.Model.Meshes)
            {
                if (Skip(view, mesh, out var material))
                    continue;
                for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
                {
                    var a = Vector3.Transform(mesh.Vertices[mesh.Indices[i]].Position, world);
                    var b = Vector3.Transform(mesh.Vertices[mesh.Indices[i + 1]].Position, world);
                    var c = Vector3.Transform(mesh.Vertices[mesh.Indices[i + 2]].Position, world);
                    var area = Vector3.Cross(b - a, c - a).Length() / 2;
                    if (area < 1e-9f)
                        continue;
                    faces.Add(mirrored ? (a, c, b, material.TwoSided) : (a, b, c, material.TwoSided));
                    reach.Add(total += area);
                }
            }
        }
        if (faces.Count == 0)
            return [];
        var points = new SurfacePoint[count];
        for (var n = 0; n < count; n++)
        {
            var found = reach.BinarySearch(random.NextDouble() * total);
            var (a, b, c, twoSided) = faces[Math.Min(found < 0 ? ~found : found, faces.Count - 1)];
            var (u, v) = (random.NextSingle(), random.NextSingle());
            if (u + v > 1)
                (u, v) = (1 - u, 1 - v);
            points[n] = new(a + (b - a) * u + (c - a) * v, Vector3.Cross(b - a, c - a).Normalized(), twoSided);
        }
        return points;
    }

    /// <summary>The point's face is turned to the eye, and nothing drawn lies between them.</summary>
    public static bool IsSeenFrom(Vector3 eye, SurfacePoint point, Scene scene)
    {
        var line = point.Position - eye;
        var length = line.Length();
        if (length <= Touch)
            return true;
        if (!point.TwoSided && Vector3.Dot(point.Normal, -line / length) < Grazing)
            return false;
        return !Placed.GetValue(scene, _ => new()).Blocks(scene, eye, eye + line * ((length - Touch) / length));
    }

    /// <summary>What the renderer would draw of a model at this moment, leaving out what the player holds.</summary>
    private static bool IsDrawn(ModelView view) =>
        view is { IsLive: true, InHand: false, Tint.A: > 0, Model.Meshes.Length: > 0 };

    private static bool Skip(ModelView view, Mesh mesh, out Material material)
    {
        material = view.Material ?? mesh.Material;
        return material.Blend == Blend.Additive || mesh.Weights is not null && view.Skeleton is not null;
    }

    /// <summary>Where each model stood when last asked about, so that only those that moved are measured again.</summary>
    private sealed class Placements
    {
        private readonly Dictionary<ModelView, (Matrix4x4 World, Matrix4x4 Inverse, Bounds Box)> known = [];

        public bool Blocks(Scene scene, Vector3 from, Vector3 to)
        {
            var views = scene.All<ModelView>();
            for (var i = 0; i < views.Count; i++)
            {
                var view = views[i];
                if (!IsDrawn(view))
                    continue;
                ref readonly var world = ref view.Owner.Matrix;
                if (!known.TryGetValue(view, out var placed) || placed.World != world)
                {
                    Matrix4x4.Invert(world, out var inverse);
                    known[view] = placed = (world, inverse, view.Model.Bounds.Transformed(world));
                }
                if (!Triangles.Crosses(placed.Box, from, to - from, 1))
                    continue;
                var (start, end) = (Vector3.Transform(from, placed.Inverse), Vector3.Transform(to, placed.Inverse));
                foreach (var mesh in view.Model.Meshes)
                {
                    if (!Skip(view, mesh, out _) && Trees.GetValue(mesh, each => new(each)).Blocks(start, end - start))
                        return true;
                }
            }
            return false;
        }
    }

    /// <summary>A mesh's triangles in a tree of boxes, for rays in the mesh's own coordinates.</summary>
    private sealed class Triangles
    {
        private const int LeafSize = 4;

        private readonly Vector3[] corners;
        private readonly List<(Bounds Box, int First, int Count, int Right)> nodes = [];

        public Triangles(Mesh mesh)
        {
            var count = mesh.Indices.Length / 3;
            corners = new Vector3[count * 3];
            var order = new int[count];
            var centres = new Vector3[count];
            for (var t = 0; t < count; t++)
            {
                order[t] = t;
                for (var k = 0; k < 3; k++)
                    centres[t] += mesh.Vertices[mesh.Indices[t * 3 + k]].Position / 3;
            }
            Build(mesh, order, centres, 0, count);
            var sorted = new Vector3[count * 3];
            for (var t = 0; t < count; t++)
            {
                for (var k = 0; k < 3; k++)
                    sorted[t * 3 + k] = mesh.Vertices[mesh.Indices[order[t] * 3 + k]].Position;
            }
            sorted.CopyTo(corners, 0);
        }

        /// <summary>Whether the segment from <paramref name="origin"/> to origin + direction meets a triangle.</summary>
        public bool Blocks(Vector3 origin, Vector3 direction)
        {
            if (nodes.Count == 0)
                return false;
            Span<int> stack = stackalloc int[64];
            var depth = 0;
            stack[depth++] = 0;
            while (depth > 0)
            {
                var index = stack[--depth];
                var (box, first, count, right) = nodes[index];
                if (!Crosses(box, origin, direction, 1))
                    continue;
                if (right < 0)
                {
                    for (var t = first; t < first + count; t++)
                    {
                        if (Meets(origin, direction, corners[t * 3], corners[t * 3 + 1], corners[t * 3 + 2]))
                            return true;
                    }
                    continue;
                }
                // The tree is split evenly, so its depth is the logarithm of its size, and the stack is ample.
                stack[depth++] = right;
                stack[depth++] = index + 1;
            }
            return false;
        }

        /// <summary>Whether a segment, from origin to origin + direction × length, passes through a box.</summary>
        public static bool Crosses(in Bounds box, Vector3 origin, Vector3 direction, float length)
        {
            var inverse = Vector3.One / direction;
            var low = (box.Min - origin) * inverse;
            var high = (box.Max - origin) * inverse;
            var near = Vector3.Min(low, high);
            var far = Vector3.Max(low, high);
            var enter = MathF.Max(MathF.Max(Fix(near.X, -1), Fix(near.Y, -1)), MathF.Max(Fix(near.Z, -1), 0));
            var leave = MathF.Min(MathF.Min(Fix(far.X, 1), Fix(far.Y, 1)), MathF.Min(Fix(far.Z, 1), length));
            return enter <= leave;

            // A ray along a face of the box gives 0 × ∞; it is taken to pass.
            static float Fix(float value, float sign) => float.IsNaN(value) ? sign * float.MaxValue : value;
        }

        /// <summary>Both faces count: a back face in the way hides as well as a front one.</summary>
        private static bool Meets(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
        {
            const float Flat = 1e-12f;
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(direction, ac);
            var det = Vector3.Dot(ab, p);
            if (MathF.Abs(det) < Flat)
                return false;
            var f = 1 / det;
            var s = origin - a;
            var u = f * Vector3.Dot(s, p);
            if (u is < 0 or > 1)
                return false;
            var q = Vector3.Cross(s, ab);
            var v = f * Vector3.Dot(direction, q);
            if (v < 0 || u + v > 1)
                return false;
            var t = f * Vector3.Dot(ac, q);
            return t is >= 0 and <= 1;
        }

        /// <summary>Splits the triangles at the middle of their widest spread until each leaf holds a few.</summary>
        private int Build(Mesh mesh, int[] order, Vector3[] centres, int first, int count)
        {
            var box = Bounds.Empty;
            var spread = Bounds.Empty;
            for (var t = first; t < first + count; t++)
            {
                spread = spread.With(centres[order[t]]);
                for (var k = 0; k < 3; k++)
                    box = box.With(mesh.Vertices[mesh.Indices[order[t] * 3 + k]].Position);
            }
            var index = nodes.Count;
            nodes.Add((box, first, count, -1));
            if (count <= LeafSize)
                return index;
            var size = spread.Size;
            var axis =
                size.X >= size.Y && size.X >= size.Z ? 0
                : size.Y >= size.Z ? 1
                : 2;
            Array.Sort(
                order,
                first,
                count,
                Comparer<int>.Create((x, y) => centres[x][axis].CompareTo(centres[y][axis]))
            );
            var half = count / 2;
            Build(mesh, order, centres, first, half);
            var right = Build(mesh, order, centres, first + half, count - half);
            nodes[index] = (box, first, count, right);
            return index;
        }
    }
}
