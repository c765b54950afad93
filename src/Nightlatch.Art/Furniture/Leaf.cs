namespace Nightlatch.Art.Furniture;

public enum LeafKind
{
    Locker,

    /// <summary>A locker's door that is bent, and will not shut again once forced.</summary>
    StuckLocker,
    ClosetLeft,
    ClosetRight,
    UpperCupboard,
    LowerCupboard,
    Drawer,

    // The Old House's.
    Wardrobe,
    ArmoireLeft,
    ArmoireRight,
    Icebox,
    Cabinet,
    KitchenCupboard,
    ChestDrawer,
    ShowerLeft,
    ShowerRight,
    Microwave,
    PianoLid,
    ClockCase,
    MirrorCabinet,
    Vitrine,
}

/// <summary>A door or a drawer of a piece. Its model and its solid panel are given about its pivot.</summary>
/// <param name="Swing">Degrees about y when open.</param>
/// <param name="Slide">Units along z when open.</param>
public sealed record Leaf(LeafKind Kind, Model Model, Vector3 Pivot, Bounds Panel, float Swing = 0, float Slide = 0)
{
    /// <summary>Degrees about x when open, for a lid.</summary>
    public float Tilt { get; init; }

    /// <summary>The names by which the door components know the two movements, and how long each takes.</summary>
    public (string Open, string Close, float Seconds) Movement =>
        Kind switch
        {
            LeafKind.Locker or LeafKind.StuckLocker => ("LockerDoorOpen", "LockerDoorClose", 0.3f),
            LeafKind.ClosetLeft => ("ClosetDoorvOpen", "ClosetDoorvClose", 0.8f),
            LeafKind.ClosetRight => ("ClosetDoorhOpen", "ClosetDoorhClose", 0.8f),
            LeafKind.UpperCupboard => ("kitchenDoorOpen", "kitchenDoorClose", 0.45f),
            LeafKind.LowerCupboard => ("kitchenDoorNereOpen", "kitchenDoorNereClose", 0.45f),
            LeafKind.Wardrobe => ("GarderobOpen", "GarderobClose", 0.5f),
            LeafKind.ArmoireLeft => ("VgarderobDoorOpen", "VgarderobDoorClose", 0.6f),
            LeafKind.ArmoireRight => ("HgarderobDoorOpen", "HgarderobDoorClose", 0.6f),
            LeafKind.Icebox => ("WardrobeOpen", "WardrobeClose", 0.5f),
            LeafKind.Cabinet => ("CabinetDoorOpen", "CabinetDoorClose", 0.5f),
            LeafKind.KitchenCupboard => ("KitchenDoorOpen", "KitchenDoorClose", 0.45f),
            LeafKind.ChestDrawer => ("drawerOpen", "drawerClose", 0.4f),
            LeafKind.ShowerLeft => ("DCdoorLopen", "DCdoorLclose", 0.8f),
            LeafKind.ShowerRight => ("DCdoorRopen", "DCdoorRClose", 0.8f),
            LeafKind.Microwave => ("microDoorOpen", "microDoorClose", 0.4f),
            LeafKind.PianoLid => ("pianoOpen", "pianoClose", 0.7f),
            LeafKind.ClockCase => ("klockLuckaOpen", "klockLuckaClose", 0.6f),
            LeafKind.MirrorCabinet => ("badrumsSkopOpen", "badrumsSkopClose", 0.5f),
            LeafKind.Vitrine => ("VitrindoorHallOpen", "VitrindoorHallClose", 1f),
            _ => ("drawerOut", "drawerIn", 0.4f),
        };

    /// <summary>The opening and the closing clip, under any names.</summary>
    public AnimationClip[] Clips(string open, string close) => [Clip(open, 0, 1), Clip(close, 1, 0)];

    private AnimationClip Clip(string name, float from, float to)
    {
        var seconds = Movement.Seconds;
        return new AnimationClip(name, seconds)
            .Move(
                AnimationClip.Self,
                Ease.Smooth,
                (0, Pivot + Vector3.UnitZ * Slide * from),
                (seconds, Pivot + Vector3.UnitZ * Slide * to)
            )
            .Turn(
                AnimationClip.Self,
                Ease.Smooth,
                (0, Rotations.Euler(Tilt * from, Swing * from, 0)),
                (seconds, Rotations.Euler(Tilt * to, Swing * to, 0))
            );
    }
}
