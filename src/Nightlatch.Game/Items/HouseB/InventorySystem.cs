using Nightlatch.Game.Flow;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Items;

/// <summary>What the thief carries: one item in the hand and one in each of two pockets.</summary>
public sealed class InventorySystem : Component
{
    /// <summary>By <see cref="ItemKind"/>.</summary>
    public ItemForms[] items;
    public Template newdynamiteKastas;
    public SceneObject dropPoint;
    public SceneObject throwPoint;
    public float dropForce;
    public float throwForce;

    public Texture emptyPlaceTexture;
    public Image Hand;
    public Image Place1;
    public Image Place2;
    public SceneObject dropObjectButton;
    public SceneObject throwButton;
    public SceneObject gunButton;
    public SceneObject useBandageButton;

    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public playerCaught catchState;

    [FromScene]
    public disableText texts;

    [FromScene]
    public PlayerGenomSopnedkast? chute;

    private ItemKind? hand;
    private ItemKind? place1;
    private ItemKind? place2;

    public ItemKind? InHand => hand;
    public ItemKind? InPlace1 => place1;
    public ItemKind? InPlace2 => place2;

    private bool InChute => chute is { playerNonActive: true };
    private bool HoldsBandage => hand is ItemKind.cleanbandage1 or ItemKind.cleanbandage2 or ItemKind.cleanbandage3;

    public bool Carries(ItemKind kind) => hand == kind || place1 == kind || place2 == kind;

    /// <summary>What a take would put down, the pockets being full, named as after a verb; null if nothing.</summary>
    public string? PutDownToTake => hand is { } held && place1 is not null && place2 is not null ? Thing(held) : null;

    /// <summary>Takes an item into the hand, making room for it first.</summary>
    public void Take(ItemKind kind)
    {
        CheckInventory();
        hand = kind;
        Show();
    }

    /// <summary>The item in the hand is used up, or stays where it was fitted.</summary>
    public void ClearHand()
    {
        hand = null;
        Show();
    }

    /// <summary>Frees the hand: its item goes into the first free pocket, or else to the floor.</summary>
    public void CheckInventory()
    {
        if (hand is not { } held)
            return;
        if (place1 is null)
            place1 = held;
        else if (place2 is null)
            place2 = held;
        else
        {
            Drop(held);
            texts?.newText(Dropping.PutDown(Thing(held)));
        }
        ClearHand();
    }

    /// <returns>What was dropped, as it is named after a verb.</returns>
    public string? DropObject()
    {
        if (InChute || hand is not { } held)
            return null;
        ClearHand();
        Drop(held);
        return Thing(held);
    }

    public void SwitchPlace1() => Switch(ref place1);

    public void SwitchPlace2() => Switch(ref place2);

    /// <returns>Whether a pocket held it.</returns>
    public bool removeBurKey()
    {
        var had = place1 == ItemKind.burkey || place2 == ItemKind.burkey;
        if (place1 == ItemKind.burkey)
            place1 = null;
        else if (place2 == ItemKind.burkey)
            place2 = null;
        Show();
        return had;
    }

    public void ThrowDynamite()
    {
        if (hand != ItemKind.dynamite)
            return;
        ClearHand();
        Launch(newdynamiteKastas, throwPoint, throwForce);
    }

    public void useBandage()
    {
        if (!HoldsBandage)
            return;
        if (catchState.playerLife == FPSControllerNEW.FullLife)
        {
            texts.textTimer1();
            texts.newText3();
            return;
        }
        player.playerUsingBandage();
        ClearHand();
    }

    protected override void OnStart() => Show();

    private void Switch(ref ItemKind? place)
    {
        if (player.playerCaught || player.playerLandHard || InChute)
            return;
        // A pocket key only takes out: with nothing in that pocket, say how things go into one.
        if (place is not { } wanted)
        {
            if (hand is not null)
                texts?.newText(HintTexts.EmptyPocketText);
            return;
        }
        place = null;
        Take(wanted);
    }

    /// <summary>"The crowbar".</summary>
    private static string Thing(ItemKind kind) => Prompt.The(PickUpRow.All.First(row => row.Kind == kind).Text);

    private void Drop(ItemKind kind) => Launch(items[(int)kind].Dropped, dropPoint, dropForce);

    private void Launch(Template template, SceneObject from, float force) =>
        LettingGo.Launch(Scene, template, from, force);

    private void Show()
    {
        for (var kind = 0; kind < items.Length; kind++)
            items[kind].HandModel.Active = hand == (ItemKind)kind;
        Hand.Sprite = PictureOf(hand);
        Place1.Sprite = PictureOf(place1);
        Place2.Sprite = PictureOf(place2);
        dropObjectButton.Active = hand is not null;
        throwButton.Active = hand == ItemKind.dynamite;
        gunButton.Active = hand == ItemKind.gun;
        useBandageButton.Active = HoldsBandage;
    }

    private Texture PictureOf(ItemKind? kind) => kind is { } known ? items[(int)known].Picture : emptyPlaceTexture;
}
