using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>A ward with an operating table at one end. Returns the dressing table, whose top is left clear.</summary>
    public static Placed Infirmary(Room room)
    {
        room.South.Window(4.4f);
        room.South.Window(13.6f);
        room.West.Window(8.4f);
        room.Hang(Grisly.TheatreLamp(), 15.4f, 5.4f);
        room.Hang(Lamps.EnamelShade().Brightened(0.6f), 8.4f, 4);

        room.South.Place(Beds.Infirmary(), 2);
        room.South.Place(Cupboards.Nightstand(), 4.2f).Put(Clutter.Jars(1), -0.5f, -0.35f);
        room.South.Place(Beds.Infirmary(), 6.3f);
        var table = room.South.Place(Bare(Tables.Steel(3.8f, 2)), 10);
        room.South.Place(Decor.Poster(Prints.EyeChart, middle: 3.8f), 10);
        room.South.Place(Cupboards.Lower(2, Tints.Ivory), 18.6f).Put(Clutter.Jars(3), 0.7f, -0.2f);
        room.South.Place(Cupboards.Upper(2, Tints.Ivory, lifting: true), 18.6f);

        room.Place(Bare(Tables.Steel()), 15.4f, 5.4f).Put(Grisly.Corpse(), yaw: 90);
        room.Place(Machines.DripStand(), 12.6f, 4.2f);
        room.East.Place(Tables.Trolley(), 5.2f);
        room.North.Place(Cupboards.Locker(Tints.Cream), 1.6f);
        room.North.Place(Decor.Screen(), 5.6f);
        room.North.Place(Plumbing.Basin(mirror: 1), 14);
        room.North.Place(Shelves.Linen(1), 17.2f);
        // Clear of the locker, whose open leaf and the beds' feet would otherwise pen in whoever comes out of it.
        room.Place(Seats.Wheelchair(), 11.6f, 8.4f, yaw: 200);
        Soil(room, Mark.Splatter, (15, 7));
        Soil(room, Mark.Smear, (12, 8.6f));
        room.View((19.6f, 9.4f), (9, 2.5f));
        return table;
    }
}
