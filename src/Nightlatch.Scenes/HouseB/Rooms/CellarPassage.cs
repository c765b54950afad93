/*
 * Dresses the long cellar passage, whose positions run along its x axis from the first lamp at 5
 * to a red one at 57. Ribs, pipes and lamps come first, then the things against the walls and the
 * marks on the floor. OtherRooms calls it first of the cellar rooms, and the order of those calls
 * must be kept.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>One long vault, lit so sparsely that whoever crosses it is seen against the next lamp.</summary>
    private static void CellarPassage(Room room)
    {
        // The numbers after the material are positions along the wall, and their gaps are
        // deliberately passed one by one instead of as a spacing.
        room.South.Ribs(Surfaces.Stone, 9.5f, 18.5f, 23, 34.5f, 46.5f, 51);
        room.South.Pipe(Surfaces.Rust, radius: 0.2f);
        room.North.Pipe(CopperPipe, y: 6.1f, radius: 0.1f);
        room.Hang(Lamps.Caged().Brightened(0.8f), 5, 2.2f);
        // The hanging lamps are 22 and then 16 apart, and the flickering one is in the middle.
        // Adding a lamp or evening out the gaps would fill the dark stretches that the passage
        // depends on.
        room.Hang(Lamps.Caged().Flickering(), 27, 3);
        room.Hang(Lamps.Caged().Brightened(0.8f), 43, 2.2f);
        room.South.Place(Lamps.Bulkhead(red: true), 15);
        room.South.Place(Lamps.Bulkhead(red: true), 57);
        StairSign(room, 3.6f);
        StairSign(room, 53);

        room.North.Place(Cupboards.Locker(Tints.Olive), 36.3f);
        room.North.Place(Stores.Barrel(), 33.1f);
        room.South.Place(Stores.Crate(1.5f), 20.6f);
        room.South.Place(Stores.Sacks(), 12.5f);
        room.South.Place(Machines.FuseBox(), 32);
        room.South.Place(Stains.Wall(Mark.NoWayOut, 3), 48.7f);
        room.North.Place(Decor.Sign("KEEP OUT", 3.8f, warning: true), 25.5f);
        room.Place(Plumbing.Drain(), 21, 3);
        Soil(room, Mark.Smear, (17, 3), (25, 3.4f), (29.5f, 4.4f));
        Soil(room, Mark.Stain, (39, 4), (53, 2.5f));
        room.View((11, 3.8f), (40, 2.4f));
    }
}
