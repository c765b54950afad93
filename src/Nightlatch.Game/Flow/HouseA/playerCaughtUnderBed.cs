using Nightlatch.Game.Enemies;

namespace Nightlatch.Game.Flow;

/// <summary>A face appears under the bed: the player has a moment to look at it, and then the day is over.</summary>
public sealed class playerCaughtUnderBed : Component, IBedCatch
{
    public Image blackScreenTexture;

    [FromScene]
    public playerCaught catchState;

    public void FoundUnderBed() => Run(EndDayUnderBed());

    private IEnumerator<Wait> EndDayUnderBed()
    {
        catchState.GiveOut();
        yield return Wait.Seconds(1.7f);
        blackScreenTexture.CrossFadeAlpha(1, 0.2f);
    }
}
