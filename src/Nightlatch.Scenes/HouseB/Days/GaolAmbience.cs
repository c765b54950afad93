using Nightlatch.Art.Building;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Frontend;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

/// <summary>The four airs of the Gaol. Each room calls up its own as the player walks in.</summary>
internal sealed class GaolAmbience
{
    /// <summary>The volumes keep this far from the walls, so that the player is never in two at once.</summary>
    private const float Margin = 0.7f;

    public GaolAmbience(Gaol gaol)
    {
        var root = gaol.Site.Root.AddChild("Ambience");
        House = Fader(root, Ambiences.Gaol);
        Outside = Fader(root, Ambiences.Yard);
        Roof = Fader(root, Ambiences.Roof);
        Cave = Fader(root, Ambiences.Cave);

        Room[] underground = [gaol.Tunnel, gaol.CaveMouth, gaol.Cave, gaol.Den];
        foreach (var room in gaol.Site.Rooms)
            Assign(
                room,
                room == gaol.Roof || room == gaol.Leads ? Roof
                    : room.Zone.Outdoors ? Outside
                    : underground.Contains(room) ? Cave
                    : House
            );

        var grass = root.AddChild("Crickets", gaol.Yard.At(30, 26, y: 0.5f));
        var crickets = new AudioSource
        {
            Clip = Ambiences.Crickets,
            Loop = true,
            PlayOnEnable = true,
            Volume = 0,
            Range = 30,
        };
        grass.Add(new fadecrickers { source = grass.Add(crickets) });
    }

    public backgroundSound House { get; }
    public backgroundSound Outside { get; }
    public backgroundSound Roof { get; }
    public backgroundSound Cave { get; }

    private void Assign(Room room, backgroundSound air) =>
        room
            .Root.Volume("Air", new(Margin, 1, Margin), new(room.Width - Margin, 1.5f, room.Depth - Margin))
            .Add(
                new fadeBGsounds
                {
                    FadeInSound = air,
                    FadeOutSound = [.. new[] { House, Outside, Roof, Cave }.Except([air])],
                }
            );

    private static backgroundSound Fader(SceneObject root, AudioClip loop)
    {
        var holder = root.AddChild(loop.Name);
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
}
