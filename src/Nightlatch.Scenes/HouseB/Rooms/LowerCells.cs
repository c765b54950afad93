/*
 * Dresses the well of the cell block about the electric chair at x 12, z 7.5: pillars, lamps and
 * drain are set by position around it, benches, signs and tables go along the walls, and the cells
 * are numbered by a shared helper.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The well of the cell block, with the chair in the middle where every cell can see it.</summary>
    public static void LowerCells(Room room)
    {
        // The pillars stand evenly about the chair, 6.4 to either side of x 12 and 2.9 to either
        // side of z 7.5, so they and the chair move together.
        foreach (var (x, z) in new (float, float)[] { (5.6f, 4.6f), (18.4f, 4.6f), (5.6f, 10.4f), (18.4f, 10.4f) })
            room.Pillar(CastIron, x, z, width: 0.6f);
        room.South.Pipe(CastIron, y: 6.15f);
        // This lamp and the next hang nine either side of the undimmed one at x 12.
        room.Hang(Lamps.Caged().Brightened(0.7f), 3, 11.6f);
        room.Hang(Lamps.Caged().Brightened(0.7f), 21, 11.6f);
        room.Hang(Lamps.Caged(), 12, 11.4f);
        room.South.Place(Lamps.Bulkhead(red: true), 21.4f);
        room.South.Place(Lamps.Bulkhead(), 4.6f);

        room.Place(Grisly.ElectricChair(), 12, 7.5f, yaw: 180);
        room.Place(Plumbing.Drain(), 12, 5.4f);
        room.South.Place(Seats.Bench(), 5);
        room.South.Place(Decor.Poster(Prints.Rules), 7.6f);
        room.South.Place(Decor.Sign("SILENCE", 4.8f), 17);
        room.East.Place(Tables.Steel(3.6f, 1.6f), 9.6f).Put(Clutter.Plates(), 1.1f).Put(Clutter.Pots(), -0.9f);
        room.East.Place(Machines.Loudspeaker(), 9.6f);
        room.Place(Clutter.MopAndBucket(), 1.2f, 13);
        NumberCells(room, first: 1);
        Soil(room, Mark.Splatter, (12.4f, 6.4f));
        Soil(room, Mark.Stain, (4, 8), (20, 12));
        room.View((8.4f, 1), (14.5f, 15), aim: 4.2f);
    }
}
