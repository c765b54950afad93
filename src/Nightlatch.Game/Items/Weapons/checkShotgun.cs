namespace Nightlatch.Game.Items;

/// <summary>The cartridges left in the firearm, and their number on the screen.</summary>
public sealed class checkShotgun : Component
{
    public float HowMuchAmmo = 4;
    public Label ammoText;

    private float shown = float.NaN;

    protected override void OnFrame()
    {
        if (shown == HowMuchAmmo)
            return;
        shown = HowMuchAmmo;
        ammoText.Text = $"{shown}";
    }
}
