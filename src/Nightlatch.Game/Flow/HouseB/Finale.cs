using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Flow;

/// <summary>What the Gaol's escapes and game overs share: the player leaves the stage, and a scene takes his place.</summary>
public sealed class Finale : Component
{
    public Image blackScreen;

    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public PlayerControls controls;

    [FromScene]
    public EnemyAIBob Bob;

    [FromScene]
    public EnemyAIBuck Buck;

    [FromScene]
    public HunterRestart[] restarts = [];

    [FromScene]
    public fadeUpDownHagwenHunt MusicHolder;

    [FromScene]
    public backgroundSound[] ambiences = [];

    [FromScene]
    public FetchAds fetchAds;

    /// <summary>A staged scene has begun. It only ends with the return to the menu.</summary>
    public bool endSceneRunning { get; private set; }

    /// <summary>Blacks the screen out and readies a scene behind it.</summary>
    public void Begin(StagedScene scene, SceneObject music, bool withMen)
    {
        endSceneRunning = true;
        BlackOut();
        player.Owner.Active = false;
        controls.Hide(Controls.All);
        MusicHolder.playerGameOver = true;
        music.Active = scene.Owner.Active = true;
        scene.director.Play(withMen ? StagedScene.WithMenClip : StagedScene.AloneClip);
        if (scene.FadeInSound is { } ambience)
            foreach (var each in ambiences)
                (each.fadeUp, each.fadeDown) = (each == ambience, each != ambience);

        foreach (var restart in restarts)
            restart.playerWon = true;
        Cast(Bob, scene.bobStandPoint, withMen);
        Cast(Buck, scene.buckStandPoint, withMen);
    }

    public void BlackOut()
    {
        blackScreen.Owner.Active = true;
        blackScreen.Alpha = 1;
    }

    public void FadeIn(float seconds) => blackScreen.CrossFadeAlpha(0, seconds);

    public void FadeOut(float seconds) => blackScreen.CrossFadeAlpha(1, seconds);

    private static void Cast(Hunter man, SceneObject standPoint, bool appears)
    {
        man.Owner.Active = true;
        man.TakeStage(standPoint);
        man.Enabled = false;
        man.Owner.Active = appears;
    }
}
