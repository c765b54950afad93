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
        Assert.Equal(
            0.75f,
            KeysAndMouse.Stick(forward: true, back: false, left: true, right: false, run: false).Length(),
            4
        );
        Assert.Equal(Vector2.UnitX, KeysAndMouse.Stick(forward: true, back: true, left: false, right: true, run: true));
        Assert.Equal(Vector2.Zero, KeysAndMouse.Stick(forward: true, back: true, left: false, right: false, run: true));
    }
}
