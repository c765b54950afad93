using static Nightlatch.Game.Items.HintTexts;
using static Nightlatch.Game.Items.ItemKind;

namespace Nightlatch.Game.Items;

public enum PickUpSound
{
    Object,
    Key,
    Crowbar,

    /// <summary>A weight lifted off the beam lock, which swings shut again.</summary>
    Weight,
}

/// <summary>Something that can be taken into the hand.</summary>
/// <param name="Stays">The object is only switched off, so that it can be shown again.</param>
public sealed record PickUpRow(Match Match, ItemKind Kind, string Text, PickUpSound Sound, bool Stays) : IMatchRow
{
    /// <summary>What the player is told as he takes it, where what it does is not plain from what it is.</summary>
    public string? Taken { get; init; }

    public static readonly PickUpRow[] All =
    [
        Loose(crowbar, CrowbarText, PickUpSound.Crowbar),
        Loose(kugg, IronCogText),
        new(Match.Name("Kugg1OnBalkEntre"), kugg, IronCogText, PickUpSound.Weight, Stays: true),
        Loose(redkey, RedKeyText, PickUpSound.Key),
        Loose(bluekey, BlueKeyText, PickUpSound.Key),
        Loose(greenkey, GreenKeyText, PickUpSound.Key),
        Loose(gunpart1, RevolverPartText),
        Loose(gunpart2, RevolverPartText),
        Loose(gunpart3, RevolverPartText),
        Loose(gun, RevolverText),
        Loose(screwdriver, ScrewdriverText),
        new(Match.Tag("burkeybob"), burkey, CageKeyText, PickUpSound.Key, Stays: true),
        Loose(burkey, CageKeyText, PickUpSound.Key),
        Loose(hammer, HammerText),
        Loose(painting, PaintingText),
        Loose(planka, PlankText),
        Loose(diamond, DiamondText),
        Loose(yellowkey, SwitchboardKeyText, PickUpSound.Key),
        Loose(goldcoin, GoldCoinText),
        Loose(handwheel, HandWheelText),
        Loose(ironplate, IronDiscText),
        new(Match.Name("IronPlateInPlace"), ironplate, IronDiscText, PickUpSound.Weight, Stays: true),
        Loose(dynamite, DynamiteText, stays: true) with
        {
            Taken = BlastReach.Told,
        },
        Loose(ratpoison, RatposionText, stays: true),
        Loose(desinfectant, aBottleOfDesinfectantText, stays: true),
        Loose(dirtyfabric, dirtyfabricText, stays: true),
        Loose(cleanbandage1, cleanbandageText, stays: true),
        Loose(cleanbandage2, cleanbandageText, stays: true),
        Loose(cleanbandage3, cleanbandageText, stays: true),
    ];

    private static PickUpRow Loose(
        ItemKind kind,
        string text,
        PickUpSound sound = PickUpSound.Object,
        bool stays = false
    ) => new(Match.Tag(kind.ToString()), kind, text, sound, stays);
}
