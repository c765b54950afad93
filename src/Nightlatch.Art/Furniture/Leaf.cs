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

    /// <summary>The opening and the closing clip, under the names and for the seconds that the game gives them.</summary>
    public AnimationClip[] Clips(string open, float openSeconds, string close, float closeSeconds) =>
        [Clip(open, 0, 1, openSeconds), Clip(close, 1, 0, closeSeconds)];

    private AnimationClip Clip(string name, float from, float to, float seconds)
    {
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
