namespace Nightlatch.Game.Frontend;

/// <summary>Play: moves the camera on and shows the options page. It works once, until the options are left by Back.</summary>
public sealed class ClickPlayButton : Component
{
    public const string MoveClip = "MenuCameraMoves";
    public const string ReturnClip = "MenuCameraReturns";

    /// <summary>Of either clip.</summary>
    public const float MoveSeconds = 1.1f;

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

    /// <summary>Hides the options, moves the camera back and shows the start buttons again, of which Play works again.</summary>
    public void ComeBack()
    {
        OptionButtons.Active = false;
        Camera.Play(ReturnClip);
        ljudHolder.clickButton();
        RunAfter(
            MoveSeconds,
            () =>
            {
                StartButtons.Active = true;
                buttonPressed = false;
            }
        );
    }
}
