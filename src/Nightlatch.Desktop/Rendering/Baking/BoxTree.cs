/*
 * Builds an eight-way tree of bounding boxes over triangles, or wraps one built before. The
 * constructor makes an item of each triangle, and AddNode splits a range of items into up to
 * eight, stores a node for them and goes on into each range until at most four triangles are left
 * for a leaf. Splitting reorders items only within its own range, so threads can work on different
 * ranges, taking their places for nodes and leaves from two shared counters. The results gather in
 * native memory and are copied out once the recursion has returned. Of checks ready-made arrays
 * instead of building.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Nightlatch.Desktop.Rendering;

/// <summary>
/// Triangles sorted into boxes within boxes, eight boxes to a box and four triangles to the last, split where rays will
/// have least to test.
/// </summary>
internal sealed unsafe class BoxTree
{
    public const int Width = 8;
    private const int LeafWidth = 4;
    private const int Bins = 12;
    private const int WorthAThread = 4000;

    private readonly Occluder[] occluders;
    private int nodeCount;
    private int leafCount;
    private Item* items;
    private Node* nodes;
    private Leaf* leaves;

    public BoxTree(Occluder[] occluders)
    {
        this.occluders = occluders;
        // Room for the worst case, outside the collected heap, which would count it all as made and collect the sooner.
        // The pages that are never written are never really taken.
        var count = occluders.Length;
        items = (Item*)NativeMemory.AlignedAlloc((nuint)count * (nuint)sizeof(Item), 64);
        // Each node below the root holds at least five triangles, and a node with nodes below it
        // has filled all eight lanes, so they number well under half the triangles. The one added
        // is the root, made even for no triangles.
        nodes = (Node*)NativeMemory.AlignedAlloc((nuint)(count / 2 + 1) * (nuint)sizeof(Node), 64);
        // Each leaf holds at least one triangle, except the single empty leaf that a tree of no
        // triangles gets, hence the one added.
        leaves = (Leaf*)NativeMemory.AlignedAlloc((nuint)(count + 1) * (nuint)sizeof(Leaf), 64);
        try
        {
            var all = Box.Empty;
            for (var i = 0; i < count; i++)
            {
                var (a, b, c, _) = occluders[i];
                items[i] = new(Box.At(a).With(Box.At(b)).With(Box.At(c)), i);
                all = all.With(items[i].Box);
            }
            AddNode(new Group(0, count, all));
            Nodes = Copy(nodes, nodeCount);
            Leaves = Copy(leaves, leafCount);
        }
        finally
        {
            NativeMemory.AlignedFree(items);
            NativeMemory.AlignedFree(nodes);
            NativeMemory.AlignedFree(leaves);
            items = null;
            nodes = null;
            leaves = null;
        }
        // Only AddLeaf reads the triangles, and it has copied their corners and edges by now, so
        // the tree need not keep the caller's array alive.
        this.occluders = [];
    }

    private static T[] Copy<T>(T* from, int count)
        where T : unmanaged
    {
        var copy = GC.AllocateUninitializedArray<T>(count);
        new ReadOnlySpan<T>(from, count).CopyTo(copy);
        return copy;
    }

    /// <summary>
    /// Takes the arrays over without copying, so whoever passed them to Of must not change them
    /// afterwards.
    /// </summary>
    private BoxTree(Node[] nodes, Leaf[] leaves) => (Nodes, Leaves, occluders) = (nodes, leaves, []);

    /// <summary>The root comes first.</summary>
    public Node[] Nodes { get; }
    /// <summary>
    /// Threads take leaf and node numbers as they come, so a large tree may be numbered differently
    /// each time it is built.
    /// </summary>
    public Leaf[] Leaves { get; }

    /// <summary>
    /// A tree built before, or null if it is not one: each node's children come after it, and every index is in range,
    /// so that a ray can neither go round in circles nor run off the end.
    /// </summary>
    public static BoxTree? Of(Node[] nodes, Leaf[] leaves, int occluderCount)
    {
        if (nodes.Length == 0 || leaves.Length == 0)
            return null;
        for (var index = 0; index < nodes.Length; index++)
        {
            ref var node = ref nodes[index];
            // Used lanes must fill up from the lowest without a gap: 0b111 plus one is 8, a power
            // of two, but 0b101 plus one is 6. Loops over lanes rely on this when they stop at the
            // first unused one.
            if (node.UsedLanes is 0 or >= 1u << Width || !BitOperations.IsPow2(node.UsedLanes + 1))
                return null;
            for (var lane = 0; lane < Width && (node.UsedLanes >> lane & 1) != 0; lane++)
            {
                var child = node.Children[lane];
                if (child >= 0 ? child <= index || child >= nodes.Length : ~child >= leaves.Length)
                    return null;
            }
        }
        foreach (ref var leaf in leaves.AsSpan())
        {
            foreach (var occluder in leaf.Occluders)
            {
                // An empty lane names the first occluder, which a house without any lacks.
                if ((uint)occluder >= (uint)occluderCount && occluder != 0)
                    return null;
            }
        }
        return new BoxTree(nodes, leaves);
    }

    /// <summary>For each leaf, the node and lane that hold its box, as node * <see cref="Width"/> + lane.</summary>
    public int[] Holders()
    {
        // Lane 3 of node 5 is stored as 43, which gives back 43 / 8 = 5 and 43 % 8 = 3.
        var holders = new int[Leaves.Length];
        for (var index = 0; index < Nodes.Length; index++)
        {
            ref var node = ref Nodes[index];
            for (var lane = 0; lane < Width && (node.UsedLanes >> lane & 1) != 0; lane++)
            {
                if (node.Children[lane] < 0)
                    holders[~node.Children[lane]] = index * Width + lane;
            }
        }
        return holders;
    }

    private int AddNode(Group whole)
    {
        // The number is taken before any child asks for one, so children come after their parent,
        // as Of demands.
        var index = Interlocked.Increment(ref nodeCount) - 1;
        Span<Group> groups = stackalloc Group[Width];
        groups[0] = whole;
        var count = 1;
        // Splits the group with the largest box again and again, one half taking its place and the
        // other the next free lane, until eight are made or none has more than four triangles.
        while (count < Width && LargestToSplit(groups[..count]) is >= 0 and var largest)
            (groups[largest], groups[count++]) = Split(groups[largest]);

        var node = new Node { UsedLanes = (1u << count) - 1 };
        for (var lane = 0; lane < count; lane++)
        {
            // The margin gives even a flat triangle's box some thickness, 0.002 in all.
            node.Min.Set(lane, groups[lane].Box.Min.AsVector3() - new Vector3(1e-3f));
            node.Max.Set(lane, groups[lane].Box.Max.AsVector3() + new Vector3(1e-3f));
        }
        // Must be stored before the children are added, since AddChild writes into this very place
        // and a later store would wipe out their indices.
        nodes[index] = node;

        // Parallel.For returns only when every lane is done, so the whole subtree is finished on
        // return. The groups are copied to an array because a lambda cannot capture a span.
        if (whole.Count > WorthAThread)
            AddChildrenAtOnce(index, groups[..count].ToArray());
        else
            for (var lane = 0; lane < count; lane++)
                AddChild(index, lane, groups[lane]);
        return index;
    }

    private void AddChildrenAtOnce(int parent, Group[] groups) =>
        Parallel.For(0, groups.Length, lane => AddChild(parent, lane, groups[lane]));

    /// <summary>
    /// The complement keeps leaf 0 apart from node 0, as it is stored as -1. Each lane is written
    /// once, by one thread, so no lock is needed.
    /// </summary>
    private void AddChild(int parent, int lane, Group group) =>
        nodes[parent].Children[lane] = group.Count > LeafWidth ? AddNode(group) : ~AddLeaf(group);

    private int AddLeaf(Group group)
    {
        // Lanes beyond the group's count stay zero: they name occluder 0 and have edges of no
        // length.
        var leaf = new Leaf();
        for (var lane = 0; lane < group.Count; lane++)
        {
            leaf.Occluders[lane] = items[group.Start + lane].Occluder;
            var (a, b, c, _) = occluders[leaf.Occluders[lane]];
            leaf.Corner.Set(lane, a);
            leaf.FirstEdge.Set(lane, b - a);
            leaf.SecondEdge.Set(lane, c - a);
        }
        var index = Interlocked.Increment(ref leafCount) - 1;
        leaves[index] = leaf;
        return index;
    }

    private static int LargestToSplit(ReadOnlySpan<Group> groups)
    {
        var largest = -1;
        for (var i = 0; i < groups.Length; i++)
        {
            if (groups[i].Count > LeafWidth && (largest < 0 || groups[i].Box.Area > groups[largest].Box.Area))
                largest = i;
        }
        return largest;
    }

    private (Group, Group) Split(Group group)
    {
        var members = new Span<Item>(items + group.Start, group.Count);
        var centers = Box.Empty;
        foreach (ref var item in members)
            centers = centers.With(new Box(item.Box.Center, item.Box.Center));
        var spread = centers.Max - centers.Min;
        var axis = spread.X > spread.Y ? (spread.X > spread.Z ? 0 : 2) : (spread.Y > spread.Z ? 1 : 2);
        // Centers this close together cannot be told apart by bins, so the range is halved as it
        // stands. Both halves keep the whole box, which is loose but still encloses them.
        if (spread[axis] < 1e-5f)
            return group.Cut(group.Count / 2, group.Box, group.Box);

        // The scale falls just short of 12, so the highest center lands at 11.99, in bin 11, and
        // the lowest in bin 0. With neither end bin empty, a cut always leaves triangles on both
        // sides.
        var (low, scale) = (centers.Min[axis], (Bins - 0.01f) / spread[axis]);
        Span<Box> boxes = stackalloc Box[Bins];
        Span<int> counts = stackalloc int[Bins];
        boxes.Fill(Box.Empty);
        foreach (ref var item in members)
        {
            item.Bin = (int)((item.Box.Center[axis] - low) * scale);
            boxes[item.Bin] = boxes[item.Bin].With(item.Box);
            counts[item.Bin]++;
        }

        var (lastBin, before, after) = CheapestCut(boxes, counts, group.Count);
        // Moves the items up to the last bin to the front, in place. Bins 5, 1, 7, 0 cut after bin
        // 2 become 1, 0, 7, 5, with two kept.
        var kept = 0;
        for (var i = 0; i < members.Length; i++)
        {
            if (members[i].Bin > lastBin)
                continue;
            (members[kept], members[i]) = (members[i], members[kept]);
            kept++;
        }
        return group.Cut(kept, before, after);
    }

    private static (int LastBin, Box Before, Box After) CheapestCut(Span<Box> boxes, Span<int> counts, int total)
    {
        // Each entry is the box around its own bin and all later ones, gathered backwards so that
        // every cut can be priced in one pass. Entry 0 is neither set nor read.
        Span<Box> from = stackalloc Box[Bins];
        from[^1] = boxes[^1];
        for (var bin = Bins - 2; bin > 0; bin--)
            from[bin] = from[bin + 1].With(boxes[bin]);

        var (best, leastCost) = ((0, boxes[0], from[1]), float.MaxValue);
        var (upTo, count) = (Box.Empty, 0);
        for (var bin = 0; bin < Bins - 1; bin++)
        {
            (upTo, count) = (upTo.With(boxes[bin]), count + counts[bin]);
            // Areas 2 and 5 around 10 and 4 triangles cost 2 * 10 + 5 * 4 = 40.
            var cost = upTo.Area * count + from[bin + 1].Area * (total - count);
            if (cost < leastCost)
                (best, leastCost) = ((bin, upTo, from[bin + 1]), cost);
        }
        return best;
    }

    public struct Node
    {
        public WideVector3Lanes Min;
        public WideVector3Lanes Max;

        /// <summary>The index of a node, or the complement of the index of a leaf.</summary>
        public Branches Children;
        public uint UsedLanes;
    }

    public struct Leaf
    {
        public Vector3Lanes Corner;
        public Vector3Lanes FirstEdge;
        public Vector3Lanes SecondEdge;
        public Indices Occluders;
    }

    [InlineArray(Width)]
    public struct Branches
    {
        private int first;
    }

    [InlineArray(LeafWidth)]
    public struct Indices
    {
        private int first;
    }

    /// <summary>
    /// Bin is scratch space that each split overwrites, and means nothing outside it.
    /// </summary>
    private record struct Item(Box Box, int Occluder, int Bin = 0);

    private readonly record struct Group(int Start, int Count, Box Box)
    {
        /// <summary>
        /// Cutting 3 from a group of 7 that starts at 10 gives 10 to 12 and 13 to 16.
        /// </summary>
        public (Group, Group) Cut(int count, Box before, Box after) =>
            (new(Start, count, before), new(Start + count, Count - count, after));
    }

    /// <summary>Like <see cref="Bounds"/>, but a whole register wide, which halves the time to build.</summary>
    private readonly record struct Box(Vector4 Min, Vector4 Max)
    {
        /// <summary>
        /// Inside out, so that the first box joined to it replaces both corners.
        /// </summary>
        public static Box Empty => new(new(float.MaxValue), new(float.MinValue));

        public Vector4 Center => (Min + Max) * 0.5f;

        /// <summary>
        /// Half the surface, which is enough for comparing. An empty box comes out infinite rather
        /// than zero, so it must not be priced.
        /// </summary>
        public float Area
        {
            get
            {
                var size = Max - Min;
                return size.X * size.Y + size.Y * size.Z + size.Z * size.X;
            }
        }

        /// <summary>
        /// The fourth component is zero and is merely carried along.
        /// </summary>
        public static Box At(Vector3 point) => new(point.AsVector4(), point.AsVector4());

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Box With(Box other) => new(Vector4.MinNative(Min, other.Min), Vector4.MaxNative(Max, other.Max));
    }
}
