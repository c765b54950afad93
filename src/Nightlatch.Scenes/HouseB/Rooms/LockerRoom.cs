/*
 * Dresses the locker room around a row of five lockers on the west wall, made from three variants
 * of one piece that are prepared before the row is set out.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>Four lockers still have their doors, and one of those has been kicked in: it hides nobody.</summary>
    public static void LockerRoom(Room room)
    {
        room.North.Window(5);
        room.West.Pipe(CopperPipe);
        room.Hang(Lamps.Tube(), 5, 8, yaw: 90);

        var locker = Cupboards.Locker();
        // Loses both its doors and its inside, so it stands open and empty.
        var doorless = Bare(Cupboards.Locker(Tints.Blue * 0.8f)) with { Leaves = [], Inside = null };
        // Keeps its bent door and loses only its inside, which is what stops it being a hiding
        // place.
        var bent = Bare(Cupboards.Locker(Tints.Olive, bent: true)) with { Inside = null };
        // The plain locker is placed three times, which with the bent one makes four with doors.
        room.West.Line(4, locker, doorless, locker, bent, locker);
        room.Place(Seats.Bench(), 6.4f, 10.4f, yaw: 90);
        room.Place(Clutter.Boots(), 4.6f, 8.4f, yaw: 60);
        room.East.Place(Plumbing.Basin(mirror: 2), 13.6f);
        room.East.Place(Decor.CoatHooks(), 9.6f);
        room.North.Place(Plumbing.Radiator(), 5);
        room.North.Place(Institution.Hamper(), 1.8f);
        room.South.Place(Shelves.Wall(2.4f), 8.3f);
        room.West.Place(Decor.Poster(Prints.Calendar), 2.2f);
        Soil(room, Mark.Footprints, (7, 6), (7.6f, 12));
        room.View((7.6f, 1.2f), (2.5f, 13));
    }
}
