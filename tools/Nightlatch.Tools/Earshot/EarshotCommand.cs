/*
 * Runs either half of a hearing test, chosen by whether a recording is named. Playing enters the
 * scene in a windowed host, settles it, and only then starts the scripted walk, running the game
 * until the script ends. Judging opens no window: it reads the WAV file, prints the report and
 * turns the verdict into an exit code.
 */
using System.CommandLine;
using Nightlatch.Desktop;

namespace Nightlatch.Tools.Earshot;

/// <summary>
/// Plays the <see cref="EarshotScene"/> in the game's own window and through its speakers, or judges a recording of
/// what that played.
/// </summary>
public static class EarshotCommand
{
    /// <summary>For the sound to reach the speakers before the window closes.</summary>
    private const double RingOutSeconds = 1.5;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var judge = new Option<FileInfo?>("--judge")
        {
            Description = "Judge a recording of the walk, a WAV file, instead of playing it.",
            HelpName = "file",
        };
        var command = new Command(
            "earshot",
            "Play, in the window, a man walking past a listener who keeps still: first past the open door between them, then past it shut. With --judge, say whether a recording of it pans from left to right and falls behind the shut door."
        )
        {
            seed,
            judge,
        };
        // A named recording takes precedence, and the seed is then ignored.
        command.SetAction(arguments =>
            arguments.GetValue(judge) is { } file ? Judge(file) : Play(arguments.GetValue(seed))
        );
        return command;
    }

    private static int Play(int seed)
    {
        var host = new Host(EarshotScene.Build, seed);
        using var game = new Endurance(host);
        game.Enter(EarshotScene.Name);
        game.Settle();
        Console.WriteLine("the walk begins");
        var playing = EarshotScene.Play(host.Scene);
        // The script is checked between slices of 0.05 s, so the loop can run up to about one
        // slice past its end.
        while (playing())
            game.Play(0.05);
        game.Play(RingOutSeconds);
        Console.WriteLine("the walk is over");
        return 0;
    }

    private static int Judge(FileInfo file)
    {
        var verdict = Hearing.Judge(Wave.Read(file.FullName));
        Console.WriteLine(verdict.Report);
        // Gaps in the sound appear in the report but add no fault, so they leave the exit code at
        // 0.
        return verdict.Faults.Count == 0 ? 0 : 1;
    }
}
