/*
 * Builds one room, walls first and contents after. Build makes a finish, asks the storey for a
 * room with it, then fills walls, floor and ceiling, and sets a view last. The room's bounds are
 * storey coordinates, but things inside are placed from the room's own corner: x 13 in a room that
 * spans 70 to 90 is storey x 83.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Effects;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Tools.Gallery;

/// <summary>A boiler room, lit as much by its fire as by its one bulb.</summary>
internal static class ShowCellar
{
    public static void Build(Storey storey)
    {
        var finish = new Finish(Flagstones, Brick)
        {
            Ceiling = (Planks, Driftwood),
            Trim = (Wood, Driftwood * 0.7f),
            Skirting = false,
        };
        var room = storey.Room("Cellar", x: (70, 90), z: (0, 16), finish);
        // The beams take their look from the finish's trim, so a change to Trim above recolours
        // both.
        room.Beams(finish.Trim);
        room.Pillar(Stone, 14.5f, 7);
        room.North.Pipe((Metal, Copper));
        room.East.Pipe(Rust, y: 5.2f, radius: 0.24f);
        room.Place(Machines.Boiler(), 13, 13.5f, yaw: 195);
        room.Place(Stores.Coal(), 17.3f, 12.8f, yaw: 220);
        room.North.Place(Tables.Workbench(), 6).Put(Lamps.Lantern(), 1.8f).Put(Clutter.Cans(2), -0.6f);
        room.North.Place(Machines.FuseBox(), 10);
        room.North.Place(Stains.Cobweb(), 3);
        room.West.Place(Shelves.Rack(), 11.5f);
        room.East.Line(from: 3, Stores.Crates(), Stores.Barrel(), Stores.Drum());
        room.Place(Stores.Barrel(), 12.8f, 6.2f).Put(Clutter.Bottles(2));
        room.Place(Seats.Stool(), 6.5f, 12.4f);
        room.Place(Clutter.Bucket(), 10, 11.5f);
        room.Place(Plumbing.Drain(), 9, 8.5f);
        room.Place(Stains.Floor(Mark.Footprints, 2.2f), 11, 9.5f, yaw: 200);
        room.Hang(Clutter.HangingChain(), 10.5f, 7);
        room.Hang(Lamps.BareBulb().Brightened(0.8f), 7, 9);
        // The motes share x 7, z 9 with the bulb hung above, so they drift in its light; move the
        // two together.
        room.Pose("Motes", 7, 9, y: 3.5f).Add(new ParticleEmitter(Particles.Motes));
        room.Pose("Leak", 15.2f, 13, yaw: 150, y: 4).Add(new ParticleEmitter(Particles.Steam));
        room.View(from: (5.5f, 2.5f), to: (11, 13));
    }
}
