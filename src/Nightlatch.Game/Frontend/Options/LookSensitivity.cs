using Nightlatch.Game.Common;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Frontend;

/// <summary>
/// The look sensitivity among the menu's options, the same number that the pause page shows, stored the moment it
/// changes as every choice on the options page is. Unset, it stands at the usual value.
/// </summary>
public sealed class LookSensitivity : Component
{
    public Slider slider;

    protected override void OnStart()
    {
        var stored = Preferences.Sensitivity();
        if (stored is < (int)saveSensitivityData.Lowest or > (int)saveSensitivityData.Highest)
            stored = StoredOptions.UsualSensitivity;
        Preferences[PreferenceKeys.Sensitivity] = stored;
        slider.Value = stored;
        slider.Changed += value => Preferences[PreferenceKeys.Sensitivity] = (int)value;
    }
}
