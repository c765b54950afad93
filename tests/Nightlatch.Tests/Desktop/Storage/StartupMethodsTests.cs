/*
 * Checks how the list of methods made during one start is kept for the next. Begin hands the
 * recorder the list kept for the same program and version, if there is a sound one, and End on the
 * object it returns stops the recorder and stores the new list in sealed form. Recorder takes the
 * runtime's place, so each test chooses the bytes that are made and sees the bytes that were
 * handed over.
 */
using Nightlatch.Desktop.Storage;

namespace Nightlatch.Tests.Desktop;

public sealed class StartupMethodsTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"nightlatch-methods-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_list_a_start_made_is_handed_whole_to_the_next_start_of_the_same_build_only()
    {
        // Each recorder makes different bytes, so a handed list shows which start it came from.
        var first = new Recorder([1, 2, 3, 4, 5]);
        StartupMethods.Begin(folder, "game", "1", first)!.End();
        var second = new Recorder([6, 7]);
        var ending = StartupMethods.Begin(folder, "game", "1", second)!;
        ending.End();
        // A second End must do nothing: Stops stays at 1 and the kept list is not written again.
        ending.End();
        var otherBuild = new Recorder([8]);
        StartupMethods.Begin(folder, "game", "2", otherBuild)!.End();
        var third = new Recorder([9]);
        StartupMethods.Begin(folder, "game", "1", third)!.End();

        Assert.Null(first.Handed);
        Assert.Equal([1, 2, 3, 4, 5], second.Handed);
        Assert.Equal(1, second.Stops);
        Assert.Null(otherBuild.Handed);
        // The third start gets just the second one's list: a new list replaces the old one and is
        // not added to it.
        Assert.Equal([6, 7], third.Handed);
        // Only the kept lists are left, no half-written ones.
        Assert.Equal(
            ["start-game-1.methods", "start-game-2.methods"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order()
        );
        // Without a folder nothing can be kept, and Begin returns null. That is why the other
        // calls need the "!".
        Assert.Null(StartupMethods.Begin(null, "game", "1", new Recorder([1])));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("emptied")]
    [InlineData("filled with zeros")]
    [InlineData("one byte changed")]
    public void A_list_that_does_not_hold_is_thrown_away_and_the_start_makes_a_new_one(string fault)
    {
        StartupMethods
            .Begin(folder, "game", "1", new Recorder([.. Enumerable.Range(0, 200).Select(i => (byte)i)]))!
            .End();
        var path = Path.Combine(folder, "start-game-1.methods");
        var bytes = File.ReadAllBytes(path);
        // Apart from the cut and the emptied file, the faults keep the length, so the contents
        // themselves must be checked. The last arm flips one bit of the middle byte.
        File.WriteAllBytes(
            path,
            fault switch
            {
                "cut short" => bytes[..(bytes.Length / 2)],
                "emptied" => [],
                "filled with zeros" => new byte[bytes.Length],
                _ => [.. bytes.Select((value, at) => at == bytes.Length / 2 ? (byte)(value ^ 0x10) : value)],
            }
        );

        var next = new Recorder([42]);
        var started = StartupMethods.Begin(folder, "game", "1", next)!;
        // The bad file is gone before End is called, so it is Begin that throws it away, and the
        // recorder starts as if there had been no list.
        Assert.Null(next.Handed);
        Assert.False(File.Exists(path));
        started.End();
        // The stored file is not the bare list: Unseal has to take it out of its seal first.
        Assert.Equal([42], StartupMethods.Unseal(File.ReadAllBytes(path)));
    }

    [Fact]
    public void Only_this_build_and_the_last_before_it_are_kept_for_each_program_and_emptying_leaves_none()
    {
        foreach (var version in new[] { "1", "2", "3" })
        {
            StartupMethods.Begin(folder, "game", version, new Recorder([1]))!.End();
            // Makes versions 1, 2 and 3 look 3, 2 and 1 hours old, so that the order of age does
            // not hang on how fast the loop runs.
            File.SetLastWriteTimeUtc(
                Path.Combine(folder, $"start-game-{version}.methods"),
                DateTime.UtcNow.AddHours(int.Parse(version) - 4)
            );
        }
        // A tool's list is its own, as is the game's started into a house, and old as they are they do not count
        // against the game's.
        foreach (var program in new[] { "bench", "game-Gaol" })
        {
            // "start-game-Gaol-0" begins with "start-game-" too, so pruning by that prefix alone
            // would wrongly count it among the game's own lists.
            StartupMethods.Begin(folder, program, "0", new Recorder([1]))!.End();
            File.SetLastWriteTimeUtc(Path.Combine(folder, $"start-{program}-0.methods"), DateTime.UtcNow.AddHours(-9));
        }
        var stray = Path.Combine(folder, "start-game-2.methods.99.part");
        File.WriteAllBytes(stray, new byte[10]);
        File.SetLastWriteTimeUtc(stray, DateTime.UtcNow.AddHours(-1));

        // Version 1 becomes the newest again and 3 is the newest of the others, so 2 and the stray
        // draft must go.
        StartupMethods.Begin(folder, "game", "1", new Recorder([1]))!.End();

        Assert.Equal(
            ["start-bench-0.methods", "start-game-1.methods", "start-game-3.methods", "start-game-Gaol-0.methods"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order()
        );
        StartupMethods.Empty(folder);
        Assert.Empty(Directory.GetFiles(folder));
    }

    /// <summary>Stands for the runtime: notes what list it was handed, and writes the one it made when stopped.</summary>
    private sealed class Recorder(byte[] made) : StartupMethods.IRecorder
    {
        private string? path;

        public byte[]? Handed { get; private set; }
        public int Stops { get; private set; }

        public void Start(string folder, string file)
        {
            path = Path.Combine(folder, file);
            // Reads the file as it is, with no unsealing, so the plain list must lie there before
            // Start is called.
            Handed = File.Exists(path) ? File.ReadAllBytes(path) : null;
        }

        public void Stop()
        {
            Stops++;
            // Start must have run first, for it sets the path. The new list overwrites whatever
            // was handed over there.
            File.WriteAllBytes(path!, made);
        }
    }
}
