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

    /// <summary>
    /// Where the two rooms meet, across the shut leaf in its own frame: the middle of the wall, which need not be where
    /// the leaf hangs in its thickness. A player whom the leaf shuts on is put out on his own room's side of it.
    /// </summary>
    public float between;

    /// <summary>
    /// Loose things that the leaf has swung into, or come to rest on, which it lets be until they are clear of it. A
    /// leaf is moved by its clip from pose to pose, and the solver would push such a thing the shortest way out of it,
    /// which for a thing lying flat under it is down into the floor.
    /// </summary>
    private readonly List<Collider> lodged = [];

    /// <summary>The middle of the shut leaf: where the way through lies.</summary>
    private Vector3 way;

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
        way = leaf.Bounds.Center;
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

        if (DoorMoving || animation.IsPlayingAny)
            LetBeLodged();
        ReleaseLodged();
        Rattle();
        // A leaf that has come to rest turns solid again, and a player whom it swung through steps out of it, rather
        // than standing with his eye in it.
        if (playerPasses && kind.Gives == Giving.ToPlayer && !DoorMoving)
        {
            if (DoorOpen)
                KeepPlayerBeforeLeaf();
            else
                KeepPlayerInHisRoom();
            LetPlayerPass(false);
        }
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
        LetBeLodged();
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

    private void LetBeLodged()
    {
        if (!leaf.IsLive)
            return;
        foreach (var part in Scene.Physics.LooseOverlapping(leaf))
            if (!lodged.Contains(part))
            {
                lodged.Add(part);
                Scene.Physics.IgnoreCollision(leaf, part);
            }
    }

    private void ReleaseLodged()
    {
        if (!leaf.IsLive)
            return;
        for (var i = lodged.Count - 1; i >= 0; i--)
        {
            var part = lodged[i];
            if (part.IsLive && PhysicsWorld.Overlap(leaf, part))
                continue;
            Scene.Physics.IgnoreCollision(leaf, part, false);
            lodged.RemoveAt(i);
        }
    }

    /// <summary>
    /// A player who stood in the doorway as the leaf shut would be pushed out of it the shortest way, which from the
    /// strip between the leaf and the middle of the wall is into the other room: so he is first moved across the leaf
    /// to the side of the room that he stood in, and pushed out of it from there.
    /// </summary>
    private void KeepPlayerInHisRoom()
    {
        if (player is null || !player.IsLive || !PhysicsWorld.Overlap(leaf, player))
            return;
        var feet = Owner.ToLocal(player.Owner.Position);
        var side = feet.Z < between ? -1 : 1;
        if (MathF.Sign(feet.Z) == side)
            return;
        const float Over = 0.05f;
        player.Owner.Position = Owner.ToWorld(feet with { Z = side * Over });
    }

    /// <summary>
    /// A door that opens towards the player swings through him, and would push him out of itself the shortest way,
    /// which from where it stops is often between it and the wall: there he would see nothing but the back of the door.
    /// So he is first moved across the leaf to the side of the way through, and pushed out of it from there.
    /// </summary>
    private void KeepPlayerBeforeLeaf()
    {
        if (player is null || !player.IsLive || !PhysicsWorld.Overlap(leaf, player))
            return;
        var feet = Owner.ToLocal(player.Owner.Position);
        var side = MathF.Sign(Owner.ToLocal(way).Z);
        if (side == 0 || MathF.Sign(feet.Z) == side)
            return;
        const float Over = 0.05f;
        player.Owner.Position = Owner.ToWorld(feet with { Z = side * Over });
    }

    private void LetPlayerPass(bool passes)
    {
        if (player is null)
            return;
        playerPasses = passes;
        Scene.Physics.IgnoreCollision(leaf, player, passes);
    }
}
