using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Escape;

// How every ending begins, and the one by the exit door.
public sealed partial class CheckExitDoor
{
    private const float BlackoutSeconds = 0.1f;
    private const float DarkSeconds = 5;

    public Image blackScreenTexture;

    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public IHouse house;

    [FromScene]
    public HunterRestart[] restarts = [];

    [FromScene]
    public fadeUpDownHagwenHunt BGmusic;

    /// <summary>The game is won: the hunt and its music stop, and the player can neither act nor lose the day.</summary>
    public void BeginEnding()
    {
        playerWon = BGmusic.playerGameOver = player.playerCaught = true;
        foreach (var restart in restarts)
        {
            restart.playerWon = true;
            restart.hunter.Enabled = false;
            restart.hunter.navComponent.Speed = 0;
        }
        player.footstepScriptHolder.stopwalk();
        player.Freeze();
        player.controls.Hide(Controls.All);
        house.BlockRays();
    }

    private void LeaveByTheDoor()
    {
        BeginEnding();
        player.soundHolder.openExitDoor();
        blackScreenTexture.CrossFadeAlpha(1, BlackoutSeconds);
        RunAfter(DarkSeconds, () => Host.LoadScene(SceneNames.EndScene));
    }
}
