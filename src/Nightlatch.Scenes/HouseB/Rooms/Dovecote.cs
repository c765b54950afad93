/*
 * Fills the dovecote's walls with pigeon holes and stores, and keeps the middle for the ladder,
 * which is not placed here. Window, stair sign, lamp and dust all share x 5. Cages and straw go to
 * the sides of that line.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The ladder to the roof hatch stands in the middle of it.</summary>
    public static void Dovecote(Room room)
    {
        room.North.Window(5, Glazing.Boarded);
        room.South.Place(Signposts.Board("STAIRS", Pointing.Ahead, middle: 5.62f), 5);
        room.Hang(Lamps.BareBulb().Brightened(0.8f), 5, 6.4f);
        // Line takes a start and a run of pieces, here two sets of holes from 4.4 on. The three
        // sets in the room have different seeds.
        room.West.Line(4.4f, Rooftop.PigeonHoles(seed: 1), Rooftop.PigeonHoles(seed: 2));
        room.East.Place(Rooftop.PigeonHoles(seed: 3), 12.4f);
        room.East.Place(Tables.Farmhouse(3.6f, 1.8f), 7).Put(Clutter.Cans(5), 1.2f);
        room.North.Place(Stores.Sacks(), 7);
        room.North.Place(Stores.Barrel(), 2.8f);
        room.Hang(Rooftop.Birdcage(), 7.8f, 5.6f);
        room.Hang(Rooftop.Birdcage(0.6f), 2.6f, 3.4f);
        Soil(room, Mark.Straw, (3, 6), (6, 9), (3.4f, 12.6f), (6.4f, 4));
        Cobwebs(room);
        room.Dust(5, 7);
        room.View((6, 0.9f), (3.6f, 16), aim: 3);
    }
}
