using Nightlatch.Game.Common;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.Escape;

/// <summary>Offers the boat's start button while the player stands by the boat and looks at it.</summary>
public sealed class startBoat : AimedZone
{
    public SceneObject startButton;

    protected override SceneObject Offered => startButton;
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
