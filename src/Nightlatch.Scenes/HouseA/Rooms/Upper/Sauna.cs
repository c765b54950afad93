/*
 * Fits the sauna with its bench, stove, firewood and dim lamp in the room it is given, then adds
 * the fire's sound.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Dark and red, and a good place to be overlooked.</summary>
    private static void Sauna(Room room)
    {
        room.North.Place(Cellarage.SaunaBench(7.3f), 4);
        room.Place(Cellarage.SaunaStove(), 6.7f, 5.4f, 250);
        // Raised by 1, since its x and z fall where the bench runs.
        room.Place(Clutter.Bucket(), 1.4f, 7.3f, y: 1);
        room.East.Place(Stores.Firewood(), 2.4f);
        room.North.Place(Stains.Wall(Mark.Scratches, 2.2f, 3.6f), 5.5f);
        room.North.Place(Lamps.Bulkhead().Brightened(0.5f), 2);
        room.South.Place(Shelves.Wall(2.4f), 4.4f);
        // Uses the stove's own x and z, so move the two together.
        room.Murmur(MachineSounds.FireLoop, 6.7f, 5.4f, 0.2f);
        room.View((2.2f, 0.9f), (5.6f, 8), aim: 2);
    }
}
