/*
 * Checks where the old house lays its items and which locks and stored numbers a new game starts
 * with. Each test builds its own playthrough from the options it needs. The first two drive it
 * inside Persist, using the planner's barriers to tell what guards an item and the pilot's legs to
 * tell what can be reached; the other two read the state straight after the start.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Flow;
using Nightlatch.Game.Items;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tests.Scenes.HouseA;

public class OldHouseLayoutTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_kind_of_item_lies_on_a_spot_of_its_own_and_can_be_had_only_by_opening_what_guards_it(int layout)
    {
        var game = new OldHousePlaythrough(new(layout, Seed: layout) { ExtraLocks = true });
        var inventory = game.Scene.Only<InventoryController>();
        // Goes from colliders to their owners, and Distinct is needed because one item may have
        // several colliders.
        var laid = game
            .Scene.All<Collider>()
            .Select(grip => grip.Owner)
            .Where(thing => thing.ActiveInScene && inventory.KindOf(thing) is not null)
            .Distinct()
            .ToList();
        // Reads the kinds from HandItem's public fields, so a newly declared kind is demanded here
        // without a change to the test.
        var kinds = typeof(HandItem).GetFields().Select(field => (HandItem)field.GetValue(null)!);
        Assert.Empty(kinds.Except(laid.Select(inventory.KindOf)));
        Assert.Distinct(laid.Select(item => item.Position));

        game.Persist(() =>
        {
            // The trapdoor is a hazard, not a lock.
            var locks = game.Planner.Barriers.FindAll(barrier => barrier.Name != "the trapdoor");
            // A lazy query: the check below runs it while every lock is still shut, before any
            // item is fetched.
            var guarded = laid.Where(item => locks.Exists(barrier => barrier.Guards(item)));
            Assert.All(guarded, item => Assert.False(game.Pilot.Legs.CanAim(item, reach: 4.5f), item.Path));
            // An item that has gone by its turn was needed on the way to another.
            foreach (var kind in kinds.Where(kind => game.Hand.Find(kind) is not null))
                game.Hand.Hold(kind);
            game.Hand.Finish<HelicopterManual>();
        });
        Assert.True(game.Exits.playerReadManual);
    }

    [Fact]
    public void Every_place_that_can_be_drawn_is_within_reach_with_nothing_unlocked()
    {
        var game = new OldHousePlaythrough(new());
        var inventory = game.Scene.Only<InventoryController>();
        // The game's own joint would lie in the way of one of those below.
        game.Scene.FindWithTag(HandItem.meat.Tag)!.Destroy();
        SceneObject[] drawn =
        [
            .. game.Scene.All<RandomPlace>().SelectMany(draw => draw.places),
            .. game.Scene.Only<OldHouseLayouts>().granatBox,
            .. inventory.spawnMeat.Select(spot => game.Scene.Spawn(inventory.newmeatKitchen, spot)),
        ];
        game.Persist(() =>
        {
            // Opens the cupboards that guard a drawn place but no barrier that is an area, so the
            // rooms stay as locked as they began.
            foreach (
                var cupboard in game.Planner.Barriers.Where(barrier => !barrier.IsArea && drawn.Any(barrier.Guards))
            )
                game.Planner.Open(cupboard);
            game.Planner.Open(game.Planner.Barriers.Single(barrier => barrier.Name.Contains("Icebox")));
            // A draw leaves some places inactive, so all are switched on to be tried together.
            foreach (var thing in drawn)
                thing.Active = true;
            game.Pilot.Frame();
            Assert.Empty(drawn.Where(thing => !game.Pilot.Legs.CanApproach(thing)).Select(thing => thing.Path));
        });
    }

    [Theory]
    [InlineData(5, 5, 5)]
    [InlineData(0, 1, 5)]
    [InlineData(6, 1, 5)]
    [InlineData(-1, 1, 5)]
    public void The_layouts_take_turns_and_one_is_drawn_if_the_stored_number_is_none_of_them(
        int stored,
        int least,
        int most
    )
    {
        var game = new OldHousePlaythrough(new(stored));
        var layout = game.Scene.Only<OldHouseLayouts>().Layout;
        Assert.InRange(layout, least, most);
        // The next number is stored at the start and wraps after 5: a stored 5 plays layout 5 and
        // leaves 1, while 0, 6 and -1 draw one from 1 to 5 and leave its successor.
        Assert.Equal(layout == 5 ? 1 : layout + 1, game.Pilot.Host.Preferences[PreferenceKeys.NextLayout]);
    }

    [Theory]
    [InlineData(Difficulty.Easy, false, false)]
    [InlineData(Difficulty.Hard, true, false)]
    [InlineData(Difficulty.Extreme, true, true)]
    public void Harder_games_add_the_bolt_and_then_the_grate_with_its_key(Difficulty difficulty, bool bolt, bool grate)
    {
        var game = new OldHousePlaythrough(new(Difficulty: difficulty));
        // The flag and the visible lock are compared as a pair, so that neither can be set without
        // the other.
        Assert.Equal((bolt, bolt), (game.Exits.hardLockActivated, game.Exits.extraLockHard.Active));
        Assert.Equal(
            (grate, grate),
            (game.Exits.extraLockExtreme.Active, game.Hand.Find(HandItem.specialKey) is not null)
        );
    }
}
