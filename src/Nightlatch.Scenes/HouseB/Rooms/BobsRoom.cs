using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>A huge bed, the remains of many meals, and his mother on the wall.</summary>
    public static void BobsRoom(Room room)
    {
        room.South.Window(4, Glazing.Boarded);
        room.South.Window(13, Glazing.Sash);
        room.South.Place(Decor.Curtains(), 13);
        room.Hang(Lamps.BareBulb().Brightened(0.7f), 10, 6);

        room.West.Place(Beds.Wooden(4.2f, Tints.Wine), 6);
        room.West.Place(Decor.Picture(Prints.Widow, tilt: 4, middle: 4.6f), 6);
        room.Place(Lamps.Standing(), 1.4f, 9.4f);
        room.Place(Decor.Rug(7, 5, Tints.Hessian), 9.4f, 6, yaw: 4);
        room.North.Place(Cupboards.Closet(Tints.Oak), 5.4f);
        room.North.Place(Stores.Trunk(), 15.4f);
        room.South.Place(Cupboards.Drawers(2), 8.5f).Put(Clutter.Radio(), 0.9f, -0.2f).Put(Lamps.Candle(), -1);
        room.South.Place(Decor.Picture(Prints.Child, 1.2f, 1.5f, tilt: -6), 8.5f);
        // Back to the wall and up against the east one, so that nobody gets in behind it.
        room.South.Place(Seats.Armchair(), 16.5f);
        room.Place(Tables.Round(), 13.2f, 2.4f);
        room.Place(Institution.Barbell(), 3.4f, 1.9f, yaw: 15);
        room.Place(Clutter.Bottles(6), 5.8f, 3.6f);
        room.Place(Clutter.Meal(), 6.2f, 8.2f);
        room.Place(Clutter.Boots(), 5.6f, 5.4f, yaw: 80);
        room.View((15.4f, 9), (3, 4));
    }
}
