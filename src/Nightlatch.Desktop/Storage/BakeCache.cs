using System.IO.Hashing;
using System.Runtime.InteropServices;
using System.Text;
using Nightlatch.Desktop.Rendering;
using Nightlatch.Engine.Platform;
using Nightlatch.Game.Common;

namespace Nightlatch.Desktop.Storage;

/// <summary>
/// Keeps what painting and baking a house made, so that the next game of it loads at once. A file is known by the
/// house and by the build of the game, and holds a hash of all that the bake was made from: a file from another build,
/// of another layout or damaged in any way is thrown away and the house baked again.
/// </summary>
/// <param name="version">Changes with every build whose code could paint or bake otherwise.</param>
internal sealed class BakeCache(string folder, string version)
{
    private const string Extension = ".bake";

    /// <summary>A house's worth of files at most for the build before this one is kept, for a quick way back.</summary>
    private const int VersionsKept = 2;

    private readonly Lock aheadLock = new();
    private (string Path, Task<BakeEntry.Kept?> Reading)? ahead;

    public string Folder => folder;

    /// <summary>The cache of the game that is running, in the user's usual place for such files.</summary>
    public static BakeCache Usual() => new(UsualFolder(), GameVersion);

    /// <summary>From every assembly of the game, each of which changes with its code, and from the runtime.</summary>
    public static string GameVersion { get; } =
        VersionOf([
            typeof(BakeCache),
            typeof(SceneNames),
            typeof(Scene),
            typeof(Nightlatch.Scenes.SceneBook),
            typeof(Nightlatch.Art.Materials.Canvas),
        ]);

    public static string UsualFolder()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string root;
        if (OperatingSystem.IsWindows())
            root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        else if (OperatingSystem.IsMacOS())
            root = Path.Combine(home, "Library", "Caches");
        else
        {
            var given = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            root = given is { Length: > 0 } && Path.IsPathRooted(given) ? given : Path.Combine(home, ".cache");
        }
        return Path.Combine(root, "Nightlatch");
    }

    /// <summary>A house in play has an entry; other scenes are small, and are baked each time.</summary>
    public BakeEntry? For(Scene scene, SceneLight light) =>
        LabelOf(scene) is { } label ? For(scene, light, label) : null;

    public BakeEntry For(Scene scene, SceneLight light, string label)
    {
        // The pictures are gathered while the house is hashed, and both are done before the scene may change again.
        var textures = Task.Run(() => BakeEntry.TexturesOf(scene));
        var hash = new XxHash128();
        hash.Append(Encoding.UTF8.GetBytes($"{version}|{label}|{scene.Atmosphere.Nightmare}|"));
        light.Describe(hash);
        return new BakeEntry(
            this,
            PathOf(label),
            hash.GetCurrentHashAsUInt128(),
            light,
            textures.GetAwaiter().GetResult()
        );
    }

    /// <summary>Whether there is a file for the house, which may yet turn out not to hold.</summary>
    public bool Holds(Scene scene) => LabelOf(scene) is { } label && File.Exists(PathOf(label));

    /// <summary>
    /// Starts reading a house's file, and checking it, before the house is lit; its entry then takes it
    /// from there.
    /// </summary>
    public void ReadAhead(Scene scene)
    {
        if (LabelOf(scene) is { } label)
            ReadAhead(label);
    }

    /// <summary>
    /// Starts on the file of the house that a host is about to build, from what its preferences say, so that it is
    /// read while the house is built.
    /// </summary>
    public void ReadAhead(Host host) =>
        ReadAhead(LabelOf(host.Preferences.HouseChoice(), host.Preferences.Nightmare()));

    /// <summary>Starts reading and checking a house's file, unless it is being read already.</summary>
    public void ReadAhead(string label)
    {
        var path = PathOf(label);
        lock (aheadLock)
        {
            if (ahead?.Path == path)
                return;
        }
        var reading = Task.Run(() => BakeEntry.Open(path));
        lock (aheadLock)
            ahead = (path, reading);
    }

    /// <summary>The reading begun for a file, if any.</summary>
    internal Task<BakeEntry.Kept?>? TakeAhead(string path)
    {
        (string Path, Task<BakeEntry.Kept?> Reading)? taken;
        lock (aheadLock)
            (taken, ahead) = (ahead, null);
        return taken?.Path == path ? taken.Value.Reading : null;
    }

    /// <summary>Throws every entry away, so that the next load bakes afresh.</summary>
    public void Empty()
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var file in Directory.EnumerateFiles(folder, $"*{Extension}*"))
            TryDelete(file);
    }

    /// <summary>Keeps the entries of this build and of the one that wrote last before it, and no others.</summary>
    public void Prune()
    {
        var entries = Directory
            .EnumerateFiles(folder, $"*{Extension}")
            .Select(path => new FileInfo(path))
            .GroupBy(file => VersionIn(file.Name))
            .OrderByDescending(group => group.Key == version)
            .ThenByDescending(group => group.Max(file => file.LastWriteTimeUtc));
        foreach (var file in entries.Skip(VersionsKept).SelectMany(group => group))
            TryDelete(file.FullName);
        // What a game stopped halfway through writing.
        foreach (var half in Directory.EnumerateFiles(folder, $"*{Extension}.*.part"))
        {
            if (File.GetLastWriteTimeUtc(half) < DateTime.UtcNow.AddMinutes(-10))
                TryDelete(half);
        }
    }

    private static string? LabelOf(Scene scene) =>
        scene.Name == SceneNames.Game
            ? LabelOf(scene.Host.Preferences.HouseChoice(), scene.Atmosphere.Nightmare)
            : null;

    private static string LabelOf(HouseChoice house, bool nightmare) => nightmare ? $"{house}-Nightmare" : $"{house}";

    private string PathOf(string label) => Path.Combine(folder, $"{label}-{version}{Extension}");

    internal static void TryDelete(string path) => KeptFiles.TryDelete(path);

    private static string VersionIn(string name) => Path.GetFileNameWithoutExtension(name).Split('-')[^1];

    private static string VersionOf(Type[] parts)
    {
        var hash = new XxHash64();
        hash.Append(
            Encoding.UTF8.GetBytes($"{BakeEntry.Format}|{Environment.Version}|{RuntimeInformation.OSArchitecture}")
        );
        foreach (var part in parts)
            hash.Append(part.Assembly.ManifestModule.ModuleVersionId.ToByteArray());
        return $"{hash.GetCurrentHashAsUInt64():x16}";
    }
}
