using Nightlatch.Art.Building;
using Nightlatch.Art.Devices;

namespace Nightlatch.Scenes.Rigs;

/// <summary>What the devices of both houses are put up with.</summary>
public static class DeviceRig
{
    public static SceneObject InstallOn(this Part device, Wall wall, float at, float y = 0) =>
        device.Install(wall.Room.Root, wall.Local(at, y), wall.Yaw);

    /// <summary>A child that sounds for as long as it is switched on, which at first it is not.</summary>
    public static SceneObject SoundObject(this SceneObject where, AudioClip clip, bool loops = false)
    {
        var sounding = where.AddChild(clip.Name);
        sounding.Active = false;
        sounding.Add(
            new AudioSource
            {
                Clip = clip,
                Loop = loops,
                PlayOnEnable = true,
            }
        );
        return sounding;
    }

    /// <summary>The hunters cannot move it, so they go round it wherever it stands.</summary>
    public static SceneObject BarsHunters(this SceneObject leaf)
    {
        var panel = leaf.Get<BoxCollider>();
        leaf.Add(new NavObstacle(Bounds.Around(panel.Center, panel.Size)) { Carving = true });
        return leaf;
    }
}
