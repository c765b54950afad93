/*
 * Builds the cistern's two flights of steps, then its structure and pipes, and then what was left
 * in it. OtherRooms calls it last, after the tunnel, and that turn must be kept because it affects
 * what is in the house.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The cistern: it lies a few steps down, and so do the things that were left in it.</summary>
    private static void FloodedRoom(Room room)
    {
        // Both flights end at Gaol.FloodDepth, so they reach the same level. Each has a fixed run
        // of 3 units, so a change of depth alters their steepness and not their length.
        room.Flight((6, 0, 3.25f), (6, Gaol.FloodDepth, 0.25f), 3.6f, StairStyle.Stone);
        room.Flight((14.75f, 0, 2.6f), (17.75f, Gaol.FloodDepth, 2.6f), 3, StairStyle.Stone);
        room.Beams(Surfaces.Rust, spacing: 4.5f);
        // The pillars' 4.5 and 13.5 are multiples of the beam spacing, so look at both when
        // changing either.
        room.Pillar(Surfaces.Brick, 4.5f, 8.5f);
        room.Pillar(Surfaces.Brick, 13.5f, 8.5f);
        room.North.Pipe(Surfaces.Rust, y: 6.6f, radius: 0.3f);
        room.West.Pipe(Surfaces.Rust, y: 3.6f, radius: 0.22f);
        room.West.Pipe(CopperPipe, y: 4.3f);
        // Has the radius of the pipe along the same wall, as does the one at 15.
        room.North.Downpipe(Surfaces.Rust, 2.5f, radius: 0.3f);
        room.North.Downpipe(Surfaces.Rust, 15, radius: 0.3f);
        room.Hang(Lamps.Tube(1.4f), 9.6f, 10.5f, yaw: 90);
        room.South.Place(Lamps.Bulkhead(6, red: true), 11);

        room.Place(Stores.Drum(), 1.6f, 13.8f);
        room.Place(Stores.Drum(Tints.Yellow), 1.7f, 12.2f);
        room.East.Place(Shelves.Rack(4), 10);
        room.Place(Stores.Crate(2), 1.9f, 2, yaw: 12);
        room.North.Place(Stains.Wall(Mark.Drips, 4, middle: 4.6f), 4.8f);
        room.East.Place(Stains.Wall(Mark.Mould, 4, middle: 5), 13.5f);
        room.Murmur(MachineSounds.DrippingLoop, 4, 13, volume: 0.5f);
        room.View((8.6f, 1), (8, 16), eye: 4.2f);
    }
}
