/*
 * Carries the player from a lost day to the next morning or to the game over. GaolHouse runs
 * endDay when the catch state asks for the day's end; the routine blacks the screen, restores
 * house and player behind it, and then branches on the life left. WakeUp picks a place and hands
 * over to StartNewDay.newDay, which lifts the black and releases player and hunters, while
 * GameOver hands over to playerDead. The house must be put back before the wake-up, because
 * Cage.TakeKeysAway switches off the key on Buck that Cage.LockPlayerIn may switch on.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Flow;

/// <summary>
/// The end of a day in the Gaol: the screen goes black, everything is put back, and the player either wakes in one of
/// three places or has no life left to wake with.
/// </summary>
public sealed class EndDay : Component
{
    public const int CagePlace = 2;

    // The life below which the player limps, and limps badly.
    private const float HurtBelow = 70f;
    private const float MoreHurtBelow = 45f;

    public Image blackScreenTexture;

    /// <summary>The three wake-up places, of which the second is in the cage.</summary>
    public SceneObject[] PlayerSpawnPosition;

    [FromScene]
    public playerCaught catchState;

    [FromScene]
    public HunterRestart[] restarts;

    [FromScene]
    public fadeUpDownHagwenHunt bobHuntMusicHolder;

    [FromScene]
    public backgroundSound[] ambiences;

    [FromScene]
    public LookRay[] rays;

    [FromScene]
    public OpenDoorsSystem DoorHolder;

    [FromScene]
    public LightControlHouse lights;

    [FromScene]
    public furnitureControlls furniture;

    [FromScene]
    public resetDay doors;

    [FromScene]
    public Cage cage;

    [FromScene]
    public StartNewDay daysCountHolder;

    [FromScene]
    public playerDead gameOver;

    /// <summary>
    /// Raised while endDay is fading and restoring; a second call in that time stops at once, so
    /// the same day is not put back twice.
    /// </summary>
    private bool enDayStart;

    /// <summary>Where the player last woke, from 1 to 3.</summary>
    public int playerRandomSpawn { get; private set; }

    private FPSControllerNEW Player => catchState.player;

    public IEnumerator<Wait> endDay()
    {
        if (enDayStart)
            yield break;
        enDayStart = true;
        blackScreenTexture.CrossFadeAlpha(1, 0.8f);
        // The fade takes 0.8 of these 1.5 seconds, so nothing is moved until the screen is fully
        // black.
        yield return Wait.Seconds(1.5f);

        foreach (var restart in restarts)
            restart.playerDead = true;
        foreach (var ambience in ambiences)
            (ambience.fadeUp, ambience.fadeDown) = (false, true);
        yield return Wait.Seconds(2f);

        PutHouseBack();
        PutPlayerBack();
        enDayStart = false;
        if (catchState.playerLife > 0)
            WakeUp();
        else
            Run(GameOver());
    }

    private IEnumerator<Wait> GameOver()
    {
        bobHuntMusicHolder.playerGameOver = true;
        yield return Wait.Seconds(2.1f);
        gameOver.randomGameOverScene();
    }

    private void PutHouseBack()
    {
        cage.TakeKeysAway();
        if (lights.houseLightOff)
            lights.lightOn();
        lights.electricDoor.Get<AnimationPlayer>().Play(LeafClips.ElectricDoorClose);
        lights.electricDoor.Name = LightControlHouse.DoorLocked;
        DoorHolder.FloorCarve.Active = true;
        // The first start position is used here, whereas StartGame in StartNewDay picks one at
        // random.
        foreach (var restart in restarts)
            restart.hunter.PutBack(restart.startPos[0].Position);
        Run(furniture.cleanUp());
        foreach (var marker in Scene.FindAllWithTag(Tags.NoiseObject))
            marker.Destroy();
    }

    private void PutPlayerBack()
    {
        catchState.PutBack();
        foreach (var ray in rays)
            ray.playerTaken = false;
        // The flags are only ever raised here, so a limp is kept even if life is higher on a later
        // night. The limits are exclusive: a life of 45 sets hurt but not morehurt.
        Player.footstepScriptHolder.hurt |= catchState.playerLife < HurtBelow;
        Player.footstepScriptHolder.morehurt |= catchState.playerLife < MoreHurtBelow;
    }

    private void WakeUp()
    {
        // The upper bound is exclusive, so three places give 1 to 3, and the index below is one
        // less: place 2, the cage, is element 1.
        playerRandomSpawn = Random.Range(1, PlayerSpawnPosition.Length + 1);
        Player.PlaceAt(PlayerSpawnPosition[playerRandomSpawn - 1]);
        if (playerRandomSpawn == CagePlace)
            cage.LockPlayerIn();
        Player.headBobAnimHolder.Play(playerRandomSpawn == CagePlace ? HeadClips.WakeInCage : HeadClips.Wake);
        doors.resetDays();
        Run(daysCountHolder.newDay());
    }
}
