using Nightlatch.Game.Escape;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;

namespace Nightlatch.Tools.Aim;

/// <summary>What each of the game's look rays acts on, as its own tables and targets say.</summary>
internal static class Answers
{
    /// <summary>
    /// Whether the use or pick-up ray, resting on what it met, offers the target's act. A hiding place answers for what
    /// lies within it, doors and all, wherever it does not leave them to answer for themselves.
    /// </summary>
    public static bool For(SceneObject met, SceneObject target) =>
        met == target
        || Hatch(met) is { } hatch && hatch == Hatch(target)
        || met.InParents<HideOffer>() is { } place && target.IsWithin(place.Owner) && place.hideout.Answers(met);

    /// <summary>A screw, or the plate it holds, offers to unscrew the next screw still in.</summary>
    private static ScrewedHatch? Hatch(SceneObject thing) =>
        thing.TryGet<Screw>()?.hatch ?? thing.TryGet<ScrewedPlate>()?.hatch;

    /// <summary>
    /// The lock, bolt, door or lid of a device that must be worked before what it keeps can be had, and what it needs in
    /// the hand, if it is still to be worked.
    /// </summary>
    public static (HandItem? Needs, Action Work)? Opens(SceneObject thing) =>
        thing.TryGet<HandTarget>() is { IsOffered: true } target
        && target is WeaponLockerDoor or SafeDoor or PlateBolt or SluiceBolt or SewerPadlock or SewerLockerDoor
            ? (target.Needs.FirstOrDefault(), target.Work)
        : thing.TryGet<Lid>() is { IsOffered: true } lid ? (null, lid.Work)
        : null;

    /// <summary>The items, one of which in the hand makes the thing answer, if it does not answer an empty hand.</summary>
    public static IReadOnlyList<HandItem> Wants(SceneObject thing) =>
        thing.TryGet<HandTarget>() is { IsOffered: false } target ? target.Needs : [];

    /// <summary>Whether the ray would offer to do something with the thing, were it aimed at, or with the right item.</summary>
    public static bool Knows(LookRay ray, SceneObject thing) =>
        ray switch
        {
            OpenDoorsSystem gaol => Match.First(gaol.Cases, thing) is not null,
            PickUpSystem => Match.First(PickUpRow.All, thing) is not null
                || thing.Tag == PickUpSystem.AmmoTag
                || thing.TryGet<UseTarget>() is { IsOffered: true },
            openDoors house => Match.First(house.Leaves, thing) is not null
                || thing.TryGet<Usable>() is { } device && (device.IsOffered || thing.Tag == device.Tag),
            fillingFuel => thing.TryGet<FuelFiller>() is not null,
            PickUp house => house.inventory.KindOf(thing) is not null
                || thing.TryGet<HandTarget>() is { } target && (target.IsOffered || thing.Tag == target.Tag),
            playerVevar => thing.Tag == playerVevar.CrankTag,
            movePlatta => thing.Tag == plattaflyttas.TileTag,
            _ => false,
        };
}
