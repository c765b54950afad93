/*
 * Runs practice games in the old house and checks what stirs there without an enemy: a mannequin,
 * hanging props, bats and a box in the yard. Each test puts the player near a thing through Stand,
 * lets the Pilot run the frames, and then measures the thing's place or angle or listens for its
 * clip.
 */
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Tools.Play;
using Nightlatch.Tools.Walkthrough;

namespace Nightlatch.Tests.Scenes.HouseA;

/// <summary>Practice games in which things move by themselves.</summary>
public class FrightTests
{
    private readonly OldHousePlaythrough game = new(new(Layout: 1));

    public FrightTests() => game.Persist(() => Pilot.Wait(0.1f));

    private Scene Scene => game.Scene;
    private Pilot Pilot => game.Pilot;

    [Fact]
    public void The_mannequin_turns_to_the_player_and_later_is_gone()
    {
        var manikin = Scene.Only<manikinMove>().manikin;
        Stand(new(21, 7, 15));
        Pilot.Wait(1);
        // Away is the angle between the mannequin's forward and the level direction to the player:
        // over 90 its back is turned, under 3 it faces him.
        Assert.True(Away() > 90);
        Pilot.Legs.WalkStraight(new(14, 7, 15));
        Pilot.Wait(4);
        Assert.True(Away() < 3);
        Pilot.WaitUntil(() => manikin.IsDestroyed, 32, "the mannequin to go");

        float Away() => Maths.Angle(manikin.Forward, (Pilot.Feet - manikin.Position).Flat());
    }

    [Fact]
    public void Each_prop_hangs_until_the_player_comes_and_then_falls_to_his_floor()
    {
        var towerBats = Scene.Only<TriggerBats>().bats;
        var batsFlew = false;
        // Latched after each frame, since a look at the end alone could miss bats that had already
        // gone.
        Pilot.AfterFrame += () => batsFlew |= towerBats.Active;
        foreach (var prop in Scene.All<FallingProp>().ToList())
        {
            var (thing, floor) = (prop.rb.Owner, prop.Owner.Position.Y);
            // With the floor at 7, a prop must hang above 10 and end between 6.5 and 9.5.
            Assert.True(thing.Position.Y > floor + 3, thing.Path);
            var near = prop.Owner.Get<Collider>().Bounds.Center with { Y = floor };
            Stand(Scene.Navigation.Sample(near - Vector3.UnitX * 1.5f)!.Value);
            Pilot.Wait(3);
            Assert.True(
                thing.Position.Y > floor - 0.5f && thing.Position.Y < floor + 2.5f,
                $"{thing.Path} at {thing.Position}"
            );
        }
        Assert.True(batsFlew);
    }

    [Fact]
    public void The_box_on_the_yard_crates_is_heard_to_land_on_the_gravel()
    {
        var box = Scene.Only<boxFall>().Owner;
        Stand(Scene.Navigation.Sample(box.Position with { Y = 0 } - Vector3.UnitX * 2)!.Value);
        Pilot.WaitUntil(() => Scene.Audio.Voices.Any(voice => voice.Clip == Impacts.BoxFalls), 3, "the box to land");
        Assert.True(box.Position.Y < 1);
    }

    /// <summary>
    /// PlaceAt is given a scene object, so each call adds a marker at the wanted spot.
    /// </summary>
    private void Stand(Vector3 feet) => game.Player.PlaceAt(Scene.Add("Stand", feet));
}
