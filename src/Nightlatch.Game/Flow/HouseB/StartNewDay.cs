/*
 * Times the opening of a Gaol game and the mornings after lost days. StartGame runs once from
 * OnStart: it places the men, shows the opening graphics over black and gives the play controls
 * back, but leaves the hunters waiting for firstDayTrigger. EndDay runs newDay after it has put
 * house and player back, and newDay itself releases both. Both routines expect a black screen that
 * they then fade away.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Flow;

/// <summary>Starts a game in the Gaol, and every morning after a lost day.</summary>
public sealed class StartNewDay : Component
{
    private const float DawnSeconds = 4f;

    /// <summary>What is shown over the black screen while the thief climbs the wall.</summary>
    public Graphic[] blackScreenStartTexture;
    public Image blackScreenTexture;

    /// <summary>The ambience of the house, and that of the roof.</summary>
    public backgroundSound backgroundSound;
    public backgroundSound backgroundSoundTaket;

    [FromScene]
    public playerCaught catchState;

    [FromScene]
    public PlayerControls controls;

    [FromScene]
    public saveSensitivityData savedValue;

    [FromScene]
    public soundEffects soundEffects;

    [FromScene]
    public HunterRestart[] men;

    [FromScene]
    public fadeUpDownHagwenHunt fadeMusicHolder;

    [FromScene]
    public OpenDoorsSystem gallerDoorHolder;

    /// <summary>The lost days that the player has woken from.</summary>
    public int KillCounter { get; private set; }

    public IEnumerator<Wait> newDay()
    {
        // Counted before the lookup, so the first morning after a lost day is 1. On Extreme that
        // morning is already in the list; on Hard the first is 2.
        KillCounter++;
        if (InterstitialMornings(Preferences.Difficulty()).Contains(KillCounter) && Host.Ads.IsInterstitialReady())
            Host.Ads.ShowInterstitial();
        yield return Wait.Seconds(2f);

        backgroundSound.fadeUp = true;
        fadeMusicHolder.NewDay();
        blackScreenTexture.CrossFadeAlpha(0, DawnSeconds);
        gallerDoorHolder.gallerdoorsUppeOpen = gallerDoorHolder.gallerdoorsNereOpen = false;
        // Half a second longer than the fade, so the view is clear before the player can move and
        // the hunters start.
        yield return Wait.Seconds(4.5f);

        catchState.StartDay();
        foreach (var man in men)
            man.hunter.StartNewDay();
        // Requested now so that it has the coming day to load; a morning whose advertisement is
        // not ready goes on without one.
        Host.Ads.LoadInterstitial();
    }

    protected override void OnStart() => Run(StartGame());

    private IEnumerator<Wait> StartGame()
    {
        Host.Ads.LoadInterstitial();
        controls.Hide(Controls.Play);
        blackScreenTexture.Alpha = 1;
        savedValue.sliderValue = Preferences.Sensitivity();
        // Done under the black screen, so the men are not seen jumping to their places.
        foreach (var man in men)
            man.hunter.PlaceAt(Random.Pick(man.startPos).Position);
        backgroundSoundTaket.fadeUp = true;
        foreach (var graphic in blackScreenStartTexture)
        {
            (graphic.Owner.Active, graphic.Alpha) = (true, 0);
            // Alpha was set to 0 just above, so the graphics rise from nothing over the second
            // waited below.
            graphic.CrossFadeAlpha(1, 1f);
        }
        yield return Wait.Seconds(1f);

        soundEffects.startClimbLadder();
        yield return Wait.Seconds(4f);

        fadeMusicHolder.NewDay();
        blackScreenTexture.CrossFadeAlpha(0, DawnSeconds);
        foreach (var graphic in blackScreenStartTexture)
            graphic.CrossFadeAlpha(0, 2f);
        // Shorter than the four-second fade: the player gets his controls while the last second of
        // black is still clearing.
        yield return Wait.Seconds(3f);

        controls.Show(Controls.Play);
    }

    /// <summary>The mornings that begin with an advertisement, if one is ready.</summary>
    private static int[] InterstitialMornings(Difficulty difficulty) =>
        difficulty switch
        {
            Difficulty.Easy => [2, 4, 6, 10, 13],
            Difficulty.Normal or Difficulty.Practice => [2, 4, 6, 9, 12],
            Difficulty.Hard => [2, 3, 5, 8, 11],
            Difficulty.Extreme => [1, 2, 4, 6, 9],
            _ => [],
        };
}
