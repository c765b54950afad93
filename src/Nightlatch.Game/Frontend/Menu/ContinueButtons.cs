using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>Replaces one screen of the menu by the next.</summary>
public abstract class ContinueButton : ButtonAction
{
    public SceneObject thisScreen;
    public SceneObject nextScreen;

    [FromScene]
    public ButtonClicks ljudHolder;

    public override void TaskOnClick()
    {
        (nextScreen.Active, thisScreen.Active) = (true, false);
        ljudHolder.clickButton();
    }
}

/// <summary>From the options page to the mission.</summary>
public sealed class ClickContinueButton2 : ContinueButton;

/// <summary>From the mission to the tips.</summary>
public sealed class ClickContinueButton3 : ContinueButton;

/// <summary>Back to the screen before, from the mission or the tips.</summary>
public sealed class ClickBackButton : ContinueButton;

/// <summary>From the options back to the start buttons.</summary>
public sealed class ClickBackToStart : ButtonAction
{
    [FromScene]
    public ClickPlayButton play;

    public override void TaskOnClick() => play.ComeBack();
}

/// <summary>From the tips to the loading screen, behind which the house is built.</summary>
public sealed class ClickContinueButton : ContinueButton
{
    public override void TaskOnClick()
    {
        Host.LoadScene(SceneNames.Game);
        base.TaskOnClick();
    }
}
