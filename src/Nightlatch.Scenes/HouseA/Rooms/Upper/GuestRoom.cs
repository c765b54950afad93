using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Where the player wakes. Others have counted their days here.</summary>
    private static void GuestRoom(Room room)
    {
        room.North.Window(10.6f, Glazing.Boarded);
        room.North.Place(Decor.Curtains(color: Blue), 10.6f);
        room.North.Place(Cabinets.Nightstand(), 7.6f).Put(Gadgets.TableLamp(WarmLight), 0.35f, -0.25f);
        room.North.Place(Decor.Cross(4.9f), 5);
        // Across the room from both doors, so that whoever hides in it sees through its slats who comes in.
        room.West.Place(Cabinets.Wardrobe(), 8);
        room.South.Place(Stains.Wall(Mark.TheyHearYou, 3.6f, 3.6f), 12.8f);
        room.West.Place(Cabinets.Chest(), 5).Put(Lamps.Candle(), 1);
        room.West.Place(Stains.Wall(Mark.Tally, 2, 3), 11.4f);
        room.West.Place(Decor.Picture(Prints.Sampler, 1.8f, 1.3f, tilt: -6), 5);
        room.East.Place(Plumbing.Radiator(), 11.6f);
        room.Place(Heirlooms.Suitcases(), 2, 1.5f, 15);
        room.Place(Seats.Chair(), 12.6f, 11.6f, 230);
        room.Place(Heirlooms.OvalRug(7, 5, Hessian), 8.5f, 6.5f, 8);
        room.Hang(Gadgets.Pendant(Cream, 0.55f), 8, 6);
        room.North.Peel(1.8f, 2.6f);
        room.South.Peel(7);
        room.Place(Stains.Floor(Mark.Scratches, 2.2f), 13.6f, 4.6f, 70);
        room.View((14, 4.6f), (4, 12));
    }
}
