using System.Text.Json;

namespace Nightlatch.Desktop.Storage;

/// <summary>Keeps the preferences as one JSON object of integers. Nothing that goes wrong with it stops the game.</summary>
/// <remarks>
/// Writing waits on the disk for tens of milliseconds, so it is done on another thread, one write at a time and
/// always of the latest values: a frame that changes a preference is never held up by it.
/// </remarks>
internal sealed class PreferenceFile(string path, Action<string> report)
{
    private readonly Lock gate = new();
    private Dictionary<string, int>? unwritten;
    private Task writing = Task.CompletedTask;
    private bool hasComplained;

    /// <summary>Such as /dev/null, which reads like an empty file but must never be renamed or replaced.</summary>
    private bool IsDevice => Path.GetFullPath(path) is var full && Path.GetDirectoryName(full) == "/dev";

    /// <summary>What the file holds, written back at every change.</summary>
    public Preferences Open()
    {
        try
        {
            var preferences = new Preferences(File.Exists(path) && !IsDevice ? Read() : null);
            preferences.Changed += () => WriteSoon(preferences.Values);
            return preferences;
        }
        catch (Exception failure) when (IsAboutFiles(failure))
        {
            // It may hold good data that we merely cannot get at, so it is not written over either.
            report($"cannot read {path}, so this game's settings will not be kept: {failure.Message}");
            return new Preferences();
        }
    }

    /// <summary>Waits until every change so far is written, as the game does before it closes.</summary>
    public void Flush()
    {
        Task last;
        lock (gate)
            last = writing;
        last.Wait();
    }

    private void WriteSoon(IReadOnlyDictionary<string, int> values)
    {
        var copy = new Dictionary<string, int>(values);
        lock (gate)
        {
            var idle = unwritten is null;
            unwritten = copy;
            if (idle)
                writing = writing.ContinueWith(_ => WriteUnwritten(), TaskScheduler.Default);
        }
    }

    private void WriteUnwritten()
    {
        Dictionary<string, int>? values;
        lock (gate)
            (values, unwritten) = (unwritten, null);
        if (values is not null)
            Write(values);
    }

    private static bool IsAboutFiles(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private Dictionary<string, int> Read()
    {
        ReadOnlySpan<byte> bytes = File.ReadAllBytes(path);
        // Some editors begin the file with a byte order mark, which the reader does not expect.
        if (bytes.StartsWith("\uFEFF"u8))
            bytes = bytes[3..];
        // A file with nothing in it has nothing to lose either.
        if (bytes.Trim(" \t\r\n"u8).IsEmpty)
            return [];
        var (values, whole) = Salvage(bytes);
        if (!whole)
            report(
                $"{path} is damaged; it is kept as {SetAside()}, and the game starts on "
                    + (values.Count == 0 ? "defaults" : "what could be read from it")
            );
        return values;
    }

    /// <summary>Every whole number in the object up to the point where it breaks off, as a crash would leave it.</summary>
    private static (Dictionary<string, int> Values, bool Whole) Salvage(ReadOnlySpan<byte> bytes)
    {
        var values = new Dictionary<string, int>();
        var reader = new Utf8JsonReader(bytes);
        var whole = true;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return (values, false);
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value))
                    values[key] = value;
                else
                {
                    whole = false;
                    reader.Skip();
                }
            }
            return (values, whole && reader.TokenType == JsonTokenType.EndObject && !reader.Read());
        }
        catch (JsonException)
        {
            return (values, false);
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
