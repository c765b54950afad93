using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>It runs all round the hall, under the chandelier.</summary>
    private static void Gallery(Room room)
    {
        room.Hang(Heirlooms.GreatChandelier(), 11, 10);
        room.South.Place(Decor.Picture(Prints.Family, 2.8f, 3.2f, middle: 4.2f), 11);
        room.South.Place(Lamps.Sconce(), 7.8f);
        room.South.Place(Lamps.Sconce(), 14.2f);
        room.South.Place(Decor.Picture(Prints.Patriarch, tilt: 3), 17.5f);
        room.North.Place(Cabinets.Chest(), 12).Put(Heirlooms.Bouquet(), 0.9f);
        room.North.Place(Decor.Picture(Prints.Forest, 3, 1.9f, middle: 4.4f), 12);
        room.North.Place(Lamps.Sconce().Flickering(), 16.5f);
        room.East.Place(Decor.Picture(Prints.Twins), 13);
        room.East.Place(Stains.Wall(Mark.Drips, 3, 4.6f), 3);
        room.West.Place(Decor.Picture(Prints.StillLife, 2.4f, 1.7f), 7);
        room.Place(Garden.Palm(6), 20.1f, 16.1f);
        room.East.Peel(5.4f);
        room.View((3.2f, 15.8f), (13, 4), aim: 2);
    }
}
