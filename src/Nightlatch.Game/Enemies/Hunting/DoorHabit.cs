namespace Nightlatch.Game.Enemies;

/// <summary>What a hunter does about a door with a certain tag. Times count from when he stops in front of it.</summary>
public sealed record DoorHabit(string Tag, string? OpenClip = null, float OpenAfter = float.PositiveInfinity)
{
    public static readonly DoorHabit[] Gaol =
    [
        new("gallerdoorclosed", "GallerDoorOpen", 1f),
        new("gardedoorclosed", "LockerDoorOpen", 1.5f) { HidingPlace = true },
    ];

    public static readonly DoorHabit[] OldHouse =
    [
        new("innerdoorClosed", "HouseDoorOpen", 2f),
        new("doorClosed", "InnerdoorOpen", 2f),
        new("doorLeftClosed", "InnerdoorLeftOpen", 2f),
        new("innerdoorLocked", "HouseDoorOpen", 4f) { Rattles = [(0, 2)], GiveUp = (10, Draw.Any) },
        new("playerLockedDoor") { Rattles = [(0, 2), (5, 7)], GiveUp = (12, Draw.FirstNine) },
        new("gardedoorclosed", "GarderobOpen", 2f) { HidingPlace = true },
        new("smalldoorClosed", "SmallDoorOpen", 2f),
        new("cabinRclose", "DCdoorRopen", 2f),
        new("cabinLclose", "DCdoorLopen", 2f),
    ];

    /// <summary>He opens it only when he is after a player who has gone into hiding.</summary>
    public bool HidingPlace { get; init; }
    public (float From, float To)[] Rattles { get; init; } = [];

    /// <summary>For a locked door: when he turns away, and where to.</summary>
    public (float After, Draw Next)? GiveUp { get; init; }
}
