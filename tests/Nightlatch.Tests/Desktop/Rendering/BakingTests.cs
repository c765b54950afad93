/*
 * Tests the baked light of a small two-room house, together with the ray tracer, box tree and mesh
 * batches beneath it. The light tests bake the region around a point and read lightmap pixels back
 * through the floor's own vertices, then compare places or bakes with each other rather than with
 * fixed colours. The tracer tests use seeded random triangles or a small hand-made scene and check
 * the quick path against a plainer one. The rest check that damaged trees are refused, that large
 * meshes are split and that walls get distinct marks.
 */
using Nightlatch.Desktop.Gpu;
using Nightlatch.Desktop.Rendering;

namespace Nightlatch.Tests.Desktop;

public sealed class BakingTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no test sees a house that
    /// another has used.
    /// </summary>
    private readonly TwoRooms house = new();

    [Fact]
    public void A_lamp_casts_shadows_goes_out_with_the_mains_and_never_shines_through_a_wall_or_a_shut_door()
    {
        var (lit, dark) = (Bake(TwoRooms.InLitRoom), Bake(TwoRooms.InDarkRoom));
        var open = FloorLight(lit, lit.Lightmap.MainsOn, x: -3.5f);
        var cut = FloorLight(lit, lit.Lightmap.MainsCut, x: -3.5f);

        // The spot at -8.5 is in shadow: it gets at most 0.6 of the open floor's value, yet no
        // less than the open floor keeps with the mains cut.
        Assert.InRange(FloorLight(lit, lit.Lightmap.MainsOn, x: -8.5f), cut, open * 0.6f);
        Assert.InRange(cut, 0.01f, open * 0.3f);
        // The lamp is the light that the mains switch, so if any of it came through the wall or
        // door the two maps would differ here.
        Assert.Equal(
            FloorLight(dark, dark.Lightmap.MainsCut, x: 0.5f),
            FloorLight(dark, dark.Lightmap.MainsOn, x: 0.5f)
        );
    }

    [Fact]
    public void A_dark_corner_keeps_little_light_in_its_heart_fades_at_its_edge_and_leaves_the_rest_of_the_room()
    {
        var marked = new TwoRooms(new Bounds(new(-12, -1, -6), new(-8, 6, 6)));
        // The two houses differ only in the marked box, so dividing one bake by the other leaves
        // just the effect of the mark.
        var (plain, dark) = (Bake(house, TwoRooms.InLitRoom), Bake(marked, TwoRooms.InLitRoom));
        // The lightmap keeps the root of the light.
        float Ratio(float x, bool mainsOn) =>
            MathF.Pow(
                FloorLight(dark, mainsOn ? dark.Lightmap.MainsOn : dark.Lightmap.MainsCut, x)
                    / FloorLight(plain, mainsOn ? plain.Lightmap.MainsOn : plain.Lightmap.MainsCut, x),
                2
            );

        // The mark spans x from -12 to -8, so -10 is its middle, -7.5 lies half a unit outside,
        // where the fade still shows, and -5 is far enough away to be unchanged within three per
        // cent.
        Assert.InRange(Ratio(-10, mainsOn: true), 0, 0.2f);
        Assert.InRange(Ratio(-10, mainsOn: false), 0, 0.5f);
        Assert.InRange(Ratio(-7.5f, mainsOn: true), 0.3f, 0.9f);
        Assert.InRange(Ratio(-5, mainsOn: true), 0.97f, 1.03f);
    }

    [Fact]
    public void A_figure_is_lit_by_the_room_it_stands_in()
    {
        Assert.True(LightOnFigure(TwoRooms.InLitRoom) > 20 * LightOnFigure(new(1, 3, 3)));

        float LightOnFigure(Vector3 place)
        {
            // Each place gets Surroundings of its own, so the second reading cannot carry over
            // anything from the first.
            var around = new Surroundings(house.Light);
            around.Update(Bounds.Around(place, new(3, 5, 3)), isFigure: true, house.ViewFrom(place, 0));
            return around.Uniforms[3].Y + around.Uniforms[10].Y;
        }
    }

    [Fact]
    public void The_tree_finds_the_same_hits_as_trying_every_triangle()
    {
        var dice = new Dice(1);
        var triangles = Enumerable
            .Range(0, 5000)
            .Select(_ => dice.InsideUnitSphere() * 20)
            .Select(at => new Occluder(at, at + dice.InsideUnitSphere() * 2, at + dice.InsideUnitSphere() * 2, default))
            .ToArray();
        // A tracer holding a single triangle has nothing to skip wrongly, so the 5000 of them
        // together serve as the plain search.
        var (all, each) = (new RayTracer(triangles), triangles.Select(one => new RayTracer([one])).ToArray());

        for (var ray = 0; ray < 200; ray++)
        {
            // The first ray runs straight along an axis. Its two zero components are a special
            // case for box tests that divide by the direction, and random directions would hardly
            // ever produce it.
            var (from, direction) = (
                dice.InsideUnitSphere() * 20,
                ray == 0 ? Vector3.UnitY : dice.InsideUnitSphere().Normalized()
            );
            // The value is both the reach of the ray and the result so far: Nearest lowers it on a
            // closer hit, so passing it through all the single tracers leaves the smallest
            // distance, or 15 when nothing is hit.
            var (expected, found) = (15f, 15f);
            foreach (var single in each)
                single.Nearest(from, direction, ref expected);
            all.Nearest(from, direction, ref found);
            Assert.Equal(expected, found);
            Assert.Equal(expected < 15, all.IsBlocked(from, direction, 15));
        }
    }

    [Fact]
    public void A_shadow_ray_that_first_tries_the_last_blocker_is_stopped_as_it_would_be_without()
    {
        // A screen before the lamp on the left, and a wall beyond it everywhere, in one leaf: past the screen's edge
        // the rays reach the lamp, though the leaf that stopped the last ones lies across their way further on.
        Occluder[] triangles =
        [
            new(new(-30, -5, -30), new(0, -5, -30), new(0, -5, 30), default),
            new(new(-10, 5, -10), new(10, 5, -10), new(0, 5, 10), default),
        ];
        // The blocker starts at -1, for none yet, and is carried from ray to ray so that each one
        // begins with what stopped an earlier one.
        var (tracer, lamp, blocker, stopped) = (new RayTracer(triangles), Vector3.Zero, -1, 0);
        for (var step = 0; step <= 100; step++)
        {
            // The start moves from x = -10 to 10 below the screen. A ray to the lamp crosses the
            // screen's height at 5/12 of its starting x, so the screen stops those from the left
            // and lets those from the right pass. The wall lies beyond the lamp, and counts only
            // if the distance is ignored.
            var from = new Vector3(-10 + step * 0.2f, -12, 0);
            var (toLamp, distance) = ((lamp - from).Normalized(), Vector3.Distance(lamp, from));
            var expected = tracer.IsBlocked(from, toLamp, distance);
            Assert.Equal(expected, tracer.IsBlocked(from, toLamp, distance, ref blocker));
            stopped += expected ? 1 : 0;
        }
        // About half the rays should be stopped; without this, a scene in which all or none were
        // would pass the comparison while testing nothing.
        Assert.InRange(stopped, 20, 80);
    }

    [Theory]
    [InlineData("as built", true)]
    [InlineData("a node that leads back to itself", false)]
    [InlineData("a node that leads to one before it", false)]
    [InlineData("a node past the last", false)]
    [InlineData("a leaf past the last", false)]
    [InlineData("a triangle past the last", false)]
    [InlineData("a node with no lanes", false)]
    public void A_tree_read_back_is_taken_only_if_no_ray_could_go_round_in_it_or_run_off_its_end(
        string fault,
        bool taken
    )
    {
        var dice = new Dice(2);
        var triangles = Enumerable
            .Range(0, 200)
            .Select(_ => dice.InsideUnitSphere() * 20)
            .Select(at => new Occluder(at, at + dice.InsideUnitSphere(), at + dice.InsideUnitSphere(), default))
            .ToArray();
        var tree = new RayTracer(triangles).Tree;
        var (nodes, leaves) = (tree.Nodes.ToArray(), tree.Leaves.ToArray());
        var last = nodes.Length - 1;
        // One entry is spoilt for each fault, and "as built" matches no case and leaves the tree
        // whole. A child of zero or more is a node's index and a negative one is the complement of
        // a leaf's, so with 3 leaves ~3, or -4, is the first past the end. Children must come
        // after their parent, which makes every walk down the tree end.
        switch (fault)
        {
            case "a node that leads back to itself":
                nodes[last].Children[0] = last;
                break;
            case "a node that leads to one before it":
                nodes[last].Children[0] = 0;
                break;
            case "a node past the last":
                nodes[0].Children[0] = nodes.Length;
                break;
            case "a leaf past the last":
                nodes[last].Children[0] = ~leaves.Length;
                break;
            case "a triangle past the last":
                leaves[^1].Occluders[0] = triangles.Length;
                break;
            case "a node with no lanes":
                nodes[last].UsedLanes = 0;
                break;
        }
        // With a single node the last would also be the first, and the fault of leading backwards
        // would be the same as leading to itself.
        Assert.True(nodes.Length > 1);
        Assert.Equal(taken, BoxTree.Of(nodes, leaves, triangles.Length) is not null);
    }

    [Fact]
    public void A_mesh_too_large_for_short_indices_is_split_without_losing_a_corner()
    {
        // Sixteen-bit indices reach only 65,536 corners, so 90,000 need more than one batch. Each
        // position holds its own number, which shows up any corner lost or out of order.
        var vertices = Enumerable.Range(0, 90_000).Select(i => new GpuVertex { Position = new(i) }).ToList();
        var batches = Batch.Merge([
            new Piece(TwoRooms.Floor, Lightmapped: false, vertices, [.. Enumerable.Range(0, 90_000)]),
        ]);
        // Indices count within their own batch, so each is looked up there before the batches are
        // joined and compared in order.
        Assert.Equal(
            vertices.Select(vertex => vertex.Position),
            batches.SelectMany(batch => batch.Indices.Select(index => batch.Vertices[index].Position))
        );
    }

    [Fact]
    public void Each_large_face_of_one_material_takes_the_nightmare_marks_from_a_place_of_its_own()
    {
        var walls = Bake(TwoRooms.InLitRoom)
            .Batches.Where(batch => batch is { Lightmapped: true, Material.Name: "Wall" })
            .SelectMany(batch => batch.Vertices)
            .GroupBy(vertex =>
            {
                // Unpacked normals lie between 0 and 1 and are stretched back to -1 to 1. Rounded,
                // they name the side a wall faces, and with the distance along that side they tell
                // parallel walls apart.
                var normal = GpuVertex.Unpack(vertex.Normal);
                var facing = new Vector3(
                    MathF.Round(normal.X * 2 - 1),
                    MathF.Round(normal.Y * 2 - 1),
                    MathF.Round(normal.Z * 2 - 1)
                );
                return (facing, MathF.Round(Vector3.Dot(facing, vertex.Position), 1));
            })
            .ToList();

        Assert.True(walls.Count >= 4, $"only {walls.Count} walls");
        // One value over a whole wall keeps its marks unbroken, and the next check makes sure that
        // no two walls share it.
        Assert.All(walls, wall => Assert.Single(wall.Select(vertex => vertex.LightWhenCut).Distinct()));
        Assert.Equal(walls.Count, walls.Select(wall => wall.First().LightWhenCut).Distinct().Count());
    }

    private BakedRegion Bake(Vector3 inside) => Bake(house, inside);

    private static BakedRegion Bake(TwoRooms rooms, Vector3 inside) =>
        rooms.Light.Bake(rooms.Light.Map.At(inside), new ParallelOptions());

    /// <summary>Reads the lightmap as the shader would, on the floor's middle line.</summary>
    private static float FloorLight(BakedRegion room, uint[] pixels, float x)
    {
        // Keeps the upward corners at floor height, sorted from west to east, so the first two are
        // the west end and the last two the east.
        var corners = room
            .Batches.Single(batch => batch.Material == TwoRooms.Floor)
            .Vertices.Where(vertex => vertex.Position.Y == 0 && GpuVertex.Unpack(vertex.Normal).Y > 0.9f)
            .OrderBy(vertex => vertex.Position.X)
            .ToArray();
        // The midpoint of each end pair lies on the middle line, whichever corner of the pair came
        // first.
        var (west, east) = ((Place(corners[0]) + Place(corners[1])) / 2, (Place(corners[^1]) + Place(corners[^2])) / 2);
        var place = Vector2.Lerp(
            west,
            east,
            (x - corners[0].Position.X) / (corners[^1].Position.X - corners[0].Position.X)
        );
        // Takes the single pixel that holds the place, without blending, and returns its green
        // channel as the measure of light.
        return GpuVertex
            .Unpack(
                pixels[
                    (int)(place.Y * room.Lightmap.Height) * room.Lightmap.Width + (int)(place.X * room.Lightmap.Width)
                ]
            )
            .Y;

        // The lightmap place is packed as two 16-bit fractions, x in the low half and y in the
        // high: 0x8000FFFF gives 1 and about 0.5.
        static Vector2 Place(GpuVertex vertex) =>
            new Vector2(vertex.Detail & 0xFFFF, vertex.Detail >> 16) / ushort.MaxValue;
    }
}
