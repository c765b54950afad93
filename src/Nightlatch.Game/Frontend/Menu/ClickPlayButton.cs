namespace Nightlatch.Game.Frontend;

/// <summary>Play: moves the camera on and shows the options page. It works once a visit.</summary>
public sealed class ClickPlayButton : Component
{
    public const string MoveClip = "MenuCameraMoves";
    private const float MoveSeconds = 1.1f;

    public AnimationPlayer Camera;
    public SceneObject StartButtons;
    public SceneObject OptionButtons;

    [FromScene]
    public ButtonClicks ljudHolder;

    private bool buttonPressed;

    public void ClickYesButton()
    {
        if (buttonPressed)
            return;
        buttonPressed = true;
        Camera.Play(MoveClip);
        StartButtons.Active = false;
        ljudHolder.clickButton();
        RunAfter(MoveSeconds, () => OptionButtons.Active = true);
    }
}
