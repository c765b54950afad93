/*
 * Stores the nightmare choice and dresses the menu to match: a change of the toggle runs Switch,
 * which writes the preference, and OnFrame sets the toggle from that preference again.
 */
using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>The nightmare switch, which changes the menu's look and music as it is thrown.</summary>
public sealed class nightmareOnOff : Component
{
    public SceneObject musicHolder;
    public SceneObject NightmareMusicHolder;

    [FromScene]
    public ChangeTextureNightmareMenu1[] imageHolder;

    private Toggle m_Toggle => Owner.Get<Toggle>();

    protected override void OnStart()
    {
        Preferences.Offered(PreferenceKeys.Nightmare, 2);
        m_Toggle.Changed += Switch;
    }

    protected override void OnFrame() => m_Toggle.IsOn = Preferences[PreferenceKeys.Nightmare] != 0;

    private void Switch(bool on)
    {
        Preferences[PreferenceKeys.Nightmare] = on ? 1 : 0;
        Scene.Atmosphere.Nightmare = on;
        foreach (var picture in imageHolder)
            picture.ChangeImage(nightmare: on);
        // With music off neither holder is touched; with it on, one is active and the other is
        // not.
        if (Preferences.MusicOn())
            (musicHolder.Active, NightmareMusicHolder.Active) = (!on, on);
    }
}
