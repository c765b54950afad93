using Nightlatch.Art.Building;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.House;

namespace Nightlatch.Scenes.Rigs;

/// <summary>Brings a hung leaf, which has its collider and its clips, to life.</summary>
public static class DoorRig
{
    /// <summary>Deep enough for a door to have swung clear before a walking man gets to it.</summary>
    private const float ApproachDepth = 3.6f;

    /// <summary>The clips that a leaf of that kind is hung with, swinging in its opening delay unless told otherwise.</summary>
    public static DoorClips Clips(DoorKind kind, float? seconds = null) =>
        new(kind.Open.Clip, kind.Close.Clip, kind.Locked?.Clip, seconds ?? kind.Open.Seconds);

    /// <summary>Gives the leaf its component, its sounds and its closed tag.</summary>
    public static T Fit<T>(this SceneObject leaf, T door, AudioClip opens, AudioClip shuts)
        where T : Door
    {
        leaf.Tag = door.Kind.Close.Tag;
        door.animation = leaf.Get<AnimationPlayer>();
        door.leaf = leaf.Get<BoxCollider>();
        door.source = leaf.Add<AudioSource>();
        (door.doorOpen, door.doorClose) = (opens, shuts);
        if (door.Kind.Locked is not null)
            (door.doorLockedLjud, door.doorUnLockedLjud) = (DoorSounds.LockedRattle, DoorSounds.UnlockAndOpen);
        return leaf.Add(door);
    }

    /// <summary>Tells a door hung in a wall where the rooms on either side of it meet.</summary>
    public static T InWall<T>(this T door, Opening doorway)
        where T : Door
    {
        door.between = door.Owner.ToLocal(doorway.Pose.ToWorld(new(0, 0, -Site.Skin))).Z;
        return door;
    }

    /// <summary>Makes hunters wait at it while it is shut, and walk round it while it is open.</summary>
    public static T InHuntersWay<T>(this T door)
        where T : Door
    {
        var panel = (BoxCollider)door.leaf;
        door.Innerdoor = door.Owner.Add(new NavObstacle(Bounds.Around(panel.Center, panel.Size)));
        return door;
    }

    /// <summary>
    /// Makes hunters walk round a cupboard's leaf, shut or open. They open one only to pull out a hidden player, so a
    /// shut leaf that they waited at would hold them for ever.
    /// </summary>
    public static T WalkedRound<T>(this T door)
        where T : Door
    {
        var panel = (BoxCollider)door.leaf;
        door.Owner.Add(new NavObstacle(Bounds.Around(panel.Center, panel.Size)) { Carving = true });
        return door;
    }

    /// <summary>Lets Bob and Buck open it by walking up to it.</summary>
    public static T PushedOpenByMen<T>(this T door)
        where T : PushDoor
    {
        var (leaf, panel) = (door.Owner, (BoxCollider)door.leaf);
        var approach = door.doorTrigger = leaf.Parent!.AddChild("doorTrigger");
        approach.SetPose(leaf.ToWorld(panel.Center), leaf.Rotation);
        approach.Add(new BoxCollider { Size = panel.Size with { Z = 2 * ApproachDepth }, IsTrigger = true });
        approach.Add(new openDoorTrigger { door = door });
        return door.InHuntersWay();
    }
}
