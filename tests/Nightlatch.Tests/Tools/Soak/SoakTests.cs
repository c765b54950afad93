/*
 * Checks the judges that watch over unattended games: Prospects, which says why a house can no
 * longer be won, Watchdog, which stops a game that is going nowhere, and Errand, which tells
 * whether a walker is making headway. Most tests start a seeded playthrough, spoil one thing in it
 * and expect the matching complaint. Lost returns null while the house can be won and a reason
 * otherwise. A Watchdog has to be hooked to the pilot's AfterFrame, and its FaultException then
 * comes out of whichever call is running the frames. Errand is tested alone, on invented distances
 * and a counted clock.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Soak;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tests.Tools.Soak;

public class SoakTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_house_in_which_the_tools_for_a_lock_are_gone_or_out_of_reach_can_no_longer_be_won(bool lodged)
    {
        var game = new GaolPlaythrough(new(Layout: 2, Seed: 5));
        var prospects = new Prospects(game);
        // The house must be winnable before it is spoilt, or the complaint below would prove
        // nothing.
        Assert.Null(prospects.Lost());
        foreach (var kind in new[] { ItemKind.crowbar, ItemKind.screwdriver })
            while (game.Pockets.Find(kind) is { } tool && !tool.IsDestroyed)
                if (lodged)
                {
                    // High above the roof, where nobody climbs.
                    if (tool.TryGet<RigidBody>() is { } body)
                        body.IsKinematic = true;
                    // The body was made kinematic first, as otherwise gravity would bring the tool
                    // back down.
                    tool.Position = tool.Position with { Y = 80 };
                    // A lodged tool still exists and could be found again without end, so one of
                    // each kind is moved; destroyed tools are looked for until none is left.
                    break;
                }
                else
                {
                    tool.Destroy();
                    game.Pilot.Frame();
                }
        var lost = prospects.Lost();
        Assert.NotNull(lost);
        Assert.Contains(lodged ? "out of reach" : "there is no", lost);
    }

    [Fact]
    public void An_old_house_without_its_door_handle_can_no_longer_be_won()
    {
        var game = new OldHousePlaythrough(new(Layout: 3, Seed: 5));
        var prospects = new Prospects(game);
        Assert.Null(prospects.Lost());
        game.Hand.Find(HandItem.handle)!.Destroy();
        game.Pilot.Frame();
        Assert.Contains("there is no handle", prospects.Lost());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_house_is_lost_only_if_it_stays_so_and_not_while_a_door_on_the_way_swings(bool forGood)
    {
        var game = new OldHousePlaythrough(new(Layout: 3, Seed: 5));
        var watchdog = new Watchdog(game);
        game.Pilot.AfterFrame += watchdog.Look;
        // Out of the safe, and out of reach on the first morning, as behind a door that is swinging.
        var handle = game.Hand.Find(HandItem.handle)!;
        var (safe, place, body) = (handle.Parent, handle.Position, handle.TryGet<RigidBody>());
        handle.SetParent(null);
        // True only for a body that physics was moving. Restoring with !loose leaves a body that
        // was kinematic from the start as it was, and without a body both assignments are skipped.
        var loose = body is { IsKinematic: false };
        body?.IsKinematic = true;
        handle.Position = place with { Y = 80 };
        // The handle is already away when the controls appear, so the watchdog cannot have seen it
        // within reach during play.
        game.Pilot.WaitUntil(() => game.Player.controls.AreShown(Controls.Stick), 30, "the controls");
        game.Pilot.Wait(5);
        if (forGood)
        {
            // Five seconds out of reach have passed without a throw; the fault has to come within
            // the next ten.
            var fault = Assert.Throws<FaultException>(() => game.Pilot.Wait(10));
            Assert.Contains("out of reach", fault.Message);
            return;
        }
        handle.SetParent(safe);
        handle.Position = place;
        body?.IsKinematic = !loose;
        game.Pilot.Wait(10);
        // A watchdog that never checked would have thrown nothing either, so the count shows that
        // it did look.
        Assert.Equal(1, watchdog.Checks);
    }

    [Fact]
    public void Hunters_on_their_rounds_are_let_be_until_they_get_nowhere_for_a_minute()
    {
        var game = new OldHousePlaythrough(new(Layout: 1, Difficulty.Easy, Seed: 4));
        var watchdog = new Watchdog(game);
        game.Pilot.AfterFrame += watchdog.Look;
        // Longer than the minute allowed, so ordinary rounds with their pauses are shown not to
        // set it off.
        game.Pilot.Wait(90);
        // Held on the spot, as by a door that never gives, they still want to be somewhere.
        foreach (var hunter in game.Scene.All<Hunter>())
            hunter.navComponent.IsStopped = true;
        var fault = Assert.Throws<FaultException>(() => game.Pilot.Wait(90));
        Assert.Contains("no nearer any goal", fault.Message);
    }

    [Fact]
    public void A_round_back_to_a_waypoint_already_reached_is_getting_somewhere_and_pacing_short_of_two_is_not()
    {
        // Two waypoints 100 units apart, walked at a unit a second and looked at twice a second: each walk takes longer
        // than the minute that a hunter is let get nowhere.
        var (a, b) = (new Errand.Goal(false, Vector3.Zero), new Errand.Goal(false, new(100, 0, 0)));
        // Feeds the looks to a fresh Errand and returns the longest time, in seconds, that its
        // Since lagged behind the clock. The clock moves on half a second inside the call, so the
        // line after it compares with the same moment.
        static double LongestNowhere(IEnumerable<(Errand.Goal Goal, float Left)> looks)
        {
            var (errand, now, longest) = (new Errand(0), 0.0, 0.0);
            foreach (var (goal, left) in looks)
            {
                errand.Look(goal, left, arrival: 2, arrivalSinceLast: 2.5f, gaining: false, now += 0.5);
                longest = Math.Max(longest, now - errand.Since);
            }
            return longest;
        }
        // From 100 to 1.5 this gives 198 looks half a unit apart, or 99 s, and ends within the
        // arrival distance of 2.
        IEnumerable<(Errand.Goal, float)> Walk(Errand.Goal to, float from, float until) =>
            Enumerable.Range(0, (int)((from - until) * 2) + 1).Select(step => (to, from - step / 2f));

        // Each waypoint comes up twice, and the second walk to it must count as headway though its
        // distances were all seen before.
        var round = Walk(a, 100, 1.5f).Concat(Walk(b, 100, 1.5f)).Concat(Walk(a, 100, 1.5f)).Concat(Walk(b, 100, 1.5f));
        Assert.True(LongestNowhere(round) <= 1);
        // To and fro between 40 and 60, turning back before either.
        var pacing = Enumerable.Range(0, 8).SelectMany(_ => Walk(a, 60, 40).Concat(Walk(b, 60, 40)));
        // Sixteen walks of 41 looks last 328 s, so there is ample time to go past 60.
        Assert.True(LongestNowhere(pacing) > 60);
    }

    [Fact]
    public void A_player_held_fast_while_he_has_the_controls_is_wedged()
    {
        var game = new GaolPlaythrough(new(Layout: 1, Difficulty.Practice, Seed: 6));
        var watchdog = new Watchdog(game);
        game.Pilot.AfterFrame += watchdog.Look;
        var player = new RestlessPlayer(game, GaolPlaythrough.Routes, new(6));
        // A minute of free play must raise no fault, so the later one is due to the pinning.
        player.Play(60);
        var body = game.Player.Owner;
        var there = body.Position;
        // Undoes sideways movement after each frame but keeps the height that the frame gave. It
        // is hooked up after the watchdog and so runs after it.
        game.Pilot.AfterFrame += () => body.Position = there with { Y = body.Position.Y };
        var fault = Assert.Throws<FaultException>(() => player.Play(300));
        Assert.Contains("wedged", fault.Message);
    }
}
