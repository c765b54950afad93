using Nightlatch.Game.Enemies;

namespace Nightlatch.Game.Items;

/// <summary>The Old House's pick-up ray: names the item in view, takes it, or uses the one in the hand on a target.</summary>
public sealed class PickUp : LookRay
{
    /// <summary>The request. It waits until the ray rests on something that it can act on.</summary>
    public bool pickUp;
    public bool havetaserGunArrow;

    /// <summary>The bolt that jams the cage's hand wheel is out.</summary>
    public bool hardLockOK;

    public SceneObject pickUpButton;
    public SceneObject spinnButton;
    public SceneObject mittenRing;

    [FromScene]
    public InventoryController inventory;

    [FromScene]
    public EnemyAIGrandpa? Granpa;

    private bool ringShown;

    protected override void OnFrame()
    {
        var hit = IsSuspended ? null : Aim();
        if (hit is not null && inventory.KindOf(hit) is { } kind)
        {
            if (Offer(Prompt.PickUp, kind.Text))
                Take(hit, kind);
        }
        else if (hit?.TryGet<HandTarget>() is { IsOffered: true } target)
        {
            if (Offer(target.Prompt, target.Text))
                target.Work();
        }
        else
        {
            Withdraw();
        }
    }

    /// <summary>Shows a button and the thing's name, and tells whether the player has pressed.</summary>
    private bool Offer(Prompt prompt, string name)
    {
        pickUpButton.Active = prompt == Prompt.PickUp;
        spinnButton.Active = prompt == Prompt.Spin;
        mittenRing.Active = ringShown = true;
        inventory.ShowItemName(name);
        return Consume(ref pickUp);
    }

    /// <summary>Others show the ring too, so it is hidden only if this ray showed it.</summary>
    private void Withdraw()
    {
        pickUpButton.Active = spinnButton.Active = false;
        if (Consume(ref ringShown))
            mittenRing.Active = false;
        inventory.NoObjectText();
    }

    private void Take(SceneObject item, HandItem kind)
    {
        inventory.Take(kind);
        item.Active = false;
        if (kind == HandItem.securityKey)
            Granpa?.haveSecurityKey = false;
        // The key on the old man's belt is his to show or hide.
        if (item != Granpa?.SecurityKey)
            item.Destroy();
        audio.PlayOneShot(inventory[kind].PickUpSound);
    }
}
