using Nightlatch.Game.Player;

namespace Nightlatch.Game.Frontend;

/// <summary>The pause: time stands still, and the option page or the question stands in place of the controls.</summary>
public sealed class OptionMenu : Component
{
    [FromScene]
    public saveSensitivityData savedValue;

    /// <summary>Holds every control, so that each comes back just as it was.</summary>
    public SceneObject allControls;
    public SceneObject optionButton;
    public SceneObject optionMenu;
    public SceneObject options;
    public SceneObject AreYouSureText;
    public AudioSource source;
    public AudioClip knappLjud;

    public void SetOpen(bool open)
    {
        Host.TimeScale = open ? 0 : 1;
        optionMenu.Active = open;
        allControls.Active = !open;
        SetAsking(false);
    }

    public void SetAsking(bool asking) => (AreYouSureText.Active, options.Active) = (asking, !asking);

    public void buttonClick() => source.PlayOneShot(knappLjud);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && optionButton.ActiveInScene)
            SetOpen(true);
    }
}
