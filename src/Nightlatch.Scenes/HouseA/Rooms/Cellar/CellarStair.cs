using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Coal, and the house's fuses.</summary>
    private static void CellarStair(Room room)
    {
        room.Place(Stores.Coal(), 13.2f, 9.3f);
        room.North.Place(Machines.FuseBox(), 8.4f);
        room.East.Place(Stores.Crate(), 6);
        room.North.Pipe(Rust);
        room.North.Place(Stains.Wall(Mark.Mould, 4, 4), 12);
        room.Hang(Lamps.Caged().Brightened(0.85f), 6, 7.4f);
        room.West.Place(Shelves.Wall(2.6f), 2.6f);
        room.View((1.4f, 10.4f), (12, 3), aim: 3);
    }
}
