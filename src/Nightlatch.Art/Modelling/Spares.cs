using System.Collections.Concurrent;

namespace Nightlatch.Art.Modelling;

/// <summary>
/// The corners of a model while it is built, in blocks of a fixed size that are never copied as the model grows and
/// are kept for the next model once it is built. A house's rooms hold hundreds of thousands of corners, and a list
/// would make and throw away a large array at each doubling.
/// </summary>
/// <remarks>Written for the one type, not as a generic, so that its code is compiled ahead with the game's.</remarks>
internal sealed class VertexRun
{
    private const int Shift = 10,
        BlockSize = 1 << Shift,
        Mask = BlockSize - 1,
        FirstSize = 64;

    private static readonly Spares<Vertex[]> Kept = new();

    private readonly List<Vertex[]> blocks = [];
    private int capacity;

    /// <summary>What was last built, until more is added.</summary>
    private Vertex[]? built;

    public int Count { get; private set; }

    public ref Vertex this[int index]
    {
        get
        {
            if (built is not null)
                Thaw();
            if ((uint)index >= (uint)Count)
                throw new ArgumentOutOfRangeException(nameof(index));
            return ref blocks[index >> Shift][index & Mask];
        }
    }

    public void Add(in Vertex vertex)
    {
        if (built is not null)
            Thaw();
        if (Count == capacity)
            Grow();
        blocks[Count >> Shift][Count & Mask] = vertex;
        Count++;
    }

    /// <summary>The corners so far as an array of their own. The builder may go on adding after it.</summary>
    public Vertex[] ToArray()
    {
        if (built is not null)
            return built;
        var all = new Vertex[Count];
        for (var (block, at) = (0, 0); at < Count; block++, at += BlockSize)
            blocks[block].AsSpan(0, Math.Min(BlockSize, Count - at)).CopyTo(all.AsSpan(at));
        foreach (var block in blocks)
        {
            if (block.Length == BlockSize)
                Kept.Give(block);
        }
        capacity = 0;
        blocks.Clear();
        return built = all;
    }

    /// <summary>
    /// A model starts on a kept block when there is one, and failing that on a small one of its own, moved to a whole
    /// block once it is outgrown; the rest are whole. Many models are small, and some are built for as long as the house
    /// is: a room's own model holds its first block until the house is raised.
    /// </summary>
    private void Grow()
    {
        if (blocks.Count == 0)
            blocks.Add(Kept.Take() ?? new Vertex[FirstSize]);
        else if (blocks[0].Length < BlockSize)
        {
            var whole = Kept.Take() ?? new Vertex[BlockSize];
            blocks[0].AsSpan(0, Count).CopyTo(whole);
            blocks[0] = whole;
        }
        else
            blocks.Add(Kept.Take() ?? new Vertex[BlockSize]);
        capacity = (blocks.Count - 1) * BlockSize + blocks[^1].Length;
    }

    /// <summary>Takes back blocks for a model that goes on after it was built, which is rare.</summary>
    private void Thaw()
    {
        var all = built!;
        (built, Count) = (null, 0);
        foreach (var vertex in all)
            Add(vertex);
    }
}

/// <summary>The corner numbers of a model's triangles while it is built, kept as <see cref="VertexRun"/> keeps them.</summary>
internal sealed class IndexRun
{
    private const int Shift = 12,
        BlockSize = 1 << Shift,
        Mask = BlockSize - 1,
        FirstSize = 256;

    private static readonly Spares<int[]> Kept = new();

    private readonly List<int[]> blocks = [];
    private int capacity;
    private int[]? built;

    public int Count { get; private set; }

    public void Add(int a, int b, int c)
    {
        Add(a);
        Add(b);
        Add(c);
    }

    public int[] ToArray()
    {
        if (built is not null)
            return built;
        var all = new int[Count];
        for (var (block, at) = (0, 0); at < Count; block++, at += BlockSize)
            blocks[block].AsSpan(0, Math.Min(BlockSize, Count - at)).CopyTo(all.AsSpan(at));
        foreach (var block in blocks)
        {
            if (block.Length == BlockSize)
                Kept.Give(block);
        }
        capacity = 0;
        blocks.Clear();
        return built = all;
    }

    private void Add(int index)
    {
        if (built is not null)
            Thaw();
        if (Count == capacity)
            Grow();
        blocks[Count >> Shift][Count & Mask] = index;
        Count++;
    }

    private void Grow()
    {
        if (blocks.Count == 0)
            blocks.Add(Kept.Take() ?? new int[FirstSize]);
        else if (blocks[0].Length < BlockSize)
        {
            var whole = Kept.Take() ?? new int[BlockSize];
            blocks[0].AsSpan(0, Count).CopyTo(whole);
            blocks[0] = whole;
        }
        else
            blocks.Add(Kept.Take() ?? new int[BlockSize]);
        capacity = (blocks.Count - 1) * BlockSize + blocks[^1].Length;
    }

    private void Thaw()
    {
        var all = built!;
        (built, Count) = (null, 0);
        foreach (var index in all)
            Add(index);
    }
}

/// <summary>Blocks kept for reuse, shared by every thread, up to a few megabytes of them.</summary>
internal sealed class Spares<T>
    where T : class
{
    private const int MostKept = 256;

    private readonly ConcurrentStack<T> kept = new();
    private int count;

    public T? Take()
    {
        if (!kept.TryPop(out var block))
            return null;
        Interlocked.Decrement(ref count);
        return block;
    }

    public void Give(T block)
    {
        if (Interlocked.Increment(ref count) <= MostKept)
            kept.Push(block);
        else
            Interlocked.Decrement(ref count);
    }
}
