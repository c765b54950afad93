namespace Nightlatch.Game.Common;

/// <summary>What the stored numbers mean.</summary>
public static class StoredOptions
{
    public const int UsualSensitivity = 150;

    /// <summary>
    /// The stored one of <paramref name="count"/> choices. A number outside them, written by hand, is put back to 0,
    /// the default, so that the page which offers the choices shows one lit and stores what it shows.
    /// </summary>
    public static int Offered(this Preferences stored, string key, int count)
    {
        if ((uint)stored[key] >= (uint)count)
            stored[key] = 0;
        return stored[key];
    }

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

    /// <summary>Stores it for both houses, whose codings have easy and normal the other way round.</summary>
    public static void SetDifficulty(this Preferences stored, Difficulty difficulty)
    {
        var code = stored[PreferenceKeys.Difficulty] = (int)difficulty;
        stored[PreferenceKeys.HouseADifficulty] = difficulty <= Common.Difficulty.Normal ? 1 - code : code;
    }

    public static HouseChoice HouseChoice(this Preferences stored) =>
        stored[PreferenceKeys.HouseChoice] == 1 ? Common.HouseChoice.OldHouse : Common.HouseChoice.Gaol;

    public static EnemyMode EnemyMode(this Preferences stored) => (EnemyMode)stored[PreferenceKeys.EnemyMode];

    public static bool Nightmare(this Preferences stored) => stored[PreferenceKeys.Nightmare] == 1;

    public static bool MusicOn(this Preferences stored) => stored[PreferenceKeys.MusicOff] == 0;

    public static void SetMusicOn(this Preferences stored, bool on) => stored[PreferenceKeys.MusicOff] = on ? 0 : 1;

    public static int Sensitivity(this Preferences stored) =>
        stored[PreferenceKeys.Sensitivity] is not 0 and var chosen ? chosen : UsualSensitivity;
}
