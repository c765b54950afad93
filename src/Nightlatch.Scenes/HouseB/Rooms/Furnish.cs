using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

/// <summary>What stands in each room of the Gaol.</summary>
internal static partial class Furnish
{
    public static void House(Gaol gaol)
    {
        Shell(gaol);
        gaol.Loft.Flight((2, 0, 10.4f), (2, 7, 19), 3.5f, StairStyle.Timber);
        gaol.FloodedRoom.Flight((6, 0, 3.25f), (6, Gaol.FloodDepth, 0.25f), 3.6f, StairStyle.Stone);
        gaol.FloodedRoom.Flight((14.75f, 0, 2.6f), (17.75f, Gaol.FloodDepth, 2.6f), 3, StairStyle.Stone);
        foreach (var room in gaol.Site.Rooms)
        {
            if (!room.Zone.Outdoors)
                room.Hang(Lamps.BareBulb(), room.Width / 2, 3);
            room.View((1.5f, 1.5f), (room.Width, room.Depth));
        }
    }
}
