namespace Nightlatch.Game.Common;

/// <summary>How hard the game is, numbered as the menu stores it.</summary>
public enum Difficulty
{
    Easy,
    Normal,
    Hard,
    Extreme,

    /// <summary>Nobody hunts.</summary>
    Practice,
}
