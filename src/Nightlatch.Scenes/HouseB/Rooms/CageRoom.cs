/*
 * Dresses the room around the cage, working from beams and pillar through lamps, furniture and
 * remains to the marks on the floor. OtherRooms calls it between the crypt and the tunnel, and it
 * must keep that turn because the order affects what is in the house. Everything is done to the
 * Room passed in, and nothing is returned.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The cage has the north-east corner; the rest is for whoever watches it.</summary>
    private static void CageRoom(Room room)
    {
        room.Beams(Joists, spacing: 4.5f);
        room.Pillar(Surfaces.Stone, 4.5f, 8.5f);
        room.Hang(Lamps.EnamelShade(), 11.2f, 5.6f);
        room.North.Place(Lamps.Bulkhead().Brightened(0.8f).Flickering(0.3f), 5);
        room.Hang(Clutter.HangingChain(2.2f), 7, 11);
        room.Hang(Clutter.HangingChain(1.6f), 15.5f, 3.5f);

        room.Place(Seats.Chair(Tints.Walnut), 16.4f, 4.4f, yaw: -25);
        room.South.Place(Tables.Farmhouse(4, 2), 13.5f).Put(Clutter.Meal(), -1.1f).Put(Clutter.Bottles(1), 1.3f);
        room.North.Place(Decor.Shackles(), 2.8f);
        // Shares position 2.8 with the shackles before it, so move the two together.
        room.North.Place(Grisly.Skeleton(), 2.8f);
        room.North.Place(Decor.Shackles(), 7);
        room.North.Place(Stains.Wall(Mark.Tally, 2.6f), 15.6f);
        room.East.Place(Stains.Wall(Mark.Scratches, 2), 12);
        room.West.Place(Stores.Barrel(), 11).Put(Lamps.Candles(), 0.1f, -0.25f);
        room.West.Place(Grisly.ButchersBlock(), 7);
        room.Place(Clutter.BallAndChain(), 7.4f, 13.6f);
        room.Place(Plumbing.Drain(), 9, 6);
        // Soil turns each mark by 47 * (x + z): the straw at (12, 13) gets 1175 degrees, which is
        // the same as 95.
        Soil(room, Mark.Straw, (12, 13), (15.5f, 11.6f));
        Soil(room, Mark.Splatter, (8, 5.4f), (6.8f, 14));
        Cobwebs(room);
        room.View((10, 1.2f), (9, 16));
    }
}
