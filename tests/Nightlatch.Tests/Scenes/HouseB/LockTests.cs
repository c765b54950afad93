/*
 * Checks that the Gaol's locks, doors and barriers give way to the right act and to nothing else,
 * and that what they move, drop or shut on does not end up out of reach. Each test starts a fresh
 * Visit, puts the player or a thing in place, acts by key or by direct call, and waits in game
 * seconds before it looks. Those waits are chosen to fall just before or after a change is due, so
 * altering a timing in the game can break them.
 */
using Nightlatch.Engine.Physics;
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tests.Scenes.HouseB;

public class LockTests
{
    [Fact]
    public void Nothing_in_the_Gaol_is_left_unwired() => Assert.Empty(Wiring.Faults(new Visit().Scene));

    [Fact]
    public void The_main_switch_answers_wherever_on_its_panel_a_player_aims_from_across_the_room()
    {
        var game = new Visit();
        var knife = game.Scene.Find(LightControlHouse.SwitchReady)!;
        var ray = game.Scene.Only<OpenDoorsSystem>();
        // The eye stands 2.5 off and 0.6 above the switch. The points below lie up to 1.2 to the
        // side of it, and the ray to each must still give the switch itself.
        var eye = knife.Position + new Vector3(0, 0.6f, 2.5f);
        // The blade, the fuses on either side, the gauge and the knobs.
        foreach (var (across, up) in new[] { (0f, 0.85f), (0.9f, 0.45f), (-0.9f, 0f), (0.6f, -0.9f), (-1.2f, 0.9f) })
        {
            var aimedAt = knife.Position + new Vector3(across, up, -0.2f);
            Assert.Equal(knife, ray.AimFrom(eye, Vector3.Normalize(aimedAt - eye)));
        }
    }

    [Fact]
    public void The_safe_takes_only_the_code_on_the_note_and_only_once_the_display_has_cleared()
    {
        var game = new Visit();
        var safe = game.Scene.Only<SafeLockController>();
        // Each digit drawn on the note is turned into a number by its place in DigitsPaper, so the
        // test follows whatever code this game has.
        int[] code = [.. safe.NumPaper.Select(place => Array.IndexOf(safe.DigitsPaper, place.Model))];
        // Three right digits and a wrong fourth. The remainder plus one gives 2 for 1 and 1 for 4,
        // so it stays within 1 to 4 and differs from the true digit.
        Array.ForEach([.. code[..3], code[3] % 4 + 1], safe.setNum);
        // The right code follows at once, while the wrong one still stands on the display, and
        // must not be taken.
        Array.ForEach(code, safe.setNum);
        Assert.False(safe.safeDoorOpen);

        game.Pilot.Wait(1.3f);
        Array.ForEach(code, safe.setNum);
        Assert.True(safe.safeDoorOpen);
        game.Pilot.Wait(1.3f);
        // Once the safe is open a further digit changes nothing, and the places all keep the model
        // at index 0.
        safe.setNum(1);
        Assert.All(safe.Num, place => Assert.Same(safe.Digits[0], place.Model));
    }

    [Fact]
    public void The_lights_come_back_after_two_minutes_of_play_and_lock_the_door_again()
    {
        var game = new Visit();
        var lights = game.Scene.Only<LightControlHouse>();
        game.StandAt(22, -7, 2.5f, yaw: 180);
        game.Use(lights.lightSwitch.Owner.Position);
        game.Pilot.Wait(0.5f);
        Assert.False(game.Pilot.IsOffered(Keys.Use));

        // Five seconds in the menu must not count towards the two minutes. Without them 0.5 + 119
        // makes 119.5 seconds and the power is still off; one more second makes 120.5 and it is
        // back. If the menu counted, the first check would already be at 124.5.
        game.Pilot.Press(Keys.Menu);
        game.Pilot.Wait(5);
        game.Pilot.Press(Keys.Menu);
        game.Pilot.Wait(119);
        // The door's lock shows in its name, which changes with the mains.
        Assert.Equal((false, "ElectricDoorOK"), (game.Scene.Atmosphere.MainsOn, lights.electricDoor.Name));
        game.Pilot.Wait(1);
        Assert.Equal((true, "ElectricDoor"), (game.Scene.Atmosphere.MainsOn, lights.electricDoor.Name));
        Assert.True(game.Pilot.IsOffered(Keys.Use));
    }

    [Fact]
    public void A_lever_moves_only_the_grates_that_need_it_and_rests_between_pulls()
    {
        var game = new Visit();
        var use = game.Scene.Only<OpenDoorsSystem>();
        // One of the lever's three grates is opened beforehand, to show that the pull leaves it
        // where it is and opens the other two.
        use.gallerDoor[1].Open();
        game.StandAt(37, 0, 15, yaw: 180);
        game.Pilot.Wait(1);
        var slid = use.gallerDoor[1].Owner.Position;
        game.Use(use.gallerSpak1.Position + Vector3.UnitY * 0.3f);
        // This second press comes while the lever is still resting. Had it counted, the three
        // grates would be shutting again.
        game.Pilot.Press(Keys.Use);
        Assert.Equal([true, true, true, false, false, false], use.gallerDoor.Select(grate => grate.DoorOpen));
        Assert.Equal(slid, use.gallerDoor[1].Owner.Position);

        // After the rest the same lever answers, and now shuts all three, the one opened by hand
        // among them.
        game.Pilot.Wait(1.2f);
        game.Pilot.Press(Keys.Use);
        game.Pilot.Wait(1);
        Assert.All(use.gallerDoor, grate => Assert.Equal("gallerdoorclosed", grate.Owner.Tag));
    }

    // Running, crouching and jumping at each for long enough to get through, if there were a way.
    [Theory]
    [InlineData(30, -7, 31, 0, 3.2f)] // The tunnel's boards.
    [InlineData(55.5f, 0, 15, 180, 3.2f)] // The electric door.
    [InlineData(45, 0, 31, 0, 3.2f)] // The nailed door.
    [InlineData(28, 21, 29, 90, 13.5f)] // The gap.
    public void What_is_shut_cannot_be_squeezed_past_or_jumped(float x, float y, float z, float yaw, float through)
    {
        var game = new Visit();
        // The second value is how long he runs before the key is held. The three jumps leave the
        // ground at different distances from the barrier, and the crouch starts at once.
        foreach (
            var (key, after) in new[] { (Keys.Jump, 0.1f), (Keys.Jump, 0.85f), (Keys.Jump, 0.95f), (Keys.Crouch, 0) }
        )
        {
            // An earlier try may have ended in a fall, so the controls are waited for and life is
            // filled up before the next.
            game.AwaitControls(15);
            game.Catch.playerLife = 100;
            game.StandAt(x, y, z, yaw);
            var (start, ahead) = (game.Feet, game.Body.Owner.Forward);
            game.Walk(after, forward: 1);
            game.Pilot.Wait(3, new() { Stick = new(0, 1), Held = key });
            // Getting through means going further than the given distance straight ahead without
            // dropping 1 or more. At the gap, which starts at height 21, feet at 20 or lower have
            // fallen in and not crossed.
            Assert.False(
                Vector3.Dot(game.Feet - start, ahead) > through && game.Feet.Y > y - 1,
                $"Got to {game.Feet} by {key}."
            );
            game.Pilot.Wait(6);
        }
    }

    [Fact]
    public void The_bent_locker_creaks_open_once_and_then_hangs_open_hiding_nobody()
    {
        var game = new Visit();
        var locker = game.Scene.Only<lockerdoorscript>();
        // Measured while the leaf is shut. Further down its bounds are read anew, because by then
        // it has swung away.
        var front = locker.leaf.Bounds.Center;
        game.StandAt(front.X + 3, 0, front.Z, yaw: 270);
        game.Use(front);
        game.Pilot.Wait(0.6f);
        Assert.True(locker.DoorOpen && locker.source.IsPlaying);

        game.Pilot.LookAt(locker.leaf.Bounds.Center);
        Assert.False(game.Pilot.IsOffered(Keys.Use));
        // A point 0.9 behind where the shut leaf was, at height 1, which is inside the locker. No
        // hiding place may cover it.
        var inside = front with { X = front.X - 0.9f, Y = 1 };
        Assert.DoesNotContain(
            game.Scene.All<hideTrigger>(),
            place => place.Owner.Get<Collider>().Bounds.Contains(inside)
        );
    }

    [Fact]
    public void The_plank_knocked_off_the_yard_door_comes_back_if_it_sinks_through_the_floor()
    {
        // Seen in a long game: it lay by the rubbish bags, was pushed through the floor and came to rest under the
        // cellar's, where nobody could get it to bridge the loft.
        var game = new Visit();
        // Found before it is knocked off, for the crowbar's work changes its tag.
        var plank = game.Scene.FindWithTag("PlankaOnDoor")!;
        plank.Get<NailedPlank>().Work(ItemKind.crowbar);
        game.Pilot.Wait(3);
        Assert.Equal(nameof(ItemKind.planka), plank.Tag);
        // Put by hand below the floor of the yard door's storey, so that the rescue is tested
        // without waiting for the physics to push it there.
        plank.Position = new(43.7f, -8.2f, 28.5f);
        game.Pilot.Wait(8);
        Assert.InRange(plank.Position.Y, 0, 3);
    }

    [Fact]
    public void The_yard_door_swung_open_onto_its_knocked_off_plank_does_not_press_it_into_the_floor()
    {
        // Seen in long games: the plank falls where the door swings open, and the leaf, solid again once it was open,
        // pressed it into the floor, out of sight and out of reach, so that the loft could not be bridged.
        var game = new Visit(frameSeconds: 1f / 60);
        var plank = game.Scene.FindWithTag("PlankaOnDoor")!;
        var nails = plank.Get<NailedPlank>();
        nails.Work(ItemKind.crowbar);
        // Long enough for the plank to come down into the door's way, and short enough that the
        // leaf opens onto it soon after its fall.
        game.Pilot.Wait(1);
        nails.DoorOutside.InParents<Door>()!.Open();
        game.Pilot.Wait(8);
        var solid = plank.InChildren<Collider>().First(part => !part.IsTrigger);
        Assert.True(solid.Bounds.Min.Y > -0.05f, $"The plank lies {-solid.Bounds.Min.Y:F2} deep in the floor.");
        // Lying above the floor is not enough: a plank still pressed by the leaf would go on
        // moving, so it must have come to rest too.
        Assert.True(
            plank.Get<RigidBody>().IsResting,
            $"The plank is still being shoved about, at {plank.Position:F2}."
        );
    }

    [Fact]
    public void The_electric_door_shut_at_a_catch_onto_a_dropped_key_leaves_it_lying_clear_of_the_leaf()
    {
        // Seen in long games: caught in the strongroom's doorway, the player dropped the red key where the leaf shuts,
        // and the night shut the door on it, leaving it lying through the steel.
        var game = new Visit(Difficulty.Easy, frameSeconds: 1f / 60);
        var lights = game.Scene.Only<LightControlHouse>();
        var door = lights.electricDoor;
        // Triggers overlap things without touching them, so the solid collider is the one to test,
        // for the leaf and for the key.
        var leaf = door.InChildren<Collider>().First(part => !part.IsTrigger);
        var inventory = game.Scene.Only<InventorySystem>();
        lights.lightOff();
        door.Get<AnimationPlayer>().Play(LeafClips.ElectricDoorOpen);
        game.StandAt(55.5f, 0, 15, yaw: 180);
        inventory.Take(ItemKind.redkey);
        inventory.DropObject();
        game.Pilot.Wait(2);
        // Several things may carry this tag; the dropped key is the one with a body.
        var key = game
            .Scene.FindAllWithTag(nameof(ItemKind.redkey))
            .Single(each => each.TryGet<RigidBody>() is not null);
        // The player steps back from the doorway, so that nothing but the key is in the leaf's
        // way.
        game.StandAt(50, 0, 16);
        // Across the shut leaf's line, and just inside the strongroom where the leaf sweeps.
        foreach (var (x, z, yaw) in new[] { (55.2f, 12.1f, 79f), (55.8f, 11.9f, 10f), (56.2f, 11.2f, 45f) })
        {
            door.Get<AnimationPlayer>().Play(LeafClips.ElectricDoorOpen);
            game.Pilot.Wait(1.5f);
            key.Position = new(x, 0.02f, z);
            key.Rotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180, 0, 0);
            // Whatever speed the last round gave the key is taken away, so that it stays where it
            // is laid.
            key.Get<RigidBody>().Velocity = Vector3.Zero;
            game.Pilot.Wait(1);
            door.Get<AnimationPlayer>().Play(LeafClips.ElectricDoorClose);
            game.Pilot.Wait(3);
            var solid = key.InChildren<Collider>().First(part => !part.IsTrigger);
            // The leaf has had 3 seconds to shut, so an overlap now is a key left lying in the
            // steel, and not one being pushed aside.
            Assert.False(
                PhysicsWorld.Overlap(leaf, solid),
                $"The key laid at {x}, {z} lies through the shut leaf at {key.Position:F2}."
            );
            Assert.True(solid.Bounds.Min.Y > -0.05f, $"The key lies {-solid.Bounds.Min.Y:F2} deep in the floor.");
        }
    }

    [Fact]
    public void A_man_walks_through_the_rotten_boards_and_leaves_the_way_open()
    {
        var game = new Visit(Difficulty.Easy);
        var bob = game.Scene.Only<EnemyAIBob>();
        bob.PlaceAt(new(30, -7, 30));
        // The boards stand across the tunnel between his place and this goal 8 further on, so he
        // can arrive only through them.
        bob.navComponent.SetDestination(new(30, -7, 38));
        game.Pilot.Wait(14);
        Assert.Null(game.Scene.Find("brokenPlanka"));
        Assert.Equal(3, game.Scene.All<brokenPlankaFall>().Count);
    }

    [Fact]
    public void A_story_hint_is_given_late_briefly_and_once()
    {
        var game = new Visit();
        var texts = game.Scene.Only<disableText>();
        foreach (var first in new[] { true, false })
        {
            texts.heIsStrong();
            // Added up, the hint is hidden at 2.1 seconds, shown at 2.3 and at 6.2, and gone by
            // 6.6. It thus comes a little over 2 seconds after the call and stays about 4. On the
            // second call it must stay hidden at all four times.
            foreach (var (seconds, shown) in new[] { (2.1f, false), (0.2f, first), (3.9f, first), (0.4f, false) })
            {
                game.Pilot.Wait(seconds);
                Assert.Equal(shown, texts.HeIsStrongHeNeedsMore.Active);
            }
        }
    }
}

/// <summary>
/// Checks that the roof's two ways in can be aimed at from where a player stands, and that the
/// skylight, once open, clears the hole and its boards. The first test samples the drawn surfaces
/// and casts the pick-up ray straight down on them; the second plays the opening clip and measures
/// where the lid and the boards end up.
/// </summary>
public class RoofAimTests
{
    [Fact]
    public void Every_part_of_the_boarded_skylight_and_of_the_screwed_hatch_offers_its_act_to_an_eye_above_it()
    {
        var scene = new Visit().Scene;
        var ray = scene.Only<PickUpSystem>();
        // A fixed seed gives the same points on each run, so a failure can be repeated.
        var random = new Random(3);
        var window = scene.Find("RoofWindow")!;
        // Only faces turned within 60 degrees of straight up are tried, as the eye looks down from
        // 3 above. The boards are children of the window, yet the ray must give the window itself.
        foreach (var board in window.Children.Where(child => child.Name.StartsWith("Board")))
        foreach (var point in DrawnSurface.Sample(board, 20, random).Where(point => point.Normal.Y > 0.5f))
            Assert.Same(window, ray.AimFrom(point.Position + Vector3.UnitY * 3, -Vector3.UnitY));

        var plate = scene.Find("ScrewLucka")!;
        // Here the ray may meet the plate or one of its screws, so it is enough that whatever it
        // finds is a UseTarget on offer. Finding nothing gives null, which fails as well.
        foreach (var point in DrawnSurface.Sample(plate, 40, random).Where(point => point.Normal.Y > 0.5f))
            Assert.True(
                ray.AimFrom(point.Position + Vector3.UnitY * 3, -Vector3.UnitY)?.TryGet<UseTarget>()?.IsOffered
            );
    }

    [Fact]
    public void The_skylight_is_offered_from_its_edge_and_once_open_stands_back_beside_the_steps_its_boards_thrown_off()
    {
        var game = new Visit();
        var (scene, pilot) = (game.Scene, game.Pilot);
        var (window, hole) = (scene.Find("RoofWindow")!, scene.Find("Skylight")!.Position);
        // On the roof, two steps short of the west kerb, which is the side that the way up onto the roof comes to.
        game.StandAt(hole.X - 4.2f, hole.Y, hole.Z, yaw: 90);
        pilot.LookAt(window.Get<Collider>().Bounds.Center);
        Assert.Same(window, scene.Only<PickUpSystem>().Aim());

        // The clip is played directly, without the crowbar, since only the place where things end
        // up matters here.
        window.Get<AnimationPlayer>().Play("BrakeWindowRoof");
        pilot.Wait(1.5f);
        // Whoever goes down the steps under it has nothing of it in his eyes: it leans away east of the hole.
        var lid = window.Get<ModelView>();
        // The model's bounds are in its own space, and the matrix brings them into the world,
        // where they can be compared with the hole.
        var opened = lid.Model.Bounds.Transformed(lid.Owner.Matrix);
        Assert.InRange(opened.Min.X, hole.X + 1.45f, hole.X + 2.5f);
        Assert.InRange(opened.Max.Y, hole.Y + 3.5f, hole.Y + 5);
        // The boards that were nailed across it were prised off, and lie on the roof east of the hole.
        foreach (var board in window.Children.Where(child => child.Name.StartsWith("Board")))
        {
            var lying = board.Get<ModelView>().Model.Bounds.Transformed(board.Matrix);
            // Flat on the roof means no higher than 0.5 above the hole's level, and no board may
            // lie more than 0.3 west of the lid's near side, which keeps the boards away from the
            // opening.
            Assert.True(lying.Max.Y < hole.Y + 0.5f && lying.Min.X > opened.Min.X - 0.3f, $"{board.Name} at {lying}");
        }
    }
}
