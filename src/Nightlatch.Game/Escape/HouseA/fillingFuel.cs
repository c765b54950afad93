using Nightlatch.Game.Items;

namespace Nightlatch.Game.Escape;

/// <summary>Pours petrol into the tank in view for as long as the fill button is held. All tanks share one meter.</summary>
public sealed class fillingFuel : LookRay
{
    public const float Reach = 4;
    public const float FillSeconds = 10;

    /// <summary>How near the cap's hinge the eye must pass for the mouth of an open tank to be in view.</summary>
    private const float MouthReach = 0.6f;

    public bool playerHoldButton;

    /// <summary>The meter hangs under it.</summary>
    public SceneObject fillFuelButton;
    public Image fillFuealBar;

    [FromScene]
    public InventoryController inventory;

    protected override void OnFrame()
    {
        var filler = IsSuspended || !inventory.Holds(HandItem.gasCan) ? null : Filler();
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

    /// <summary>The filler in view: its cap, or once the cap has swung open, the mouth where the cap was.</summary>
    private FuelFiller? Filler()
    {
        var (eye, look) = (SeeRay.Position, SeeRay.Forward);
        var blocked = Scene.Physics.Raycast(eye, look, out var hit, Span, layerMask);
        if (blocked && hit.Object.TryGet<FuelFiller>() is { } cap)
            return cap;
        foreach (var each in Scene.All<FuelFiller>())
        {
            var along = Vector3.Dot(each.Owner.Position - eye, look);
            if (
                each.IsCapOpen
                && along > 0
                && along < (blocked ? hit.Distance + MouthReach : Span)
                && Vector3.Distance(eye + look * along, each.Owner.Position) < MouthReach
            )
                return each;
        }
        return null;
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
