namespace Nightlatch.Game.House;

/// <summary>The button that prises a trap open: its bar fills while it is held, and drains when it is let go.</summary>
public sealed class removeBeartrap : Component
{
    private const float FillSeconds = 3f;

    public Button button;
    public Image removeBar;

    public bool Full => removeBar.FillAmount >= 1;

    protected override void OnEnable() => removeBar.FillAmount = 0;

    protected override void OnDisable() => removeBar.FillAmount = 0;

    protected override void OnFrame() => removeBar.FillAmount += button.IsDown ? DeltaTime / FillSeconds : -DeltaTime;
}
