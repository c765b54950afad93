/*
 * Furnishes the old man's bedroom in the room it is given, then adds the sound of his television
 * and the view. Sound and set are placed by separate calls that only share their coordinates. The
 * lamps are dimmed, the one overhead to less than half.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>He sleeps with the television on.</summary>
    private static void OldMansRoom(Room room)
    {
        room.North.Window(5.5f, Glazing.Barred);
        // Centred on the window by the same 5.5.
        room.North.Place(Decor.Curtains(color: Olive), 5.5f);
        room.North.Place(Cabinets.Nightstand(), 13.9f);
        room.North.Place(Heirlooms.StagHead(4.4f), 11);
        room.North.Place(Lamps.Sconce().Brightened(0.8f), 14.2f);
        room.Place(Gadgets.Television(), 1.9f, 9.6f, 130);
        room.Place(Seats.Armchair(), 3.4f, 5.6f, 345);
        room.Place(Clutter.Bottles(5), 6.6f, 8.2f);
        room.Place(Clutter.Bottles(6), 5.2f, 6.4f, 60);
        room.South.Place(Cabinets.Wardrobe(), 12.8f);
        // The jars go to one side of the chest, and the picture of moths hangs over it at the same
        // 8.
        room.South.Place(Cabinets.Chest(wood: Oak), 8).Put(Clutter.Jars(5), 0.9f);
        room.East.Place(Decor.CoatHooks(), 5.6f);
        room.West.Place(Decor.Picture(Prints.Ship, 2, 1.4f, tilt: 4), 5.6f);
        room.Place(Clutter.Boots(), 13.6f, 8, 250);
        room.Hang(Lamps.EnamelShade().Brightened(0.45f), 10, 5);
        room.North.Peel(8.4f, 1.6f);
        room.West.Peel(8.4f, 2.4f);
        room.South.Place(Decor.Picture(Prints.Moths, 1.6f, 1.6f), 8);
        // Hums from where the television stands, at 1.9 and 9.6, so it has to be moved with it.
        room.Murmur(MachineSounds.MainsHumLoop, 1.9f, 9.6f, 0.12f);
        room.View((8.8f, 3), (6.6f, 11));
    }
}
