/*
 * Checks the meshes that ModelBuilder makes by measuring them rather than by comparing them with
 * stored models. Most tests draw into a fresh builder, build it, and work from the positions,
 * normals, texture coordinates and indices of the first mesh. Closed shapes come from a table that
 * pairs a drawing with the volume it should enclose, and one theory runs over its keys. The other
 * tests cover texture scale, building in blocks and triangle strips.
 */
using Nightlatch.Art.Modelling;

namespace Nightlatch.Tests.Art.Modelling;

public sealed class ModelBuilderTests
{
    /// <summary>
    /// A U-shaped outline, 3 by 2 with a 1 by 1 notch in its top, so its area is 5 and a depth of 2
    /// gives the volume of 10 expected below.
    /// </summary>
    private static readonly (float, float)[] Notched = [(0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Each volume is worked out by hand from the arguments: the beam runs 5 from end to end (3 up,
    /// 4 along) at 1 by 0.5, which gives 2.5, and the taper averages an area of 1.5 over a height
    /// of 2, which gives 3. A new shape needs its true volume here and a place away from the
    /// origin.
    /// </summary>
    private static readonly Dictionary<string, (Action<ModelBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box((1, 2, 3), (1, 2, 3)), 6),
        ["bevelled"] = (m => m.Board((1, 2, 3), (3, 2, 1), 0.05f), 6),
        ["cushion"] = (m => m.Cushion((1, 2, 3), (3, 2, 1), 0.05f), 6),
        ["beam"] = (m => m.Beam((1, 1, 1), (1, 4, 5), 1, 0.5f), 2.5f),
        ["taper"] = (m => m.Taper((1, 1, 1), (2, 1), (1, 1), 2), 3),
        ["concave"] = (m => m.Extrude(Notched, 2, (1, 1, 1)), 10),
        ["concave, the other way round"] = (m => m.Extrude([.. Enumerable.Reverse(Notched)], 2, (1, 1, 1)), 10),
        ["cylinder"] = (m => m.Cylinder((1, 5, 1), (1, 3, 1), 1, 48), MathF.Tau),
        ["ellipsoid"] = (m => m.Ellipsoid((1, 1, 1), (1, 2, 3), 48), 8 * MathF.PI),
        ["torus"] = (m => m.Torus((1, 1, 1), 2, 0.5f, 48, 48), MathF.PI * MathF.PI),
        ["tube"] = (m => m.Tube([(1, 1, 1), (3, 1, 1), (5, 1, 1.2f)], 1, 48, caps: true), 4 * MathF.PI),
    };

    public static TheoryData<string> Shapes => [.. Solids.Keys];

    /// <summary>A face that is missing or inside out changes the volume, since no shape here sits on the origin.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_solid_is_closed_and_faces_outwards_even_when_mirrored(string shape)
    {
        var m = new ModelBuilder();
        // Mirrored runs the drawing as it stands and once more reflected, both into the same mesh,
        // hence the division by two at the end.
        m.Mirrored(() => Solids[shape].Draw(m));
        var mesh = Assert.Single(m.Build().Meshes);

        var volume = 0f;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            // The cross product points to the side from which the corners run anticlockwise. Its
            // product with a corner, over six, is the signed volume of the tetrahedron from the
            // origin to the triangle, and over a closed surface these sum to the volume inside.
            var front = Vector3.Cross(b - a, c - a);
            volume += Vector3.Dot(a, front) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, front) > 0));
        }
        // The two per cent leaves room for bevels and for flat facets: a 48-sided polygon drawn
        // inside a circle covers about 99.7 per cent of it.
        Assert.InRange(volume / 2 / Solids[shape].Volume, 0.98f, 1.02f);
    }

    [Fact]
    public void A_texture_keeps_its_true_scale_in_a_scaled_frame_and_stands_upright()
    {
        var m = new ModelBuilder(new("Brick") { TileSize = 4 });
        using (m.At(default, scale: 2))
            m.Quad((0, 1, 0), (4, 1, 0), (4, 0, 0), (0, 0, 0));

        var corners = m.Build().Meshes[0].Vertices;
        // At scale 2 the quad is 8 by 2, and a tile of 4 makes that 2 by 0.5 in texture
        // coordinates. The corners compared are the upper left and the lower right, so V must grow
        // downwards.
        Assert.Equal(0, Vector2.Distance(new(2, 0.5f), corners[2].Uv - corners[0].Uv), 3);
    }

    /// <summary>A large model is kept in blocks while it is built, and a builder may go on after building.</summary>
    [Fact]
    public void A_model_of_many_blocks_comes_out_whole_and_building_on_leaves_the_first_model_as_it_was()
    {
        var m = new ModelBuilder();
        m.Repeat(300, (1, 0, 0), () => m.Box(default, (0.5f, 0.5f, 0.5f)));
        var first = m.Build().Meshes[0];
        m.Cushion((0, 5, 0), (1, 1, 1));
        var second = m.Build().Meshes[0];

        // A box has 24 corners, four for each of six faces, as faces do not share normals.
        Assert.Equal(300 * 24, first.Vertices.Length);
        // The last box is centred on x = 299 and reaches 0.25 further.
        Assert.Equal(299, first.Vertices.Max(vertex => vertex.Position.X) - 0.25f, 3);
        Assert.All(first.Indices, index => Assert.InRange(index, 0, first.Vertices.Length - 1));
        // The second model must begin with exactly the first one's corners and indices, and hold
        // only the cushion after them; that spans about 4.5 to 5.5 in height, well above the
        // boxes.
        Assert.Equal(first.Vertices, second.Vertices[..first.Vertices.Length]);
        Assert.Equal(first.Indices, second.Indices[..first.Indices.Length]);
        Assert.True(second.Vertices[first.Vertices.Length..].All(vertex => vertex.Position.Y > 4));
    }

    /// <summary>A blade of grass as a strip faces as the quad and tip that it stands for, on fewer corners.</summary>
    [Fact]
    public void A_strip_faces_as_its_quad_and_tip_would_even_when_mirrored_and_shares_their_corners()
    {
        Point[] blade =
        [
            (-0.04f, 0, 0.05f),
            (0.04f, 0, 0.05f),
            (-0.03f, 0.6f, 0.18f),
            (0.03f, 0.6f, 0.18f),
            (0, 1, 0.5f),
        ];
        var strip = new ModelBuilder();
        strip.Mirrored(() => strip.Strip(blade));
        var apart = new ModelBuilder();
        // The strip lists its corners left and right in turn, but a quad goes round its edge, so
        // the third and fourth change places.
        apart.Mirrored(() => apart.Quad(blade[0], blade[1], blade[3], blade[2]).Polygon(blade[2], blade[3], blade[4]));
        var (shared, separate) = (strip.Build().Meshes[0], apart.Build().Meshes[0]);

        // The strip has 5 corners and the separate faces 4 + 3, each doubled by the mirroring.
        Assert.Equal((10, 14), (shared.Vertices.Length, separate.Vertices.Length));
        Assert.Equal(separate.Indices.Length, shared.Indices.Length);
        // The sum depends only on the outline, so it does not matter along which diagonal either
        // one cuts the quad.
        Assert.Equal(0, Vector3.Distance(Facing(separate), Facing(shared)), 5);
        foreach (var corners in shared.Indices.Select(index => shared.Vertices[index]).Chunk(3))
        {
            var front = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, front) > 0));
        }

        // The triangles summed: the way, and twice the area, that the model faces.
        static Vector3 Facing(Mesh mesh) =>
            mesh
                .Indices.Select(index => mesh.Vertices[index].Position)
                .Chunk(3)
                .Aggregate(Vector3.Zero, (sum, c) => sum + Vector3.Cross(c[1] - c[0], c[2] - c[0]));
    }
}
