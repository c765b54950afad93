namespace Nightlatch.Game.Player;

/// <summary>A bite that blinds the player with blood for longer than any other wound.</summary>
public sealed class babyBiten : Component
{
    private const float ShownSeconds = 8f;
    private const float FadeSeconds = 1f;

    public Image bloodScreenBiten;

    public void bitenHit()
    {
        StopRoutines();
        Run(bitenTimer());
    }

    private IEnumerator<Wait> bitenTimer()
    {
        yield return Wait.Seconds(0.8f);
        (bloodScreenBiten.Owner.Active, bloodScreenBiten.Alpha) = (true, 1);
        yield return Wait.Seconds(ShownSeconds);
        bloodScreenBiten.CrossFadeAlpha(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        bloodScreenBiten.Owner.Active = false;
    }
}
