using Nightlatch.Game.Common;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Escape;

// The ending by the exit door.
public sealed partial class CheckExitDoor
{
    private const float BlackoutSeconds = 0.1f;
    private const float DarkSeconds = 5;

    public Image blackScreenTexture;

    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public IHouse house;

    private void LeaveByTheDoor()
    {
        foreach (var hunter in hunters)
            hunter.Enabled = false;
        player.footstepScriptHolder.stopwalk();
        player.Freeze();
        player.controls.Hide(Controls.All);
        house.BlockRays();
        player.soundHolder.openExitDoor();
        blackScreenTexture.CrossFadeAlpha(1, BlackoutSeconds);
        RunAfter(DarkSeconds, () => Host.LoadScene(SceneNames.Menu));
    }
}
