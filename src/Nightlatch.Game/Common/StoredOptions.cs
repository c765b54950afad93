namespace Nightlatch.Game.Common;

/// <summary>What the stored numbers mean.</summary>
public static class StoredOptions
{
    public const int UsualSensitivity = 150;

    /// <summary>May be none of the named levels, if the preference file was edited by hand.</summary>
    public static Difficulty Difficulty(this Preferences stored) => (Difficulty)stored[PreferenceKeys.Difficulty];

    public static Difficulty HouseADifficulty(this Preferences stored) =>
        stored[PreferenceKeys.HouseADifficulty] switch
        {
            1 => Common.Difficulty.Easy,
            2 => Common.Difficulty.Hard,
            3 or > 4 => Common.Difficulty.Extreme,
            4 => Common.Difficulty.Practice,
            _ => Common.Difficulty.Normal,
        };

    public static EnemyMode EnemyMode(this Preferences stored) => (EnemyMode)stored[PreferenceKeys.EnemyMode];

    public static bool Nightmare(this Preferences stored) => stored[PreferenceKeys.Nightmare] == 1;

    public static bool MusicOn(this Preferences stored) => stored[PreferenceKeys.MusicOff] == 0;

    public static void SetMusicOn(this Preferences stored, bool on) => stored[PreferenceKeys.MusicOff] = on ? 0 : 1;

    public static int Sensitivity(this Preferences stored) =>
        stored[PreferenceKeys.Sensitivity] is not 0 and var chosen ? chosen : UsualSensitivity;
}
