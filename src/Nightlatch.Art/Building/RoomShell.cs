namespace Nightlatch.Art.Building;

/// <summary>Builds a room's floor, walls and ceiling around its openings: what is seen of them and what is solid.</summary>
internal sealed class RoomShell(Room room)
{
    /// <summary>How far up from the floor, and down from the ceiling, the walls are grimy.</summary>
    private const float GrimeHeight = 1.4f;

    private static readonly Color FloorGrime = new(0.58f, 0.54f, 0.46f);
    private static readonly Color CeilingGrime = new(0.72f, 0.68f, 0.6f);

    private readonly ModelBuilder m = room.Model;
    private readonly Finish finish = room.Finish;

    /// <summary>What the shell adds to the scene, kept in order while its faces are drawn.</summary>
    private readonly List<Action> placing = [];

    /// <summary>Draws the shell, touching nothing but its room's model, so that the rooms can be drawn side by side.</summary>
    public Model Draw()
    {
        using (m.At(-room.Plot.Min))
        {
            RaiseSlab(-Vector3.UnitY, finish.Floor, room.Floors);
            if (!room.Zone.Outdoors)
                RaiseSlab(Vector3.UnitY, finish.Ceiling, room.Masonry);
            foreach (var wall in room.Walls)
            {
                if (!room.Zone.Outdoors)
                    RaiseWall(wall);
                else if (wall.RaisedTo is { } height)
                    RaiseYardWall(wall, height);
            }
        }
        return m.Build();
    }

    /// <summary>Adds the solids and guards to the scene in the order in which they were drawn, then the model.</summary>
    public void Place(Model shell)
    {
        foreach (var place in placing)
            place();
        room.Root.Add(new ModelView(shell) { Static = true });
    }

    private void RaiseSlab(Vector3 side, Coat coat, SceneObject holder)
    {
        var face = new Face(room.Inside, side, seenFromInside: true);
        List<Oblong> holes = [.. room.Site.OpeningsIn(face).Select(opening => face.CutBy(opening.Box))];
        if (finish.Rocky && side.Y > 0)
            Rockface.Draw(m, face, coat, holes);
        else
            DrawFlat(face, coat, holes);
        foreach (var hole in holes)
            face.DrawReveals(m, hole, finish.Trim, finish.Trim);

        // The slab runs on under the walls, and under the wall of the house next to a yard.
        var whole = new Face(room.Plot, side, seenFromInside: true).Extent;
        foreach (var part in whole.Without(holes))
            AddSolid(holder, face.Box(part, -Site.Skin, 0));
    }

    private void RaiseWall(Wall wall)
    {
        var face = wall.Face;
        var openings = room.Site.OpeningsIn(face);
        List<Oblong> holes = [.. openings.Select(opening => face.CutBy(opening.Box))];
        List<Oblong> gaps = [.. holes, .. wall.Niches];
        if (finish.Rocky)
            Rockface.Draw(m, face, finish.Walls, gaps);
        else
            DrawWall(face, gaps);
        foreach (var gap in gaps)
        {
            var onFloor = gap.Low < face.Extent.Low + Site.Skin;
            face.DrawReveals(m, gap, finish.Walls, onFloor ? finish.Floor : finish.Walls);
        }
        new Trimmings(m, face, finish).Draw(openings, gaps);
        foreach (var jamb in openings.SelectMany(opening => Trimmings.Jambs(face, opening)))
            placing.Add(() => room.Guard(jamb.Min - room.Plot.Min, jamb.Max - room.Plot.Min));

        var toCorners = face.Extent with { Left = face.Extent.Left - Site.Skin, Right = face.Extent.Right + Site.Skin };
        if (!finish.Rocky)
        {
            foreach (var part in toCorners.Without(holes))
                AddSolid(room.Masonry, face.Box(part, -Site.Skin, 0));
            return;
        }
        // Rock lies nearly flat around a hole, and is solid there only as far as it is drawn, so that nothing
        // unseen stands out beside the hole.
        List<Oblong> frames =
        [
            .. holes.Select(hole =>
                new Oblong(
                    hole.Left - Rockface.FlatAround,
                    hole.Low - Rockface.FlatAround,
                    hole.Right + Rockface.FlatAround,
                    hole.High + Rockface.FlatAround
                ).Within(toCorners)
            ),
        ];
        foreach (var part in toCorners.Without(frames))
            AddSolid(room.Masonry, face.Box(part, -Site.Skin, Rockface.SolidDepth));
        foreach (var part in frames.SelectMany(frame => frame.Without(holes)))
            AddSolid(room.Masonry, face.Box(part, -Site.Skin, Rockface.FlatDepth));
    }

    private void DrawWall(Face face, List<Oblong> holes)
    {
        var (floor, ceiling) = (face.Extent.Low, face.Extent.High);
        var dado = finish.Dado is null ? floor : floor + finish.DadoHeight;
        foreach (var cell in face.Extent.Cells(holes, [], [floor + GrimeHeight, dado, ceiling - GrimeHeight]))
            face.Draw(m, cell.Low < dado ? finish.Dado!.Value : finish.Walls, cell, Grime);

        Color Grime(float y) =>
            Color.Lerp(FloorGrime, Color.White, (y - floor) / GrimeHeight)
            * Color.Lerp(CeilingGrime, Color.White, (ceiling - y) / GrimeHeight);
    }

    /// <summary>A free-standing wall under a coping, and an unseen one on top of it.</summary>
    private void RaiseYardWall(Wall wall, float height)
    {
        const float Thick = 2 * Site.Skin;
        var face = wall.Face;
        var (left, right) = (face.Extent.Left, face.Extent.Right);
        var built = face.Extent with { High = face.Extent.Low + height };
        List<Oblong> holes = [.. room.Site.OpeningsIn(face).Select(opening => face.CutBy(opening.Box))];

        // Of two walls that meet, the one that runs east to west takes the corner.
        var corner = wall.Side.X == 0 ? Thick : 0;
        foreach (var part in (built with { Left = left - corner, Right = right + corner }).Without(holes))
        {
            var box = face.Box(part, -Thick, 0);
            m.Coated(finish.Walls).Block(box.Min, box.Max);
            AddSolid(room.Masonry, box);
        }
        var eaves = wall.Side.X == 0 ? Thick + 0.1f : -0.1f;
        var coping = face.Box(new(left - eaves, built.High, right + eaves, built.High + 0.2f), -Thick - 0.1f, 0.1f);
        m.Coated(finish.Trim).Block(coping.Min, coping.Max);

        var above = face.Box(face.Extent with { Low = built.High }, -Thick, 0);
        placing.Add(() =>
        {
            var barrier = room.Root.AddChild("Barrier");
            barrier.Layer = Layers.IgnoreRays;
            barrier.Add(
                new BoxCollider(new(above.Min - room.Plot.Min, above.Max - room.Plot.Min)) { IsBoundary = true }
            );
        });
    }

    private void DrawFlat(Face face, Coat coat, List<Oblong> holes)
    {
        foreach (var cell in face.Extent.Cells(holes, [], []))
            face.Draw(m, coat, cell);
    }

    private void AddSolid(SceneObject holder, Bounds box) => placing.Add(() => holder.Add(Solid(box)));

    private BoxCollider Solid(Bounds box) => new(new(box.Min - room.Plot.Min, box.Max - room.Plot.Min));
}
