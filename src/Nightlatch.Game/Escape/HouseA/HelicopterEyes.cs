using Nightlatch.Game.Items;

namespace Nightlatch.Game.Escape;

/// <summary>The helicopter's cabin. A player who could take off but has not read the manual is warned, once.</summary>
public sealed class HelicopterEyes : VehicleSeat
{
    [FromScene]
    public CheckExitDoor gameController;

    private bool showTextOnes;

    protected override void OnHidingChanged()
    {
        base.OnHidingChanged();
        if (!PlayerHiding || showTextOnes || !gameController.HelicopterWouldStart || gameController.playerReadManual)
            return;
        showTextOnes = true;
        gameController.inventory.Tell(NeedTexts.ThisCanEndBadlyText);
    }
}
