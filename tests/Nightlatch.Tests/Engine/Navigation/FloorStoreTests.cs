/*
 * Checks that floors read back from disk or memory equal freshly surveyed ones, and that stale or
 * spoilt ones are not used. A bake with a null folder keeps nothing and serves as the yardstick; a
 * bake with a folder reads or writes a file there. Files are told apart by a key made from the
 * solids, the walker and the layout. Read-ahead floors live in the static store between calls, so
 * the order of reading, spoiling and baking matters.
 */
namespace Nightlatch.Tests.Engine;

/// <summary>A floor with a wall, a ramp up to a gallery and the gallery, whose floors are kept between loads.</summary>
public sealed class FloorStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts with an empty folder of its own
    /// and can count the files in it.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly NavSettings walker = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Kept_floors_are_those_surveyed_and_a_damaged_file_is_surveyed_again()
    {
        var solids = Solids(wallAt: 0);
        var surveyed = FloorStore.Bake(solids, walker, folder: null);
        // Guards the comparisons below, which would pass trivially on two empty grids.
        Assert.True(surveyed.Count > 1000);

        AssertSame(surveyed, FloorStore.Bake(solids, walker, folder.FullName));
        var file = Assert.Single(folder.GetFiles());
        var whole = File.ReadAllBytes(file.FullName);
        AssertSame(surveyed, FloorStore.Bake(solids, walker, folder.FullName));

        byte[] flipped = [.. whole];
        flipped[whole.Length / 2] ^= 1;
        // The four kinds of damage are a file cut in half, zeros of the right length, a single
        // flipped bit and an empty file. Each must be written back byte for byte, so a survey has
        // to give the same bytes every time.
        foreach (var damaged in (byte[][])[whole[..(whole.Length / 2)], new byte[whole.Length], flipped, []])
        {
            File.WriteAllBytes(file.FullName, damaged);
            AssertSame(surveyed, FloorStore.Bake(solids, walker, folder.FullName));
            Assert.Equal(whole, File.ReadAllBytes(file.FullName));
        }
    }

    [Fact]
    public void Moving_a_solid_or_changing_the_walker_keeps_the_floors_apart()
    {
        var solids = Solids(wallAt: 0);
        // The same layout goes into all three keys, so a difference can only come from the solids
        // or the walker.
        var layout = new FloorSurvey(solids, walker).Layout;
        var key = FloorStore.KeyOf(solids, walker, layout);
        Assert.NotEqual(key, FloorStore.KeyOf(Solids(wallAt: 0.01f), walker, layout));
        Assert.NotEqual(key, FloorStore.KeyOf(solids, walker with { Radius = 0.5f }, layout));

        // Floors kept for other solids are never taken for these.
        FloorStore.Bake(Solids(wallAt: 3), walker, folder.FullName);
        AssertSame(FloorStore.Bake(solids, walker, null), FloorStore.Bake(solids, walker, folder.FullName));
        Assert.Equal(2, folder.GetFiles().Length);
    }

    [Fact]
    public async Task Floors_read_ahead_are_taken_only_for_the_solids_they_were_kept_for()
    {
        var (solids, others) = (Solids(wallAt: 0), Solids(wallAt: 3));
        var surveyed = FloorStore.Bake(solids, walker, folder: null);
        FloorStore.Bake(solids, walker, folder.FullName);
        var file = Assert.Single(folder.GetFiles());

        // Once read, the floors are taken even though the file has since been spoilt; spoilt before, it is not read.
        await FloorStore.ReadAhead(folder.FullName);
        File.WriteAllBytes(file.FullName, new byte[file.Length]);
        AssertSame(surveyed, FloorStore.Bake(solids, walker, folder.FullName));
        // The zeros are still there, which proves that the floors came from memory: a survey would
        // have written the file anew, as it does after the next read.
        Assert.Equal(new byte[file.Length], File.ReadAllBytes(file.FullName));
        await FloorStore.ReadAhead(folder.FullName);
        AssertSame(surveyed, FloorStore.Bake(solids, walker, folder.FullName));
        Assert.NotEqual(new byte[file.Length], File.ReadAllBytes(file.FullName));

        // Other solids survey floors of their own.
        await FloorStore.ReadAhead(folder.FullName);
        AssertSame(FloorStore.Bake(others, walker, null), FloorStore.Bake(others, walker, folder.FullName));
        Assert.Equal(2, folder.GetFiles().Length);
    }

    private static Prism[] Solids(float wallAt)
    {
        var box = new Sandbox();
        box.Floor();
        box.Box(new(-30, 0, wallAt - 0.2f), new(0, 6.5f, wallAt + 0.2f));
        box.Ramp(new(10, 0, 4), run: 8, rise: 7);
        box.Box(new(-12, 6.5f, 12), new(12, 7, 18));
        // The sandbox only serves to shape the solids; the prisms are taken in the order in which
        // the scene lists its colliders.
        return [.. box.Scene.All<Collider>().Select(collider => new Prism(collider.Shape))];
    }

    private static void AssertSame(FloorGrid expected, FloorGrid actual)
    {
        // Compares exactly, without tolerance. The count is checked before the loop, so no cell is
        // asked for that the other grid lacks.
        Assert.Equal(expected.Layout, actual.Layout);
        Assert.Equal(expected.Count, actual.Count);
        for (var cell = 0; cell < expected.Count; cell++)
        {
            Assert.Equal((expected.Column(cell), expected.Height(cell)), (actual.Column(cell), actual.Height(cell)));
            for (var side = 0; side < 4; side++)
                Assert.Equal(expected.Neighbour(cell, side), actual.Neighbour(cell, side));
        }
    }
}
