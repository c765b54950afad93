/*
 * Fits out the cave mouth in one pass over the Room, with shoring and track first, then the
 * butchery, wall marks and viewpoint.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The last safe place: the men feed the beetle from here.</summary>
    public static void CaveMouth(Room room)
    {
        room.Place(Underground.Shoring(11.5f), 6, 2.4f);
        // The two frames stand 6.8 apart on the same x of 6, and the track is placed on that x
        // too, so shift all three together.
        room.Place(Underground.Shoring(11.5f), 6, 9.2f);
        room.Place(Underground.Track(8.5f), 6, 4.6f);
        room.Hang(Lamps.Caged(1.1f), 8, 6);
        room.Hang(Grisly.Carcass(), 2, 7.4f, yaw: 100);
        room.West.Place(Grisly.ButchersBlock(), 4.6f);
        room.South.Place(Stores.Barrel(), 10).Put(Lamps.Candle(), 0.3f, -0.3f);
        room.Place(Clutter.Bucket(), 2.6f, 6.2f);
        room.North.Place(Decor.Poster(Prints.Danger), 9.8f);
        room.North.Place(Stains.Wall(Mark.Handprint, 1), 2.8f);
        // Lies at the carcass's z of 7.4, two units further along x.
        Soil(room, Mark.Smear, (4, 7.4f));
        room.View((7.4f, 0.8f), (5, 10));
    }
}
