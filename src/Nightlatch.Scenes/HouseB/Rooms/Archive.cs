using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

internal static partial class Furnish
{
    /// <summary>The floor above has come down on the files. Whoever falls through lands in the middle.</summary>
    public static void Archive(Room room)
    {
        room.North.Window(5, Glazing.Boarded);
        room.West.Place(Lamps.Bulkhead().Brightened(1.4f), 6.6f);
        room.Dust(6, 5);
        room.East.Line(1, Shelves.Books(3), Shelves.Books(4));
        room.North.Line(0.5f, Cupboards.FilingCabinet(), Cupboards.FilingCabinet(working: 1));
        room.Place(Stores.Rubble(1.5f), 7.6f, 8.6f);
        room.Place(Clutter.Cartons(), 1.3f, 1.1f);
        room.Place(Clutter.Papers(14, 2.6f), 5, 5);
        room.Place(Clutter.Books(4), 6.4f, 3);
        var (foot, top) = (new Vector3(8.2f, 0.3f, 8.4f), new Vector3(4.4f, 6.4f, 9.4f));
        room.Model.Coated(Joists).Beam(foot, top, 0.5f, 0.4f).Beam((3.6f, 0.05f, 6), (6.8f, 0.05f, 7.2f), 0.5f, 0.1f);

        // The fallen joist stops a body, so that nobody walks his eye into it; the men's paths still pass under it.
        var across = Vector3.Normalize(Vector3.Cross(top - foot, Vector3.UnitY)) * 0.25f;
        var up = Vector3.Normalize(Vector3.Cross(across, top - foot)) * 0.2f;
        room.Masonry.Add(
            new HullCollider([
                .. from end in (Vector3[])[foot, top]
                from side in (float[])[-1, 1]
                from rise in (float[])[-1, 1]
                select end + across * side + up * rise,
            ])
            {
                ShapesPaths = false,
            }
        );
        room.View((3.6f, 0.8f), (6.5f, 10), aim: 3.8f);
    }
}
