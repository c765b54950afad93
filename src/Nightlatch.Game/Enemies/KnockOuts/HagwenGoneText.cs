namespace Nightlatch.Game.Enemies;

/// <summary>Tells the player, for a few seconds, how long a fallen hunter will be gone.</summary>
public sealed class HagwenGoneText : Component
{
    private const float ShownSeconds = 5f;

    public Label label;

    private float timer;

    public void Show(string name, float secondsGone)
    {
        label.Text = $"{name} is gone for {secondsGone:0} seconds.";
        timer = 0;
        Owner.Active = true;
    }

    protected override void OnFrame()
    {
        if ((timer += DeltaTime) > ShownSeconds)
            Owner.Active = false;
    }
}
