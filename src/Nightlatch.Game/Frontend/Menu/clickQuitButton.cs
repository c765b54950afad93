namespace Nightlatch.Game.Frontend;

/// <summary>Quit: the bars come down, and then the application ends.</summary>
public sealed class clickQuitButton : Component
{
    private const float QuitSeconds = 2f;

    public SceneObject menuButtons;
    public SceneObject prisonBars;

    [FromScene]
    public ButtonClicks ljudHolder;

    public void QuitTheGame()
    {
        (menuButtons.Active, prisonBars.Active) = (false, true);
        RunAfter(QuitSeconds, Host.Quit);
        ljudHolder.clickButton();
    }
}
