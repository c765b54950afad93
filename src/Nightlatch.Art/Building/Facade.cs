/*
 * Clothes the four upright sides of a block in masonry, with solid colliders to match, and leaves
 * gaps for doorways and for rooms built against it. For each side, Raise first works out the
 * holes, and the walls, reveals, trimmings, ledges and colliders then follow from them. It reads
 * the site's rooms and openings as they stand, so those must be declared before it is called.
 */
namespace Nightlatch.Art.Building;

/// <summary>The outer faces of a block of rooms, wherever no other room is built against it.</summary>
internal sealed class Facade(Site site, Bounds block, Coat coat)
{
    private static readonly Vector3[] Sides = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX];
    private static readonly Coat Dressing = (Surfaces.Concrete, Tints.Grey * 1.3f);

    public void Raise()
    {
        var solids = site.Root.AddChild("HouseWalls");
        var m = site.Exterior;
        foreach (var side in Sides)
        {
            var face = new Face(block, side, seenFromInside: false);
            var openings = site.OpeningsIn(face);
            List<Oblong> neighbours =
            [
                .. site
                    .Rooms.Where(room => !room.Zone.Outdoors)
                    .Select(room => face.CutBy(room.Zone.Bounds))
                    .Where(part => !part.IsEmpty),
            ];
            // An opening that touches a neighbouring room leads indoors, and the neighbour's own
            // hole already covers that place, so it gets no reveals or trimmings out here.
            openings.RemoveAll(opening => neighbours.Any(room => !room.Within(face.CutBy(opening.Box)).IsEmpty));
            List<Oblong> doorways = [.. openings.Select(opening => face.CutBy(opening.Box))];
            List<Oblong> holes = [.. doorways, .. neighbours];

            // What is drawn uses grid cells, whose shared edges show no cracks; the colliders
            // below need no such care and use the fewer pieces of Without.
            foreach (var cell in face.Extent.Cells(holes, [], []))
                face.Draw(m, coat, cell);
            foreach (var doorway in doorways)
                face.DrawReveals(m, doorway, coat, Dressing);
            new Trimmings(m, face, new(coat, coat) { Trim = Dressing, Skirting = false }).Draw(openings, holes);
            DrawCourses(m, face, holes);
            foreach (var part in face.Extent.Without(holes))
                solids.Add(new BoxCollider(face.Box(part, -Site.Skin, 0)));
        }
    }

    /// <summary>A ledge of stone under each floor.</summary>
    private static void DrawCourses(ModelBuilder m, Face face, List<Oblong> holes)
    {
        m.Coated(Dressing);
        // The first ledge lies from 0.7 to 0.3 below the top of the face, and the next ones a
        // storey lower each time, stopping within 1 of the foot.
        for (var top = face.Extent.High - 0.3f; top > face.Extent.Low + 1; top -= Site.StoreyHeight)
        {
            foreach (var run in (face.Extent with { Low = top - 0.4f, High = top }).Without(holes))
            {
                var ledge = face.Box(run, -0.05f, 0.18f);
                m.Block(ledge.Min, ledge.Max);
            }
        }
    }
}
