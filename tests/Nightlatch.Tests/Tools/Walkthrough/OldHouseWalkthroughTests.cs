using Nightlatch.Game.Common;
using Nightlatch.Game.Flow;
using Nightlatch.Tools.Walkthrough;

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

public class HuntedOldHouseTests
{
    [Theory]
    [InlineData("door")]
    [InlineData("car")]
    public void The_Old_House_can_be_won_with_both_old_people_hunting(string route)
    {
        // The pilot neither hides nor fights, so it loses about every other game.
        var games = Enumerable.Range(1, 10).Select(seed => new OldHousePlaythrough(new(1, Difficulty.Easy, seed)));
        Assert.Contains(games, game => game.Win(route).Won);
    }
}
