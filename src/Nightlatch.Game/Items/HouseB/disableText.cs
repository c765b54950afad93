using Nightlatch.Game.Common;

namespace Nightlatch.Game.Items;

/// <summary>Shows the Gaol's hints and takes them away again.</summary>
public sealed class disableText : Component
{
    private const float StoryHintDelay = 2.2f;
    private const float StoryHintSeconds = 4.2f;

    /// <summary>From the wake in the cage until the morning gives the controls back, and a little longer to read.</summary>
    private const float CageHintDelay = 6.5f;

    /// <summary>How often a hint that lasts while something holds asks whether it still does.</summary>
    private const float CheckSeconds = 0.1f;

    public Label itemNameText;
    public Label needText;
    public SceneObject NothingHappensText2;
    public SceneObject yourLifelineIsFullText;
    public SceneObject maybeCutThePowerText;
    public SceneObject HeIsStrongHeNeedsMore;
    public Label wayOutOfTheCageText;

    /// <summary>A story hint is given once in a game.</summary>
    public bool showCutThePowerText;
    public bool showHeIsStrongText;

    private readonly HintTimer texttimer1 = new();
    private readonly HintTimer texttimer2 = new();
    private readonly HintTimer texttimer3 = new();

    public void ShowItemName(string name)
    {
        itemNameText.Text = name;
        itemNameText.Owner.Active = name != "";
    }

    public void closeAllObjectsTexts() => itemNameText.Owner.Active = false;

    /// <summary>Says what is needed, in place of whatever was needed before.</summary>
    public void newText(string need)
    {
        needText.Text = need;
        needText.Owner.Active = true;
        texttimer1.Start();
    }

    /// <summary>Says that nothing happens, and why.</summary>
    public void newText2(string why)
    {
        NothingHappensText2.InChildren<Label>().First().Text = why;
        NothingHappensText2.Active = true;
        texttimer2.Start();
    }

    /// <summary>Says that there is nothing to bandage.</summary>
    public void newText3()
    {
        yourLifelineIsFullText.Active = true;
        texttimer3.Start();
    }

    public void textTimer1() => needText.Owner.Active = false;

    public void textTimer2() => NothingHappensText2.Active = false;

    public void textTimer3() => yourLifelineIsFullText.Active = false;

    public void MaybeCutPowerText() => TellOnce(ref showCutThePowerText, maybeCutThePowerText);

    public void heIsStrong() => TellOnce(ref showHeIsStrongText, HeIsStrongHeNeedsMore);

    /// <summary>Each time that the player wakes in the cage, once he can move, and for as long as it holds him.</summary>
    public void WayOutOfTheCage(string how, Func<bool> holdsHim)
    {
        wayOutOfTheCageText.Text = how;
        Run(TellWhile(wayOutOfTheCageText.Owner, CageHintDelay, holdsHim));
    }

    protected override void OnFrame()
    {
        if (texttimer1.Tick(DeltaTime))
            textTimer1();
        if (texttimer2.Tick(DeltaTime))
            textTimer2();
        if (texttimer3.Tick(DeltaTime))
            textTimer3();
    }

    private void TellOnce(ref bool told, SceneObject text)
    {
        if (told)
            return;
        told = true;
        Run(Tell(text, StoryHintDelay, StoryHintSeconds));
    }

    private static IEnumerator<Wait> TellWhile(SceneObject text, float delay, Func<bool> holds)
    {
        yield return Wait.Seconds(delay);
        while (holds())
        {
            text.Active = true;
            yield return Wait.Seconds(CheckSeconds);
        }
        text.Active = false;
    }

    private static IEnumerator<Wait> Tell(SceneObject text, float delay, float seconds)
    {
        yield return Wait.Seconds(delay);
        text.Active = true;
        yield return Wait.Seconds(seconds);
        text.Active = false;
    }
}
