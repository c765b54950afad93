/*
 * Checks what falls, blasts and bandages do to the player's life, his controls and the day. Drops
 * go through Playground.Drop, which returns just after the landing, so each test then waits for
 * the effects to play out. The counts kept by the Playground's house show how often the player's
 * code reported a landing, a dropped item or the end of the day.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Player;

namespace Nightlatch.Tests.Game.Player;

public class LifeTests
{
    [Theory]
    [InlineData(4.5f, false, 100, 0)]
    [InlineData(4.5f, true, 100, 0)]
    [InlineData(7, false, 95, 0)]
    [InlineData(7, true, 95, 0)]
    [InlineData(14, false, 90, 1)]
    [InlineData(14, true, 90, 1)]
    public void One_storey_hurts_and_two_end_the_day(float height, bool jumping, float life, int dayEnds)
    {
        var game = new Playground();
        game.Drop(height, jumping);
        game.Pilot.Wait(6);
        // A fall of 14 ends the day with 90 life left, so it is the height that ends it and not
        // the loss of life.
        Assert.Equal((life, dayEnds), (game.Life, game.House.DayEnds));
        Assert.Equal(life / 100, game.Body.Lifeline.LifelineBar.FillAmount, 0.001f);
        Assert.Equal(dayEnds == 0, game.Rig.Hud.Groups.AreShown(Controls.All));
    }

    [Fact]
    public void A_hard_landing_drops_the_item_is_heard_and_holds_him_down_even_through_a_pause()
    {
        var game = new Playground(difficulty: Difficulty.Hard);
        game.Drop(7);
        var landedAt = game.Feet;
        game.Pilot.Press(Keys.Menu);
        game.Pilot.Press(Keys.Menu);
        // Opening and closing the menu must not cut the hold short: five seconds of pushing
        // forward move him nowhere, and the sixth carries him over three units.
        game.Walk(0, 1, 5);
        Assert.Equal(landedAt.Z, game.Feet.Z, 0.01f);
        Assert.Equal((1, 1, 75f), (game.House.Drops, game.House.Landings, game.Life));

        game.Walk(0, 1, 1);
        Assert.True(game.Feet.Z > landedAt.Z + 3);
        Assert.True(game.Body.headBobAnimHolder.IsPlaying(HeadClips.HurtBob));

        // The next drop is judged as a drop, not by the longer times of a jump.
        game.Drop(7);
        game.Walk(0, 1, 6);
        Assert.Equal(50, game.Life);
        Assert.True(game.Body.headBobAnimHolder.IsPlaying(HeadClips.MoreHurtBob));
    }

    [Fact]
    public void A_hard_landing_that_takes_the_last_life_ends_the_day_once()
    {
        var game = new Playground();
        // On Easy a drop of seven costs 5, so this leaves exactly nothing after the landing.
        game.Rig.Catch.playerLife = 5;
        game.Drop(7);
        game.Pilot.Wait(2.3f);
        Assert.Equal(1, game.House.DayEnds);
        // Being caught as well, after the day has ended, must not end it a second time.
        game.Rig.Catch.bobTakePlayer = true;
        game.Pilot.Wait(10);
        Assert.Equal(1, game.House.DayEnds);
    }

    [Theory]
    [InlineData(Difficulty.Easy, 80, 100)]
    [InlineData(Difficulty.Practice, 60, 90)]
    [InlineData(Difficulty.Hard, 50, 70)]
    [InlineData(Difficulty.Extreme, 40, 60)]
    [InlineData((Difficulty)9, 100, 100)]
    public void Blasts_and_bandages_go_by_the_difficulty(Difficulty difficulty, float blasted, float bandaged)
    {
        var game = new Playground(difficulty: difficulty);
        game.Body.PlayerExplode();
        Assert.Equal(blasted, game.Life);
        // The bandage's worth differs too: Practice goes from 60 to 90, Hard from 50 to 70. A
        // difficulty outside the known ones takes no life in a blast, and life stays at 100.
        game.Body.playerUsingBandage();
        Assert.Equal(bandaged, game.Life);
    }
}
