/*
 * Dresses the child's room, and reaches beyond the room it is given to a bed held by the house.
 * That bed must already be among the house's fittings when this runs, for a doll is put on it here
 * and no bed is placed.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using static Nightlatch.Art.Materials.Tints;
using static Nightlatch.Scenes.HouseA.Finishes;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Kept just as it was.</summary>
    private static void ChildsRoom(Room room, OldHouse house)
    {
        room.South.Place(Playthings.DollsHouse(), 8.6f);
        room.North.Place(Cabinets.Nightstand(), 1.6f).Put(Gadgets.TableLamp(Rose), 0.35f, -0.25f);
        // Equal offsets either way set the two dolls evenly about the shelf's middle.
        room.North.Place(Shelves.Wall(3, 3.1f), 4)
            .Put(Playthings.Doll(Blue), 0.6f, 0.3f)
            .Put(Playthings.Doll(Red), -0.6f, 0.3f);
        // Index 2 is the third bed, so the order in which beds are listed matters here.
        house.Fittings.Beds[2].Put(Playthings.Doll(Ivory), 0, -0.8f);
        room.Place(Playthings.Blocks(), 5.4f, 1.8f);
        room.East.Place(Stains.Wall(Mark.Eye, 1.8f, 4.4f, Soot), 6.2f);
        room.Hang(Gadgets.Pendant(Dusk, 0.45f), 6, 4);
        room.South.Place(Decor.Poster(Prints.Crayon, 6, 3), 4.6f);
        room.East.Place(Decor.Poster(Prints.Crayon, -8, 3.2f), 2.8f);
        room.North.Peel(8.6f);
        room.View((1, 4.6f), (10, 3.6f), aim: 2.3f);
    }
}
