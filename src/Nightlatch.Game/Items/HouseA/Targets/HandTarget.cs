using Nightlatch.Game.Common;
using Nightlatch.Game.Escape;

namespace Nightlatch.Game.Items;

/// <summary>Something in the Old House that the pick-up ray works. It is offered for as long as it keeps its tag.</summary>
/// <param name="needText">What the player is told who brings none of the <paramref name="needs"/>.</param>
/// <param name="needs">Empty if a bare hand will do.</param>
public abstract class HandTarget(string tag, string needText = "", params HandItem[] needs) : Component
{
    /// <summary>Enough to fall clear of whatever hangs below.</summary>
    private const float PrisedOffSpeed = 2;

    /// <summary>Heard when the target has been worked.</summary>
    public AudioClip? sound;

    [FromScene]
    public PickUp driver;

    [FromScene]
    public CheckExitDoor exits;

    public string Tag => tag;
    public IReadOnlyList<HandItem> Needs => needs;
    public virtual bool IsOffered => Owner.Tag == tag;

    /// <summary>What the button says at it. Null where it has a button of its own, and the ray shows only the ring.</summary>
    public abstract Prompt? Says { get; }

    /// <summary>What the button shows at it: what a press does, or, while that cannot be, what it wants first.</summary>
    public Prompt? Offer => Says is { } says && Lacks ? Prompt.Lacking(SaysLacking ?? says, Wants) : Says;

    /// <summary>What would be done, said while what it wants is lacking, where the usual words name that very thing.</summary>
    protected virtual Prompt? SaysLacking => null;

    /// <summary>A press would only say what is wanted: the hand holds none of what it takes.</summary>
    protected virtual bool Lacks => needs.Length > 0 && !needs.Contains(Inventory.InHand);

    /// <summary>What it wants first, as the button says it.</summary>
    protected virtual string Wants =>
        needs.Length > 0 && Prompt.The(needs[0].Text) is { Length: > 0 } thing ? $"needs {thing}" : "";

    /// <summary>The name shown while it is aimed at.</summary>
    public virtual string Text => "";

    protected InventoryController Inventory => driver.inventory;

    /// <summary>The player has pressed the button at it.</summary>
    public virtual void Work()
    {
        if (needs.Length > 0 && !needs.Contains(Inventory.InHand))
        {
            Inventory.Tell(needText);
            return;
        }
        Use();
        Play(sound);
    }

    /// <summary>The player has brought what it needs.</summary>
    protected abstract void Use();

    protected void Play(AudioClip? clip)
    {
        if (clip is not null)
            driver.audio.PlayOneShot(clip);
    }

    protected void Untag() => Owner.Tag = Tags.Untagged;

    /// <summary>Plays its own clip, and is done with: from now on it stops neither the aim nor, as it swings, the player.</summary>
    protected void Finish(string clip)
    {
        Owner.Get<AnimationPlayer>().Play(clip);
        Owner.Get<Collider>().Enabled = false;
        Untag();
    }

    /// <summary>Comes loose and falls, and is done with.</summary>
    protected void Release()
    {
        var body = Owner.Get<RigidBody>();
        body.IsKinematic = false;
        body.Velocity = Owner.Forward * PrisedOffSpeed;
        Untag();
    }

    /// <summary>The item leaves the hand and appears in its place.</summary>
    protected void PutInPlace(SceneObject inPlace)
    {
        Inventory.ClearHand();
        inPlace.Active = true;
    }
}

public static class HandTargets
{
    /// <summary>Adds the target, and gives the object the tag by which the ray knows it.</summary>
    public static T Offer<T>(this SceneObject thing, T target)
        where T : HandTarget
    {
        thing.Tag = target.Tag;
        return thing.Add(target);
    }
}
