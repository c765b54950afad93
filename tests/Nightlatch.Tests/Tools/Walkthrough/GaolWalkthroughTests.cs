using Nightlatch.Desktop.Window;
using Nightlatch.Game.Common;
using Nightlatch.Game.Flow;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tests.Tools.Walkthrough;

// A class for each way out, so that the three run side by side.
public abstract class GaolRouteTests(string route)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Every_layout_can_be_won(int layout)
    {
        var game = new GaolPlaythrough(new(layout, Seed: 10 * layout + route.Length));
        Assert.Equal(layout, game.Scene.Only<ItemLayouts>().Layout);
        var outcome = game.Win(route);
        Assert.True(outcome.Won, outcome.Trouble);
    }
}

public class GaolEntranceTests() : GaolRouteTests("entrance");

public class GaolRoofTests() : GaolRouteTests("roof");

public class GaolCellarTests() : GaolRouteTests("cellar");

public class HuntedGaolTests
{
    [Fact]
    public void The_Gaol_can_be_won_with_both_men_hunting_and_the_same_seed_gives_the_same_game()
    {
        // Luck has a small say, and any change to the house reshuffles it.
        var (seed, outcome) = Enumerable.Range(1, 3).Select(seed => (seed, Play(seed))).First(game => game.Item2.Won);
        Assert.Equal(outcome, Play(seed));

        static Outcome Play(int seed) => new GaolPlaythrough(new(Layout: 2, Difficulty.Easy, seed)).Win("cellar");
    }
}

public class WalkthroughHandsTests
{
    [Fact]
    public void The_walkthrough_gives_the_game_only_what_the_movement_keys_and_a_mouse_can()
    {
        bool[] upOrDown = [false, true];
        var sticks = (
            from forward in upOrDown
            from back in upOrDown
            from left in upOrDown
            from right in upOrDown
            from run in upOrDown
            select KeysAndMouse.Stick(forward, back, left, right, run)
        ).ToHashSet();
        var game = new GaolPlaythrough(new(Layout: 4, Seed: 3));
        List<InputFrame> odd = [];
        var (walked, ran) = (0, 0);
        game.Pilot.Handing += input =>
        {
            if (!sticks.Contains(input.Stick) || input.Look != Vector2.Round(input.Look))
                odd.Add(input);
            walked += input.Stick.Length() is > 0.7f and < 0.8f ? 1 : 0;
            ran += input.Stick.Length() > 0.99f ? 1 : 0;
        };
        var outcome = game.Win("roof");
        Assert.True(outcome.Won, outcome.Trouble);
        Assert.Empty(odd);
        Assert.True(walked > 0 && ran > 0, $"walked {walked} frames and ran {ran}");
    }
}
