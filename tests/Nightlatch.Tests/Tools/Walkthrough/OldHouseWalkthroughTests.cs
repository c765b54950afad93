using Nightlatch.Game.Common;
using Nightlatch.Game.Flow;
using Nightlatch.Tools.Rates;
using Nightlatch.Tools.Walkthrough;
using Xunit.Abstractions;

namespace Nightlatch.Tests.Tools.Walkthrough;

// A class for each way out, so that they run side by side.
public abstract class OldHouseRouteTests(string route, bool extraLocks = false)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_layout_can_be_won(int layout)
    {
        var game = new OldHousePlaythrough(new(layout, Seed: 10 * layout + route.Length) { ExtraLocks = extraLocks });
        Assert.Equal(layout, game.Scene.Only<OldHouseLayouts>().Layout);
        Assert.Equal(extraLocks, game.Exits.extraLockExtreme.Active);
        var outcome = game.Win(route);
        Assert.True(outcome.Won, outcome.Trouble);
    }
}

public class OldHouseDoorTests() : OldHouseRouteTests("door");

public class OldHouseExtraLockTests() : OldHouseRouteTests("door", extraLocks: true);

public class OldHouseBoatTests() : OldHouseRouteTests("boat");

public class OldHouseHelicopterTests() : OldHouseRouteTests("helicopter");

public class OldHouseCarTests() : OldHouseRouteTests("car");

public class HuntedOldHouseTests(ITestOutputHelper output)
{
    // How often it wins with the old people hunting is a rate, measured over many seeds by the rates verb. These games
    // were fixed before their outcome was known, and extreme is among them so that a loss is likely: a win or a loss
    // may be reported, but the game has to reach an end.
    [Theory]
    [InlineData("door", Difficulty.Normal)]
    [InlineData("car", Difficulty.Normal)]
    [InlineData("door", Difficulty.Extreme)]
    public void A_hunted_game_is_won_or_lost_when_the_last_day_ends(string route, Difficulty difficulty)
    {
        var game = new OldHousePlaythrough(new(1, difficulty, Seed: 1));
        var outcome = game.Win(route);
        output.WriteLine($"{route} on {difficulty}: {outcome}");
        if (outcome.Won)
            return;
        Assert.True(Loss.Of(outcome) == Loss.CaughtOut, outcome.Trouble);
        var days = game.Scene.Only<startNewDay>();
        Assert.Equal(days.days.Length, days.daysCounter);
        Assert.Equal(SceneNames.Menu, game.Pilot.Host.NextScene);
    }
}
