using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The family, in a row, between the hall and the servants' side.</summary>
    private static void EastPassage(Room room)
    {
        room.Place(Heirlooms.Runner(5.4f, Green), 2.5f, 3.7f);
        room.Place(Heirlooms.Runner(5.4f, Green), 2.5f, 12.3f);
        room.East.Place(Decor.Clock(4.6f), 7.8f);
        room.West.Place(Decor.Picture(Prints.Patriarch, 1.2f, 1.5f), 2.4f);
        room.West.Place(Decor.Picture(Prints.Widow, 1.2f, 1.5f, tilt: 6), 4.8f);
        room.West.Place(Decor.Picture(Prints.Twins, 1.2f, 1.5f), 13.4f);
        room.East.Place(Shelves.Wall(2.6f), 7.8f);
        room.East.Place(Decor.Sign("PRIVATE", 5.65f), 12);
        // Over the way into the boot room, whose far door is the garage's.
        room.East.Place(Decor.Sign("GARAGE", 5.5f), 3.5f);
        room.Hang(Gadgets.Pendant(WarmLight, 0.75f), 2.5f, 8);
        room.West.Peel(6.3f, 1.6f);
        room.View((2, 1), (3, 16));
    }
}
