/*
 * Plays whole catches in a playground, from the flag that marks a captor to the end of the day and
 * the next morning. A test sets the flags, lets the pilot wait and then reads the day count, life,
 * cameras and feet. Whether a captor has a grip decides between the long catch with a lift and the
 * short one without.
 */
using Nightlatch.Game.Flow;
using Nightlatch.Game.Player;
using Nightlatch.Tests.Game.Player;

namespace Nightlatch.Tests.Game.Flow;

public class CatchTests
{
    /// <summary>
    /// When several take the player at once, bob's 7.2 seconds hold over buck's 7.5. A blast during
    /// buck's catch keeps his timing but leaves 80 life instead of 90.
    /// </summary>
    [Theory]
    [InlineData("bob", true, 7.2f, 90)]
    [InlineData("bob", false, 3.8f, 100)]
    [InlineData("buck", true, 7.5f, 90)]
    [InlineData("beetle", true, 3, 90)]
    [InlineData("blast", true, 2.2f, 80)]
    [InlineData("bob buck beetle", true, 7.2f, 90)]
    [InlineData("buck blast", true, 7.5f, 80)]
    public void Whoever_takes_the_player_the_day_ends_once_and_the_morning_gives_everything_back(
        string takers,
        bool lifts,
        float seconds,
        float life
    )
    {
        var game = WithCaptors(lifts);
        var state = game.Rig.Catch;
        game.Pilot.Press(Keys.Crouch);
        state.bobTakePlayer = takers.Contains("bob");
        state.buckTakePlayer = takers.Contains("buck");
        state.skalbaggeTakePlayer = takers.Contains("beetle");
        if (takers.Contains("blast"))
            game.Body.PlayerExplode();
        // Checked after each frame, because the catch switches between cameras and no frame may be
        // left without one.
        game.Pilot.AfterFrame += () => Assert.NotNull(game.Scene.MainCamera);

        // The day must end between 0.1 before and 0.2 after the given time, and no key may be
        // offered until then.
        game.Pilot.Wait(seconds - 0.1f);
        Assert.Equal(0, game.House.DayEnds);
        Assert.False(game.Pilot.IsOffered(~Keys.None));
        game.Pilot.Wait(0.3f);
        Assert.Equal(1, game.House.DayEnds);
        // A blast after the day has ended must neither end it again nor cost more life.
        game.Body.PlayerExplode();
        game.Pilot.Wait(8);
        Assert.Equal((1, life), (game.House.DayEnds, game.Life));

        Morning(game);
        Assert.Same(game.Rig.Camera, game.Scene.MainCamera);
        Assert.Null(game.Scene.Find("PlayerRagdoll(Clone)"));
        Assert.True(game.Rig.Hud.Groups.AreShown(Controls.All));
        game.Walk(0, 1, 1);
        Assert.Equal(7.5f, game.Feet.Z, 0.2f);
    }

    [Fact]
    public void A_blast_in_the_middle_of_a_lift_takes_the_place_of_the_blow()
    {
        var game = WithCaptors(lifts: true);
        game.Rig.Catch.bobTakePlayer = true;
        game.Pilot.Wait(1);
        game.Body.PlayerExplode();
        game.Pilot.Wait(15);
        // The blow's cost is not added to the blast's: life is 80, not 70.
        Assert.Equal((1, 80f), (game.House.DayEnds, game.Life));
    }

    [Fact]
    public void The_view_narrows_on_every_day_that_asks_for_it()
    {
        var game = WithCaptors(lifts: false);
        for (var day = 0; day < 2; day++)
        {
            Assert.Equal(60, game.Rig.Camera.FieldOfView);
            // Both flags are set anew each day. The view must be back at 60 before the second
            // round, so the morning has to undo the narrowing.
            game.Rig.Catch.startFOV = game.Rig.Catch.bobTakePlayer = true;
            game.Pilot.Wait(4);
            Assert.Equal(30, game.Rig.Camera.FieldOfView);
            Morning(game);
        }
    }

    [Theory]
    [InlineData(true, 1.4f)]
    [InlineData(false, 0f)]
    public void A_captor_who_lifts_nobody_pulls_the_player_out_from_behind_a_wall_to_look_him_in_the_face(
        bool wall,
        float feetZ
    )
    {
        var game = new Playground();
        game.StandAt(default);
        // The wall stands between the player at 0 and the man at 2.5. Only then are the feet
        // moved, to 1.4, just beyond its far face at 1.
        if (wall)
            game.Block(new(-1, 0, 0.8f), new(1, 3, 1));
        var man = game.Scene.Add("Man", new(0, 1.7f, 2.5f));
        game.Rig.Catch.bob = new(man);
        game.Rig.Catch.bobTakePlayer = true;
        game.Pilot.Wait(1);

        var eye = game.Pilot.Eye.Position;
        Assert.False(game.Scene.Physics.Linecast(eye, man.Position, out _, Layers.World, solidsOnly: true));
        Assert.Equal(feetZ, game.Feet.Z, 0.15f);
        // A dot product above 0.99 means looking within about 8 degrees of his face.
        Assert.True(Vector3.Dot(game.Pilot.Eye.Forward, (man.Position - eye).Normalized()) > 0.99f);
    }

    [Fact]
    public void Dropped_after_the_blow_the_player_still_looks_up_at_his_face()
    {
        var game = WithCaptors(lifts: true);
        game.Rig.Catch.bobTakePlayer = true;
        game.Pilot.Wait(4);
        var (man, view) = (game.Rig.Catch.bob!.Eye, game.Rig.Catch.bob.Grip!.PlayerHeadInHand);
        // Moves the held view down and aside, as a drop would, so the old direction no longer
        // points at him and has to be worked out again.
        view.Position = man.Position + new Vector3(1, -1.5f, 1);
        game.Pilot.Wait(0.5f);
        Assert.True(Vector3.Dot(view.Forward, (man.Position - view.Position).Normalized()) > 0.99f);
    }

    private static void Morning(Playground game)
    {
        // The rig is put back first, then the player is stood at the origin, and only then does
        // the day start.
        game.Rig.Catch.PutBack();
        game.StandAt(default);
        game.Rig.Catch.StartDay();
        game.Pilot.Wait(0.3f);
    }

    private static Playground WithCaptors(bool lifts)
    {
        var game = new Playground();
        var man = game.Scene.Add("Man", new(0, 2, 2));
        var view = man.AddChild("View").Add(new Camera { Depth = 1 }).Owner;
        view.Active = false;
        // One man serves as both bob and buck. His view camera starts inactive, and a null grip
        // makes him a captor who cannot lift.
        game.Rig.Catch.bob = game.Rig.Catch.buck = new(man, lifts ? new Grip(man, man, view) : null);
        return game;
    }
}
