/*
 * Bakes the TwoRooms house, saves it to a temporary folder and loads it into a second house built
 * the same way, to check what a kept bake must bring back and when it must be refused. Entry makes
 * a new BakeCache on each call, so what is loaded has to come from the disk and not from the
 * object that saved it. A house must be complete, poster included, before Entry is called, since
 * the entry is made for the scene and light as they then stand.
 */
using System.Runtime.InteropServices;
using Nightlatch.Desktop.Rendering;
using Nightlatch.Desktop.Storage;

namespace Nightlatch.Tests.Desktop;

public sealed class BakeCacheTests : IDisposable
{
    private const string Label = "TwoRooms";

    /// <summary>
    /// A name of its own for each test, so that tests running side by side do not see or prune one
    /// another's files.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"nightlatch-bakes-{Guid.NewGuid():N}");

    public void Dispose()
    {
        // The constructor just names the folder. A test that fails before its first save may leave
        // none to delete.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_kept_house_comes_back_as_it_was_baked_with_its_pictures_unpainted()
    {
        var first = new TwoRooms();
        var painted = 0;
        Wear(first, () => painted++);
        var baked = BakeAll(first);
        Entry(first, "1").Save(baked);

        var again = new TwoRooms();
        // The second poster's painter throws, so its pixels can be read below only if loading has
        // already filled them in.
        var poster = Wear(again, () => throw new InvalidOperationException("painted again"));
        var kept = Entry(again, "1").Load();

        Assert.NotNull(kept);
        Assert.Equal(1, painted);
        Assert.Equal(Stripes(), poster.Pixels);
        foreach (var (before, after) in baked.Zip(kept))
        {
            Assert.Equal(before.Lightmap.MainsOn, after.Lightmap.MainsOn);
            Assert.Equal(before.Lightmap.Directions, after.Lightmap.Directions);
            // A loaded region holds the light with the mains cut in a folded form of its own,
            // which has to be unfolded to compare with the baked lightmap.
            Assert.Equal(before.Lightmap.MainsCut, after.MainsCut.Unfold());
            Assert.Equal(before.Walls, after.Walls);
            // Vertices are compared as raw bytes, which is stricter than comparing floats: 0 and
            // -0 would count as different.
            Assert.Equal(
                before.Batches.Select(batch => (batch.Material, batch.Lightmapped, Bytes(batch.Vertices))),
                after.Batches.Select(batch => (batch.Material, batch.Lightmapped, Bytes(batch.Vertices)))
            );
            Assert.Equal(before.Batches.SelectMany(batch => batch.Indices), after.Batches.SelectMany(b => b.Indices));
            Assert.Equal(before.Batches.SelectMany(batch => batch.Runs), after.Batches.SelectMany(b => b.Runs));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kept_house_brings_the_rays_it_was_lit_with_when_a_picture_wants_them(bool rays)
    {
        var first = new TwoRooms();
        Entry(first, "1").Save(BakeAll(first));

        var again = new TwoRooms();
        Assert.NotNull(Entry(again, "1").Load(rays));

        // The tracer must match byte for byte in both cases. When the rays were not asked for, it
        // does not come from the file but has to be worked out alike from the equal house.
        Assert.Equal(rays, again.Light.HasKeptRays);
        var (made, kept) = (first.Light.Tracer, again.Light.Tracer);
        Assert.Equal(Bytes(made.Faces), Bytes(kept.Faces));
        Assert.Equal(Bytes(made.Tree.Nodes), Bytes(kept.Tree.Nodes));
        Assert.Equal(Bytes(made.Tree.Leaves), Bytes(kept.Tree.Leaves));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("emptied")]
    [InlineData("filled with zeros")]
    [InlineData("one byte changed")]
    [InlineData("left by another build")]
    [InlineData("of a house since changed")]
    public void A_file_that_does_not_hold_is_thrown_away_and_the_house_baked_as_if_there_were_none(string fault)
    {
        var house = new TwoRooms();
        var entry = Entry(house, "1");
        var baked = BakeAll(house);
        entry.Save(baked);
        var bytes = File.ReadAllBytes(entry.Path);
        switch (fault)
        {
            case "cut short":
                File.WriteAllBytes(entry.Path, bytes[..(bytes.Length * 2 / 3)]);
                break;
            case "emptied":
                File.WriteAllBytes(entry.Path, []);
                break;
            case "filled with zeros":
                File.WriteAllBytes(entry.Path, new byte[bytes.Length]);
                break;
            case "one byte changed":
                // Flips a single bit in the middle and leaves the length as it was, so size alone
                // cannot give the fault away.
                bytes[bytes.Length / 2] ^= 0x10;
                File.WriteAllBytes(entry.Path, bytes);
                break;
            case "left by another build":
                // The whole file is sound, but it was saved as version 0 and then moved to version
                // 1's name. The build must therefore be checked from the contents, not from the
                // file name.
                Entry(house, "0").Save(baked);
                File.Move(Entry(house, "0").Path, entry.Path, overwrite: true);
                break;
            // The file stays untouched. The fault lies in the house asked for below, whose lamp
            // hangs at x = -5 instead of -6.
            case "of a house since changed":
                break;
        }

        // The game reads the file ahead, while it lights the house: a fault must be found there as well.
        var changed = fault == "of a house since changed" ? new TwoRooms(lampMoved: true) : new TwoRooms();
        // One cache serves both calls here, unlike in Entry, because what ReadAhead has read must
        // still be known to For. ReadAhead gets no more than the label, so whether the file fits
        // the house can be judged only later.
        var cache = new BakeCache(folder, "1");
        cache.ReadAhead(Label);
        var again = cache.For(changed.Scene, changed.Light, Label);
        Assert.Null(again.Load());
        Assert.False(File.Exists(again.Path));

        // The refused file must not stand in the way: a new bake goes to the same path and loads
        // again.
        again.Save(BakeAll(changed));
        Assert.NotNull(Entry(changed, "1").Load());
    }

    [Fact]
    public void Only_this_build_and_the_last_before_it_are_kept()
    {
        var house = new TwoRooms();
        var baked = BakeAll(house);
        foreach (var version in new[] { "1", "2", "3" })
        {
            Entry(house, version).Save(baked);
            // Sets the ages apart, 3, 2 and 1 hours for versions 1, 2 and 3, since saves made in
            // quick succession could otherwise tie.
            File.SetLastWriteTimeUtc(Entry(house, version).Path, DateTime.UtcNow.AddHours(int.Parse(version) - 4));
        }
        // Named like a draft that was never finished. It must go as well, though it is as old as
        // the version 3 that stays.
        var stray = Path.Combine(folder, $"{Label}-2.bake.99-0.part");
        File.WriteAllBytes(stray, new byte[10]);
        File.SetLastWriteTimeUtc(stray, DateTime.UtcNow.AddHours(-1));

        // A build that was run before comes back: the newest other one stays beside it.
        Entry(house, "1").Save(baked);

        // The names are sorted because the order in which GetFiles lists them is not guaranteed.
        Assert.Equal(
            [$"{Label}-1.bake", $"{Label}-3.bake"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order()
        );
    }

    /// <summary>
    /// Bakes the regions in the map's order, which lets two bakes be compared pair by pair.
    /// </summary>
    private static BakedRegion[] BakeAll(TwoRooms house) =>
        [.. house.Light.Map.All.Select(region => house.Light.Bake(region, new ParallelOptions()))];

    private BakeEntry Entry(TwoRooms house, string version) =>
        new BakeCache(folder, version).For(house.Scene, house.Light, Label);

    /// <summary>Hangs a poster in the house that only this cache's pictures would keep from being painted.</summary>
    private static Texture Wear(TwoRooms house, Action painting)
    {
        // Large enough to be copied back in several pieces, the last of them short.
        var poster = new Texture(
            "Poster",
            1024,
            640,
            () =>
            {
                painting();
                return Stripes();
            }
        );
        var material = new Material("Poster") { Texture = poster };
        house
            .Scene.Add("Poster")
            .Add(new ModelView(new Nightlatch.Art.Modelling.ModelBuilder(material).Box(default, Vector3.One).Build()));
        return poster;
    }

    /// <summary>
    /// The product wraps round at 32 bits, and as the factor is odd, all 655,360 pixels differ: the
    /// second is 2654435761, the third 1013904226. A piece copied back to the wrong place therefore
    /// shows.
    /// </summary>
    private static uint[] Stripes() => [.. Enumerable.Range(0, 1024 * 640).Select(i => (uint)i * 2654435761u)];

    /// <summary>
    /// The span looks straight into the list's own storage, so it is copied at once, before the
    /// list can change.
    /// </summary>
    private static byte[] Bytes<T>(List<T> items)
        where T : unmanaged => MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(items)).ToArray();

    private static byte[] Bytes<T>(T[] items)
        where T : unmanaged => MemoryMarshal.AsBytes(items.AsSpan()).ToArray();
}
