using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.IO.Hashing;
using System.Runtime.InteropServices;
using System.Text;
using Nightlatch.Engine.Platform;

namespace Nightlatch.Engine.Navigation;

/// <summary>
/// Keeps the floors that surveys found, so that a house whose solids have not changed gets its walkable space back at
/// once. A file is known by a hash of every solid, of the walker and of the build of this code; one that is damaged,
/// cut short or of other solids is thrown away and the floors surveyed again.
/// </summary>
public static class FloorStore
{
    private const string Prefix = "floors-",
        Extension = ".walk";
    private const int Format = 2;

    /// <summary>The magic, the format, the key, the rows, the cells, and where the columns lie.</summary>
    private const int HeaderBytes = 4 + 4 + 16 + 4 + 4 + 12 + 4;

    /// <summary>A few houses' worth, in both layouts, for this build and the one before.</summary>
    private const int FilesKept = 12;

    private static readonly byte[] Magic = "NLWK"u8.ToArray();
    private static readonly Lock writing = new();

    /// <summary>For each folder, the floors last used there, read on another thread while the next scene is built.</summary>
    private static readonly ConcurrentDictionary<
        string,
        (string Path, Task<(UInt128 Key, FloorGrid Grid)?> Grid)
    > ahead = new();

    /// <summary>Where the floors are kept, or null to survey them every time.</summary>
    public static string? Folder { get; set; }

    /// <summary>Throws every kept floor in a folder away.</summary>
    public static void Empty(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var file in Directory.EnumerateFiles(folder, $"{Prefix}*{Extension}*"))
            KeptFiles.TryDelete(file);
    }

    internal static FloorGrid Bake(IReadOnlyList<Prism> solids, NavSettings walker, string? folder)
    {
        var survey = new FloorSurvey(solids, walker);
        if (folder is null)
            return survey.Bake().Grid;
        var key = KeyOf(solids, walker, survey.Layout);
        var path = Path.Combine(folder, $"{Prefix}{key:x32}{Extension}");
        if (TakeAhead(folder, path) is { } early && early.Key == key && early.Grid.Layout == survey.Layout)
        {
            Touch(path);
            return early.Grid;
        }
        if (Read(path, key, survey.Layout) is { } kept)
            return new(survey.Layout, kept);
        var (grid, rows) = survey.Bake();
        Write(folder, path, key, survey.Layout, rows);
        return grid;
    }

    /// <summary>
    /// Starts reading the floors used last, on another thread, for a scene about to be built: a house played again
    /// stands on the same ones, and finds them ready once its solids are known. Whatever else it finds is let go.
    /// </summary>
    /// <returns>The reading, which nobody need wait for.</returns>
    public static Task ReadAhead(string? folder)
    {
        if (folder is null)
            return Task.CompletedTask;
        string? newest;
        try
        {
            newest = Directory.Exists(folder)
                ? new DirectoryInfo(folder)
                    .EnumerateFiles($"{Prefix}*{Extension}")
                    .MaxBy(file => file.LastWriteTimeUtc)
                    ?.FullName
                : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            newest = null;
        }
        if (newest is null)
        {
            ahead.TryRemove(folder, out _);
            return Task.CompletedTask;
        }
        var reading = Task.Run(() => ReadWhole(newest));
        ahead[folder] = (newest, reading);
        return reading;
    }

    private static (UInt128 Key, FloorGrid Grid)? TakeAhead(string folder, string path) =>
        ahead.TryRemove(folder, out var early) && early.Path == path ? early.Grid.GetAwaiter().GetResult() : null;

    private static (UInt128 Key, FloorGrid Grid)? ReadWhole(string path)
    {
        try
        {
            return Parse(File.ReadAllBytes(path)) is var (key, layout, rows)
                ? (key, new FloorGrid(layout, rows))
                : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    internal static UInt128 KeyOf(IReadOnlyList<Prism> solids, NavSettings walker, GridLayout layout)
    {
        var hash = new XxHash128();
        hash.Append(
            Encoding.UTF8.GetBytes(
                $"{Format}|{typeof(FloorStore).Assembly.ManifestModule.ModuleVersionId}|{Environment.Version}|{walker.Radius}|{walker.Height}|"
                    + $"{NavSettings.CellSize}|{NavSettings.Step}|{NavSettings.Flatness}|{layout}|{solids.Count}|"
            )
        );
        foreach (var solid in solids)
            solid.Describe(hash);
        return hash.GetCurrentHashAsUInt128();
    }

    /// <summary>The rows kept under a key, or null if there are none whole.</summary>
    internal static List<(int X, float Height)>[]? Read(string path, UInt128 key, GridLayout layout)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
                return null;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (Parse(bytes) is var (keptKey, keptLayout, rows) && keptKey == key && keptLayout == layout)
        {
            // Kept files are pruned oldest first, and this one is in use.
            Touch(path);
            return rows;
        }
        KeptFiles.TryDelete(path);
        return null;
    }

    private static (UInt128 Key, GridLayout Layout, List<(int X, float Height)>[] Rows)? Parse(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < HeaderBytes + 8)
            return null;
        if (!KeptFiles.Holds(bytes))
            return null;
        var body = bytes[..^KeptFiles.TrailerBytes];
        if (!body[..4].SequenceEqual(Magic) || BinaryPrimitives.ReadInt32LittleEndian(body[4..]) != Format)
            return null;
        var key = BinaryPrimitives.ReadUInt128LittleEndian(body[8..]);
        var layout = new GridLayout(
            new(
                BinaryPrimitives.ReadSingleLittleEndian(body[32..]),
                BinaryPrimitives.ReadSingleLittleEndian(body[36..]),
                BinaryPrimitives.ReadSingleLittleEndian(body[40..])
            ),
            BinaryPrimitives.ReadInt32LittleEndian(body[44..]),
            BinaryPrimitives.ReadInt32LittleEndian(body[24..])
        );
        if (layout.Width <= 0 || layout.Depth <= 0 || layout.Depth > (body.Length - HeaderBytes) / 4)
            return null;
        var cells = BinaryPrimitives.ReadInt32LittleEndian(body[28..]);
        var counts = MemoryMarshal.Cast<byte, int>(body.Slice(HeaderBytes, 4 * layout.Depth));
        var all = MemoryMarshal.Cast<byte, (int X, float Height)>(body[(HeaderBytes + 4 * layout.Depth)..]);
        if (cells < 0 || all.Length != cells)
            return null;
        var rows = new List<(int X, float Height)>[layout.Depth];
        var next = 0;
        for (var z = 0; z < rows.Length; z++)
        {
            if (counts[z] < 0 || counts[z] > cells - next)
                return null;
            rows[z] = [.. all.Slice(next, counts[z])];
            next += counts[z];
        }
        return next == cells ? (key, layout, rows) : null;
    }

    internal static byte[] Serialize(UInt128 key, GridLayout layout, List<(int X, float Height)>[] rows)
    {
        var cells = rows.Sum(row => row.Count);
        var bytes = new byte[HeaderBytes + 4 * rows.Length + 8 * cells + 8];
        Magic.CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), Format);
        BinaryPrimitives.WriteUInt128LittleEndian(bytes.AsSpan(8), key);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), rows.Length);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(28), cells);
        BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(32), layout.Origin.X);
        BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(36), layout.Origin.Y);
        BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(40), layout.Origin.Z);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(44), layout.Width);
        var counts = MemoryMarshal.Cast<byte, int>(bytes.AsSpan(HeaderBytes, 4 * rows.Length));
        var all = MemoryMarshal.Cast<byte, (int X, float Height)>(
            bytes.AsSpan(HeaderBytes + 4 * rows.Length, 8 * cells)
        );
        var next = 0;
        for (var z = 0; z < rows.Length; z++)
        {
            counts[z] = rows[z].Count;
            CollectionsMarshal.AsSpan(rows[z]).CopyTo(all[next..]);
            next += rows[z].Count;
        }
        KeptFiles.Seal(bytes);
        return bytes;
    }

    /// <summary>Written whole under a name of its own, then moved into place, so that no reader sees half a file.</summary>
    private static void Write(
        string folder,
        string path,
        UInt128 key,
        GridLayout layout,
        List<(int X, float Height)>[] rows
    )
    {
        var part = $"{path}.{Guid.NewGuid():N}.part";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(part, Serialize(key, layout, rows));
            File.Move(part, path, overwrite: true);
            lock (writing)
                Prune(folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            KeptFiles.TryDelete(part);
        }
    }

    private static void Prune(string folder)
    {
        var old = Directory
            .EnumerateFiles(folder, $"{Prefix}*{Extension}")
            .Select(path => new FileInfo(path))
            .OrderByDescending(file => file.LastWriteTimeUtc)
            .Skip(FilesKept);
        foreach (var file in old)
            KeptFiles.TryDelete(file.FullName);
        foreach (var half in Directory.EnumerateFiles(folder, $"{Prefix}*{Extension}.*.part"))
        {
            if (File.GetLastWriteTimeUtc(half) < DateTime.UtcNow.AddMinutes(-10))
                KeptFiles.TryDelete(half);
        }
    }

    private static void Touch(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException) { }
    }
}
