using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;
using static Nightlatch.Scenes.HouseA.Finishes;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Where the meat comes from.</summary>
    private static void ColdStore(Room room)
    {
        foreach (
            var (x, z, drop) in new[] { (2.4f, 4.4f, 1.3f), (3.8f, 6.6f, 1.7f), (5.8f, 5.8f, 1.2f), (11.2f, 5f, 1.6f) }
        )
        {
            room.Hang(Cellarage.HangingBundle(Rose * 0.9f, drop), x, z, x * 50);
            room.Place(Stains.Floor(Mark.Splatter, 1.8f), x, z, z * 50);
        }
        room.North.Place(Tables.Steel(), 9).Put(Clutter.Bones(), 1.3f);
        room.East.Place(Shelves.Rack(9), 3);
        room.North.Pipe((Metal, Steel));
        room.Hang(Lamps.Tube().Brightened(0.8f), 8, 4.5f);
        room.Murmur(MachineSounds.MainsHumLoop, 8, 5);
        room.View((8.4f, 1), (5, 10));
    }
}
