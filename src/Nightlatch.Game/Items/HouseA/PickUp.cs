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

    /// <summary>Says what a press will do: take the item, or work the target.</summary>
    public PromptButton pickUpButton;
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
            if (Offer(TakeSays(kind), hit, kind.Text))
                Take(hit, kind);
        }
        else if (hit?.TryGet<HandTarget>() is { IsOffered: true } target)
        {
            if (Offer(target.Offer, hit, target.Text))
                target.Work();
        }
        else
        {
            Withdraw();
        }
    }

    /// <summary>The hand holds one thing, so with it full a take puts down what it holds, and says so.</summary>
    private Prompt TakeSays(HandItem kind) =>
        inventory.InHand is { } held
            ? Prompt.Take($"{kind.Thing}, and put down {held.Thing}")
            : Prompt.Take(kind.Thing);

    /// <summary>Shows the button and the thing's name, and tells whether the player has pressed.</summary>
    /// <param name="prompt">Null shows the ring alone, for a thing that has a button of its own.</param>
    private bool Offer(Prompt? prompt, SceneObject thing, string name)
    {
        if (prompt is { } says)
            pickUpButton.Show(says, thing);
        else
            pickUpButton.Hide();
        mittenRing.Active = ringShown = true;
        inventory.ShowItemName(name);
        return Consume(ref pickUp);
    }

    /// <summary>Others show the ring too, so it is hidden only if this ray showed it.</summary>
    private void Withdraw()
    {
        pickUpButton.Hide();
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
        if (kind.Taken is { } taken)
            inventory.Tell(taken);
    }
}
