using Nightlatch.Desktop.Storage;

namespace Nightlatch.Tests.Desktop;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<string> reports = [];

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Each_change_is_stored_at_once_beside_keys_the_game_does_not_know()
    {
        File.WriteAllText(FilePath, """{ "fromANewerGame": -7 }""");
        File.WriteAllText(FilePath + ".new", """{ "left by a crash": """);

        Open(FilePath)["fog"] = int.MaxValue;

        Assert.Equal(
            new Dictionary<string, int> { ["fromANewerGame"] = -7, ["fog"] = int.MaxValue },
            Open(FilePath).Values
        );
        Assert.Single(folder.GetFiles());
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "fog": 1, "mus""")]
    [InlineData("\0\u0001\u00ff")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("""{ "fog": "yes" }""")]
    [InlineData("""{ "fog": 1.5 }""")]
    [InlineData("""{ "fog": 99999999999 }""")]
    public void A_damaged_file_is_set_aside_without_replacing_one_set_aside_before(string damaged)
    {
        File.WriteAllText(FilePath + ".damaged", "earlier");
        File.WriteAllText(FilePath, damaged);

        var preferences = Open(FilePath);
        Assert.Empty(preferences.Values);
        preferences["fog"] = 1;

        Assert.Equal("earlier", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged2"));
        Assert.Equal(1, Open(FilePath)["fog"]);
        Assert.DoesNotContain('\n', Assert.Single(reports));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once_and_the_game_keeps_its_values()
    {
        File.WriteAllText(FilePath, "{}");
        var preferences = Open(Path.Combine(FilePath, "below a file.json"));

        (preferences["fog"], preferences["music"]) = (1, 2);

        Assert.Equal(2, preferences["music"]);
        Assert.Single(reports);
    }

    private Preferences Open(string path) => new PreferenceFile(path, reports.Add).Open();
}
