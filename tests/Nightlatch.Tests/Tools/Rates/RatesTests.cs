/*
 * Checks the figures behind the win rates: which pairs of layout and route are played, how a lost
 * game is classed, and what the summary prints. The games here are made-up records, so nothing is
 * played. The classes and the summary are compared as exact text, so a change of wording or column
 * width has to be made here too.
 */
using Nightlatch.Tools.Rates;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tests.Tools.Rates;

public class RatesTests
{
    [Theory]
    [InlineData("a", 25, 5)]
    [InlineData("b", 18, 0)]
    public void Every_layout_and_route_is_a_pair_once_and_the_Old_House_door_also_with_its_extra_locks(
        string house,
        int pairs,
        int withLocks
    )
    {
        var all = Pair.Of(House.All[house]).ToList();
        // The two counts together rule out duplicates: house a must give 25 pairs, 5 of them with
        // extra locks, and 25 must remain after Distinct.
        Assert.Equal(pairs, all.Distinct().Count());
        Assert.Equal(pairs, all.Count);
        Assert.Equal(withLocks, all.Count(pair => pair.ExtraLocks));
        Assert.All(all.Where(pair => pair.ExtraLocks), pair => Assert.Equal("door", pair.Route));
    }

    /// <summary>
    /// Steps are joined by " &gt; " and the last one decides, so a fetch that ends in "Stuck at" is
    /// Stuck. The length counts as well: two rows say the game was lost after catches, but the one
    /// that ran past LongestGame is OutOfTime. No trouble gives no loss, and unknown wording gives
    /// Other.
    /// </summary>
    [Theory]
    [InlineData(null, 300, null)]
    [InlineData("The game was lost after 5 catches.", 1200, Loss.CaughtOut)]
    [InlineData("The game was lost after 31 catches.", Playthrough.LongestGame + 40, Loss.OutOfTime)]
    [InlineData(
        "fetch helicopterkey > open the camera room > Stuck at <1, 2, 3> on the way to <4, 5, 6>.",
        90,
        Loss.Stuck
    )]
    [InlineData("open the door > Waited 90 s in vain for the controls.", 90, Loss.WaitedInVain)]
    [InlineData("fetch crowbar > It is not to be had.", 90, Loss.NotToBeHad)]
    [InlineData("fetch key > open the safe > To fetch key one must first fetch key.", 90, Loss.GoesInCircles)]
    [InlineData("The game ended in EndScene without an escape.", 90, Loss.WrongEnding)]
    [InlineData("Something nobody has said before.", 90, Loss.Other)]
    public void A_loss_is_classed_by_what_went_wrong_innermost(string? trouble, float seconds, string? loss) =>
        Assert.Equal(loss, Loss.Of(new(trouble, seconds, Catches: 0, State: "")));

    [Fact]
    public void The_summary_counts_each_pair_and_all_and_gives_catches_per_game_hour_and_the_median_length()
    {
        var door = new Pair(1, "door");
        var boat = new Pair(2, "boat");
        // Catches are 2 + 5 + 1 + 0 = 8 in 6000 s, or 1.67 hours, hence 4.8 an hour. The lengths
        // are 10, 20, 30 and 40 minutes, with a median of 25.
        Played[] played =
        [
            new(door, 1, new(null, 600, 2, ""), null),
            new(door, 2, new("The game was lost after 5 catches.", 1200, 5, ""), Loss.CaughtOut),
            new(boat, 1, new("It is not to be had.", 1800, 1, ""), Loss.NotToBeHad),
            new(boat, 2, new(null, 2400, 0, ""), null),
        ];
        Assert.Equal(
            [
                "layout 1 door        won 1/2  caught out 1",
                "layout 2 boat        won 1/2  not to be had 1",
                "all                  won 2/4  caught out 1, not to be had 1",
                "catches=8 game_hours=1.67 catches_per_game_hour=4.8 median_game_minutes=25.0",
            ],
            RatesCommand.Summary(played)
        );
    }
}
