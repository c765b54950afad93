/*
 * Builds a furnished room in one pass: finish and shell, the row along the north wall, the east
 * wall, then the table with what lies around it, and a view at the end. Pieces set against a wall
 * are placed along it, while free pieces take x and z from the room's corner. Things put on a
 * table or cupboard are given by offsets from that piece.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Items;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Tools.Gallery;

/// <summary>A kitchen that was left in the middle of a meal.</summary>
internal static class ShowKitchen
{
    public static void Build(Storey storey)
    {
        var finish = new Finish(FloorTile, (WallPaint, Color.Hex(0xD8C48C)))
        {
            Dado = (WallTile, Ivory),
            Trim = (Enamel, Green * 0.8f),
        };
        var room = storey.Room("Kitchen", x: (0, 16), z: (0, 14), finish);
        room.Beams((Wood, Walnut));
        room.North.Line(
            from: 0.5f,
            Appliances.Fridge(),
            Cupboards.Lower(3).Carrying(Clutter.Jars(), 1.2f).Carrying(Clutter.Cans(), -1.3f),
            Appliances.Sink(),
            Cupboards.Lower(1).Carrying(Clutter.Bottles()),
            Appliances.Stove()
        );
        // Turning the first leaf by -50 degrees leaves that cupboard door ajar.
        room.North.Place(Cupboards.Upper(3), 4.7f).Leaves[0].Object.Euler = new(0, -50, 0);
        room.North.Window(8.7f, Glazing.Barred, lift: 0.3f);
        room.North.Place(Appliances.PanRail(), 12.6f, y: 0.4f);
        room.North.Place(Stains.Wall(Mark.Mould, 3.5f, middle: 5.3f, Soot), 13);
        room.East.Place(Shelves.Pantry(), 9.5f);
        room.East.Place(Stores.Sacks(), 5.8f);
        room.East.Place(Decor.Clock(4.6f), 6);
        room.East.Place(Decor.Poster(Prints.Calendar), 12.5f);
        room.East.Place(Stains.Cobweb(), 12);
        room.East.Pipe(Rust);

        room.Place(Tables.Farmhouse(), 8, 7, yaw: 4)
            .Put(Clutter.Meal(), 1.4f, -0.5f)
            .Put(Clutter.Bottles(1), -1.6f, 0.5f)
            .Put(Lamps.Candle(), -0.9f, 0.8f);
        room.Place(Seats.Chair(), 7, 8.7f, yaw: 170);
        room.Place(Seats.Chair(), 11.2f, 6.6f, yaw: -70);
        room.Place(Seats.FallenChair(), 4.2f, 8.2f, yaw: 60);
        room.Place(Clutter.MopAndBucket(), 14.8f, 12.6f);
        room.Place(Stains.Floor(Mark.Smear, 4), 3.4f, 10.2f, yaw: 20);
        // The key is posed in the room and not put on the table, so it won't follow if the table
        // moves. It lies 0.6 from the table's centre on both axes, and Tables.Height lifts it to
        // the top.
        room.Pose("Key", 7.4f, 6.4f, yaw: 60, y: Tables.Height).Add(new ModelView(GaolItems.RedKey.Lying));
        room.Hang(Lamps.EnamelShade(), 8, 7.5f);
        room.View(from: (3.6f, 2.2f), to: (9, 11), aim: 2.3f);
    }
}
