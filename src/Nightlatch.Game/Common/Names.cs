namespace Nightlatch.Game.Common;

/// <summary>The object names that more than one part of the game goes by.</summary>
public static class Names
{
    public const string Player = "Player";
    public const string MainCamera = "Main Camera";
    public const string SoundEffects = "SoundEffects";
    public const string GameController = "GameController";

    /// <summary>If a scene has one, the player starts there.</summary>
    public const string PlayerSpawn = "PlayerSpawn";
}
