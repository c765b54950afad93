using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>Begins the menu: with the consent question until that is answered, then with the start buttons.</summary>
public sealed class StartTheApp : Component
{
    public const string OpeningClip = "MenuCameraStart";
    private const float OpeningSeconds = 1.5f;

    public SceneObject GDPRmenu;
    public AnimationPlayer Camera;
    public SceneObject menuButtons;

    /// <summary>Moves the camera in, and shows the start buttons when it has arrived.</summary>
    public void MenuButtons()
    {
        Camera.Play(OpeningClip);
        RunAfter(OpeningSeconds, () => menuButtons.Active = true);
    }

    protected override void OnStart()
    {
        GDPRmenu.Active = Preferences[PreferenceKeys.ConsentAnswered] == 0;
        menuButtons.Active = false;
        if (!GDPRmenu.Active)
            MenuButtons();
    }
}
