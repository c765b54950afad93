using Nightlatch.Art.Building;
using Nightlatch.Game.Frontend;

namespace Nightlatch.Scenes.Rigs;

internal static class AmbienceRig
{
    /// <summary>The volumes keep this far from the walls, so that the player is never in two at once.</summary>
    private const float Margin = 0.7f;

    /// <summary>A loop that is heard everywhere, and is silent until it is faded up.</summary>
    public static backgroundSound Fader(this SceneObject parent, AudioClip loop)
    {
        var holder = parent.AddChild(loop.Name);
        var source = new AudioSource
        {
            Clip = loop,
            Loop = true,
            PlayOnEnable = true,
            Positional = false,
            Volume = 0,
        };
        return holder.Add(new backgroundSound { source = holder.Add(source) });
    }

    /// <summary>A volume that the player is in whenever he stands on the room's floor.</summary>
    public static SceneObject Air(this Room room, float height = 1.5f) =>
        room.Root.Volume("Air", new(Margin, 1, Margin), new(room.Width - Margin, height, room.Depth - Margin));
}
