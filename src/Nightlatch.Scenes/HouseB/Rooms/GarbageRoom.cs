/*
 * Fills the garbage room with bins, bags and litter, and places a mattress for the foot of the
 * chute. The chute itself is not placed here. The heavy things stand against the walls, and the
 * smaller litter is laid out by floor position.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The chute ends against the east wall, on a bed of old mattresses.</summary>
    public static void GarbageRoom(Room room)
    {
        room.North.Window(7.4f, Glazing.Slit);
        room.West.Pipe(Surfaces.Rust, radius: 0.22f);
        room.Hang(Lamps.Caged().Flickering(0.4f), 4.6f, 9);

        room.West.Place(Stores.Skip(), 7.8f);
        // Sets the two bins side by side from 2.6, so their spacing comes from Line and not from
        // numbers here.
        room.West.Line(2.6f, Stores.Bin(), Stores.Bin());
        room.West.Place(Stores.RubbishBags(), 11.3f);
        room.East.Place(Stores.RubbishBags(), 7);
        room.East.Place(Stores.Drum(Tints.Olive), 4.2f);
        room.North.Place(Stores.Crate(1.5f), 8.6f);
        room.Place(Beds.Mattress(), 8.2f, 11.6f, yaw: 8);
        room.Place(Clutter.Cartons(), 8.8f, 1.4f);
        room.Place(Clutter.Cans(1), 3.4f, 6);
        room.Place(Clutter.Bottles(5), 6.8f, 9);
        room.Place(Clutter.Papers(8, 2), 5, 8);
        room.Place(Clutter.Bones(), 3.4f, 11);
        room.West.Place(Stains.Wall(Mark.Mould, 4, middle: 3.4f), 12);
        room.East.Place(Stains.Wall(Mark.Drips, 4, middle: 4), 7);
        Soil(room, Mark.Stain, (4, 8), (6, 13));
        // Played at volume 0.2, less than half of what the flooded room's dripping gets.
        room.Murmur(CreatureSounds.RatsLoop, 1, 10, volume: 0.2f);
        room.View((5.8f, 1), (4.6f, 16));
    }
}
