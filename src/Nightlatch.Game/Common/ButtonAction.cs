namespace Nightlatch.Game.Common;

/// <summary>Does one thing when the button on its own object is clicked.</summary>
public abstract class ButtonAction : Component
{
    public abstract void TaskOnClick();

    protected override void OnStart() => Owner.Get<Button>().Clicked += TaskOnClick;
}
