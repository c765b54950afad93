/*
 * Fits out the bathroom in the room it is given, then fills the bath and gives it a sound. The
 * bath is placed by its distance along the north wall, but its contents and the dripping are set
 * in room coordinates, so none of them follows if the bath is moved.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Somebody has had a bath, and it was not water.</summary>
    private static void Bathroom(Room room)
    {
        room.North.Window(10.8f, Glazing.Barred);
        room.North.Place(Plumbing.Basin(mirror: null), 6);
        room.North.Place(Plumbing.Bath(), 10.8f);
        room.South.Place(Plumbing.Toilet(), 10.4f);
        room.South.Place(Shelves.Wall(), 2.2f);
        room.Place(Seats.Stool(), 7.8f, 8.6f);
        room.East.Place(Stains.Wall(Mark.Handprint, 1.2f, 2.4f), 8);
        room.Place(Stains.Floor(Mark.Footprints, 3.6f, Blood), 9.6f, 5.4f, 200);
        room.East.Downpipe((Metal, Copper), 6.4f, 0.1f);
        room.Hang(Gadgets.Pendant(ColdLight, 0.85f).Flickering(0.2f), 7, 5);

        // A thin, flat ellipsoid for the surface in the bath, sharing the bath's 10.8.
        room.Model.Use(Porcelain, Blood).Ellipsoid((10.8f, 1.15f, 8.7f), (1.7f, 0.05f, 0.75f), 10);
        // The drip is heard from the same x and z as that surface.
        room.Murmur(MachineSounds.DrippingLoop, 10.8f, 8.7f, 0.2f);
        room.View((8, 1.1f), (6, 10));
    }
}
