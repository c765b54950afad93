using Nightlatch.Game.Common;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.Escape;

/// <summary>
/// Offers the boat's start button while the player stands by the boat, and, given a use ray, only while it rests on
/// the boat: a player on the quay who looks at the crates or the door should not be told to start it.
/// </summary>
public sealed class startBoat : PlayerZone
{
    public SceneObject startButton;

    public LookRay? aim;

    /// <summary>What answers the aim: the boat and whatever holds it.</summary>
    public SceneObject[] boat = [];

    private bool standing;

    protected override void OnPlayerEnter()
    {
        standing = true;
        startButton.Active = aim is null || IsAimedAt();
    }

    protected override void OnPlayerExit()
    {
        standing = false;
        startButton.Active = false;
    }

    protected override void OnFrame()
    {
        if (standing && aim is not null)
            startButton.Active = IsAimedAt();
    }

    private bool IsAimedAt() => aim!.Aim() is { } aimed && boat.Any(aimed.IsWithin);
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
