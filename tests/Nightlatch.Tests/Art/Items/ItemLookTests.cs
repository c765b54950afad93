/*
 * Goes over the items of GaolItems by reflection and checks how each lies and how its picture is
 * drawn, so a new field there is tested without a change here.
 */
using Nightlatch.Art.Items;

namespace Nightlatch.Tests.Art.Items;

public sealed class ItemLookTests
{
    [Fact]
    public void Every_item_rests_on_its_origin_and_has_a_whole_picture_of_its_own()
    {
        var items = typeof(GaolItems).GetFields().Select(field => (ItemLook)field.GetValue(null)!).ToList();
        Assert.All(
            items,
            item =>
            {
                Assert.InRange(item.Lying.Bounds.Min.Y, 0.001f, 0.05f);
                var (pixels, width) = (item.Picture.Pixels, item.Picture.Width);
                // The top byte is the alpha: between 4% and 85% of the pixels must be more than
                // half opaque.
                Assert.InRange(pixels.Count(pixel => pixel >> 24 > 127) / (float)pixels.Length, 0.04f, 0.85f);
                // The top row and the left column must be empty, so the picture is not cut off
                // there.
                Assert.DoesNotContain(pixels.Where((_, i) => i < width || i % width == 0), pixel => pixel != 0);
            }
        );
        // The sum of the pixels stands for the picture, so a shared picture fails.
        Assert.Distinct(items.Select(item => item.Picture.Pixels.Sum(pixel => pixel)));
    }
}
