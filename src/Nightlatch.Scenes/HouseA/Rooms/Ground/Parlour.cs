/*
 * Arranges the room about a fireplace on the north wall, with the seats, rug and table grouped
 * before it. Most pieces are made here, but the piano and the clock belong to the house's fittings
 * and are only added to, which is why the method takes the house.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Scenes.Rigs;
using static Nightlatch.Art.Materials.Tints;
using static Nightlatch.Scenes.HouseA.Finishes;

namespace Nightlatch.Scenes.HouseA;

internal static partial class Furnish
{
    /// <summary>Her piano, his radio, and a fire that is never let out.</summary>
    private static void Parlour(Room room, OldHouse house)
    {
        // The picture, rug, sofa, table and fire sound all share x = 11 with the hearth, so the
        // group moves as one.
        room.North.Place(Decor.Fireplace(), 11)
            .Put(Lamps.Candle(), 1.6f, 0.5f)
            .Put(Gadgets.AlarmClock(), 0, 0.5f)
            .Put(Heirlooms.Bouquet(), -1.5f, 0.5f);
        room.North.Place(Decor.Picture(Prints.Forest, 2.4f, 1.5f, middle: 4.8f), 11);
        room.Place(Heirlooms.OvalRug(9.5f, 6.6f, Ochre), 11, 7);
        room.Place(Seats.Sofa(), 11, 4.4f);
        // Yaw 80 turns it towards the table at 11, 7.2; the sofa needs no turn, since it already
        // faces north to the fire.
        room.Place(Seats.Armchair(), 7.2f, 8.4f, 80);
        room.Place(Tables.Round(), 11, 7.2f).Put(Clutter.Books(4), 0.3f, -0.4f);
        room.Place(Seats.RockingChair(), 14.4f, 10.4f, 230);
        room.Place(Lamps.Standing(), 20.6f, 1.4f);
        house.Fittings.Piano.Put(Heirlooms.Candelabra(), 1, -0.3f);
        room.South.Window(11, Glazing.Barred);
        // Hung at 11 to dress the window above.
        room.South.Place(Decor.Curtains(color: Green), 11);
        room.South.Place(Decor.Curtains(3.4f, color: Green), 16);
        room.South.Place(Decor.Picture(Prints.Twins, 1.3f, 1.6f, middle: 4.6f), 5.4f);
        room.East.Place(Cabinets.Chest(), 4.4f).Put(Gadgets.Gramophone(), 0.85f);
        room.West.Place(Decor.Picture(Prints.Sampler), 9.8f);
        room.North.Place(Lamps.Sconce(), 6.8f);
        room.North.Peel(15.4f);
        room.South.Peel(20.2f, 2.4f);
        room.Hang(Gadgets.Pendant(Ochre, 0.5f), 15, 6);
        room.Murmur(MachineSounds.FireLoop, 11, 11);
        house.Fittings.Clock.Ticking();
        room.View((20, 6.2f), (5, 6.4f), aim: 2.4f);
    }
}
