using Nightlatch.Game.Items;

namespace Nightlatch.Game.Escape;

/// <summary>Pours petrol into the tank in view for as long as the fill button is held. All tanks share one meter.</summary>
public sealed class fillingFuel : LookRay
{
    public const float Reach = 4;
    public const float FillSeconds = 10;

    public bool playerHoldButton;

    /// <summary>The meter hangs under it.</summary>
    public SceneObject fillFuelButton;
    public Image fillFuealBar;

    [FromScene]
    public InventoryController inventory;

    protected override void OnFrame()
    {
        var filler = IsSuspended || !inventory.Holds(HandItem.gasCan) ? null : Aim()?.TryGet<FuelFiller>();
        fillFuelButton.Active = filler is { IsOffered: true };
        playerHoldButton &= fillFuelButton.Active;
        audio.Owner.Active = playerHoldButton;
        if (!playerHoldButton || filler is null)
            return;

        filler.OpenCap();
        fillFuealBar.FillAmount += DeltaTime / FillSeconds;
        if (fillFuealBar.FillAmount < 1)
            return;
        fillFuealBar.FillAmount = 0;
        filler.Fill();
    }
}

/// <summary>Reports whether the fill button is held down.</summary>
public sealed class pressFueltankButton : Component
{
    public Button button;

    [FromScene]
    public fillingFuel brunnsVevScriptHolder;

    protected override void OnFrame() => brunnsVevScriptHolder.playerHoldButton = button.IsDown;
}
