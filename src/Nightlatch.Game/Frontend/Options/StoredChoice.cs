using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>
/// A group of toggles of which the one that is on is stored, as its place in the group. The one lit at the start is
/// stored too.
/// </summary>
public abstract class StoredChoice(string key) : Component
{
    public Toggle[] toggles;

    protected override void OnStart()
    {
        foreach (var (choice, toggle) in toggles.Index())
        {
            toggle.Group = toggles;
            toggle.Changed += on =>
            {
                if (on)
                    Choose(choice);
            };
        }
        toggles[Preferences.Offered(key, toggles.Length)].IsOn = true;
    }

    protected virtual void Choose(int choice) => Preferences[key] = choice;
}

/// <summary>The difficulty, for both houses. Its toggles stand in the order of <see cref="Difficulty"/>.</summary>
public sealed class dropDownOptions() : StoredChoice(PreferenceKeys.Difficulty)
{
    protected override void OnStart()
    {
        Host.Log($"Difficulty: {Preferences[PreferenceKeys.Difficulty]}");
        Host.TimeScale = 1;
        base.OnStart();
    }

    protected override void Choose(int choice) => Preferences.SetDifficulty((Difficulty)choice);
}

/// <summary>The graphics: high, then low.</summary>
public sealed class graphicsSettings() : StoredChoice(PreferenceKeys.LowGraphics)
{
    protected override void Choose(int choice)
    {
        base.Choose(choice);
        setGameQuality.Apply(Host);
    }
}

/// <summary>The house that the next game is played in. Its toggles stand in the order of <see cref="HouseChoice"/>.</summary>
public sealed class HouseOptions() : StoredChoice(PreferenceKeys.HouseChoice);
