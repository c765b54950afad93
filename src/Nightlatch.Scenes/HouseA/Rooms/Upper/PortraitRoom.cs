/*
 * Hangs two walls with portraits from one short table of positions and tilts, then furnishes the
 * room beneath them.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>The same face, painted again and again.</summary>
    private static void PortraitRoom(Room room)
    {
        // For 2.4 and 3, the north picture hangs 4.15 high, and the west one is a Bride tilted -3
        // at 2.04. From 5 on, the west wall shows the Child. The gap between 4.8 and 9.2 is for
        // the large Bride at 7.
        foreach (var (at, tilt) in new[] { (2.4f, 3f), (4.8f, -2f), (9.2f, 5f), (11.6f, -4f) })
        {
            room.North.Place(Decor.Picture(Prints.Child, 1.3f, 1.7f, tilt, 3.9f + tilt / 12), at);
            room.West.Place(Decor.Picture(at < 5 ? Prints.Bride : Prints.Child, 1.2f, 1.5f, -tilt), at * 0.85f);
        }
        room.North.Place(Decor.Picture(Prints.Bride, 1.9f, 2.6f, middle: 4.3f), 7);
        // Stands under that large Bride, with candles and flowers at opposite ends.
        room.North.Place(Cabinets.Sideboard(Soot * 2.4f), 7).Put(Lamps.Candles(), 1.3f).Put(Heirlooms.Bouquet(), -1.3f);
        room.East.Window(6, Glazing.Latticed);
        room.Place(Heirlooms.Easel(Prints.Child), 10.8f, 7.4f, 220);
        room.Place(Seats.Stool(), 9.4f, 5.6f);
        room.South.Place(Tables.Side(), 11.6f).Put(Clutter.Cans(7), 0.8f);
        room.Place(Heirlooms.DustSheet(4), 2, 6, 90);
        room.Place(Stains.Floor(Mark.Splatter, 3), 10.4f, 7);
        room.Hang(Lamps.Chandelier(1.5f).Brightened(0.55f), 7, 6);
        room.View((4.6f, 1.4f), (8, 11));
    }
}
