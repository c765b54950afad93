/*
 * Furnishes the keepers' bathroom with fixed pieces placed along its walls and on its floor, then
 * adds the stains and the view.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The keepers' bath. The cabinet hangs in the middle of the south wall.</summary>
    public static void Bathroom(Room room)
    {
        room.South.Window(2.6f, Glazing.Sash);
        room.West.Pipe(CopperPipe);
        room.Hang(Lamps.BareBulb(), 6, 5);
        room.West.Place(Plumbing.Bath(), 4.4f);
        // Stands at the same point of the wall as the bath, so the two must be moved together.
        room.West.Place(Plumbing.Shower(), 4.4f);
        room.West.Place(Stains.Wall(Mark.Handprint, 0.9f), 5.6f);
        room.Place(Decor.Screen(), 2.5f, 7.4f, yaw: 10);
        // Both basins stay well past the window at 2.6, which leaves the middle of this wall free
        // for the cabinet.
        room.South.Place(Plumbing.Basin(mirror: 4), 8.4f);
        room.South.Place(Plumbing.Basin(mirror: 21), 10.4f);
        room.East.Place(Plumbing.Radiator(8), 4.4f);
        // Hangs at a height of 2.7 over the radiator, which shares its place on the wall.
        room.East.Place(Shelves.Wall(2.6f, 2.7f), 4.4f).Put(Clutter.Jars(2), -0.9f, 0.4f);
        room.North.Place(Shelves.Linen(2), 2.4f);
        room.Place(Seats.Stool(), 3.2f, 1.6f).Put(Lamps.Candle());
        room.Place(Plumbing.Drain(), 6, 5);
        Soil(room, Mark.Smear, (3.6f, 4.6f));
        Soil(room, Mark.Footprints, (6, 7.4f));
        room.View((9.4f, 9.8f), (3, 2));
    }
}
