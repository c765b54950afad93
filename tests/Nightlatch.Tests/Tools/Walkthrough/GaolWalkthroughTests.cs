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
