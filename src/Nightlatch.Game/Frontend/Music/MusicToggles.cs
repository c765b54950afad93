using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>A toggle that stores the music option, and starts or stops the music that suits the game's mood.</summary>
public abstract class MusicToggle : Component
{
    public Toggle m_Toggle;
    public SceneObject musicHolder;

    /// <summary>Plays in place of <see cref="musicHolder"/> in nightmare mode, where a scene has it.</summary>
    public SceneObject? musicHolderNightmare;

    protected override void OnStart()
    {
        m_Toggle.IsOn = Preferences.MusicOn();
        m_Toggle.Changed += ToggleValueChanged;
    }

    private void ToggleValueChanged(bool on)
    {
        Preferences.SetMusicOn(on);
        var nightmare = Preferences.Nightmare() && musicHolderNightmare is not null;
        musicHolder.Active = on && !nightmare;
        musicHolderNightmare?.Active = on && nightmare;
    }
}

/// <summary>The music toggle of the in-game option menu.</summary>
public sealed class musicOnOffInGame : MusicToggle;

/// <summary>The music toggle of the options page.</summary>
public sealed class stopMusicMenu : MusicToggle;

/// <summary>A music toggle beside a picture that fades in.</summary>
public sealed class ClickOnOffMusic : MusicToggle
{
    private const float FadeSeconds = 3.5f;

    public Image CorvelText;

    protected override void OnStart()
    {
        base.OnStart();
        CorvelText.Alpha = 0;
        CorvelText.CrossFadeAlpha(1, FadeSeconds);
        musicHolder.Active = m_Toggle.IsOn;
        m_Toggle.Changed += on => Host.Log(on ? "ON" : "OFF");
    }
}
