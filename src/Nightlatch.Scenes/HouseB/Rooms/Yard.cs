using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>
    /// The exercise yard: a gallows, a row of graves, and room in the middle for the pillory and the grill. Its lamps are
    /// on the Gaol's own lights and go out with them, leaving the lanterns.
    /// </summary>
    public static void Yard(Room room)
    {
        room.South.Place(Institution.Porch(onMains: true), 33);
        room.Place(Lamps.Yard(onMains: true), 22, 22.5f, yaw: 190);
        room.Place(Lamps.Yard(onMains: true), 2, 19.5f, yaw: 90);
        room.Place(Institution.Watchtower(), -3.6f, 29, yaw: 120);
        room.Place(Outdoors.Gallows(), 9.5f, 6.5f, yaw: 20);
        room.Place(Outdoors.DeadTree(1, 15), 37.5f, 15);
        room.Place(Outdoors.DeadTree(2), 3, 29);
        foreach (var grave in Enumerable.Range(0, 5))
            room.Place(Outdoors.Grave(grave), 13 + grave * 3, 28.6f + grave % 2 * 0.5f, yaw: 176 + grave * 2);
        room.Place(Outdoors.Wheelbarrow(), 11.4f, 20.6f, yaw: 130);
        room.Place(Lamps.Lantern(), 17.4f, 26.4f);

        room.South.Place(Seats.Bench(), 20);
        room.South.Place(Stores.Firewood(), 27);
        room.South.Line(36.4f, Stores.Bin(), Stores.Barrel());
        room.East.Place(Stores.Crate(), 21).Put(Lamps.Lantern(), 0.55f, -0.5f);
        room.East.Place(Stores.Crates(), 6);
        room.West.Place(Stains.Wall(Mark.Tally, 3), 17);
        foreach (var wall in (Wall[])[room.West, room.North, room.East])
            BarbedWire(wall, Gaol.YardWallHeight);
        Weeds(
            room,
            (2, 3),
            (2, 19),
            (12, 9),
            (14, 25),
            (28, 30),
            (36, 13),
            (40, 10),
            (40, 25),
            (27, 11),
            (15, 2),
            (33, 19)
        );
        room.View((31, 9), (12, 21), aim: 4.4f);
    }
}
