/*
 * Keeps everything that stands on the floor close to the walls, and lets only flat stains and
 * things overhead into the middle, where the car runs.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The middle is left to the car and its run at the door.</summary>
    private static void Garage(Room room)
    {
        room.East.Window(10.6f, Glazing.Slit);
        room.East.Window(20, Glazing.Slit);
        room.West.Place(Tables.Workbench(), 10.5f);
        room.West.Place(Shelves.Rack(1), 23.4f);
        room.West.Place(Stores.Drum(Red), 15.6f);
        // Stands between the two windows at 10.6 and 20, as does the poster at 17.4.
        room.East.Place(Shelves.Rack(3), 14);
        room.East.Place(Cellarage.GardenTools(), 6);
        room.East.Place(Decor.Poster(Prints.Danger), 17.4f);
        room.Place(Cellarage.Tyres(4), 12.6f, 1.5f);
        room.Place(Cellarage.Tyres(2), 12.6f, 3.4f);
        room.Place(Cellarage.Tyres(), 12.7f, 23);
        // Lies in the car's run, as does the smear below, which is possible because both are flat
        // on the floor.
        room.Place(Stains.Floor(Mark.Stain, 6, Soot), 8, 9);
        room.Place(Stains.Floor(Mark.Smear, 5, Soot), 7, 20);
        room.Beams((Wood, Walnut));
        room.Hang(Clutter.HangingChain(2.2f), 4.2f, 12);
        // Both tubes are turned a quarter round and hang in line at x = 7, towards either end of
        // the garage.
        room.Hang(Lamps.Tube(), 7, 6, 90);
        room.Hang(Lamps.Tube().Flickering(0.4f), 7, 21.8f, 90);
        room.View((3.4f, 1.4f), (9, 22));
    }
}
