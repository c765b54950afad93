namespace Nightlatch.Game.Common;

/// <summary>The house that the game scene holds, numbered as the menu stores it.</summary>
public enum HouseChoice
{
    /// <summary>House B.</summary>
    Gaol,

    /// <summary>House A.</summary>
    OldHouse,
}
