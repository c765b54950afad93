using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Lanes = System.Runtime.Intrinsics.Vector128<float>;
using WideLanes = System.Runtime.Intrinsics.Vector256<float>;

namespace Nightlatch.Desktop.Rendering;

/// <summary>A triangle that stops light, with the share of each colour that it throws back.</summary>
internal readonly record struct Occluder(Vector3 A, Vector3 B, Vector3 C, Vector3 Albedo)
{
    public Vector3 Normal => Vector3.Cross(B - A, C - A).Normalized();
}

/// <summary>
/// Finds what a ray meets among a house's triangles, eight boxes or four triangles at a time. Safe on any thread.
/// </summary>
internal sealed unsafe class RayTracer
{
    /// <summary>Sixty-four boxes deep, each leaving seven of its own put by.</summary>
    private const int StackDepth = 64 * 7 + 1;

    private readonly Face[] faces;
    private readonly BoxTree tree;

    /// <summary>
    /// For each leaf, the node and lane that hold its box (see <see cref="BoxTree.Holders"/>). Only baking asks, so a
    /// house read from the cache never makes them.
    /// </summary>
    private int[]? holders;

    public RayTracer(Occluder[] occluders)
        : this(Array.ConvertAll(occluders, occluder => new Face(occluder.Normal, occluder.Albedo)), new(occluders)) { }

    /// <summary>Rays made before, as <see cref="Faces"/> and <see cref="Tree"/> gave them.</summary>
    public RayTracer(Face[] faces, BoxTree tree) => (this.faces, this.tree) = (faces, tree);

    public Face[] Faces => faces;
    public BoxTree Tree => tree;

    public ref readonly Face this[int index] => ref faces[index];

    public bool IsBlocked(Vector3 from, Vector3 direction, float distance) =>
        Trace(from, direction, ref distance, anyWillDo: true, out _) >= 0;

    /// <summary>
    /// As <see cref="IsBlocked(Vector3, Vector3, float)"/>, but first tries the leaf that stopped an earlier ray, which
    /// for the next texel towards the same lamp is mostly the one that stops it too. The tree lets a ray reach a leaf
    /// whenever the leaf's own box lets it in, since each box holds its children's, and any triangle in the way will
    /// do: so the answer is the same either way, only sooner.
    /// </summary>
    /// <param name="blocker">The leaf to try first, or -1. Set to the leaf that stopped this ray, if one did.</param>
    public bool IsBlocked(Vector3 from, Vector3 direction, float distance, ref int blocker)
    {
        if (blocker >= 0 && LeafStops(blocker, from, direction, distance))
            return true;
        if (Trace(from, direction, ref distance, anyWillDo: true, out var leaf) < 0)
            return false;
        blocker = leaf;
        return true;
    }

    /// <summary>The index of the nearest occluder, or -1. On a hit the distance is shortened to it.</summary>
    public int Nearest(Vector3 from, Vector3 direction, ref float distance) =>
        Trace(from, direction, ref distance, anyWillDo: false, out _);

    /// <summary>The tests that <see cref="Trace"/> makes of one leaf, its box first, for a ray that stops at any hit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool LeafStops(int leaf, Vector3 from, Vector3 direction, float distance)
    {
        // Threads that bake at once may each make them; they make the same.
        var (node, lane) = Math.DivRem(
            LazyInitializer.EnsureInitialized(ref holders, tree.Holders)[leaf],
            BoxTree.Width
        );
        var inverse = new WideVector3Lanes(Vector3.One / (direction + new Vector3(1e-12f)));
        var boxes = BoxesMet(tree.Nodes[node], new WideVector3Lanes(from), inverse, distance);
        if ((boxes >> lane & 1) == 0)
            return false;
        var (origin, along) = (new Vector3Lanes(from), new Vector3Lanes(direction));
        return TrianglesMet(tree.Leaves[leaf], origin, along, Vector128.Create(distance), out _) != 0;
    }

    /// <param name="leafMet">For a ray that any hit will do for, the leaf of the occluder returned.</param>
    [SkipLocalsInit]
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Trace(Vector3 from, Vector3 direction, ref float distance, bool anyWillDo, out int leafMet)
    {
        var origin = new Vector3Lanes(from);
        var along = new Vector3Lanes(direction);
        // The nudge keeps a ray along an axis from dividing by zero.
        var inverse = new WideVector3Lanes(Vector3.One / (direction + new Vector3(1e-12f)));
        var fromForBoxes = new WideVector3Lanes(from);
        var reach = Vector128.Create(distance);
        var found = -1;
        leafMet = -1;

        var stack = stackalloc int[StackDepth];
        var depth = 0;
        stack[depth++] = 0;
        while (depth > 0)
        {
            var entry = stack[--depth];
            if (entry >= 0)
            {
                ref var node = ref tree.Nodes[entry];
                for (var met = BoxesMet(node, fromForBoxes, inverse, distance); met != 0; met &= met - 1)
                    stack[depth++] = node.Children[BitOperations.TrailingZeroCount(met)];
                continue;
            }

            ref var leaf = ref tree.Leaves[~entry];
            for (var met = TrianglesMet(leaf, origin, along, reach, out var distances); met != 0; met &= met - 1)
            {
                var lane = BitOperations.TrailingZeroCount(met);
                if (anyWillDo)
                {
                    leafMet = ~entry;
                    return leaf.Occluders[lane];
                }
                if (distances[lane] < distance)
                    (found, distance) = (leaf.Occluders[lane], distances[lane]);
                reach = Vector128.Create(distance);
            }
        }
        return found;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint BoxesMet(
        in BoxTree.Node node,
        in WideVector3Lanes origin,
        in WideVector3Lanes inverse,
        float distance
    )
    {
        // Where registers hold only four lanes, the eight boxes are taken four at a time.
        if (!Vector256.IsHardwareAccelerated)
        {
            var reach = Vector128.Create(distance);
            var low = FourBoxesMet(node.Min.Lower, node.Max.Lower, origin.Lower, inverse.Lower, reach);
            var high = FourBoxesMet(node.Min.Upper, node.Max.Upper, origin.Upper, inverse.Upper, reach);
            return (low | high << 4) & node.UsedLanes;
        }
        var (x0, x1) = ((node.Min.X - origin.X) * inverse.X, (node.Max.X - origin.X) * inverse.X);
        var (y0, y1) = ((node.Min.Y - origin.Y) * inverse.Y, (node.Max.Y - origin.Y) * inverse.Y);
        var (z0, z1) = ((node.Min.Z - origin.Z) * inverse.Z, (node.Max.Z - origin.Z) * inverse.Z);
        var enter = Vector256.MaxNative(
            Vector256.MaxNative(Vector256.MinNative(x0, x1), Vector256.MinNative(y0, y1)),
            Vector256.MaxNative(Vector256.MinNative(z0, z1), WideLanes.Zero)
        );
        var leave = Vector256.MinNative(
            Vector256.MinNative(Vector256.MaxNative(x0, x1), Vector256.MaxNative(y0, y1)),
            Vector256.MinNative(Vector256.MaxNative(z0, z1), Vector256.Create(distance))
        );
        return Vector256.LessThanOrEqual(enter, leave).ExtractMostSignificantBits() & node.UsedLanes;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint FourBoxesMet(
        in Vector3Lanes min,
        in Vector3Lanes max,
        in Vector3Lanes origin,
        in Vector3Lanes inverse,
        Lanes reach
    )
    {
        var (x0, x1) = ((min.X - origin.X) * inverse.X, (max.X - origin.X) * inverse.X);
        var (y0, y1) = ((min.Y - origin.Y) * inverse.Y, (max.Y - origin.Y) * inverse.Y);
        var (z0, z1) = ((min.Z - origin.Z) * inverse.Z, (max.Z - origin.Z) * inverse.Z);
        var enter = Vector128.MaxNative(
            Vector128.MaxNative(Vector128.MinNative(x0, x1), Vector128.MinNative(y0, y1)),
            Vector128.MaxNative(Vector128.MinNative(z0, z1), Lanes.Zero)
        );
        var leave = Vector128.MinNative(
            Vector128.MinNative(Vector128.MaxNative(x0, x1), Vector128.MaxNative(y0, y1)),
            Vector128.MinNative(Vector128.MaxNative(z0, z1), reach)
        );
        return Vector128.LessThanOrEqual(enter, leave).ExtractMostSignificantBits();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint TrianglesMet(
        in BoxTree.Leaf leaf,
        in Vector3Lanes origin,
        in Vector3Lanes along,
        Lanes reach,
        out Lanes distances
    )
    {
        // Triangles overlap by a hair, so that no light slips between two that share an edge.
        var slack = Vector128.Create(-1e-4f);
        var across = Vector3Lanes.Cross(along, leaf.SecondEdge);
        var scale = Lanes.One / Vector3Lanes.Dot(leaf.FirstEdge, across);
        var offset = origin - leaf.Corner;
        var turned = Vector3Lanes.Cross(offset, leaf.FirstEdge);
        var u = Vector3Lanes.Dot(offset, across) * scale;
        var v = Vector3Lanes.Dot(along, turned) * scale;
        distances = Vector3Lanes.Dot(leaf.SecondEdge, turned) * scale;
        var inside =
            Vector128.GreaterThan(u, slack)
            & Vector128.GreaterThan(v, slack)
            & Vector128.GreaterThan(Lanes.One - u - v, slack);
        var inReach = Vector128.GreaterThan(distances, Lanes.Zero) & Vector128.LessThan(distances, reach);
        return (inside & inReach).ExtractMostSignificantBits();
    }

    /// <summary>What is still wanted of an occluder once a ray has met it.</summary>
    public readonly record struct Face(Vector3 Normal, Vector3 Albedo);
}
