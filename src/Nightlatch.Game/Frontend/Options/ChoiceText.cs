using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>Shows the one of its texts that goes with a stored choice. A value without a text changes nothing.</summary>
public abstract class ChoiceText : Component
{
    public SceneObject[] texts;

    protected abstract int Choice { get; }

    protected override void OnFrame()
    {
        for (var i = 0; i < texts.Length && (uint)Choice < texts.Length; i++)
            texts[i].Active = i == Choice;
    }
}

/// <summary>Says what the stored difficulty means.</summary>
public sealed class DiffEasyTextCheck : ChoiceText
{
    protected override int Choice => Preferences[PreferenceKeys.Difficulty];
}

/// <summary>Speaks of the house that is chosen.</summary>
public sealed class HouseText : ChoiceText
{
    protected override int Choice => (int)Preferences.HouseChoice();
}
