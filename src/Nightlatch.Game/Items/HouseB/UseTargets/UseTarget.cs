namespace Nightlatch.Game.Items;

/// <summary>Something on which an item in the hand acts. It is offered for as long as it keeps its tag or name.</summary>
/// <param name="needText">What the player is told who brings none of the <paramref name="needs"/>.</param>
public abstract class UseTarget(Match match, string needText, params ItemKind[] needs) : Component
{
    [FromScene]
    public PickUpSystem driver;

    public IReadOnlyList<ItemKind> Needs => needs;
    public virtual bool IsOffered => match.Fits(Owner);

    /// <summary>What the button says at it, whatever the hand holds.</summary>
    public abstract Prompt Says { get; }

    /// <summary>What the button shows at it: what a press does, or, while the hand holds none of what it takes, what
    /// it wants first.</summary>
    public virtual Prompt Offer(ItemKind? inHand) =>
        needs.Length > 0 && !(inHand is { } item && needs.Contains(item))
            ? Prompt.Lacking(SaysLacking ?? Says, Wants)
            : Says;

    /// <summary>What would be done, said while what it wants is lacking, where the usual words name that very thing.</summary>
    protected virtual Prompt? SaysLacking => null;

    /// <summary>What it wants, as the button says it: "needs the crowbar or the hammer".</summary>
    private string Wants =>
        "needs "
        + string.Join(
            " or ",
            needs
                .Select(kind => Prompt.The(PickUpRow.All.FirstOrDefault(row => row.Kind == kind)?.Text ?? ""))
                .Distinct()
        );

    public virtual void Work(ItemKind? inHand)
    {
        if (inHand is { } item && needs.Contains(item))
            Use(item);
        else
            driver.texts.newText(needText);
    }

    protected virtual void Use(ItemKind item) { }

    protected void Play(AudioClip clip) => driver.audio.PlayOneShot(clip);

    /// <summary>The item leaves the hand and appears in its place.</summary>
    protected void Fit(SceneObject inPlace, AudioClip sound)
    {
        driver.inventory.ClearHand();
        inPlace.Active = true;
        Play(sound);
    }
}
