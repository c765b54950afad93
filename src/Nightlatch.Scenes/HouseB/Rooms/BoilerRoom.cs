/*
 * Furnishes the boiler room: pipes and lamps first, then the two boilers, the fuse box and the
 * loose things, and last the dirt and the view. One layout puts the kugg in this room, so changing
 * its furniture can change where that item lies.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The furnace, and the switch for every light in the house.</summary>
    private static void BoilerRoom(Room room)
    {
        room.South.Pipe(Surfaces.Rust, radius: 0.24f);
        room.South.Pipe(CopperPipe, y: 5.1f);
        room.North.Pipe(Surfaces.Rust, y: 6.1f);
        room.South.Downpipe(Surfaces.Rust, 7.2f, radius: 0.2f);
        room.North.Downpipe(CopperPipe, 12.4f);
        room.Hang(Lamps.Caged().Brightened(0.8f), 4, 3.5f);
        room.North.Place(Lamps.Bulkhead(), 14.5f);

        room.Place(Machines.Boiler(), 10.2f, 2.7f);
        room.Place(Machines.Boiler(), 14.8f, 2.7f);
        room.South.Place(Machines.FuseBox(), 1.5f);
        // Shares 7.2 with the downpipe above, so that the water comes from the pipe. Move both
        // together.
        room.South.Leak(7.2f, y: 2.6f);
        // The fire sounds from 12.5, halfway between the boilers at 10.2 and 14.8.
        room.Murmur(MachineSounds.FireLoop, 12.5f, 4, volume: 0.45f);
        room.North.Place(Shelves.Rack(3), 3);
        room.North.Place(Tables.Side(), 14).Put(Clutter.Bottles(3), 0.8f);
        room.Place(Clutter.Bucket(), 7.6f, 4.4f);
        room.Place(Seats.Stool(), 12.4f, 9.8f);
        Soil(room, Mark.Footprints, (13, 6.8f), (16, 8));
        Soil(room, Mark.Stain, (10, 5.5f));
        Cobwebs(room);
        room.View((6, 10.4f), (9.6f, 2));
    }
}
