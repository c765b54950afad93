/*
 * Turns the kind of each furniture leaf into the game's door kind, and gives the leaf the opening
 * and closing clips that belong to it. The Moving that takes furniture walks through the leaves of
 * the pieces and hands each to the Moving for one leaf, which asks Of for the door kind. Of has no
 * fallback: a LeafKind without an arm throws, so a new kind needs its arm before furniture with
 * such a leaf comes through here.
 */
using Nightlatch.Art.Furniture;
using Nightlatch.Game.House;

namespace Nightlatch.Scenes.Rigs;

/// <summary>Gives the leaves of the furniture the clips that the game knows them by.</summary>
public static class LeafRig
{
    /// <summary>What the game makes of a leaf that looks like that.</summary>
    public static DoorKind Of(LeafKind kind) =>
        kind switch
        {
            LeafKind.Locker => DoorKinds.Locker,
            LeafKind.StuckLocker => DoorKinds.StuckLocker,
            LeafKind.ClosetLeft => DoorKinds.ClosetLeft,
            LeafKind.ClosetRight => DoorKinds.ClosetRight,
            LeafKind.UpperCupboard => DoorKinds.UpperCupboard,
            LeafKind.LowerCupboard => DoorKinds.LowerCupboard,
            LeafKind.Drawer => DoorKinds.Drawer,
            LeafKind.Wardrobe => DoorKinds.Wardrobe,
            LeafKind.ArmoireLeft => DoorKinds.ArmoireLeft,
            LeafKind.ArmoireRight => DoorKinds.ArmoireRight,
            LeafKind.Icebox => DoorKinds.Icebox,
            LeafKind.Cabinet => DoorKinds.Cabinet,
            LeafKind.KitchenCupboard => DoorKinds.KitchenCupboard,
            LeafKind.ChestDrawer => DoorKinds.ChestDrawer,
            LeafKind.ShowerLeft => DoorKinds.ShowerLeft,
            LeafKind.ShowerRight => DoorKinds.ShowerRight,
            LeafKind.Microwave => DoorKinds.Microwave,
            LeafKind.PianoLid => DoorKinds.PianoLid,
            LeafKind.ClockCase => DoorKinds.ClockCase,
            LeafKind.MirrorCabinet => DoorKinds.MirrorCabinet,
            LeafKind.Vitrine => DoorKinds.Vitrine,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };

    /// <summary>Gives the leaf its opening and its closing clip.</summary>
    public static PlacedLeaf Moving(this PlacedLeaf leaf)
    {
        var kind = Of(leaf.Kind);
        // SwingSeconds, where the kind has one, replaces the length of both clips; where it is
        // null, each keeps its own. With a swing of 0.8, clips of 1 and 1.2 seconds are both given
        // as 0.8.
        leaf.Moves(
            kind.Open.Clip,
            kind.SwingSeconds ?? kind.Open.Seconds,
            kind.Close.Clip,
            kind.SwingSeconds ?? kind.Close.Seconds
        );
        return leaf;
    }

    /// <inheritdoc cref="Moving(PlacedLeaf)"/>
    public static void Moving(IEnumerable<Placed> furniture)
    {
        // An unknown kind throws midway, when the leaves before it already have their clips.
        foreach (var leaf in furniture.SelectMany(piece => piece.Leaves))
            leaf.Moving();
    }
}
