namespace Nightlatch.Game.Common;

/// <summary>Every stored preference. All are whole numbers, and 0 until first written.</summary>
public static class PreferenceKeys
{
    /// <summary>1 once the advertising consent question has been answered.</summary>
    public const string ConsentAnswered = "GDPRoption";

    /// <summary>The Gaol and the menu: 0 easy, 1 normal, 2 hard, 3 extreme, 4 practice.</summary>
    public const string Difficulty = "DifficultyData";

    /// <summary>The Old House: 0 normal, 1 easy, 2 hard, 3 extreme, 4 practice, 5 extreme again.</summary>
    public const string HouseADifficulty = "DiffData";

    /// <summary>See <see cref="Common.HouseChoice"/>.</summary>
    public const string HouseChoice = "HouseChoice";

    /// <summary>See <see cref="Common.EnemyMode"/>.</summary>
    public const string EnemyMode = "hagwengrampsboth";
    public const string Nightmare = "NightMareOnOff";
    public const string ExtraLocks = "twoLocksOnOff";
    public const string Fog = "fogOnOff";

    /// <summary>1 keeps the Old House in fog whatever <see cref="Fog"/> says.</summary>
    public const string FogForced = "fogOnExtreme";

    /// <summary>0 plays the music, 1 silences it.</summary>
    public const string MusicOff = "musikOnOff";

    /// <summary>0 high, 1 low.</summary>
    public const string LowGraphics = "graphSettings";

    /// <summary>The look sensitivity; 0 stands for the usual one.</summary>
    public const string Sensitivity = "SensSlideData";
    public const string HouseASensitivity = "slideData";

    /// <summary>The item layout of the next game, in either house.</summary>
    public const string NextLayout = "randomNR";

    /// <summary>1 if the Gaol's second game-over scene comes next.</summary>
    public const string NextGameOverScene = "GameOverSceneData";
    public const string TeddyInPlace = "teddyInPlace";

    /// <summary>1 lets the end scene return to the menu by itself.</summary>
    public const string EndSceneReturns = "ADSon";
}
