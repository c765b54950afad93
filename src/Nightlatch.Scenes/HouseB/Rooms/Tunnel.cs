/*
 * Dresses a mine passage by placing pieces straight into the Room at floor positions, then adds a
 * dripping sound and the view.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>An old adit under the house, boarded up at its far end.</summary>
    private static void Tunnel(Room room)
    {
        // The frames stand 5 apart on x = 4, the line the track also follows, so shift them
        // together.
        foreach (var z in (float[])[3, 8, 13])
            room.Place(Underground.Shoring(6.4f, height: 5.9f), 4, z);
        room.Place(Underground.Track(15), 4, 8.2f);
        room.Hang(Lamps.Caged(1.5f).Brightened(0.6f), 4, 5.5f);
        room.Place(Underground.MineCart(), 1.9f, 5.5f, yaw: 4);
        // The lantern is put on the crate, so it goes along if the crate moves.
        room.Place(Stores.Crate(1.5f), 6.3f, 10.6f, yaw: -90).Put(Lamps.Lantern(), 0.45f, -0.4f);
        room.Place(Stores.Rubble(1.2f), 1.6f, 10.6f);
        room.Place(Clutter.Boots(), 6, 14.6f, yaw: 160);
        room.Place(Decor.Poster(Prints.Danger), 1.6f, 7.7f, yaw: 180);
        room.Murmur(MachineSounds.DrippingLoop, 2, 12);
        room.View((5, 0.9f), (3.6f, 16));
    }
}
