namespace Nightlatch.Game.Items;

/// <summary>The kind of act that the use key does, each shown with a picture of its own.</summary>
public enum Gesture
{
    /// <summary>Into the hand.</summary>
    Take,

    /// <summary>A door, lid or drawer swings or slides.</summary>
    Open,

    /// <summary>Something is fitted, unlocked or laid in its place.</summary>
    Fit,

    /// <summary>A wheel, crank or lever.</summary>
    Turn,

    /// <summary>Cut, prised or broken loose with a tool.</summary>
    Force,

    /// <summary>A button, a bell, a switch or something played.</summary>
    Press,

    Hide,

    /// <summary>The hand lacks what it takes: a press only says what is wanted.</summary>
    Lacking,
}

/// <summary>What the use key will do to the thing in view, as a player would say it: "Open the door".</summary>
public readonly record struct Prompt(string Text, Gesture Gesture)
{
    public static Prompt Take(string thing) => new($"Take {thing}", Gesture.Take);

    public static Prompt Open(string thing) => new($"Open {thing}", Gesture.Open);

    public static Prompt Shut(string thing) => new($"Shut {thing}", Gesture.Open);

    public static Prompt Fit(string words) => new(words, Gesture.Fit);

    public static Prompt Turn(string words) => new(words, Gesture.Turn);

    public static Prompt Force(string words) => new(words, Gesture.Force);

    public static Prompt Press(string words) => new(words, Gesture.Press);

    /// <summary>What would be done, and what it wants first: "Cut the chain: needs the cutting pliers".</summary>
    public static Prompt Lacking(Prompt would, string wants) =>
        new(wants == "" ? would.Text : $"{would.Text}: {wants}", Gesture.Lacking);

    /// <param name="place">As it follows the verb: "in the closet", "under the bed".</param>
    public static Prompt Hide(string place) => new($"Hide {place}", Gesture.Hide);

    /// <summary>The thing named as it follows a verb: "A door lock" is "the door lock", "Raw meat" "the raw meat".</summary>
    public static string The(string name)
    {
        // "A teddy. Somebody misses it" names the teddy.
        var noun = name.Split('.')[0];
        foreach (var article in (string[])["A ", "An ", "The "])
            if (noun.StartsWith(article, StringComparison.Ordinal))
                return "the " + noun[article.Length..];
        return noun == "" ? "" : "the " + char.ToLowerInvariant(noun[0]) + noun[1..];
    }
}

/// <summary>
/// Something that says for itself what the use key will do to it while the look ray rests on it. A ray that acts on
/// an object shows the words of such a component on it before any of its own, so a leaf that is also a hiding place
/// can say "Hide in the closet" where the ray would have said "Open the closet".
/// </summary>
public interface IPrompting
{
    /// <summary>Null leaves the words to the ray.</summary>
    Prompt? Prompt { get; }
}

/// <summary>A ray's button on the use key, whose words and picture follow what the ray rests on.</summary>
public sealed class PromptButton(
    SceneObject button,
    Image icon,
    Label? caption,
    IReadOnlyDictionary<Gesture, Texture> pictures
)
{
    private Prompt said;

    public SceneObject Owner => button;

    /// <summary>What it says, while it is shown.</summary>
    public Prompt? Shown => button.Active ? said : null;

    /// <summary>Shows the button with the words of the thing itself, if it has any, and otherwise with these.</summary>
    public void Show(Prompt prompt, SceneObject? thing = null)
    {
        if (thing?.TryGet<IPrompting>()?.Prompt is { } own)
            prompt = own;
        said = prompt;
        caption?.Text = prompt.Text;
        if (pictures.TryGetValue(prompt.Gesture, out var picture))
            icon.Sprite = picture;
        button.Active = true;
    }

    public void Hide() => button.Active = false;
}
