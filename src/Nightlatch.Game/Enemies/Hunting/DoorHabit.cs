using Nightlatch.Game.House;

namespace Nightlatch.Game.Enemies;

/// <summary>What a hunter does about a door with a certain tag. Times count from when he stops in front of it.</summary>
public sealed record DoorHabit(string Tag, string? OpenClip = null, float OpenAfter = float.PositiveInfinity)
{
    public static readonly DoorHabit[] Gaol = [.. Opened(DoorKinds.Gaol)];

    public static readonly DoorHabit[] OldHouse =
    [
        .. Opened(DoorKinds.OldHouse),
        new(Door.LockedTag, DoorKinds.OldInner.Open.Clip, 4f) { Rattles = [(0, 2)], GiveUp = (10, Draw.Any) },
        new(openDoors.PlayerLockedTag) { Rattles = [(0, 2), (5, 7)], GiveUp = (12, Draw.FirstNine) },
    ];

    /// <summary>He opens it only when he is after a player who has gone into hiding.</summary>
    public bool HidingPlace { get; init; }
    public (float From, float To)[] Rattles { get; init; } = [];

    /// <summary>For a locked door: when he turns away, and where to.</summary>
    public (float After, Draw Next)? GiveUp { get; init; }

    private static IEnumerable<DoorHabit> Opened(DoorKind[] kinds)
    {
        foreach (var kind in kinds)
            if (kind.Hunters is { } opens)
                yield return new(kind.Close.Tag, kind.Open.Clip, opens.After) { HidingPlace = opens.HidingPlace };
    }
}
