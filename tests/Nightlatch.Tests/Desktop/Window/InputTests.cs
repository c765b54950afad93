/*
 * Covers two ways in which the player's wishes reach the game: the command line and the movement
 * keys. LaunchOptions.Command wraps a function that receives the options; Parse alone gathers the
 * mistakes, and the function runs only on Invoke. KeysAndMouse.Stick turns held keys into a
 * direction whose length is the pace.
 */
using Nightlatch.Desktop;
using Nightlatch.Desktop.Window;
using Nightlatch.Game.Common;

namespace Nightlatch.Tests.Desktop;

public sealed class InputTests
{
    [Theory]
    [InlineData("--fly")]
    [InlineData("--house c")]
    [InlineData("--seed many")]
    [InlineData("--prefs")]
    public void A_bad_command_line_is_refused(string line) =>
        Assert.NotEmpty(LaunchOptions.Command(_ => 0).Parse(line).Errors);

    /// <summary>
    /// 99999999999 is a whole number but does not fit in an int, so its message names the range
    /// instead of the kind of value.
    /// </summary>
    [Theory]
    [InlineData("--seed abc", "a whole number")]
    [InlineData("--seed 1.5", "a whole number")]
    [InlineData("--seed 0x10", "a whole number")]
    [InlineData("--seed 99999999999", "a number from -2147483648 to 2147483647")]
    [InlineData("--seed -99999999999", "a number from -2147483648 to 2147483647")]
    public void A_seed_that_is_no_number_is_refused_in_one_plain_line(string line, string needed)
    {
        var mistake = Assert.Single(LaunchOptions.Command(_ => 0).Parse(line).Errors).Message;
        Assert.Contains($"'--seed' needs {needed}", mistake);
        Assert.DoesNotContain("System.", mistake);
        Assert.DoesNotContain('\n', mistake);
    }

    [Theory]
    [InlineData("--seed -2147483648", int.MinValue)]
    [InlineData("--seed 2147483647", int.MaxValue)]
    [InlineData("--seed 007", 7)]
    public void Every_seed_that_fits_is_taken(string line, int seed)
    {
        LaunchOptions? given = null;
        // The function notes the options and returns the seed as its exit code. If it never ran,
        // given would stay null and the comparison would fail.
        LaunchOptions.Command(options => (given = options).Seed).Parse(line).Invoke();
        Assert.Equal(seed, given?.Seed);
    }

    [Fact]
    public void The_options_reach_the_game()
    {
        LaunchOptions? given = null;
        LaunchOptions
            .Command(options => (given = options).Seed)
            .Parse("--house a --seed -3 --prefs mine.json --touch --fps")
            .Invoke();
        Assert.Equal(
            new LaunchOptions(Touch: true, HouseChoice.OldHouse, Seed: -3, "mine.json", FrameRate: true),
            given
        );
    }

    [Fact]
    public void A_diagonal_is_no_faster_and_opposite_keys_cancel()
    {
        // Walking has length 0.75 and running 1. Simply adding two keys would give 0.75 × 1.41, or
        // about 1.06.
        Assert.Equal(
            0.75f,
            KeysAndMouse.Stick(forward: true, back: false, left: true, right: false, run: false).Length(),
            4
        );
        Assert.Equal(Vector2.UnitX, KeysAndMouse.Stick(forward: true, back: true, left: false, right: true, run: true));
        // With both keys cancelled there is no direction to scale, and the result must be zero,
        // not the NaN of 0 divided by 0.
        Assert.Equal(Vector2.Zero, KeysAndMouse.Stick(forward: true, back: true, left: false, right: false, run: true));
    }
}
