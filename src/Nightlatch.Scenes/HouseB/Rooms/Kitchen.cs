/*
 * Furnishes the kitchen and hands its table back to the caller. The oven is not placed here, so
 * the south wall is kept open between the cupboards at 3.5 and the sink at 12.4. Sink, window and
 * the stain on the floor share x 12.4.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The oven has the middle of the south wall. Returns the table at which Bob takes his coffee.</summary>
    public static Placed Kitchen(Room room)
    {
        room.South.Window(12.4f);
        room.North.Pipe(CopperPipe);
        room.Hang(Lamps.EnamelShade(), 8, 6);

        room.South.Place(Cupboards.Lower(4), 3.5f).Put(Clutter.Pots(), -1.6f, -0.1f).Put(Clutter.Plates(), 1.8f);
        // Uses the same width and position as the lower cupboards, so change both together.
        room.South.Place(Cupboards.Upper(4, lifting: true), 3.5f);
        room.East.Place(Appliances.PanRail(), 2.3f);
        room.South.Place(Appliances.Sink(), 12.4f);
        room.Place(Stores.Bin(), 15, 1.1f);
        room.North.Place(Appliances.Fridge(), 14.6f);
        room.North.Place(Shelves.Pantry(), 11.4f);
        room.North.Place(Grisly.ButchersBlock(), 2.4f);
        room.North.Place(Decor.Poster(Prints.Calendar, middle: 3.7f), 4.2f);
        room.West.Place(Decor.Clock(), 4.4f);
        room.East.Place(Stains.Wall(Mark.Handprint, 0.9f), 8.6f);
        room.Hang(Grisly.Carcass(), 1.2f, 10.9f, yaw: 140);

        // Bare empties the table's Spots, so no item is given a place on the top that the caller
        // needs. The meal and bottles have negative z offsets, which puts them towards the chairs
        // and leaves the far side free.
        var table = room.Place(Bare(Tables.Farmhouse()), 8, 6)
            .Put(Clutter.Meal(), -1.4f, -0.4f)
            .Put(Clutter.Bottles(2), 1.8f, -0.7f);
        room.Place(Seats.Chair(), 6.8f, 4.3f, yaw: 8);
        room.Place(Seats.Chair(), 9.2f, 4.4f, yaw: -12);
        // Lies near the hanging carcass.
        Soil(room, Mark.Splatter, (2.8f, 9.4f));
        Soil(room, Mark.Stain, (12.4f, 3));
        room.View((13.8f, 8.8f), (5, 2.5f));
        return table;
    }
}
