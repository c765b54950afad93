using Nightlatch.Game.Common;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>
/// A door, grate, cupboard leaf or drawer. Whoever wants it moved plays one of its clips; the door notices, makes
/// its sound, and publishes its state as its object's tag, which is "Untagged" while it moves.
/// </summary>
public abstract class Door(DoorKind kind) : Component
{
    public const string LockedTag = "innerdoorLocked";

    public AnimationPlayer animation;
    public AudioSource source;
    public Collider leaf;
    public AudioClip doorOpen;
    public AudioClip doorClose;
    public AudioClip? doorLockedLjud;
    public AudioClip? doorUnLockedLjud;

    /// <summary>Holds hunters back while the door is shut, and makes them walk round it while it is open.</summary>
    public NavObstacle? Innerdoor;

    [FromScene]
    public CharacterController? player;

    /// <summary>Seconds until the moving leaf takes its new tag.</summary>
    private float moving;

    /// <summary>Seconds until a rattle may sound again.</summary>
    private float doorLocked;
    private bool playerPasses;

    public DoorKind Kind => kind;

    /// <summary>What it is called after a verb: "the door", "the drawer".</summary>
    public virtual string Thing => "the door";

    /// <summary>What the use key does to it.</summary>
    public Prompt Says => DoorOpen ? Prompt.Shut(Thing) : Prompt.Open(Thing);

    /// <summary>Open, or on its way there.</summary>
    public bool DoorOpen { get; private set; }
    public bool DoorMoving => moving > 0;
    protected virtual string ClosedTag => kind.Close.Tag;

    /// <summary>The hunters of a practice game open no doors, and walk through this one.</summary>
    protected virtual bool Practice => false;

    public void Open() => animation.Play(kind.Open.Clip);

    /// <summary>Does nothing to a door that is shut.</summary>
    public void Close()
    {
        if (DoorOpen || animation.IsPlaying(kind.Open.Clip))
            animation.Play(kind.Close.Clip);
    }

    protected override void OnStart()
    {
        if (Practice)
            Innerdoor?.Enabled = false;
        if (kind.Gives == Giving.Always)
            LetPlayerPass(true);
    }

    protected override void OnFrame()
    {
        if (!DoorOpen && animation.IsPlaying(kind.Open.Clip))
            StartSwing(open: true);
        else if (DoorOpen && animation.IsPlaying(kind.Close.Clip))
            StartSwing(open: false);
        else if (DoorMoving && (moving -= DeltaTime) <= 0)
            EndSwing();

        Rattle();
        // A leaf that has come to rest on the player turns solid only when he has stepped clear.
        if (playerPasses && kind.Gives == Giving.ToPlayer && !DoorMoving && !leaf.Bounds.Overlaps(player!.Bounds))
            LetPlayerPass(false);
    }

    protected virtual void OnSwing() { }

    protected virtual void OnShut() { }

    private void StartSwing(bool open)
    {
        var unlocking = open && Owner.Tag == LockedTag;
        source.PlayOneShot((unlocking ? doorUnLockedLjud : null) ?? (open ? doorOpen : doorClose));
        DoorOpen = open;
        moving = (open ? kind.Open : kind.Close).Seconds;
        Owner.Tag = Tags.Untagged;
        if (open)
            Innerdoor?.Carving = true;
        if (kind.Gives == Giving.ToPlayer)
            LetPlayerPass(true);
        if (kind.Gives == Giving.ToAll)
            leaf.Enabled = false;
        OnSwing();
    }

    private void EndSwing()
    {
        Owner.Tag = DoorOpen ? kind.Open.Tag : ClosedTag;
        leaf.Enabled = true;
        if (DoorOpen)
            return;
        Innerdoor?.Carving = false;
        OnShut();
    }

    private void Rattle()
    {
        doorLocked -= DeltaTime;
        if (DoorOpen || doorLocked > 0 || kind.Locked is not var (clip, seconds) || !animation.IsPlaying(clip))
            return;
        doorLocked = seconds;
        source.PlayOneShot(doorLockedLjud!);
    }

    private void LetPlayerPass(bool passes)
    {
        if (player is null)
            return;
        playerPasses = passes;
        Scene.Physics.IgnoreCollision(leaf, player, passes);
    }
}
