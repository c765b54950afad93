namespace Nightlatch.Game.Player;

/// <summary>Blood across the view, when the player is trapped, struck or bitten.</summary>
public sealed class playerInBeartrap : Component
{
    private const float ShownSeconds = 3f;
    private const float FadeSeconds = 1.8f;

    public Image bloodScreen;
    public Image bloodScreenHit;
    public Image bloodScreenBiten;

    public void playerStuck() => Run(Bleed(bloodScreen, after: 0));

    public void playerHit() => Run(Bleed(bloodScreenHit, after: 0.8f));

    public void playerGranpaHit() => Run(Bleed(bloodScreenBiten, after: 0.7f));

    private static IEnumerator<Wait> Bleed(Image blood, float after)
    {
        if (after > 0)
            yield return Wait.Seconds(after);
        blood.Alpha = 1;
        blood.Owner.Active = true;
        yield return Wait.Seconds(ShownSeconds);
        blood.CrossFadeAlpha(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        // A fresh wound may have raised it again meanwhile.
        blood.Owner.Active = blood.Alpha > 0.1f;
    }
}
