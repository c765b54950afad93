using System.Buffers.Binary;
using System.IO.Hashing;
using System.Runtime;
using Nightlatch.Engine.Platform;

namespace Nightlatch.Desktop.Storage;

/// <summary>
/// Keeps the list of methods that the last start of the game had to compile as it first called them, in the order it
/// did, so that the next start has them compiled on another core before they are called. The runtime makes and reads
/// the list; the game keeps it whole beside the baked houses, known by the build of the game and checked by a hash. A
/// list that does not hold is thrown away, and that start only makes a new one.
/// </summary>
internal sealed class StartupMethods
{
    private const string Prefix = "start-",
        Extension = ".methods";

    /// <summary>This build's list and the one of the build that ran last before it, for a quick way back.</summary>
    private const int VersionsKept = 2;

    private static readonly byte[] Magic = "NLSM"u8.ToArray();

    private readonly string folder;
    private readonly string program;
    private readonly string version;
    private readonly IRecorder recorder;
    private readonly string part;
    private bool ended;

    private StartupMethods(string folder, string program, string version, IRecorder recorder)
    {
        this.folder = folder;
        this.program = program;
        this.version = version;
        this.recorder = recorder;
        part = $"{KeptPath}.{Guid.NewGuid():N}.part";
    }

    /// <summary>What makes the list and compiles what it names; the runtime's own, but for tests.</summary>
    internal interface IRecorder
    {
        /// <summary>Compiles ahead what the file names, if it names anything, and lists anew into it.</summary>
        void Start(string folder, string file);

        /// <summary>Writes the new list into the file named at the start.</summary>
        void Stop();
    }

    internal string KeptPath => Path.Combine(folder, $"{Prefix}{program}-{version}{Extension}");

    /// <summary>
    /// Hands the list kept for this build, if it holds, to the runtime, and has a new one made from here on.
    /// </summary>
    /// <param name="folder">The cache's folder, or null for none: then nothing is kept or compiled ahead.</param>
    /// <param name="program">
    /// The game or a tool, or the game started straight into a house: each starts otherwise, and has a list of its own.
    /// </param>
    public static StartupMethods? Begin(string? folder, string program, string version, IRecorder? recorder = null)
    {
        if (folder is null)
            return null;
        var methods = new StartupMethods(folder, program, version, recorder ?? new Runtime());
        try
        {
            Directory.CreateDirectory(folder);
            if (methods.ReadKept() is { } list)
                File.WriteAllBytes(methods.part, list);
            methods.recorder.Start(folder, Path.GetFileName(methods.part));
            return methods;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            KeptFiles.TryDelete(methods.part);
            return null;
        }
    }

    /// <summary>
    /// Stops the list where it is, once what a start needs has been called, and keeps it for the next start. Only the
    /// first call does anything.
    /// </summary>
    public void End()
    {
        if (ended)
            return;
        ended = true;
        try
        {
            recorder.Stop();
            if (File.Exists(part) && new FileInfo(part).Length > 0)
            {
                var list = File.ReadAllBytes(part);
                File.WriteAllBytes(part, Seal(list));
                File.Move(part, KeptPath, overwrite: true);
            }
            Prune();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException) { }
        finally
        {
            KeptFiles.TryDelete(part);
        }
    }

    /// <summary>Throws every kept list in a folder away.</summary>
    public static void Empty(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var file in Directory.EnumerateFiles(folder, $"{Prefix}*{Extension}*"))
            KeptFiles.TryDelete(file);
    }

    /// <summary>The list kept for this build if it is whole; one that is not is thrown away.</summary>
    private byte[]? ReadKept()
    {
        if (!File.Exists(KeptPath))
            return null;
        var bytes = File.ReadAllBytes(KeptPath);
        if (Unseal(bytes) is { } list)
            return list;
        KeptFiles.TryDelete(KeptPath);
        return null;
    }

    internal static byte[] Seal(ReadOnlySpan<byte> list)
    {
        var bytes = new byte[Magic.Length + list.Length + KeptFiles.TrailerBytes];
        Magic.CopyTo(bytes, 0);
        list.CopyTo(bytes.AsSpan(Magic.Length));
        KeptFiles.Seal(bytes);
        return bytes;
    }

    internal static byte[]? Unseal(ReadOnlySpan<byte> bytes)
    {
        if (
            bytes.Length <= Magic.Length + KeptFiles.TrailerBytes
            || !bytes[..Magic.Length].SequenceEqual(Magic)
            || !KeptFiles.Holds(bytes)
        )
            return null;
        return bytes[Magic.Length..^KeptFiles.TrailerBytes].ToArray();
    }

    /// <summary>Keeps the program's lists of this build and of the one that wrote last before it, and no others.</summary>
    private void Prune()
    {
        var others = Directory
            .EnumerateFiles(folder, $"{Prefix}{program}-*{Extension}")
            .Where(path => path != KeptPath && ProgramOf(path) == program)
            .Select(path => new FileInfo(path))
            .OrderByDescending(file => file.LastWriteTimeUtc)
            .Skip(VersionsKept - 1);
        foreach (var file in others)
            KeptFiles.TryDelete(file.FullName);
        // What a start stopped before it ended.
        foreach (var half in Directory.EnumerateFiles(folder, $"{Prefix}*{Extension}.*.part"))
        {
            if (File.GetLastWriteTimeUtc(half) < DateTime.UtcNow.AddMinutes(-10))
                KeptFiles.TryDelete(half);
        }
    }

    /// <summary>The program whose list a file is: its name less the build, which has no dash in it.</summary>
    private static string ProgramOf(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        return name[Prefix.Length..Math.Max(Prefix.Length, name.LastIndexOf('-'))];
    }

    /// <summary>The runtime's list of the methods it compiled, which it compiles ahead on another core when it can.</summary>
    private sealed class Runtime : IRecorder
    {
        public void Start(string folder, string file)
        {
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(file);
        }

        public void Stop() => ProfileOptimization.StartProfile(null);
    }
}
