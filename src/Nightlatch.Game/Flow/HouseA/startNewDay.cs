using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Flow;

/// <summary>One of the five mornings: its title, and the clip by which the player gets out of bed.</summary>
public sealed record Morning(Graphic[] Title, string WakingClip);

/// <summary>Starts a game in the Old House, and each of its mornings: a title, a slow waking, and then the hunt.</summary>
public sealed class startNewDay : Component
{
    public const float WakingSeconds = 11f;
    private const float DawnSeconds = 6f;
    private const int BloodyDay = 4;

    // How far the player sees through the fog that he chose, and through the one that is always there.
    private const float ThickFog = 18f;
    private const float ThinFog = 35f;

    public Morning[] days;
    public Image blackScreenTexture;

    /// <summary>The view from the bed, in place of the player's own while he wakes.</summary>
    public AnimationPlayer playerInBed;
    public SceneObject kliverUrBedLjud;
    public SceneObject bloodscreenDay4;
    public SceneObject bloodOnBed;

    /// <summary>Tells a practising player that he is alone.</summary>
    public SceneObject HagwenMessage;
    public SceneObject LeaksNormal;
    public SceneObject LeaksNightmare;

    /// <summary>The ambience of the house.</summary>
    public backgroundSound soundHolder2;

    [FromScene]
    public SoundEffectsPlayerInBed soundHolder;

    [FromScene]
    public playerCaught catchState;

    [FromScene]
    public saveSensitivityData savedValue;

    [FromScene]
    public OldHouseHunter[] hunters;

    [FromScene]
    public fadeUpDownHagwenHunt musicHolder;

    /// <summary>Today, counted from 1.</summary>
    public int daysCounter { get; private set; } = 1;
    public bool IsLastDay => daysCounter == days.Length;

    public IEnumerator<Wait> newDay()
    {
        daysCounter++;
        yield return Wait.For(Dawn(titleFadeSeconds: 1 / 3f));
    }

    protected override void OnStart() => Run(StartGame());

    private IEnumerator<Wait> StartGame()
    {
        ApplyOptions();
        catchState.player.playerCaught = true;
        catchState.controls.Hide(Controls.All);
        blackScreenTexture.Alpha = 1;
        yield return Wait.Seconds(5f);
        yield return Wait.For(Dawn(titleFadeSeconds: 1));
    }

    private void ApplyOptions()
    {
        HagwenMessage.Active = Preferences.HouseADifficulty() == Difficulty.Practice;
        (LeaksNormal.Active, LeaksNightmare.Active) = (!Preferences.Nightmare(), Preferences.Nightmare());

        var own = Preferences[PreferenceKeys.HouseASensitivity];
        savedValue.sliderValue = own != 0 ? own : Preferences.Sensitivity();

        var chosenFog = Preferences[PreferenceKeys.Fog] == 1;
        Scene.Atmosphere.Fog = chosenFog || Preferences[PreferenceKeys.FogForced] == 1;
        Scene.Atmosphere.FogDistance = chosenFog ? ThickFog : ThinFog;
    }

    private IEnumerator<Wait> Dawn(float titleFadeSeconds)
    {
        var (title, wakingClip) = days[daysCounter - 1];
        soundHolder.startTextSound();
        FadeText(title, from: 0, to: 1, titleFadeSeconds);
        yield return Wait.Seconds(titleFadeSeconds + 2f);

        soundHolder2.fadeUp = true;
        FadeText(title, from: 1, to: 0, seconds: 1);
        yield return Wait.Seconds(1f);

        foreach (var line in title)
            line.Owner.Active = false;
        playerInBed.Owner.Active = kliverUrBedLjud.Active = true;
        playerInBed.Play(wakingClip);
        bloodscreenDay4.Active = bloodOnBed.Active = daysCounter >= BloodyDay;
        musicHolder.NewDay();
        blackScreenTexture.CrossFadeAlpha(0, DawnSeconds);
        yield return Wait.Seconds(WakingSeconds);

        playerInBed.Owner.Active = kliverUrBedLjud.Active = false;
        catchState.StartDay();
        foreach (var hunter in hunters)
            hunter.StartNewDay();
    }

    private static void FadeText(Graphic[] title, float from, float to, float seconds)
    {
        foreach (var line in title)
        {
            (line.Owner.Active, line.Alpha) = (true, from);
            line.CrossFadeAlpha(to, seconds);
        }
    }
}
