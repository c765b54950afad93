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
    public static IReadOnlyList<SurfacePoint> Sample(SceneObject target, int count, Random random) =>
        Sample(target.SelfAndDescendants().SelectMany(each => each.Components.OfType<ModelView>()), count, random);

    /// <summary>Points spread evenly over the drawn area of some models.</summary>
    public static IReadOnlyList<SurfacePoint> Sample(IEnumerable<ModelView> views, int count, Random random)
    {
        List<(Vector3 A, Vector3 B, Vector3 C, bool TwoSided)> faces = [];
        List<double> reach = [];
        var total = 0.0;
        foreach (var view in views)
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

    /// <summary>
    /// The point's face is turned to the eye, and nothing drawn lies between them. A model that has moved or changed
    /// is seen where it is from the next frame on.
    /// </summary>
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

    /// <summary>The drawn models of a scene in a tree of boxes, made anew in a frame after one has moved or changed.</summary>
    private sealed class Placements
    {
        private readonly List<(ModelView View, Matrix4x4 World, Matrix4x4 Inverse)> placed = [];
        private (long Frame, int Count) checkedAt = (-1, -1);
        private BoxTree tree = new([]);

        public bool Blocks(Scene scene, Vector3 from, Vector3 to)
        {
            Refresh(scene);
            var along = to - from;
            return tree.Any(
                from,
                along,
                item =>
                {
                    var (view, _, inverse) = placed[item];
                    var start = Vector3.Transform(from, inverse);
                    var direction = Vector3.Transform(to, inverse) - start;
                    foreach (var mesh in view.Model.Meshes)
                    {
                        if (
                            !Skip(view, mesh, out _) && Trees.GetValue(mesh, each => new(each)).Blocks(start, direction)
                        )
                            return true;
                    }
                    return false;
                }
            );
        }

        private void Refresh(Scene scene)
        {
            var views = scene.All<ModelView>();
            if (checkedAt == (scene.FrameCount, views.Count))
                return;
            checkedAt = (scene.FrameCount, views.Count);
            var (seen, same) = (0, true);
            for (var i = 0; i < views.Count && same; i++)
            {
                if (IsDrawn(views[i]))
                    same =
                        seen < placed.Count
                        && placed[seen].View == views[i]
                        && placed[seen++].World == views[i].Owner.Matrix;
            }
            if (same && seen == placed.Count)
                return;
            placed.Clear();
            List<Bounds> boxes = [];
            foreach (var view in views.Where(IsDrawn))
            {
                var world = view.Owner.Matrix;
                Matrix4x4.Invert(world, out var inverse);
                placed.Add((view, world, inverse));
                boxes.Add(view.Model.Bounds.Transformed(world));
            }
            tree = new(boxes);
        }
    }

    /// <summary>A mesh's triangles, for rays in the mesh's own coordinates.</summary>
    private sealed class Triangles
    {
        private readonly Vector3[] corners;
        private readonly BoxTree tree;

        public Triangles(Mesh mesh)
        {
            corners = new Vector3[mesh.Indices.Length / 3 * 3];
            List<Bounds> boxes = [];
            for (var i = 0; i < corners.Length; i++)
                corners[i] = mesh.Vertices[mesh.Indices[i]].Position;
            for (var t = 0; t < corners.Length; t += 3)
                boxes.Add(Bounds.Empty.With(corners[t]).With(corners[t + 1]).With(corners[t + 2]));
            tree = new(boxes);
        }

        /// <summary>Whether the segment from <paramref name="origin"/> to origin + direction meets a triangle.</summary>
        public bool Blocks(Vector3 origin, Vector3 direction) =>
            tree.Any(
                origin,
                direction,
                t => Meets(origin, direction, corners[t * 3], corners[t * 3 + 1], corners[t * 3 + 2])
            );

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
    }

    /// <summary>Boxes split evenly at the middle of their widest spread, until each leaf holds a few.</summary>
    private sealed class BoxTree
    {
        private const int LeafSize = 4;

        private readonly int[] order;
        private readonly List<(Bounds Box, int First, int Count, int Right)> nodes = [];

        public BoxTree(List<Bounds> boxes)
        {
            order = [.. Enumerable.Range(0, boxes.Count)];
            if (boxes.Count > 0)
                Build(boxes, 0, boxes.Count);
        }

        /// <summary>Whether <paramref name="meets"/> is true of an item whose box the segment passes through.</summary>
        public bool Any(Vector3 origin, Vector3 direction, Func<int, bool> meets)
        {
            if (nodes.Count == 0)
                return false;
            // The tree is split evenly, so its depth is the logarithm of its size, and the stack is ample.
            Span<int> stack = stackalloc int[64];
            var depth = 0;
            stack[depth++] = 0;
            while (depth > 0)
            {
                var index = stack[--depth];
                var (box, first, count, right) = nodes[index];
                if (!Crosses(box, origin, direction))
                    continue;
                if (right >= 0)
                {
                    stack[depth++] = right;
                    stack[depth++] = index + 1;
                    continue;
                }
                for (var i = first; i < first + count; i++)
                {
                    if (meets(order[i]))
                        return true;
                }
            }
            return false;
        }

        /// <summary>Whether a segment, from origin to origin + direction, passes through a box.</summary>
        private static bool Crosses(in Bounds box, Vector3 origin, Vector3 direction)
        {
            var inverse = Vector3.One / direction;
            var low = (box.Min - origin) * inverse;
            var high = (box.Max - origin) * inverse;
            var near = Vector3.Min(low, high);
            var far = Vector3.Max(low, high);
            var enter = MathF.Max(MathF.Max(Fix(near.X, -1), Fix(near.Y, -1)), MathF.Max(Fix(near.Z, -1), 0));
            var leave = MathF.Min(MathF.Min(Fix(far.X, 1), Fix(far.Y, 1)), MathF.Min(Fix(far.Z, 1), 1));
            return enter <= leave;

            // A segment along a face of the box gives 0 × ∞; it is taken to pass.
            static float Fix(float value, float sign) => float.IsNaN(value) ? sign * float.MaxValue : value;
        }

        private int Build(List<Bounds> boxes, int first, int count)
        {
            var (box, spread) = (Bounds.Empty, Bounds.Empty);
            for (var i = first; i < first + count; i++)
                (box, spread) = (box.With(boxes[order[i]]), spread.With(boxes[order[i]].Center));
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
                Comparer<int>.Create((a, b) => boxes[a].Center[axis].CompareTo(boxes[b].Center[axis]))
            );
            Build(boxes, first, count / 2);
            nodes[index] = (box, first, count, Build(boxes, first + count / 2, count - count / 2));
            return index;
        }
    }
}
