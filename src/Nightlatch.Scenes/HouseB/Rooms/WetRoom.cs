/*
 * Fits out a washroom on the Room it is given. Pipes, stains and furniture go on walls by distance
 * along them, while a loop builds the shower bays, each from a shower, a drain and a partition
 * worked out from one z.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The prisoners' showers.</summary>
    public static void WetRoom(Room room)
    {
        room.North.Window(5, Glazing.Slit);
        room.West.Pipe(CopperPipe, y: 6);
        room.North.Pipe(Surfaces.Rust, y: 6.1f);
        room.Hang(Lamps.Tube().Flickering(0.5f), 5.6f, 10, yaw: 90);
        // Bays are 3.4 apart and each partition is centred 1.7 before its shower, so it falls
        // midway between neighbours: for 10.8 it runs from 8.95 to 9.25, and 9.1 is halfway from
        // 7.4.
        foreach (var z in (float[])[7.4f, 10.8f, 14.2f])
        {
            room.West.Place(Plumbing.Shower(), z);
            room.Place(Plumbing.Drain(), 1.7f, z);
            room.Partition(room.Finish.Walls, (0.25f, 0, z - 1.85f), (3, 3.6f, z - 1.55f));
        }
        room.West.Place(Stains.Wall(Mark.Smear, 2.6f, middle: 1.8f), 10.8f);
        room.North.Place(Stains.Wall(Mark.Handprint, 1), 3.6f);
        room.North.Place(Plumbing.Bath(), 7.2f);
        room.East.Place(Seats.Bench(), 10);
        room.East.Place(Decor.CoatHooks(), 10);
        room.West.Place(Institution.Hamper(), 2.6f);
        room.South.Place(Shelves.Wall(2.4f), 8.3f);
        Soil(room, Mark.Splatter, (2, 11));
        Soil(room, Mark.Mould, (5, 13), (4, 6));
        room.Murmur(MachineSounds.DrippingLoop, 1, 11);
        room.View((7.4f, 2.6f), (2.5f, 14));
    }
}
