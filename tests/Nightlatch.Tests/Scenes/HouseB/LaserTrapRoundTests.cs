/*
 * Lets the men walk for 600 seconds with the laser traps on, and fails if one goes off or the
 * player loses a life. A handler run after each frame watches the live beams and names the Hunter
 * nearest to each blast, so that a failure tells where and when.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;

namespace Nightlatch.Tests.Scenes;

// Apart from the other hunted tests, for it is long and can run beside them.
public class LaserTrapRoundTests
{
    [Theory]
    [InlineData(Difficulty.Normal, 1, 3)]
    [InlineData(Difficulty.Normal, 2, 3)]
    [InlineData(Difficulty.Hard, 3, 5)]
    [InlineData(Difficulty.Hard, 4, 5)]
    [InlineData(Difficulty.Extreme, 5, 7)]
    [InlineData(Difficulty.Extreme, 6, 7)]
    public void Walking_their_rounds_the_men_never_set_off_a_laser_trap(Difficulty difficulty, int seed, int traps)
    {
        var game = Hunt.InGaol(difficulty, seed);
        var beams = game.Scene.All<laser>();
        foreach (var beam in beams)
            beam.Owner.Active = true;
        // Switching a laser's object on does not make it live: the number that are depends on the
        // difficulty, from 3 to 7.
        Assert.Equal(traps, beams.Count(beam => beam.IsLive));
        var live = beams.Where(beam => beam.IsLive).ToList();
        var goneOff = new List<string>();
        game.Pilot.AfterFrame += () =>
        {
            // Copied first, because the loop removes from the list it filters. Removing a beam has
            // its trap reported once only.
            foreach (var beam in live.Where(beam => beam.trap.Explosion.Active).ToList())
            {
                live.Remove(beam);
                var by = game.Scene.All<Hunter>().MinBy(man => Vector3.Distance(man.Owner.Position, beam.lr.From))!;
                goneOff.Add(
                    $"{beam.trap.Owner.Path} at {game.Pilot.Seconds:0} s, {by.Habits.Name} at {by.Owner.Position}"
                );
            }
        };
        // The player stays where he starts, on the roof, out of the men's sight and hearing.
        foreach (var man in game.Scene.All<Hunter>())
            man.StartHunting();

        game.Wait(600);

        Assert.True(goneOff.Count == 0, string.Join(Environment.NewLine, goneOff));
        Assert.False(game.Catch.playerLostLife);
    }
}
