/*
 * Dresses the shelter in one pass: beams and pipe first, then lamps, beds along the sides, stores
 * on the walls and loose things on the floor.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>Bunks and tins for a war that never came.</summary>
    public static void Shelter(Room room)
    {
        room.Beams(CastIron, spacing: 3.2f, depth: 0.4f);
        room.East.Pipe((Surfaces.Metal, Tints.Zinc), y: 5.5f, radius: 0.35f);
        room.Hang(Lamps.Caged().Brightened(0.8f), 5, 7.4f);
        room.North.Place(Lamps.Bulkhead(red: true), 5);
        room.Place(Beds.Bunk(), 1.5f, 13.2f, yaw: 180);
        room.Place(Beds.Bunk(), 1.5f, 8.2f, yaw: 180);
        room.Place(Beds.Cot(), 8.5f, 13.2f, yaw: 180);
        // Shares 5 on the north wall with the red lamp and the gas masks, so the three move
        // together.
        room.North.Place(Tables.Side(), 5).Put(Clutter.Radio(), 0.7f);
        room.North.Place(Grisly.GasMasks(), 5);
        // Set out in this order from 3, on the same wall as the tally at 13.
        room.East.Line(3, Shelves.Pantry(3), Stores.Drum(Tints.Olive), Stores.Crate(1.5f));
        room.West.Place(Stores.Sacks(), 3);
        room.West.Place(Decor.Poster(Prints.Rules), 3.4f);
        room.East.Place(Stains.Wall(Mark.Tally, 2.4f), 13);
        room.Place(Clutter.Cans(4), 3.2f, 11);
        room.Place(Clutter.Bucket(), 7, 15);
        room.View((5.6f, 1), (4, 16));
    }
}
