using Nightlatch.Game.Common;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>The remote control's button: close to the shed, it draws the electric lock's bolt for good.</summary>
public sealed class UseRemote : ButtonAction
{
    public const string LockedTag = "smalldoorLocked";

    private static readonly Color Green = new(0.2f, 1, 0.3f);

    public remoteLocktrigger doorLock;
    public Door door;
    public AnimationPlayer bolt;

    /// <summary>Keeps the hunters' ways clear of the locked door.</summary>
    public SceneObject doorLockCollider;
    public SceneObject lockSound;
    public ModelView lamp;
    public remoteTextScript remoteTextHolder;

    public bool doorUnlocked { get; private set; }

    public override void TaskOnClick()
    {
        if (doorUnlocked)
            return;
        if (!doorLock.playerNearDoorLock)
        {
            remoteTextHolder.Show();
            return;
        }

        doorUnlocked = lockSound.Active = true;
        doorLockCollider.Active = false;
        door.Owner.Tag = door.Kind.Close.Tag;
        bolt.Play(LeafClips.RemoteBoltOpen);
        lamp.Tint = Green;
    }
}

/// <summary>As far as the remote control reaches.</summary>
public sealed class remoteLocktrigger : PlayerZone
{
    public bool playerNearDoorLock { get; private set; }

    protected override void OnPlayerEnter() => playerNearDoorLock = true;

    protected override void OnPlayerExit() => playerNearDoorLock = false;
}
