using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tools.Rates;

/// <summary>Why a walkthrough lost, in a few plain classes; the full trouble is printed beside it.</summary>
public static class Loss
{
    /// <summary>The hunters caught the player until no day was left, and the game went back to the menu.</summary>
    public const string CaughtOut = "caught out";

    /// <summary>It was still in the house after <see cref="Playthrough.LongestGame"/> seconds of play.</summary>
    public const string OutOfTime = "out of time";

    /// <summary>The legs found no way, or no place from which the thing could be seen or used.</summary>
    public const string Stuck = "stuck";

    /// <summary>Something it waited for never happened: the controls, a door, an ending.</summary>
    public const string WaitedInVain = "waited in vain";

    /// <summary>A thing or a man it needed was gone, would not give, or did not work.</summary>
    public const string NotToBeHad = "not to be had";

    /// <summary>The plan needed what it was doing before it could do it.</summary>
    public const string GoesInCircles = "goes in circles";

    /// <summary>The game ended, but in another scene than the menu after an escape.</summary>
    public const string WrongEnding = "wrong ending";

    /// <summary>The game or the walkthrough threw something other than being stuck.</summary>
    public const string Crash = "crash";

    /// <summary>A trouble that none of the others names.</summary>
    public const string Other = "other";

    public static readonly string[] All =
    [
        CaughtOut,
        OutOfTime,
        Stuck,
        WaitedInVain,
        NotToBeHad,
        GoesInCircles,
        WrongEnding,
        Crash,
        Other,
    ];

    private static readonly (string Class, string[] Says)[] Sayings =
    [
        (WaitedInVain, ["in vain for"]),
        (GoesInCircles, ["one must first"]),
        (WrongEnding, ["without an escape"]),
        (
            Stuck,
            ["Stuck at", "No way leads", "Nothing is drawn", "no place to see", "did not answer", "offers nothing"]
        ),
        (
            NotToBeHad,
            ["not to be had", "Nothing is left", "does not give", "There is no", "within reach", "does not fill"]
        ),
    ];

    /// <summary>Null for a win; a crash is classed by the caller, who caught it.</summary>
    public static string? Of(Outcome outcome)
    {
        if (outcome.Trouble is not { } trouble)
            return null;
        // Errands nest as "outer > inner > what went wrong"; the last piece is what went wrong.
        var nested = trouble.LastIndexOf(" > ", StringComparison.Ordinal);
        var last = nested < 0 ? trouble : trouble[(nested + 3)..];
        if (last.Contains("was lost after", StringComparison.Ordinal))
            return outcome.Seconds > Playthrough.LongestGame ? OutOfTime : CaughtOut;
        return Sayings.FirstOrDefault(each => each.Says.Any(say => last.Contains(say, StringComparison.Ordinal))).Class
            ?? Other;
    }
}
