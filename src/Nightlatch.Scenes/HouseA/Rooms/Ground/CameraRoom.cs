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
    /// <summary>Where he watches. Every guest there has been is on file.</summary>
    private static void CameraRoom(Room room)
    {
        // Apart, so that what lies on one is not aimed at across what lies on the other.
        room.North.Line(2.9f, Cupboards.FilingCabinet());
        room.North.Line(5.1f, Cupboards.FilingCabinet());
        room.South.Place(Shelves.Rack(2), 3.2f);
        room.South.Place(Decor.NoticeBoard(), 7);
        room.North.Place(Decor.Poster(Prints.Newspaper, middle: 4), 4.6f);
        room.North.Place(Decor.Poster(Prints.Wanted, -4, 4.1f), 6.2f);
        room.Place(Seats.Chair(Walnut), 9.6f, 0.9f, 300);
        room.Place(Clutter.Papers(7, 1.2f), 4.5f, 3.5f);
        room.North.Pipe((Metal, Iron), radius: 0.08f);
        room.Hang(Lamps.Tube().Brightened(0.45f).Flickering(0.25f), 4.5f, 4.5f, 90);
        room.Murmur(MachineSounds.MainsHumLoop, 9.5f, 4.5f, 0.2f);
        room.View((1.2f, 3), (10, 5));
    }
}
