using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Escape;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Flow;

/// <summary>
/// The end of a day in the Old House, however it was lost: the screen goes black, everything is put back, and either
/// the next day begins or there is none left.
/// </summary>
public sealed class endDay : Component
{
    private const float GameOverSeconds = 8f;

    public Image blackScreenTexture;
    public SceneObject PlayerStartPos;

    /// <summary>Where the old woman and the old man are each morning: away from the guest room and its landing.</summary>
    public SceneObject HagwenStartPos;
    public SceneObject GranpaStartPos;

    /// <summary>The card that follows the last day, with its music.</summary>
    public SceneObject GameOverText;

    [FromScene]
    public playerCaught catchState;

    [FromScene]
    public EnemyAIHagwen hagwen;

    [FromScene]
    public EnemyAIGrandpa granpa;

    [FromScene]
    public fadeUpDownHagwenHunt hagwenHuntMusicHolder;

    [FromScene]
    public backgroundSound[] ambiences;

    [FromScene]
    public LookRay[] rays;

    [FromScene]
    public IOvernight[] overnight;

    [FromScene]
    public furnitureControlls? furnitureHolder;

    [FromScene]
    public resetDay doors;

    [FromScene]
    public startNewDay daysCountHolder;

    [FromScene]
    public CheckExitDoor exits;

    [FromScene]
    public FetchAds fetchAds;

    private bool enDayStart;

    private FPSControllerNEW Player => catchState.player;

    public IEnumerator<Wait> EndDay()
    {
        if (enDayStart || exits.playerWon)
            yield break;
        enDayStart = true;
        SilenceAmbiences();
        yield return Wait.Seconds(2f);

        hagwenHuntMusicHolder.playerCaught = true;
        blackScreenTexture.CrossFadeAlpha(1, 0.8f);
        yield return Wait.Seconds(5f);

        PutHouseBack();
        PutPlayerBack();
        enDayStart = false;
        Run(daysCountHolder.IsLastDay ? GameOver() : daysCountHolder.newDay());
    }

    private void SilenceAmbiences()
    {
        foreach (var ambience in ambiences)
            (ambience.fadeUp, ambience.fadeDown) = (false, true);
    }

    private void PutHouseBack()
    {
        foreach (var thing in overnight)
            thing.Overnight();
        hagwen.PutBack(HagwenStartPos.Position);
        granpa.PutBack(GranpaStartPos.Position);
        if (furnitureHolder is not null)
            Run(furnitureHolder.cleanUp());
        doors.resetDays();
        beartrapDestroy();
    }

    private void beartrapDestroy()
    {
        foreach (var trap in Scene.FindAllWithTag(BearTrap.HoldingTag))
            trap.Destroy();
    }

    /// <summary>The body stays switched on, so that every zone it was in sees it leave.</summary>
    private void PutPlayerBack()
    {
        Player.Owner.Active = true;
        catchState.PutBack();
        catchState.playerLife = FPSControllerNEW.FullLife;
        Player.footstepScriptHolder.hurt = Player.footstepScriptHolder.morehurt = false;
        Player.PlaceAt(PlayerStartPos);
        Player.controls.Hide(Controls.All);
        foreach (var ray in rays)
            ray.playerTaken = false;
    }

    private IEnumerator<Wait> GameOver()
    {
        hagwenHuntMusicHolder.playerGameOver = GameOverText.Active = true;
        yield return Wait.Seconds(GameOverSeconds);
        fetchAds.toMainMenu();
    }
}
