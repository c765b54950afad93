using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.House;

/// <summary>The back of the old wing's wardrobe, whose doors shut on whoever steps right in.</summary>
public sealed class triggerCloseGarderobdoor : PlayerZone, IOvernight
{
    private const float ShuffleSpeed = 1f;

    public IfgarderobDoorOpens doorV;
    public IfHgarderobDoorOpens doorH;
    public SceneObject doorButton;
    public AudioClip gardeDoorsClose;
    public AudioClip gardeDoorsOpen;

    [FromScene]
    public AIfollow nos;

    [FromScene]
    public FPSControllerNEW player;

    public bool playerInLocker { get; private set; }

    /// <summary>Both doors open together, whoever has pulled at one.</summary>
    public void Open()
    {
        if (!playerInLocker)
            return;
        SetShut(false);
        if (!player.playerCaught)
            player.Release();
    }

    public void Overnight() => Open();

    protected override void OnPlayerEnter()
    {
        if (playerInLocker || player.playerCaught)
            return;
        SetShut(true);
        player.forwardSpeed = player.sidestepSpeed = ShuffleSpeed;
    }

    private void SetShut(bool shut)
    {
        playerInLocker = nos.playerHiding = doorButton.Active = shut;
        doorV.Swing(shut);
        doorH.Swing(shut);
        Scene.Audio.PlayAt(shut ? gardeDoorsClose : gardeDoorsOpen, Owner.Position);
    }
}

/// <summary>One door of that wardrobe. It stands open, and notices when the follower opens it again.</summary>
public abstract class ArmoireDoor(DoorKind kind) : Component
{
    public AnimationPlayer animation;

    public DoorKind Kind => kind;

    [FromScene]
    public triggerCloseGarderobdoor inside;

    private bool doorsClosed;

    internal void Swing(bool shut)
    {
        doorsClosed = shut;
        Owner.Tag = shut ? kind.Close.Tag : kind.Open.Tag;
        animation.Play(shut ? kind.Close.Clip : kind.Open.Clip);
    }

    protected override void OnStart() => Swing(shut: false);

    protected override void OnFrame()
    {
        if (doorsClosed && animation.IsPlaying(kind.Open.Clip))
            inside.Open();
    }
}

/// <summary>The left door.</summary>
public sealed class IfgarderobDoorOpens() : ArmoireDoor(DoorKinds.ArmoireLeft);

/// <summary>The right door.</summary>
public sealed class IfHgarderobDoorOpens() : ArmoireDoor(DoorKinds.ArmoireRight);

/// <summary>
/// Takes the player so far into that wardrobe that its doors shut by themselves, and lets him out again. One who has
/// walked in is as hidden as one who was taken in.
/// </summary>
public sealed class ArmoireButton : Hideout
{
    [FromScene]
    public triggerCloseGarderobdoor inside;

    /// <summary>Where his feet are at the back of it, facing out.</summary>
    public SceneObject hidePosition;

    /// <summary>The doors have shut on him since he was last let out.</summary>
    private bool shut;

    public override void Tend()
    {
        if (inside.playerInLocker)
        {
            shut = true;
            player.InHiding = true;
            Adopt();
        }
        else if (shut)
        {
            // She has opened it, or the night has.
            shut = player.InHiding = false;
            Forget(giveBack: true);
        }
    }

    protected override void GoIn()
    {
        player.PlaceAt(hidePosition);
        player.view.Level();
        player.InHiding = true;
    }

    protected override void ComeOut()
    {
        shut = false;
        inside.Open();
        player.PlaceAt(playerPosition);
        player.view.Level();
        player.InHiding = false;
    }
}
