/*
 * Dresses the passage with crooked family pictures, marks and a faltering lamp, on the walls and
 * overhead only, so nothing stands on the floor.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The family looks on, for its floor is not to be trusted.</summary>
    private static void TrapPassage(Room room)
    {
        room.North.Place(Decor.Picture(Prints.Patriarch, tilt: 12), 6);
        // Kept low because it overlaps the Widow along the wall: this spans 5.1 to 6.9, the
        // picture 4.4 to 5.6.
        room.South.Place(Stains.Wall(Mark.Scratches, 1.8f, 1.3f), 6);
        room.Hang(Gadgets.Pendant(Flame, 0.55f).Flickering(0.35f), 5, 2.25f);
        room.South.Place(Decor.Picture(Prints.Widow, 1.2f, 1.5f, tilt: -7), 5);
        room.South.Place(Decor.Picture(Prints.Crayon, 1, 1.2f), 7.2f);
        room.South.Peel(9, 1.8f);
        room.North.Place(Stains.Wall(Mark.Handprint, 0.9f, 3), 8.4f);
        room.View((0.6f, 2), (11, 2.4f), aim: 1.6f);
    }
}
