using Nightlatch.Game.Common;

namespace Nightlatch.Game.Escape;

/// <summary>Offers the boat's start button while the player stands by the boat.</summary>
public sealed class startBoat : PlayerZone
{
    public SceneObject startButton;

    protected override void OnPlayerEnter() => startButton.Active = true;

    protected override void OnPlayerExit() => startButton.Active = false;
}

/// <summary>A starter, which clicks whether or not anything comes of it.</summary>
public abstract class StartButton : ButtonAction
{
    [FromScene]
    public CheckExitDoor gameController;

    public sealed override void TaskOnClick()
    {
        gameController.inventory.NoText();
        gameController.player.soundHolder.clickStartButton();
        TryToStart();
    }

    protected abstract void TryToStart();
}

/// <summary>The boat's starter.</summary>
public sealed class pressStartBoatButton : StartButton
{
    protected override void TryToStart() => gameController.checkTheBoat();
}

/// <summary>The helicopter's starter.</summary>
public sealed class pressStartHelicopterButton : StartButton
{
    protected override void TryToStart() => gameController.checkTheHelicopter();
}
