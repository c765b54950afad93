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
        Preferences[PreferenceKeys.Sensitivity] = Preferences.Sensitivity();
        slider.Value = savedValue.sliderValue;
        slider.Changed += DragSlider;
    }
}
