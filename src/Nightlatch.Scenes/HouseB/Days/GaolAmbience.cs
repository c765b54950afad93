/*
 * Makes the background sound follow the player from room to room. The constructor first creates
 * the four faders, then gives each room a trigger that fades its own air in and the other three
 * out. The crickets in the yard run apart from this, on a source of their own.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Frontend;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

/// <summary>The four airs of the Gaol. Each room calls up its own as the player walks in.</summary>
internal sealed class GaolAmbience
{
    public GaolAmbience(Gaol gaol)
    {
        var root = gaol.Site.Root.AddChild("Ambience");
        House = root.Fader(Ambiences.Gaol);
        Outside = root.Fader(Ambiences.Yard);
        Roof = root.Fader(Ambiences.Roof);
        Cave = root.Fader(Ambiences.Cave);

        Room[] underground = [gaol.Tunnel, gaol.CaveMouth, gaol.Cave, gaol.Den];
        // The first test that fits wins: the roof and the leads get Roof even if their zones count
        // as outdoors, and a room that fits none gets House.
        foreach (var room in gaol.Site.Rooms)
            Assign(
                room,
                room == gaol.Roof || room == gaol.Leads ? Roof
                    : room.Zone.Outdoors ? Outside
                    : underground.Contains(room) ? Cave
                    : House
            );

        var grass = root.AddChild("Crickets", gaol.Yard.At(30, 26, y: 0.5f));
        // Already playing at volume 0, so that fadecrickers has just the volume to move.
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

    /// <summary>
    /// Reads all four faders, so they must be set before the first call. A fifth air would have to
    /// join this array too, or it would not be faded out.
    /// </summary>
    private void Assign(Room room, backgroundSound air) =>
        room.Air()
            .Add(
                new fadeBGsounds
                {
                    FadeInSound = air,
                    FadeOutSound = [.. new[] { House, Outside, Roof, Cave }.Except([air])],
                }
            );
}
