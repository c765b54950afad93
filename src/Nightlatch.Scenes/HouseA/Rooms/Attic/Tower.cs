using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The top of the back stair, under the bell. Its door is barred from the other side.</summary>
    private static void Tower(Room room)
    {
        room.East.Window(7.5f, Glazing.Sash);
        room.West.Window(7.5f, Glazing.Boarded, lift: 2.6f);
        room.South.Window(8, Glazing.Sash, lift: 2);
        room.Beams(room.Finish.Trim, depth: 0.8f);
        room.Hang(Gadgets.Bell(), 8, 7.6f);
        room.North.Place(Stores.Crates(), 12.6f);
        room.North.Place(Stores.Barrel(), 7.4f).Put(Lamps.Lantern(), 0.3f, -0.3f);
        room.Place(Cellarage.Wreckage(2), 8, 7.6f);
        room.East.Moonbeam(7.5f);
        room.View((14.6f, 2), (4, 10), aim: 4);
    }
}
