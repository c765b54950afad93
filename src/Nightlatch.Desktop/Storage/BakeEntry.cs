using System.Buffers.Binary;
using System.IO.Hashing;
using System.IO.MemoryMappedFiles;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Nightlatch.Desktop.Gpu;
using Nightlatch.Desktop.Rendering;

namespace Nightlatch.Desktop.Storage;

/// <summary>
/// The file of one house in the cache: the baked regions, the pictures painted for it and the rays it was lit with. It is written whole under
/// another name and then moved into place, and read back only if it is all there and its checksum holds.
/// </summary>
internal sealed class BakeEntry
{
    /// <summary>Goes up when the layout of the file changes.</summary>
    public const int Format = 2;

    private const int HeaderSize = 48;

    /// <summary>Arrays this large are copied after the file is read through, side by side, in pieces of a chunk.</summary>
    private const int LargeCopy = 1 << 10,
        Chunk = 1 << 20;
    private static readonly byte[] Magic = "NLBAKED\0"u8.ToArray();

    private readonly BakeCache cache;
    private readonly UInt128 digest;
    private readonly SceneLight light;
    private readonly Material[] materials;
    private readonly Texture[] textures;

    /// <param name="textures">The pictures that the house wears, as <see cref="TexturesOf"/> finds them.</param>
    public BakeEntry(BakeCache cache, string path, UInt128 digest, SceneLight light, Texture[] textures)
    {
        (this.cache, Path, this.digest, this.light, this.textures) = (cache, path, digest, light, textures);
        materials = light.Materials;
    }

    /// <summary>Every picture on the house's meshes, each once.</summary>
    public static Texture[] TexturesOf(Scene scene)
    {
        var nightmare = scene.Atmosphere.Nightmare;
        return
        [
            .. scene
                .All<ModelView>()
                .SelectMany(view => view.Model.Meshes.Select(mesh => mesh.Material).Append(view.Material))
                .OfType<Material>()
                .Select(material => SurfacePainter.TextureOf(material, nightmare))
                .OfType<Texture>()
                .Distinct(),
        ];
    }

    public string Path { get; }

    /// <summary>
    /// The regions as baked before, in the order of the region map, and their pictures handed to the textures that
    /// want them; or null, the file thrown away, where there is none that holds. The file may have been read while the
    /// house was built (<see cref="Open"/>), and is then only checked against the house.
    /// </summary>
    /// <param name="rays">Whether to hand the rays to the house's light as well, which only a picture needs.</param>
    public BakedRegion[]? Load(bool rays = true)
    {
        var ahead = cache.TakeAhead(Path);
        if (ahead is null && !File.Exists(Path))
            return null;
        try
        {
            var kept = ahead is null ? Open(Path) : ahead.GetAwaiter().GetResult();
            if (kept?.Digest == digest && Hand(kept, rays) is { } regions)
                return regions;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException) { }
        BakeCache.TryDelete(Path);
        return null;
    }

    /// <summary>
    /// Reads a file of the cache through, or gives null if there is none or it does not hold. The file is mapped, not
    /// read, and hashed whole; then each byte is copied once, from the system's own cache of the file to where the game
    /// keeps it, the large arrays on several threads at once. What it holds is checked against a house only later, so
    /// that it may be read while the house is built.
    /// </summary>
    public static Kept? Open(string path)
    {
        using var file = Mapped.Open(path);
        if (file is not { IsWhole: true })
            return null;
        // Making the large arrays would otherwise set off one full collection after another, which would also hold up
        // the building of the house beside it.
        using var still = new CollectionHold(Host.LoadAllowance);
        return Read(file);
    }

    /// <summary>Writes the whole house, with every picture that its regions and loose things wear.</summary>
    public void Save(BakedRegion[] regions)
    {
        var part = $"{Path}.{Environment.ProcessId}-{Random.Shared.Next():x8}.part";
        try
        {
            Directory.CreateDirectory(cache.Folder);
            using (var file = new FileStream(part, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None, 1 << 16))
                Write(file, regions);
            File.Move(part, Path, overwrite: true);
            cache.Prune();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            BakeCache.TryDelete(part);
        }
    }

    private void Write(FileStream file, BakedRegion[] regions)
    {
        file.Write(new byte[HeaderSize]);
        var output = new Output(file);
        var numbers = materials.Select((material, index) => (material, index)).ToDictionary();
        output.Int(materials.Length);
        foreach (var material in materials)
            output.Text(material.Name);
        output.Int(regions.Length);
        foreach (var region in regions)
        {
            var lightmap = region.Lightmap;
            output.Int(lightmap.Width);
            output.Int(lightmap.Height);
            output.Array<uint>(lightmap.MainsOn);
            output.Array<uint>(lightmap.Directions);
            output.Int(region.MainsCut.Length);
            output.Array(region.MainsCut.Folded);
            output.Array<Wall>(region.Walls);
            output.Int(region.Batches.Count);
            foreach (var batch in region.Batches)
            {
                output.Int(numbers[batch.Material]);
                output.Int(batch.Lightmapped ? 1 : 0);
                output.Array<GpuVertex>(CollectionsMarshal.AsSpan(batch.Vertices));
                output.Array<ushort>(CollectionsMarshal.AsSpan(batch.Indices));
                output.Array<Run>(CollectionsMarshal.AsSpan(batch.Runs));
            }
        }
        output.Int(textures.Length);
        foreach (var texture in textures)
        {
            output.Text(texture.Name);
            output.Int(texture.Width);
            output.Int(texture.Height);
            output.Array<uint>(texture.Pixels);
        }
        var tracer = light.Tracer;
        output.Array<RayTracer.Face>(tracer.Faces);
        output.Array<BoxTree.Node>(tracer.Tree.Nodes);
        output.Array<BoxTree.Leaf>(tracer.Tree.Leaves);

        Span<byte> header = stackalloc byte[HeaderSize];
        header.Clear();
        Magic.CopyTo(header);
        BinaryPrimitives.WriteUInt128LittleEndian(header[8..], digest);
        BinaryPrimitives.WriteInt64LittleEndian(header[24..], file.Length - HeaderSize);
        BinaryPrimitives.WriteUInt64LittleEndian(header[32..], output.Checksum);
        file.Position = 0;
        file.Write(header);
    }

    private static Kept? Read(Mapped file)
    {
        var copies = new List<Copy>();
        var input = new Input(file.Body, copies);
        var materials = new string[input.Count(1)];
        for (var i = 0; i < materials.Length; i++)
            materials[i] = input.Text();
        var regions = new KeptRegion[input.Count(1)];
        for (var i = 0; i < regions.Length; i++)
        {
            var (width, height) = (input.Count(1), input.Count(1));
            var (mainsOn, directions) = (input.Array<uint>(), input.Array<uint>());
            if (mainsOn.Length != (long)width * height || directions.Length != mainsOn.Length)
                return null;
            if (input.Int() != mainsOn.Length)
                return null;
            var mainsCut = new FoldedPicture(input.Array<byte>(), mainsOn.Length);
            var walls = input.Array<Wall>();
            var batches = new KeptBatch[input.Count(1)];
            for (var b = 0; b < batches.Length; b++)
            {
                var material = input.Count(1);
                if (material >= materials.Length)
                    return null;
                var lightmapped = input.Count(1) != 0;
                var (vertices, indices, runs) = (new List<GpuVertex>(), new List<ushort>(), new List<Run>());
                input.List(vertices);
                input.List(indices);
                input.List(runs);
                batches[b] = new(material, lightmapped, vertices, indices, runs);
            }
            regions[i] = new(new Lightmap(width, height, mainsOn, directions), batches, walls, mainsCut);
        }
        var painted = new List<(string Name, int Width, int Height, uint[] Pixels)>();
        for (var count = input.Count(1); painted.Count < count; )
            painted.Add((input.Text(), input.Count(1), input.Count(1), input.Array<uint>()));
        var (faces, nodes, leaves) = (
            input.Array<RayTracer.Face>(),
            input.Array<BoxTree.Node>(),
            input.Array<BoxTree.Leaf>()
        );
        if (!input.IsAtEnd)
            return null;
        Parallel.ForEach(copies, copy => file.Body.Slice(copy.From, copy.Bytes).CopyTo(copy.Target()[copy.Into..]));
        if (BoxTree.Of(nodes, leaves, faces.Length) is not { } tree)
            return null;
        return new Kept(file.Digest, materials, regions, painted, new RayTracer(faces, tree));
    }

    /// <summary>What a file holds, made over to the house, if it is the house's.</summary>
    private BakedRegion[]? Hand(Kept kept, bool rays)
    {
        if (!kept.Materials.SequenceEqual(materials.Select(material => material.Name)))
            return null;
        if (kept.Regions.Length != light.Map.All.Length)
            return null;
        BakedRegion[] regions =
        [
            .. kept.Regions.Select(region => new BakedRegion(
                region.Lightmap,
                [
                    .. region.Batches.Select(batch => new Batch(
                        materials[batch.Material],
                        batch.Lightmapped,
                        batch.Vertices,
                        batch.Indices,
                        batch.Runs
                    )),
                ],
                region.Walls,
                region.MainsCut
            )),
        ];

        // A picture is known by its name and size: a picture that differs from game to game says how in its name.
        var painted = kept
            .Painted.Where(each => each.Pixels.Length == (long)each.Width * each.Height)
            .ToLookup(each => (each.Name, each.Width, each.Height), each => each.Pixels);
        foreach (var alike in textures.GroupBy(texture => (texture.Name, texture.Width, texture.Height)))
        {
            foreach (var (texture, pixels) in alike.Zip(painted[alike.Key]))
                texture.Provide(pixels);
        }
        if (rays)
            light.Keep(kept.Rays);
        return regions;
    }

    /// <summary>A file of the cache read through, but not yet checked against a house.</summary>
    internal sealed record Kept(
        UInt128 Digest,
        string[] Materials,
        KeptRegion[] Regions,
        List<(string Name, int Width, int Height, uint[] Pixels)> Painted,
        RayTracer Rays
    );

    internal sealed record KeptRegion(Lightmap Lightmap, KeptBatch[] Batches, Wall[] Walls, FoldedPicture MainsCut);

    /// <summary>A batch as kept, its material known by its place among the house's.</summary>
    internal sealed record KeptBatch(
        int Material,
        bool Lightmapped,
        List<GpuVertex> Vertices,
        List<ushort> Indices,
        List<Run> Runs
    );

    /// <summary>Writes through a hash of all that it writes.</summary>
    private sealed class Output(Stream stream)
    {
        private readonly XxHash3 hash = new();

        public ulong Checksum => hash.GetCurrentHashAsUInt64();

        public void Int(int value)
        {
            Span<byte> bytes = stackalloc byte[4];
            BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
            Bytes(bytes);
        }

        public void Text(string text)
        {
            var bytes = Encoding.UTF8.GetBytes(text);
            Int(bytes.Length);
            Bytes(bytes);
        }

        public void Array<T>(ReadOnlySpan<T> items)
            where T : unmanaged
        {
            Int(items.Length);
            Bytes(MemoryMarshal.AsBytes(items));
        }

        private void Bytes(ReadOnlySpan<byte> bytes)
        {
            hash.Append(bytes);
            stream.Write(bytes);
        }
    }

    /// <summary>A file of the cache mapped into memory, and whether it is all there with its checksum holding.</summary>
    internal sealed unsafe class Mapped : IDisposable
    {
        private readonly MemoryMappedFile? map;
        private readonly MemoryMappedViewAccessor? view;
        private readonly byte* start;
        private readonly int length;

        private Mapped(string path, long size)
        {
            if (size is < HeaderSize or > int.MaxValue)
                return;
            map = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            view = map.CreateViewAccessor(0, size, MemoryMappedFileAccess.Read);
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
            start += view.PointerOffset;
            length = (int)size;
            var header = new ReadOnlySpan<byte>(start, HeaderSize);
            Digest = BinaryPrimitives.ReadUInt128LittleEndian(header[8..]);
            // Hashing the whole file brings all of it into memory, as a read would.
            IsWhole =
                header[..8].SequenceEqual(Magic)
                && BinaryPrimitives.ReadInt64LittleEndian(header[24..]) == Body.Length
                && BinaryPrimitives.ReadUInt64LittleEndian(header[32..]) == XxHash3.HashToUInt64(Body);
        }

        /// <summary>What the file says that it was baked from.</summary>
        public UInt128 Digest { get; }
        public bool IsWhole { get; }
        public ReadOnlySpan<byte> Body => new(start + HeaderSize, length - HeaderSize);

        /// <summary>The file, or null if there is none.</summary>
        public static Mapped? Open(string path) =>
            new FileInfo(path) is { Exists: true } file ? new Mapped(path, file.Length) : null;

        public void Dispose()
        {
            if (view is null)
                return;
            view.SafeMemoryMappedViewHandle.ReleasePointer();
            view.Dispose();
            map!.Dispose();
        }
    }

    /// <summary>The bytes of an array, or a piece of a large one.</summary>
    private delegate Span<byte> Target();

    /// <summary>A piece of the file that is copied into an array once the whole file has been read through.</summary>
    private readonly record struct Copy(int From, int Bytes, int Into, Target Target);

    /// <summary>
    /// Reads a file whose checksum held, and never past its end. Large arrays are made at once but filled later, as
    /// <paramref name="later"/> says.
    /// </summary>
    private ref struct Input(ReadOnlySpan<byte> bytes, List<Copy> later)
    {
        private readonly int length = bytes.Length;
        private ReadOnlySpan<byte> left = bytes;

        public readonly bool IsAtEnd => left.IsEmpty;

        public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

        /// <summary>A number of things of the given size, no more than the rest of the file could hold.</summary>
        public int Count(int size)
        {
            var count = Int();
            if (count < 0 || (long)count * size > left.Length)
                throw new InvalidDataException("A count runs past the end of the file.");
            return count;
        }

        public string Text() => Encoding.UTF8.GetString(Take(Count(1)));

        public T[] Array<T>()
            where T : unmanaged
        {
            var items = GC.AllocateUninitializedArray<T>(Count(Unsafe.SizeOf<T>()));
            var size = items.Length * Unsafe.SizeOf<T>();
            if (size < LargeCopy)
                Take(size).CopyTo(MemoryMarshal.AsBytes(items.AsSpan()));
            else
                Later(size, () => MemoryMarshal.AsBytes(items.AsSpan()));
            return items;
        }

        public void List<T>(List<T> items)
            where T : unmanaged
        {
            CollectionsMarshal.SetCount(items, Count(Unsafe.SizeOf<T>()));
            var size = items.Count * Unsafe.SizeOf<T>();
            if (size < LargeCopy)
                Take(size).CopyTo(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(items)));
            else
                Later(size, () => MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(items)));
        }

        private void Later(int size, Target target)
        {
            var from = length - left.Length;
            Take(size);
            for (var into = 0; into < size; into += Chunk)
                later.Add(new(from + into, Math.Min(Chunk, size - into), into, target));
        }

        private ReadOnlySpan<byte> Take(int count)
        {
            if (count > left.Length)
                throw new InvalidDataException("The file ends early.");
            var taken = left[..count];
            left = left[count..];
            return taken;
        }
    }
}
