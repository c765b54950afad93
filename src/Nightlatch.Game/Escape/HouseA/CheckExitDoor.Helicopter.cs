/*
 * Pressing the start button leads to checkTheHelicopter, which either tells the player what is
 * lacking or runs one of two timed coroutines, chosen by playerReadManual. Both open with the same
 * rotor run-up. The flight goes on to readyToMainMenu, while the crash blacks out the screen and
 * hands over to ComeRound, which gives the player back his controls so that the game continues.
 */
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Escape;

// The way out by helicopter, and the crash of a player who has not read the manual.
public sealed partial class CheckExitDoor
{
    private const string RotorClip = "HelicopterRotor";
    private const float GroggySpeed = 0.8f;

    /// <summary>
    /// The steps last 11 seconds in all (3 + 2 + 2 + 1 + 1 + 1 + 1), and both sequences wait them
    /// out. The second row also sets the speed above which the steady sound plays, so adding or
    /// moving rows shifts that moment.
    /// </summary>
    private static readonly (float Speed, float Seconds)[] RunUp =
    [
        (0.4f, 3),
        (0.6f, 2),
        (0.8f, 2),
        (1, 1),
        (1.4f, 1),
        (1.8f, 1),
        (2.2f, 1),
    ];

    public HelicopterEyes inOutHelicopterButton;

    /// <summary>What offers that button. A wreck offers nothing.</summary>
    public SceneObject heliDoorZone;
    public AnimationPlayer helicopterAnim;
    public AnimationPlayer helicopterShakeAnim;
    public AnimationPlayer helicopterRotorAnim;
    public SceneObject helicopterStartLjud;
    public SceneObject helicopterLjud;
    public SceneObject helicopterCrashLjud;

    /// <summary>The figure at the controls, and the cameras on the flight.</summary>
    public SceneObject[] HeliEndView;
    public Cameo[] HeliEnd;
    public SceneObject sparks;
    public SceneObject HeliFireAndColl;
    public SceneObject PlayerReStartPos;

    /// <summary>
    /// HelicopterEyes asks this too, so its warning comes only when a press would really start the
    /// engine.
    /// </summary>
    public bool HelicopterWouldStart => rotorIsFixed && gasolineHeliOK && inventory.Holds(HandItem.helicopterKey);

    /// <summary>The player presses the helicopter's start button.</summary>
    public void checkTheHelicopter()
    {
        if (!HelicopterWouldStart)
        {
            // Once rotor and fuel are done, only the key can be missing, so it is named. With no
            // fuel the general text is given, even if the key is missing as well.
            var repaired = rotorIsFixed && gasolineHeliOK;
            inventory.Tell(repaired ? NeedTexts.needHelicopterKeyText : NeedTexts.CantStartTheHelicopterYetText);
            return;
        }
        // Switched off before the sequence runs, so that a second press during the run-up cannot
        // start another.
        heliDoorZone.Active = inOutHelicopterButton.startButton.Active = inOutHelicopterButton.Owner.Active = false;
        Run(playerReadManual ? playerHelicopterGo() : playerHelicopterCrash());
    }

    private IEnumerator<Wait> playerHelicopterGo()
    {
        BeginGetaway();
        foreach (var part in HeliEndView)
            part.Active = true;
        yield return Wait.For(RunRotorUp());
        helicopterAnim.Play("HelicopterFly");
        yield return Wait.Seconds(5.5f);
        foreach (var figure in HeliEnd)
            figure.Appear();
        yield return Wait.Seconds(9.5f);
        yield return Wait.For(readyToMainMenu());
    }

    private IEnumerator<Wait> playerHelicopterCrash()
    {
        player.controls.Hide(Controls.Options);
        yield return Wait.For(RunRotorUp());
        helicopterAnim.Play("HelicopterCrash");
        yield return Wait.Seconds(10);
        sparks.Active = helicopterCrashLjud.Active = true;
        yield return Wait.Seconds(1);
        helicopterLjud.Active = false;
        helicopterRotorAnim.Stop();
        // The clip may stop at any angle, so the rotor is turned back to its rest position by
        // hand.
        helicopterRotorAnim.Owner.LocalRotation = Quaternion.Identity;
        helicopterShakeAnim.Stop();
        yield return Wait.Seconds(1);
        // The fade does not hold up the coroutine: it overlaps the five seconds that ComeRound
        // waits first.
        blackScreenTexture.CrossFadeAlpha(1, BlackoutSeconds);
        yield return Wait.For(ComeRound());
    }

    /// <summary>He counts as caught until he is on his feet, so that nobody strikes a player who cannot run.</summary>
    private IEnumerator<Wait> ComeRound()
    {
        var head = player.headBobAnimHolder;
        inventory.CheckInventory();
        player.playerCaught = true;
        player.view.Enabled = false;
        player.controls.Hide(Controls.Play);
        player.Freeze();
        yield return Wait.Seconds(5);
        // Letting him out, moving him and lighting the fire all happen behind the black screen,
        // which begins to lift 3.3 seconds later.
        inOutHelicopterButton.Eject();
        player.PlaceAt(PlayerReStartPos);
        head[HeadClips.Wake].Speed = GroggySpeed;
        head.CrossFade(HeadClips.Wake);
        (HeliFireAndColl.Active, sparks.Active) = (true, false);
        yield return Wait.Seconds(3.3f);
        blackScreenTexture.CrossFadeAlpha(0, 0.3f);
        yield return Wait.Seconds(6.5f);
        // The clip has had 9.8 seconds at speed 0.8, enough for about 7.8 seconds of its length.
        // The speed stays with the clip, so it is set back for later use.
        head[HeadClips.Wake].Speed = 1;
        (player.playerCaught, player.view.Enabled) = (false, true);
        player.Release();
        player.controls.Show(Controls.Play);
    }

    private IEnumerator<Wait> RunRotorUp()
    {
        helicopterStartLjud.Active = true;
        helicopterShakeAnim.Play("helicopterShake");
        helicopterRotorAnim.Play(RotorClip);
        foreach (var (speed, seconds) in RunUp)
        {
            helicopterRotorAnim[RotorClip].Speed = speed;
            // The steady beat takes over as the starter's whine dies away.
            helicopterLjud.Active = speed > RunUp[1].Speed;
            yield return Wait.Seconds(seconds);
        }
    }
}
