namespace Nightlatch.Game.Common;

/// <summary>Who hunts, numbered as it is stored. Only the preference file sets it.</summary>
public enum EnemyMode
{
    Both = 0,
    OldWomanOnly = 1,
    OldManOnly = 2,

    /// <summary>Bob and Buck chase slowly and do not step round each other.</summary>
    Ambling = 4,
}
