namespace Nightlatch.Art.Building;

/// <summary>What holds a room up and runs through it: beams, ribs, pillars, partitions and pipes.</summary>
public static class Structure
{
    /// <summary>Beams under the ceiling, across the room's shorter way.</summary>
    public static void Beams(this Room room, Coat coat, float spacing = 4, float depth = 0.5f)
    {
        var (near, far) = room.Width >= room.Depth ? (room.South, room.North) : (room.West, room.East);
        var bays = (int)MathF.Round(near.Length / spacing);
        var y = room.Height - depth / 2;
        room.Model.Coated(coat);
        for (var i = 1; i < bays; i++)
            room.Model.Beam(near.Local(near.Length * i / bays, y), far.Local(near.Length * i / bays, y), 0.5f, depth);
    }

    /// <summary>Arched ribs on shallow piers, from one wall to the wall opposite.</summary>
    public static void Ribs(this Wall wall, Coat coat, params ReadOnlySpan<float> places) =>
        wall.RibsFrom(4.2f, coat, places);

    /// <summary>The same, curving in from the height <paramref name="spring"/>.</summary>
    public static void RibsFrom(this Wall wall, float spring, Coat coat, params ReadOnlySpan<float> places)
    {
        const float Pier = 0.28f,
            Crown = 0.4f;
        var room = wall.Room;
        var half = (wall.Side.X == 0 ? room.Depth : room.Width) / 2 - Site.Skin;
        var curve = Outline
            .Arc(0, 0, 1, 0, 90, 5)
            .Select(p => (p.X * (half - Pier), spring + p.Y * (room.Height - Crown - spring)));
        (float, float)[] outline = [(half - Pier, 0), .. curve, (0, room.Height), (half, room.Height), (half, 0)];
        foreach (var at in places)
        {
            using (room.Model.At(wall.Local(at, 0, half), wall.Yaw + 90))
                room.Model.Coated(coat).Mirrored(() => room.Model.Extrude(outline, 0.8f));
            foreach (var proud in (float[])[0, 2 * half - Pier])
                room.Masonry.Add(
                    new BoxCollider(
                        Bounds
                            .Empty.With(wall.Local(at - 0.4f, 0, proud))
                            .With(wall.Local(at + 0.4f, spring, proud + Pier))
                    )
                );
        }
    }

    /// <summary>A square pillar with a foot and a head.</summary>
    public static void Pillar(this Room room, Coat coat, float x, float z, float width = 1.1f)
    {
        room.Partition(coat, (x - width / 2, 0, z - width / 2), (x + width / 2, room.Height, z + width / 2));
        room.Model.Taper(
            (x, room.Height - 0.6f, z),
            (width + 0.02f, width + 0.02f),
            (width + 0.7f, width + 0.7f),
            0.6f
        );
        room.Model.Box((x, 0.25f, z), (width + 0.2f, 0.5f, width + 0.2f));
    }

    /// <summary>A solid block between two opposite corners: a screen, a chimney breast, a plinth.</summary>
    public static void Partition(this Room room, Coat coat, Point corner, Point opposite)
    {
        room.Model.Coated(coat).Block(corner, opposite);
        room.Masonry.Add(new BoxCollider(Bounds.Empty.With(corner.Vector).With(opposite.Vector)));
    }

    /// <summary>A pipe from end to end of a wall. At its usual height it clears the doors.</summary>
    public static void Pipe(this Wall wall, Coat coat, float y = 5.75f, float radius = 0.14f) =>
        wall.PipeAlong(coat, radius, (Site.Skin, y), (wall.Length - Site.Skin, y));

    /// <summary>A pipe from floor to ceiling.</summary>
    public static void Downpipe(this Wall wall, Coat coat, float at, float radius = 0.14f) =>
        wall.PipeAlong(coat, radius, (at, 0), (at, wall.Room.Height));

    /// <summary>A pipe held off the wall, which stops a body before it as the wall does.</summary>
    private static void PipeAlong(
        this Wall wall,
        Coat coat,
        float radius,
        (float At, float Y) from,
        (float At, float Y) to
    )
    {
        var (start, end) = (wall.Local(from.At, from.Y, radius * 1.5f), wall.Local(to.At, to.Y, radius * 1.5f));
        wall.Room.Model.Coated(coat).Pipe(radius, start, end);
        var (low, high) = (
            wall.Local(from.At - radius, from.Y - radius),
            wall.Local(to.At + radius, to.Y + radius, radius * 2.5f)
        );
        wall.Room.Guard(Vector3.Min(low, high), Vector3.Max(low, high));
    }
}
