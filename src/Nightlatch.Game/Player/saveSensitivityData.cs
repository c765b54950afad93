using Nightlatch.Game.Common;

namespace Nightlatch.Game.Player;

/// <summary>Holds the look sensitivity while the game runs, and stores it when asked.</summary>
public sealed class saveSensitivityData : Component
{
    public float sliderValue = StoredOptions.UsualSensitivity;

    public void SaveData() => Preferences[PreferenceKeys.Sensitivity] = (int)sliderValue;
}
