using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Furniture;

/// <summary>A garbage chute: its hopper, its flap, its inside and its spout.</summary>
public static class Chutes
{
    /// <summary>The middle of the hopper's mouth, and the length of its side.</summary>
    public static readonly Vector3 Mouth = new(0, 2.7f, 1.1f);
    public const float MouthSide = 2f;

    public static Piece Hopper()
    {
        const float Half = MouthSide / 2 + 0.2f;
        var (low, high) = (Mouth.Y - MouthSide / 2, Mouth.Y + MouthSide / 2);
        var m = new ModelBuilder(Enamel, Green * 0.8f)
            .Block((-Half, 0, 0), (Half, low, Mouth.Z), 0.04f)
            .Block((-Half, high, 0), (Half, high + 0.9f, Mouth.Z), 0.04f);
        m.Mirrored(() => m.Block((MouthSide / 2, low, 0), (Half, high, Mouth.Z)));
        m.Use(Matt, Color.Black).Block((-Half + 0.1f, low, 0), (Half - 0.1f, high + 0.02f, 0.25f));
        m.Block((-MouthSide / 2, low, 0), (MouthSide / 2, low + 0.02f, Mouth.Z - 0.15f));
        m.Append(Decor.Sign("WASTE", high + 0.45f).Model, (0, 0, Mouth.Z));
        return new Piece("ChuteHopper", m).Solid((-Half, 0, 0), (Half, high + 0.9f, Mouth.Z - 0.1f));
    }

    /// <summary>It stands up from its hinge, which runs along x.</summary>
    public static Model Flap()
    {
        var m = new ModelBuilder(Rust).Box((0, MouthSide / 2, 0), (MouthSide + 0.1f, MouthSide + 0.1f, 0.08f), 0.02f);
        m.Use(Metal, Iron).Cylinder((-1.1f, 0, 0), (1.1f, 0, 0), 0.08f, 6);
        m.Mirrored(() => m.Box((0.65f, 0.8f, 0.05f), (0.18f, 1.6f, 0.04f)));
        return m.Handle((0, MouthSide - 0.25f, 0.04f), 0.8f).Build();
    }

    /// <summary>Comes down a wall from the ceiling, and bends into the room.</summary>
    public static Piece Spout(float ceiling)
    {
        var m = new ModelBuilder(Enamel, Green * 0.8f).Block((-1.2f, 4.6f, 0), (1.2f, ceiling, 1.7f), 0.04f);
        using (m.At((0, 5, 0.75f), pitch: -32))
        {
            m.Box((0, -0.7f, 0), (2.3f, 1.7f, 1.6f), 0.04f);
            m.Use(Rust).Box((0, -1.5f, 0), (2.5f, 0.16f, 1.8f));
            m.Use(Matt, Color.Black).Box((0, -1.56f, 0), (2.1f, 0.06f, 1.4f));
        }
        return new("ChuteSpout", m);
    }

    /// <summary>The inside: square lengths of riveted sheet about a path, with a seam between each two.</summary>
    public static Piece Shaft(IReadOnlyList<(Vector3 Position, Quaternion Heading)> path)
    {
        const float Half = 1.3f;
        var m = new ModelBuilder();
        for (var i = 1; i < path.Count; i++)
        {
            m.Use(i % 5 < 2 ? Rust : Enamel, i % 5 < 2 ? Color.White : Green);
            for (var side = 0; side < 4; side++)
                m.Quad(Corner(i - 1, side), Corner(i - 1, side + 1), Corner(i, side + 1), Corner(i, side));
            using (m.At(path[i].Position, path[i].Heading))
            {
                m.Use(Metal, Iron);
                for (var side = 0; side < 4; side++)
                    using (m.At(default, roll: 90 * side))
                        m.Box((0, Half, 0), (2 * Half, 0.16f, 0.18f));
                if (i == path.Count - 1)
                    m.Use(Matt, Color.Black).Box(default, (2 * Half, 2 * Half, 0.1f));
            }
        }
        return new("ChuteShaft", m);

        // Clockwise as seen on the way down, from the upper left.
        Vector3 Corner(int ring, int corner) =>
            path[ring].Position
            + (path[ring].Heading * Rotations.Euler(0, 0, -90 * corner)).Rotate(new(-Half, Half, 0));
    }
}
