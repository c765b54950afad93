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
        StairHead(room);
        room.View((3.2f, 15.8f), (13, 4), aim: 2);
    }

    /// <summary>
    /// The way down, which is on the far side of the stairwell from the bedroom doors: a runner from them round the
    /// west side to the top step, where the carpet of the stair takes it on, two lamps on the newels either side of the
    /// gap in the banisters, a landing of the stair's carpet between them, and a lamp over the head of the flight.
    /// </summary>
    private static void StairHead(Room room)
    {
        const float Width = 2.2f,
            West = 2.4f,
            North = 15.6f,
            South = 2.4f,
            Head = 4.5f,
            Middle = 11;
        const float Edge = Width / 2;
        Lay((West, South - Edge), (West, North + Edge));
        Lay((West + Edge, North), (6 + Edge, North));
        Lay((West + Edge, South), (Middle + Edge, South));
        Lay((Middle, South + Edge), (Middle, Head));
        // The stair's carpet laid on as a landing from wall to newels, so that the head shows as a turning off the
        // gallery to one who comes along it, rather than as another stretch of the runner.
        const float Newels = 2.55f;
        room.Place(
            Heirlooms.Runner(Head - Site.Skin, OldHouse.StairCarpet, 2 * Newels),
            Middle,
            (Head + Site.Skin) / 2,
            y: 0.02f
        );
        foreach (var x in (float[])[Middle - Newels, Middle + Newels])
            room.Place(Lamps.Newel(), x, Head - 0.2f);
        room.Hang(Gadgets.Pendant(Tints.Cream, 0.9f), Middle, Head + 1);

        void Lay((float X, float Z) from, (float X, float Z) to)
        {
            var (along, yaw) = to.X == from.X ? (to.Z - from.Z, 0f) : (to.X - from.X, 90f);
            room.Place(
                Heirlooms.Runner(along, OldHouse.StairCarpet, Width),
                (from.X + to.X) / 2,
                (from.Z + to.Z) / 2,
                yaw
            );
        }
    }
}
