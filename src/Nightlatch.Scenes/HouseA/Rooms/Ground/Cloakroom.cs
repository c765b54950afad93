using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Coats that nobody came back for. Its north and east walls are left to the front door's works.</summary>
    private static void Cloakroom(Room room)
    {
        room.West.Place(Heirlooms.Coats(), 6.8f);
        room.West.Place(Clutter.Boots(), 5.6f);
        room.South.Place(Shelves.Wall(), 2.8f);
        room.East.Pipe(Rust);
        room.Hang(Lamps.BareBulb().Brightened(0.6f).Flickering(0.3f), 2.5f, 5.5f);
        room.View((4, 1.2f), (0.6f, 9));
    }
}
