namespace Nightlatch.Game.House;

/// <summary>How a leaf keeps out of the player's way while it moves.</summary>
public enum Giving
{
    /// <summary>The player passes through it, everything else does not.</summary>
    ToPlayer,

    /// <summary>Its collider is off.</summary>
    ToAll,

    /// <summary>It never stops the player, moving or not: a drawer.</summary>
    Always,

    /// <summary>It does not: a grate.</summary>
    Never,
}

/// <summary>One way a leaf moves: its clip, the tag it then takes, and after how many seconds.</summary>
public readonly record struct Swing(string Clip, string Tag, float Seconds);

/// <summary>The clips, tags and delays of one kind of door.</summary>
public sealed record DoorKind(Giving Gives, Swing Open, Swing Close)
{
    /// <summary>The clip of its being rattled while locked, and the seconds between two rattles.</summary>
    public (string Clip, float Seconds)? Locked { get; init; }
}
