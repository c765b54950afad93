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

/// <summary>That a hunter opens a shut leaf of some kind, and how many seconds after he stops before it.</summary>
/// <param name="HidingPlace">He opens it only when he is after a player who has gone into hiding.</param>
public readonly record struct HuntersOpen(float After, bool HidingPlace = false);

/// <summary>The clips, tags and delays of one kind of door.</summary>
public sealed record DoorKind(Giving Gives, Swing Open, Swing Close)
{
    /// <summary>
    /// How long its leaf takes to swing either way, where that is not the delay of each: most come to rest as they
    /// take their new tag.
    /// </summary>
    public float? SwingSeconds { get; init; }

    /// <summary>The clip of its being rattled while locked, and the seconds between two rattles.</summary>
    public (string Clip, float Seconds)? Locked { get; init; }

    /// <summary>The use ray opens it when it finds its closed tag, and shuts it when it finds its open one.</summary>
    public bool ByHand { get; init; }

    /// <summary>What the hunters do at it while it is shut; nothing if this is null.</summary>
    public HuntersOpen? Hunters { get; init; }
}
