using Nightlatch.Game.Player;

namespace Nightlatch.Game.Items;

/// <summary>What the player is told when the thing in his hand leaves it without his asking.</summary>
public static class Dropping
{
    /// <summary>He took something else, and the hand had room for one thing only.</summary>
    public static string PutDown(string thing) => $"You put {thing} down.";

    /// <summary>A fall or a catch knocked it out of his hand.</summary>
    public static string Dropped(string thing) => $"You dropped {thing}.";

    /// <summary>Said once he is up again after a catch: it lies where it fell.</summary>
    public static string LeftBehind(string thing) => $"You dropped {thing} where you went down.";

    /// <summary>Said once he is up again after a catch that took it away, from his hand or his pocket.</summary>
    public static string TakenBack(string thing) =>
        $"{char.ToUpperInvariant(thing[0])}{thing[1..]} was taken from you.";
}

/// <summary>
/// Keeps the word about a thing that a catch knocked out of the player's hand until he can read it, when he is on his
/// feet again.
/// </summary>
internal sealed class LostOnCatch
{
    private string? thing;
    private string? taken;

    /// <summary>Tells at once while he is up, or later if he is caught.</summary>
    public void Note(FPSControllerNEW? player, string dropped, Action<string> tell)
    {
        if (player is { playerCaught: true })
            thing = dropped;
        else
            tell(Dropping.Dropped(dropped));
    }

    /// <summary>The catch took it away, wherever he had it: he is told so rather than where it fell.</summary>
    public void Took(string gone) => taken = gone;

    public void Tend(FPSControllerNEW? player, Action<string> tell)
    {
        if (thing is null && taken is null || player is null or { playerCaught: true })
            return;
        string?[] words =
        [
            thing is null || thing == taken ? null : Dropping.LeftBehind(thing),
            taken is null ? null : Dropping.TakenBack(taken),
        ];
        tell(string.Join(" ", words.OfType<string>()));
        (thing, taken) = (null, null);
    }
}
