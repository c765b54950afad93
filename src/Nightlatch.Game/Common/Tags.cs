namespace Nightlatch.Game.Common;

/// <summary>The object tags that more than one part of the game goes by.</summary>
public static class Tags
{
    public const string Untagged = SceneObject.Untagged;
    public const string Player = "Player";
    public const string Bob = "bob";
    public const string Buck = "buck";
    public const string Hagwen = "hagwen";
    public const string Granpa = "granpa";

    /// <summary>Hard ground: boards, tiles and stone.</summary>
    public const string Floor = "floor";

    /// <summary>Gravel and earth.</summary>
    public const string Grus = "grus";

    /// <summary>A marker left where something was heard.</summary>
    public const string NoiseObject = "noiseobject";

    /// <summary>A wall that the player can scramble up.</summary>
    public const string TiltWall = "tiltwall";
    public const string Ladder = "ladder";
    public const string NoLadder = "noLadder";

    /// <summary>A net under the world, which puts the player back.</summary>
    public const string ResetFloor = "resetfloor";

    /// <summary>The cage door while it is locked.</summary>
    public const string CageDoor = "burdoor";
}
