/*
 * Checks the places that move the player themselves, a ladder and a moving platform. The ladder
 * tests share AtLadder, which leaves him standing within reach of it. From there a key press
 * starts the climb, and the tests look at where he ends up and whether his usual controls are
 * back.
 */
using Nightlatch.Game.House;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Tests.Game.Player;

public class PlaceTests
{
    [Theory]
    [InlineData(1f / 144)]
    [InlineData(0.1f)]
    public void A_ladder_carries_him_up_and_off_and_lets_him_slide_back_unhurt(float frameSeconds)
    {
        var game = AtLadder(frameSeconds);
        game.Pilot.Press(Keys.Use);
        game.Pilot.Wait(3.5f);
        Assert.True(game.Body.Enabled);
        Assert.Equal(7, game.Feet.Y, 0.1f);
        // He has to be set down beyond the ledge's edge at z 3, or he would drop straight back.
        Assert.InRange(game.Feet.Z, 3.3f, 5);

        game.Walk(0, -1, 2);
        Assert.Equal(0, game.Feet.Y, 0.1f);
        // A plain fall from this height costs life, so full life shows that he slid down the
        // ladder.
        Assert.Equal(100, game.Life);
    }

    [Fact]
    public void A_shut_hatch_stops_the_climber_and_looking_away_lets_him_down()
    {
        var game = AtLadder();
        game.Block(new(-3, 7, -3), new(3, 7.2f, 3));
        game.Pilot.Press(Keys.Use);
        game.Pilot.Wait(4);
        // The hatch's underside is at 7, which stops his feet about four units below it.
        Assert.Equal(3, game.Feet.Y, 0.2f);
        // Stuck under it, he is told how to let go.
        var button = game.Scene.Find("ClimbButton")!;
        Assert.True(button.ActiveInScene);
        Assert.Contains(PlayerclimbLadder.StuckWords, button.InChildren<Label>().Select(label => label.Text));

        // These 1440 units turn him by 180 degrees, away from the ladder.
        game.Pilot.Frame(new() { Look = new(1440, 0) });
        game.Pilot.Wait(1);
        Assert.Equal(0, game.Feet.Y, 0.1f);
        Assert.True(game.Pilot.IsOffered(Keys.Crouch));
    }

    [Fact]
    public void A_platform_waits_at_each_stop_and_carries_him_until_he_steps_off()
    {
        var game = new Playground();
        var deck = game.Block(new(-2, 0, -2), new(2, 1, 2));
        // The trigger fills the unit of space above the deck, where his feet are while he rides.
        deck.Add(new BoxCollider(new(new(-2, 1, -2), new(2, 2, 2))) { IsTrigger = true });
        var motor = deck.AddChild("Motor");
        deck.Add(
            new MovingPlatform
            {
                points = [default, new(10, 3, 0)],
                speed = 4,
                delay_time = 2,
                automatic = true,
                soundHolder = motor,
            }
        );
        game.StandAt(Vector3.UnitY);

        game.Pilot.WaitUntil(() => motor.Active, 2, "the departure");
        // The stops are about 10.4 apart, so the trip takes some 2.6 seconds at speed 4.
        game.Pilot.WaitUntil(() => !motor.Active, 3, "the arrival");
        game.Pilot.Wait(1.8f);
        // The wait of 1.8 falls within the two-second stop, so the deck must still be there, with
        // its top at 3 + 1 = 4.
        Assert.InRange(Vector3.Distance(game.Feet, new(10, 4, 0)), 0, 0.1f);

        game.Walk(0, 1, 1);
        game.Pilot.WaitUntil(() => deck.Position == default, 4, "the way back");
        // Once off, he must not be tied to the deck: no parent, the same scale, and still near x
        // 10 after it has gone back to the start.
        Assert.Null(game.Rig.Owner.Parent);
        Assert.Equal(1.547847f, game.Rig.Owner.LocalScale.Y, 0.0001f);
        Assert.True(game.Feet.X > 8);
    }

    private static Playground AtLadder(float frameSeconds = 1f / 60)
    {
        var game = new Playground(frameSeconds);
        game.Block(new(-5, 6.5f, 3), new(5, 7, 12));
        game.Scene.Build(() => LadderRig.Stand(game.Scene.Add("Room"), new(0, 0, 3), 7));
        // The ladder must not offer itself from where he starts, three units off; the walk brings
        // him up to it.
        Assert.False(game.Pilot.IsOffered(Keys.Use));
        game.Walk(0, 1, 1);
        return game;
    }
}
