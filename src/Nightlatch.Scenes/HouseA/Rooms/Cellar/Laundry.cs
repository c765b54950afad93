/*
 * Sets the washing machinery against the walls and the boiler by itself on the floor, then adds
 * pipe, lamp, fire sound and camera view.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Sounds;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The sheets do not come clean. The middle of the floor is left to the freeze plate.</summary>
    private static void Laundry(Room room)
    {
        // Turned half round to face down the z axis. The fire loop plays at 13.4, 11, just in
        // front of it, so moving the boiler means moving the sound.
        room.Place(Machines.Boiler(), 13.4f, 11.6f, 180);
        room.East.Place(Appliances.WashingMachine(), 5.6f);
        room.South.Place(Appliances.Mangle(), 12.6f);
        room.South.Place(Tables.Farmhouse(3.6f, 2), 8.8f).Put(Clutter.Bucket(), 1.2f);
        room.West.Place(Shelves.Linen(3), 10.4f);
        room.Place(Cellarage.WashingLine(15.5f, 6), 8, 8.2f);
        room.Place(Plumbing.Drain(), 10.6f, 5);
        room.East.Pipe((Metal, Copper));
        room.Hang(Lamps.Tube().Brightened(0.8f), 7, 5);
        room.Murmur(MachineSounds.FireLoop, 13.4f, 11);
        room.View((2, 1.6f), (12, 11));
    }
}
