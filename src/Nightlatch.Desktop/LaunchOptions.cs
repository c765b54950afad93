/*
 * Defines the command line and turns a parsed one into a LaunchOptions record. Program parses with
 * the result of Command and reports the first error itself; only a parse without errors is
 * invoked, which hands the record to play and returns its exit code. The seed and preferences path
 * get their defaults in that action, so play receives both settled.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Nightlatch.Game.Common;

namespace Nightlatch.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(
    bool Touch,
    HouseChoice? House,
    int Seed,
    string PreferencesPath,
    bool FrameRate,
    bool NoCache = false,
    bool TimesFirstPicture = false
)
{
    /// <param name="play">Runs the game, and gives the exit code.</param>
    public static Command Command(Func<LaunchOptions, int> play)
    {
        var touch = new Option<bool>("--touch") { Description = "Show the phone layout, worked by the pointer." };
        var house = new Option<string>("--house") { Description = "Start in the Old House (a) or the Gaol (b)." };
        var seed = new Option<int?>("--seed")
        {
            Description = "Fix the random draws.",
            HelpName = "number",
            CustomParser = ParseSeed,
        };
        var preferences = new Option<string>("--prefs")
        {
            Description = "Keep the preferences in this file.",
            HelpName = "file",
        };
        var frameRate = new Option<bool>("--fps") { Description = "Show the frame rate in the corner." };
        var noCache = new Option<bool>("--no-cache")
        {
            Description = "Paint and light each house afresh, and keep nothing of it for the next game.",
        };
        var firstPicture = new Option<bool>("--first-picture")
        {
            Description = "Say how long after the start the first picture of a game was shown, and quit.",
        };
        house.AcceptOnlyFromAmong("a", "b");
        preferences.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: "" }])
                result.AddError("Option '--prefs' needs the name of a file.");
        });

        var command = new RootCommand("Nightlatch: get out before they find you.")
        {
            touch,
            house,
            seed,
            preferences,
            frameRate,
            noCache,
            firstPicture,
        };
        // A missing house stays null, which makes Launcher start at the splash scene; values other
        // than a and b were refused in parsing. The seed option is nullable so that a given 0 is
        // kept, while a missing one is drawn at random.
        command.SetAction(arguments =>
            play(
                new LaunchOptions(
                    arguments.GetValue(touch),
                    arguments.GetValue(house) switch
                    {
                        "a" => HouseChoice.OldHouse,
                        "b" => HouseChoice.Gaol,
                        _ => null,
                    },
                    arguments.GetValue(seed) ?? Random.Shared.Next(),
                    arguments.GetValue(preferences) ?? UsualPreferencesPath(),
                    arguments.GetValue(frameRate),
                    arguments.GetValue(noCache),
                    arguments.GetValue(firstPicture)
                )
            )
        );
        return command;
    }

    private static int? ParseSeed(ArgumentResult result)
    {
        var given = result.Tokens.Single().Value;
        if (int.TryParse(given, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
            return seed;
        // Digits that failed to parse must be out of range, so 99999999999 gets the message with
        // the limits, while 4.5 and abc get the other. A lone minus needs the test for an empty
        // text, because All is true of one.
        result.AddError(
            given.TrimStart('-').All(char.IsAsciiDigit) && given.TrimStart('-') != ""
                ? $"Option '--seed' needs a number from {int.MinValue} to {int.MaxValue}, not {given}."
                : $"Option '--seed' needs a whole number, such as 42, not '{given}'."
        );
        // Program stops at the error added above, so this null does not become a random seed.
        return null;
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Without it the answer
    /// would be empty, and the combined path would be relative to the working directory.
    /// </summary>
    private static string UsualPreferencesPath() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Nightlatch",
            "preferences.json"
        );
}
