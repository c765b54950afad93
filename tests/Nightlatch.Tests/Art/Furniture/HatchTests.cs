/*
 * Builds rotten boards from several seeds and checks that the bounds of each keep the same size
 * and place.
 */
using Nightlatch.Art.Furniture;

namespace Nightlatch.Tests.Art.Furniture;

public sealed class HatchTests
{
    /// <summary>Wherever its planks broke, a rotten board keeps the whole board's size, which its floor is cut to.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(41)]
    public void A_rotten_board_keeps_the_size_of_the_whole_board_wherever_it_broke(int seed)
    {
        const float Width = 1.06f,
            Length = 4.25f;
        var box = Hatches.RottenBoard(Width, Length, seed).Model.Bounds;
        // Each side is 0.07 short of the size asked for: 1.06 gives 0.99 and 4.25 gives 4.18.
        Assert.Equal(Width - 0.07f, box.Size.X, 0.001f);
        Assert.Equal(Length - 0.07f, box.Size.Z, 0.001f);
        Assert.Equal((0f, -0.2f, 0f), (box.Center.X, box.Min.Y, box.Center.Z), new Near(0.001f));
        Assert.InRange(box.Max.Y, 0, 0.01f);
    }

    /// <summary>
    /// Takes two triples as equal when their differences add up to less than the tolerance.
    /// </summary>
    private sealed class Near(float tolerance) : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) + MathF.Abs(a.Item3 - b.Item3) < tolerance;

        /// <summary>
        /// Values that count as equal may differ slightly, so one hash for all keeps equal values
        /// from getting different hashes.
        /// </summary>
        public int GetHashCode((float, float, float) value) => 0;
    }
}
