/*
 * Dresses the flat roof in one pass and sets its view; the parapets on its south and east are
 * raised by Shell.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The flat roof outside the roof door.</summary>
    public static void Leads(Room room)
    {
        room.North.Place(Institution.Porch(onMains: true), 15);
        room.Place(Outdoors.Chimney(), 3, 2, yaw: 90);
        room.Place(Rooftop.Vent(), 6.5f, 9.5f);
        room.West.Place(Stores.Drum(), 7);
        room.View((18, 1.4f), (10, 12), aim: 3.6f);
    }
}
