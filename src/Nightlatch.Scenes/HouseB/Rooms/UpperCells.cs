using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The gallery round the well. Its rail is open at both ends, where the cradle docks.</summary>
    public static void UpperCells(Room room)
    {
        foreach (var (edge, inwards) in new (float, float)[] { (4.88f, 0.7f), (10.12f, -0.7f) })
        {
            room.Railing((5.88f, 0, edge), (18.12f, 0, edge), RailStyle.Iron);
            foreach (var end in (float[])[5.88f, 18.12f])
                room.Railing((end, 0, edge), (end, 0, edge + inwards), RailStyle.Iron);
        }
        // The open ends, where the cradle docks, are painted, for when it is at the other end there is only the drop.
        foreach (var end in (float[])[5.8f, 18.2f])
            room.Place(Conveyances.DropEdge(10.12f - 4.88f - 2 * 0.7f), end, 7.5f);
        room.Beams(CastIron, spacing: 6, depth: 0.4f);
        room.Hang(Lamps.Tube(), 9, 12.4f);
        room.Hang(Lamps.Tube().Flickering(), 21, 8.6f, yaw: 90);
        room.South.Place(Lamps.Bulkhead(), 16.4f);
        room.West.Place(Lamps.Bulkhead(red: true), 13);

        room.South.Place(Tables.Side(), 5).Put(Clutter.Telephone(), 0.75f);
        room.Place(Seats.Stool(), 7.2f, 1.1f);
        room.South.Place(Decor.Poster(Prints.Rules), 5);
        room.South.Place(Decor.Sign("CHAPEL", 4), 8.2f);
        room.East.Place(Machines.Loudspeaker(), 13);
        room.East.Place(Stains.Wall(Mark.TheyHearYou, 2.6f, middle: 3.8f), 7);
        room.Place(Clutter.Bucket(), 22.8f, 13.6f);
        NumberCells(room, first: 4);
        room.View((2.2f, 2), (18, 13), aim: 2);
    }
}
