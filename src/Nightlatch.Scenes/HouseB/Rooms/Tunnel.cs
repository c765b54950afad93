using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>An old adit under the house, boarded up at its far end.</summary>
    private static void Tunnel(Room room)
    {
        foreach (var z in (float[])[3, 8, 13])
            room.Place(Underground.Shoring(7.5f), 4, z);
        room.Place(Underground.Track(15), 4, 8.2f);
        room.Hang(Lamps.Caged(1.2f).Brightened(0.7f), 4, 5.5f);
        room.Place(Underground.MineCart(), 1.5f, 5.5f, yaw: 4);
        room.East.Place(Stores.Crate(1.5f), 10.6f).Put(Lamps.Lantern(), 0.45f, -0.4f);
        room.Place(Stores.Rubble(1.2f), 1.2f, 10.6f);
        room.Place(Clutter.Boots(), 6.4f, 14.6f, yaw: 160);
        room.North.Place(Decor.Poster(Prints.Danger), 1.3f);
        room.West.Place(Stains.Wall(Mark.Scratches, 2.6f), 14.5f);
        Cobwebs(room);
        room.View((5, 0.9f), (3.6f, 16));
    }
}
