/*
 * Runs a freeze as one routine: the ice fades in while the withheld controls are hidden,
 * playerFreezeFree gives them back, and the ice fades out. playerStuckTimer is true from the start
 * until that release, not until the ice is gone, so a new freeze can begin during the thaw.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;

namespace Nightlatch.Game.Player;

/// <summary>Ice creeps over the view and holds the player fast for ten seconds, and the old woman hears it crack.</summary>
public sealed class PlayerFreeze : Component, IOvernight
{
    private const float FrozenSeconds = 10f;
    private const float FreezeSeconds = 4f;
    private const float ThawSeconds = 2f;
    private const Controls Withheld = Controls.Movement | Controls.Actions;

    public Image FreezeScreen;
    public deactivateIceBreakSound iceBreakSound;

    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public EnemyAIHagwen Hagwen;

    public bool playerStuckTimer { get; private set; }

    public void playerFreezeStuck()
    {
        // Comes before the check below, so a call that finds the player already frozen still
        // alerts her.
        Hagwen.HearPlayer(player.Feet);
        if (playerStuckTimer)
            return;
        // Ends a thaw that is still running, which would otherwise switch the ice off in the
        // middle of the new freeze.
        StopRoutines();
        Run(Freeze());
    }

    public void Overnight()
    {
        StopRoutines();
        playerStuckTimer = FreezeScreen.Owner.Active = false;
    }

    private IEnumerator<Wait> Freeze()
    {
        playerStuckTimer = true;
        player.footstepScriptHolder.stopwalk();
        player.Freeze();
        player.controls.Hide(Withheld);
        (FreezeScreen.Owner.Active, FreezeScreen.Alpha) = (true, 0);
        FreezeScreen.CrossFadeAlpha(1, FreezeSeconds);
        yield return Wait.Seconds(FrozenSeconds);

        playerFreezeFree();
        FreezeScreen.CrossFadeAlpha(0, ThawSeconds);
        yield return Wait.Seconds(ThawSeconds);
        FreezeScreen.Owner.Active = false;
    }

    private void playerFreezeFree()
    {
        playerStuckTimer = false;
        // A player caught while frozen gets neither his controls nor his release from here, so the
        // catch keeps its hold on him. The ice still thaws, as Freeze goes on after this returns.
        if (player.playerCaught)
            return;
        player.controls.Show(Withheld);
        player.Release();
        iceBreakSound.playIceBreak();
    }
}
