using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>
    /// The sunken lane outside the cellar door, where the gaol's rubbish waits for the cart. The escape is filmed
    /// from along the south wall and walked from the door to the gate, so what stands here keeps to the north and
    /// the corners.
    /// </summary>
    public static void Lane(Room room)
    {
        room.West.Place(Institution.Porch(onMains: true), 9);
        room.West.Downpipe(CastIron, 12.6f);
        Gateway(room.East, 9, wallHeight: 7.5f);
        room.Place(Lamps.Yard(onMains: true), 13.5f, 16, yaw: 200);
        foreach (var wall in (Wall[])[room.North, room.South])
            BarbedWire(wall, 7.5f);

        room.North.Line(2, Stores.Barrel(), Stores.Barrel(), Stores.Crates());
        room.North.Place(Stores.Coal(), 10.5f);
        room.North.Place(Garden.Ivy(5, 6), 14);
        room.West.Line(14.4f, Stores.Bin(), Stores.Bin());
        room.Place(Stores.RubbishBags(), 3.2f, 16.8f, 80);
        room.Place(Outdoors.Wheelbarrow(), 13, 2.6f, yaw: 70);
        room.South.Place(Decor.Poster(Prints.Wanted, tilt: -5, middle: 3.8f), 12.4f);

        // Rain stands where the flags have sunk, and runs off into the drain by the door.
        room.Place(Plumbing.Drain(), 2.4f, 6.4f);
        foreach (var (x, z) in new[] { (5.5f, 4.6f), (11, 11.5f), (8.4f, 15.2f) })
            room.Place(Stains.Floor(Mark.Stain, 3.6f, Tints.Damp), x, z, 60 * x);
        Weeds(room, (1.2f, 11.8f), (14, 2), (10, 16.5f), (15.2f, 12.8f));
        room.View((14.5f, 6), (0, 10.5f), aim: 4);
    }
}
