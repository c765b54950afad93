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
        var asStored = Preferences[PreferenceKeys.MusicOff];
        var unheardOf = asStored != Preferences.Offered(PreferenceKeys.MusicOff, 2);
        m_Toggle.IsOn = Preferences.MusicOn();
        m_Toggle.Changed += ToggleValueChanged;
        // The music was left off for it, and is on by default.
        if (unheardOf)
            ToggleValueChanged(on: true);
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
