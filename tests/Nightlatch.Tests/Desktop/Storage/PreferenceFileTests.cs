/*
 * Opens a PreferenceFile in a temporary folder, changes values through the Preferences it gives,
 * and reads them back by opening the path again. Changes reach the disk in the background, so a
 * test must call Flush before it looks at the file. Open remembers each file for Flush to go
 * through, and complaints from all of them gather in one list, where the tests count them.
 */
using Nightlatch.Desktop.Storage;

namespace Nightlatch.Tests.Desktop;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<string> reports = [];
    private readonly List<PreferenceFile> opened = [];

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Each_change_is_stored_beside_keys_the_game_does_not_know()
    {
        File.WriteAllText(FilePath, """{ "fromANewerGame": -7 }""");
        // A half-written draft from an earlier run must neither be read nor block the next write,
        // and it must be gone at the end, when a single file is left.
        File.WriteAllText(FilePath + ".new", """{ "left by a crash": """);

        Open(FilePath)["fog"] = int.MaxValue;
        Flush();

        Assert.Equal(
            new Dictionary<string, int> { ["fromANewerGame"] = -7, ["fog"] = int.MaxValue },
            Open(FilePath).Values
        );
        Assert.Single(folder.GetFiles());
        Assert.Empty(reports);
    }

    /// <summary>
    /// What can be read is kept value by value. A key cut off halfway is lost without its
    /// neighbour, and a text, a fraction, a nested object or a number beyond 2147483647 is left out
    /// by itself.
    /// </summary>
    [Theory]
    [InlineData("""{ "fog": 1, "mus""", "fog=1")]
    [InlineData("""{ "fog": 1, "music": 2 } }""", "fog=1 music=2")]
    [InlineData("""{ "fog": "yes", "music": 2 }""", "music=2")]
    [InlineData("""{ "fog": 1.5, "music": { "volume": 3 } }""", "")]
    [InlineData("""{ "fog": 99999999999 }""", "")]
    [InlineData("\0\u0001\u00ff", "")]
    [InlineData("[1, 2]", "")]
    [InlineData("null", "")]
    public void A_damaged_file_is_set_aside_whole_and_what_it_still_holds_is_played_with(string damaged, string kept)
    {
        // An earlier damaged file already has the first name, so the new one must go to
        // ".damaged2" and not replace it.
        File.WriteAllText(FilePath + ".damaged", "earlier");
        File.WriteAllText(FilePath, damaged);

        var preferences = Open(FilePath);
        Assert.Equal(Values(kept), preferences.Values);
        preferences["new"] = 1;
        Flush();

        Assert.Equal("earlier", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged2"));
        // With nothing kept the text starts with a space, which Values skips as an empty entry.
        Assert.Equal(Values($"{kept} new=1"), Open(FilePath).Values);
        // Assert.Single hands back the one report, which must also fit on one line.
        Assert.DoesNotContain('\n', Assert.Single(reports));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData(" \r\n", "")]
    [InlineData("\uFEFF{ \"fog\": 1 }", "fog=1")]
    public void An_empty_file_or_one_that_an_editor_has_marked_is_read_without_complaint(string text, string kept)
    {
        File.WriteAllText(FilePath, text);

        Assert.Equal(Values(kept), Open(FilePath).Values);
        Assert.Single(folder.GetFiles());
        Assert.Empty(reports);
    }

    [Fact]
    public void A_change_that_cannot_be_finished_leaves_the_stored_file_as_it_was()
    {
        const string Stored = """{ "fog": 1 }""";
        File.WriteAllText(FilePath, Stored);
        // The draft's place is taken, as if a crash had struck between writing the draft and renaming it.
        Directory.CreateDirectory(FilePath + ".new");

        var preferences = Open(FilePath);
        preferences["fog"] = 0;
        Flush();

        // The game goes on with the new value of 0 while the disk keeps the old 1: a failed write
        // must not undo the change in memory.
        Assert.Equal(0, preferences["fog"]);
        Assert.Equal(Stored, File.ReadAllText(FilePath));
        Assert.Single(reports);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once_and_the_game_keeps_its_values()
    {
        File.WriteAllText(FilePath, "{}");
        // The folder in this path is really a file, so nothing can be created below it. Two
        // changes follow, but one report is expected.
        var preferences = Open(Path.Combine(FilePath, "below a file.json"));

        (preferences["fog"], preferences["music"]) = (1, 2);
        Flush();

        Assert.Equal(2, preferences["music"]);
        Assert.Single(reports);
    }

    private Preferences Open(string path)
    {
        opened.Add(new PreferenceFile(path, reports.Add));
        return opened[^1].Open();
    }

    /// <summary>
    /// Waits for the files opened so far, including those opened just to read, which have nothing
    /// left to write.
    /// </summary>
    private void Flush() => opened.ForEach(file => file.Flush());

    /// <summary>Changes come quicker than the disk, and the file ends with the last of them.</summary>
    [Fact]
    public void A_burst_of_changes_ends_with_the_last_written_and_nothing_left_beside_it()
    {
        var preferences = Open(FilePath);
        // A slower, earlier write that landed last would leave a volume below 100.
        for (var volume = 0; volume <= 100; volume++)
            preferences["music"] = volume;
        Flush();

        Assert.Equal(Values("music=100"), Open(FilePath).Values);
        Assert.Single(folder.GetFiles());
        Assert.Empty(reports);
    }

    /// <summary>Such as "fog=1 music=2".</summary>
    private static Dictionary<string, int> Values(string pairs) =>
        pairs
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
}
