using Nightlatch.Art.Materials;
using Nightlatch.Art.Modelling;

namespace Nightlatch.Tests.Art.Materials;

public sealed class MirrorTests
{
    /// <summary>The glass as it is seen from the front, sampled on a grid over the pane.</summary>
    private static uint[] Seen(int seed)
    {
        var mesh = new ModelBuilder().Mirror(seed, default, 1, 1).Build().Meshes.Single();
        var (from, to, texture) = (mesh.Vertices[0].Uv, mesh.Vertices[2].Uv, mesh.Material.Texture!);
        const int Grid = 32;
        return
        [
            .. Enumerable
                .Range(0, Grid * Grid)
                .Select(i =>
                {
                    var uv = Vector2.Lerp(from, to, new Vector2(i % Grid + 0.5f, i / Grid + 0.5f) / Grid);
                    var (x, y) = ((int)(uv.X * texture.Width), (int)(uv.Y * texture.Height));
                    return texture.Pixels[y * texture.Width + x];
                }),
        ];
    }

    [Fact]
    public void Mirrors_of_different_seeds_are_cracked_differently_and_one_seed_always_alike()
    {
        // Twenty, more than the sheet has panes, so that some share a pane and differ only by being turned round.
        var seen = Enumerable.Range(0, 20).Select(Seen).ToArray();
        Assert.True(seen[3].SequenceEqual(Seen(3)));
        for (var a = 0; a < seen.Length; a++)
        for (var b = a + 1; b < seen.Length; b++)
            Assert.True(seen[a].Zip(seen[b]).Count(pair => pair.First != pair.Second) > seen[a].Length / 5, $"{a} {b}");
    }
}
