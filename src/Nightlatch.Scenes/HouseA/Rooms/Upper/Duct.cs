using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The way round the trapdoor.</summary>
    private static void Duct(Room room)
    {
        room.Beams((Metal, Iron), spacing: 2, depth: 0.1f);
        room.Place(Lamps.Candle(), 6, 2.4f);
        room.Place(Stains.Floor(Mark.Smear, 2.2f), 4, 1.5f, 90);
        room.View((0.8f, 1.4f), (11, 1.5f), eye: 1.1f, aim: 1.1f);
    }
}
