/*
 * Checks two parts of how sculptures get their paint: that Brush.Noise meets Brush.Chance at the
 * corners of a cell, and that the margin round a patch on its texture repeats the patch's edge.
 */
using Nightlatch.Art.Figures;
using Patch = Nightlatch.Art.Figures.Patch;

namespace Nightlatch.Tests.Art;

public class SheetTests
{
    [Fact]
    public void Noise_near_each_corner_of_a_cell_takes_that_corners_chance()
    {
        var low = new Vector3(2, 5, -3);
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits of corner choose the low or high end of each axis: corner 5 (binary
            // 101) gives the step (1, 0, 1), so the point close to (3, 5, -2) is compared with
            // Chance(3, 5, -2).
            var step = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1);
            var near = low + Vector3.Lerp(new(0.001f), new(0.999f), step);
            var (x, y, z) = ((int)(low.X + step.X), (int)(low.Y + step.Y), (int)(low.Z + step.Z));
            Assert.Equal(Brush.Chance(x, y, z), Brush.Noise(near), 3);
        }
    }

    [Fact]
    public void A_patch_is_framed_on_its_sheet_by_the_colours_of_its_own_edge()
    {
        // One patch of two cells each way, six texels a cell, lies at the top left with four texels of margin round it.
        const int Margin = 4,
            Across = 12;
        var points = new Vector3[3, 3];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            points[row, column] = new(column, -row, 0);
        var sculpture = new Sculpture("Swatch");
        sculpture.Add(
            new Patch(
                points,
                new BoneWeight[3, 3],
                spot => new(0.5f + spot.At.X / 4, spot.Along, spot.Around / 360 + 0.5f)
            )
            {
                TexelsPerCell = 6,
            }
        );
        var texture = sculpture.Rigid().Meshes[0].Material.Texture!;
        uint At(int x, int y) => texture.Pixels[y * texture.Width + x];

        // Shows that the patch is not all one colour; on a plain sheet the comparison below would
        // prove nothing.
        Assert.NotEqual(At(Margin, Margin), At(Margin + Across, Margin + Across));
        // Clamping finds the nearest texel of the patch, which spans 4 to 16: (0, 10) must equal
        // (4, 10), and (20, 20) must equal (16, 16). Inside the patch a texel is compared with
        // itself.
        for (var y = 0; y <= Across + 2 * Margin; y++)
        for (var x = 0; x <= Across + 2 * Margin; x++)
        {
            Assert.Equal(At(Math.Clamp(x, Margin, Margin + Across), Math.Clamp(y, Margin, Margin + Across)), At(x, y));
        }
    }
}
