/*
 * Furnishes the control room around two fixtures that are not placed here, the switchboard and the
 * hatch. On the north wall the furniture keeps to either side, at 1.4 and 10.8, which leaves the
 * middle open. Anything added to that wall must respect the gap.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The switchboard has the middle of the north wall, and the hatch that it works the middle of the west.</summary>
    public static void ControlRoom(Room room)
    {
        room.North.Window(2.2f, Glazing.Slit);
        room.North.Pipe(CastIron, y: 6.1f, radius: 0.09f);
        // Runs 0.25 below the iron pipe. The two radii add up to 0.15, so the pipes stay 0.1
        // apart.
        room.North.Pipe(CopperPipe, y: 5.85f, radius: 0.06f);
        room.Hang(Lamps.Tube(), 7, 5.4f);
        room.East.Place(Machines.ControlDesk(3.6f), 7.6f);
        room.North.Place(Machines.FuseBox(), 10.8f);
        room.North.Place(Cupboards.FilingCabinet(), 1.4f);
        room.South.Place(Cupboards.Locker(Tints.Grey), 1.6f);
        room.South.Place(Tables.Steel(3, 1.4f), 10.2f).Put(Clutter.Telephone(), 1).Put(Clutter.Papers(), -0.9f);
        room.South.Place(Decor.Poster(Prints.Plan), 10.2f);
        room.West.Place(Machines.Loudspeaker(), 8);
        room.West.Place(Decor.Clock(), 2.6f);
        room.Place(Seats.Stool(), 10.8f, 7.2f);
        // The hum is set near the desk, and takes the default volume.
        room.Murmur(MachineSounds.MainsHumLoop, 11, 9);
        room.View((11.6f, 2.8f), (4, 9));
    }
}
