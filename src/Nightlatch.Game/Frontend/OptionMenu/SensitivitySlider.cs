/*
 * Repairs the stored sensitivity at start, fills the slider from savedValue, then writes each
 * change back to savedValue alone.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Frontend;

/// <summary>Sets the look sensitivity as it is dragged. The menu's buttons store it.</summary>
public sealed class SensitivitySlider : Component
{
    [FromScene]
    public saveSensitivityData savedValue;
    public Slider slider;

    public void DragSlider(float value) => savedValue.sliderValue = value;

    protected override void OnStart()
    {
        var stored = Preferences.Sensitivity();
        // An out-of-range number resets the live copy too, because the slider is filled from that
        // copy and not from the stored one.
        if (stored is < (int)saveSensitivityData.Lowest or > (int)saveSensitivityData.Highest)
            (stored, savedValue.sliderValue) = (StoredOptions.UsualSensitivity, StoredOptions.UsualSensitivity);
        Preferences[PreferenceKeys.Sensitivity] = stored;
        slider.Value = savedValue.sliderValue;
        slider.Changed += DragSlider;
    }
}
