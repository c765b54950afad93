using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>The one way from a game back to the menu.</summary>
public sealed class FetchAds : Component
{
    public SceneObject blackScreen;
    public SceneObject optionMenu;

    public void toMainMenu()
    {
        Host.TimeScale = 1;
        blackScreen.Active = true;
        optionMenu.Active = false;
        Host.LoadScene(SceneNames.Menu);
    }
}
