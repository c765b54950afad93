using System.Text.Json;

namespace Nightlatch.Desktop.Storage;

/// <summary>Keeps the preferences as one JSON object of integers. Nothing that goes wrong with it stops the game.</summary>
internal sealed class PreferenceFile(string path, Action<string> report)
{
    private bool hasComplained;

    /// <summary>Such as /dev/null, which reads like an empty file but must never be renamed or replaced.</summary>
    private bool IsDevice => Path.GetFullPath(path) is var full && Path.GetDirectoryName(full) == "/dev";

    /// <summary>What the file holds, written back at every change.</summary>
    public Preferences Open()
    {
        try
        {
            var preferences = new Preferences(File.Exists(path) && !IsDevice ? Read() : null);
            preferences.Changed += () => Write(preferences.Values);
            return preferences;
        }
        catch (Exception failure) when (IsAboutFiles(failure))
        {
            // It may hold good data that we merely cannot get at, so it is not written over either.
            report($"cannot read {path}, so this game's settings will not be kept: {failure.Message}");
            return new Preferences();
        }
    }

    private static bool IsAboutFiles(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private Dictionary<string, int> Read()
    {
        var text = File.ReadAllText(path);
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, int>();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.GetInt32();
            return values;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or FormatException)
        {
            report($"{path} is damaged; it is kept as {SetAside()}, and the game starts on defaults");
            return [];
        }
    }

    private string SetAside()
    {
        var name = $"{path}.damaged";
        for (var number = 2; Path.Exists(name); number++)
            name = $"{path}.damaged{number}";
        File.Move(path, name);
        return name;
    }

    /// <summary>Writes beside the file and then renames, so that a crash leaves either the old file or the new.</summary>
    private void Write(IReadOnlyDictionary<string, int> values)
    {
        try
        {
            var file = new FileInfo(path);
            // Renaming over a link would cut it.
            if (file.LinkTarget is not null)
                file = new FileInfo(file.ResolveLinkTarget(returnFinalTarget: true)!.FullName);
            if (IsDevice || Directory.Exists(file.FullName) || file is { Exists: true, IsReadOnly: true })
                throw new IOException("It is not a file that may be replaced.");

            file.Directory?.Create();
            var draft = $"{file.FullName}.new";
            WriteJson(draft, values);
            File.Move(draft, file.FullName, overwrite: true);
        }
        catch (Exception failure) when (IsAboutFiles(failure))
        {
            if (!hasComplained)
                report($"cannot write {path}, so this game's settings will not be kept: {failure.Message}");
            hasComplained = true;
        }
    }

    private static void WriteJson(string to, IReadOnlyDictionary<string, int> values)
    {
        using var stream = File.Create(to);
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.OrdinalIgnoreCase))
                json.WriteNumber(key, value);
            json.WriteEndObject();
        }
        stream.WriteByte((byte)'\n');
        stream.Flush(flushToDisk: true);
    }
}
