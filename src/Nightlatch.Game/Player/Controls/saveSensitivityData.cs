using Nightlatch.Game.Common;

namespace Nightlatch.Game.Player;

/// <summary>Holds the look sensitivity while the game runs, and stores it when asked.</summary>
public sealed class saveSensitivityData : Component
{
    public const float Lowest = 20;
    public const float Highest = 400;

    /// <summary>Kept to what the slider offers: a number stored by hand could make the view useless.</summary>
    public float sliderValue
    {
        get;
        set => field = Math.Clamp(value, Lowest, Highest);
    } = StoredOptions.UsualSensitivity;

    public void SaveData() => Preferences[PreferenceKeys.Sensitivity] = (int)sliderValue;
}
