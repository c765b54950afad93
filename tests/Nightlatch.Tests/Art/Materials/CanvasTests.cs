/*
 * Checks the painting of textures: noise and shapes that join at the edges of a tile, nightmare
 * versions that keep the holes of the waking ones, and results that depend on the name but not on
 * what was painted before. Pictures are compared pixel by pixel, with the alpha in the top byte.
 */
using Nightlatch.Art.Materials;

namespace Nightlatch.Tests.Art.Materials;

public sealed class CanvasTests
{
    [Fact]
    public void Noise_and_shapes_run_on_across_the_edges_of_a_tiling_picture()
    {
        const float Hair = 1e-4f;
        for (var along = 0.05f; along < 1; along += 0.1f)
        {
            // In a tiling picture 0.0001 and 0.9999 are neighbours across the seam, so their
            // values must nearly agree. This is tried across both pairs of edges.
            Assert.Equal(Noise.Fbm(Hair, along, 3, 5), Noise.Fbm(1 - Hair, along, 3, 5), 0.01f);
            Assert.Equal(Noise.Fbm(along, Hair, 3, 5), Noise.Fbm(along, 1 - Hair, 3, 5), 0.01f);
            Assert.Equal(Noise.Cells(Hair, along, 4).Distance, Noise.Cells(1 - Hair, along, 4).Distance, 0.01f);
        }
        // The disc is centred on the first corner with radius 0.25, so it reaches the last pixel,
        // at about 0.97 each way, only by wrapping round. Without Tiles that pixel stays clear.
        Assert.Equal(Color.White, new Canvas(16, 16) { Tiles = true }.Disc(0, 0, 0.25f, Color.White)[15, 15]);
        Assert.Equal(Color.Clear, new Canvas(16, 16).Disc(0, 0, 0.25f, Color.White)[15, 15]);
    }

    [Fact]
    public void Every_surface_paints_and_changes_in_a_nightmare_without_changing_its_holes()
    {
        var surfaces = typeof(Surfaces)
            .GetFields()
            .Select(field => (Material)field.GetValue(null)!)
            .Where(surface => surface.Nightmare is not null)
            .ToList();
        Assert.NotEmpty(surfaces);
        // Surfaces are painted on several threads at once, so the painting of one must not lean on
        // state that another is changing.
        Parallel.ForEach(
            surfaces,
            surface =>
            {
                var (awake, dreamt) = (surface.Texture!.Pixels, surface.Nightmare!.Pixels);
                Assert.False(awake.SequenceEqual(dreamt), surface.Name);
                Assert.True(
                    awake.Select(pixel => pixel >> 24).SequenceEqual(dreamt.Select(pixel => pixel >> 24)),
                    surface.Name
                );
                // Reads as a condition: if the surface is opaque, its pixels must all have alpha
                // 255. Other blends pass.
                Assert.True(surface.Blend != Blend.Opaque || awake.All(pixel => pixel >> 24 == 255), surface.Name);
            }
        );
    }

    [Fact]
    public void Each_surface_bleeds_in_its_own_places_in_a_nightmare_and_in_the_same_ones_every_run()
    {
        // Colour and size are the same in each call, so only the name can make two results differ.
        static uint[] Dreamt(string name) =>
            Decay.Nightmare(Canvas.Texture(name, 64, 64, c => c.Fill(Color.Hex(0x9A948A)))).Pixels;

        var (plaster, again, tiles) = (Dreamt("Plaster"), Dreamt("Plaster"), Dreamt("Tiles"));
        Assert.True(plaster.SequenceEqual(again));
        // More than a tenth of the pixels must differ, so a few stray ones are not enough.
        Assert.True(plaster.Zip(tiles).Count(pair => pair.First != pair.Second) > plaster.Length / 10);

        // A seed from the name's letters, not from the runtime's string hash, which changes with every run.
        Assert.Equal(1003757092, Noise.Seed("Plaster"));
    }

    [Fact]
    public void A_picture_painted_on_a_spare_canvas_comes_out_as_on_a_fresh_one()
    {
        // The disc and the rectangle leave much of the canvas unpainted, where paint left over
        // from another picture would show.
        static Texture Spots(string name) =>
            Canvas.Texture(
                name,
                32,
                32,
                c => c.Disc(0.3f, 0.4f, 0.2f, Color.Hex(0x884422)).Rect(0.6f, 0.1f, 0.9f, 0.5f, Color.White)
            );
        var alone = Spots("Alone").Pixels;
        using (Canvas.Sharing())
        {
            // Leaves its canvas, full to the edges, for the next one of its size.
            _ = Canvas.Texture("Filled", 32, 32, c => c.Fill(Color.Hex(0x336699))).Pixels;
            // Painted at the size of the filled canvas above, so it must be wiped first if it is
            // used again.
            Assert.Equal(alone, Spots("Shared").Pixels);
        }
        // Painted once more after the sharing has ended, to show that nothing of it lingers.
        Assert.Equal(alone, Spots("After").Pixels);
    }
}
