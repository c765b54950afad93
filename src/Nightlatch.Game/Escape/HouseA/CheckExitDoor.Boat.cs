/*
 * Plays the boat ending from the start button to the menu, and holds the steps that the car's
 * ending shares. checkTheBoat either names what is lacking or runs playerBoatGo, which ends the
 * game first, then stages the departure in timed steps and waits for the caption. The car's front
 * sensor calls BeginGetaway too, when the wall gives.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.Escape;

// The way out by boat, and what the vehicles' endings share.
public sealed partial class CheckExitDoor
{
    private const float CaptionSeconds = 5;

    public SceneObject theEndText;
    public SceneObject escapeMusic;

    /// <summary>The figure at the wheel, and the camera that sees him off.</summary>
    public SceneObject[] playerInBoat;
    public AnimationPlayer Boat;
    public Cameo[] KloakEnd;
    public SceneObject KloakEndCamera;
    public SceneObject KloakEndCameraPractice;
    public SceneObject startBoatGoSound;
    public SceneObject boatAwaySound;
    public AnimationPlayer monsterAnim;

    /// <summary>The player presses the boat's start button.</summary>
    public void checkTheBoat()
    {
        // BeginEnding sets playerWon, so another press cannot start a second departure over the
        // first.
        if (playerWon)
            return;
        // Only the first lack is told, in the order parts, gate, key: with no fuel and no key, the
        // player hears about the parts.
        var lack =
            !(gasolineOK && sparkPlugOK && rattBoatOK) ? NeedTexts.CantStartTheBoatYetText
            : !grindBoatBort ? NeedTexts.needOpenGateFirts
            : !inventory.Holds(HandItem.boatKey) ? NeedTexts.needBoatKeyText
            : null;
        if (lack is null)
            Run(playerBoatGo(practice: Preferences.HouseADifficulty() == Difficulty.Practice));
        else
            inventory.Tell(lack);
    }

    /// <summary>Begins an ending that is watched from outside, in which figures stand in for the player and the hunters.</summary>
    public void BeginGetaway()
    {
        BeginEnding();
        player.Owner.Active = false;
        foreach (var hunter in hunters)
            hunter.TakeOutOfPlay();
        PlayEscapeMusic();
    }

    /// <summary>
    /// The car calls this as its last drive sets off and again through BeginGetaway at the wall;
    /// the second call only sets the same values. Setting playerGameOver makes the hunt and quiet
    /// music fade under the escape music.
    /// </summary>
    public void PlayEscapeMusic()
    {
        BGmusic.playerGameOver = true;
        escapeMusic.Active = Preferences.MusicOn();
    }

    /// <summary>
    /// The caption comes after 11.7 seconds, or 13.7 in practice, where 5 seconds are added before
    /// the monster shows and 3 taken off after it.
    /// </summary>
    private IEnumerator<Wait> playerBoatGo(bool practice)
    {
        BeginGetaway();
        foreach (var part in playerInBoat)
            part.Active = true;
        startBoatGoSound.Active = true;
        yield return Wait.Seconds(1.2f);
        Boat.Play("BoatGo");
        yield return Wait.Seconds(1.5f);
        foreach (var figure in KloakEnd)
            figure.Appear();
        yield return Wait.Seconds(2);
        (practice ? KloakEndCameraPractice : KloakEndCamera).Active = boatAwaySound.Active = true;
        if (practice)
            yield return Wait.Seconds(5);
        monsterAnim.Owner.Active = true;
        monsterAnim.Play("EndSpin");
        yield return Wait.Seconds(practice ? 4 : 7);
        yield return Wait.For(readyToMainMenu());
    }

    private IEnumerator<Wait> readyToMainMenu()
    {
        theEndText.Active = true;
        yield return Wait.Seconds(CaptionSeconds);
        // Sets time back to its normal rate, so that the menu does not inherit a changed one.
        Host.TimeScale = 1;
        Host.LoadScene(SceneNames.Menu);
    }
}
