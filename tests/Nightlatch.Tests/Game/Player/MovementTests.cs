/*
 * Drives the player's body with stick, mouse, keys and pointer and measures where it goes, what it
 * may pass through and how its steps sound. Each test places its own obstacles in a fresh
 * Playground, feeds input through the Pilot for a set time and then compares positions, angles or
 * voices. Checks that must hold throughout a walk are hooked to the Pilot's AfterFrame before the
 * walk starts. Many cases run at several frame rates, because collisions and turning must not
 * depend on the length of a frame.
 */
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Common;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Tests.Game.Player;

public class MovementTests
{
    private const float SlowFrame = 0.1f;

    [Theory]
    [InlineData(0, 1, 7.5f, true)]
    [InlineData(0, 0.8f, 6, true)]
    [InlineData(0, 0.75f, 5.625f, false)]
    [InlineData(0, 0.4f, 3, false)]
    [InlineData(0, -0.2f, 1.5f, false)]
    [InlineData(0, -0.3f, 1.65f, false)]
    [InlineData(0, -1, 5.5f, false)]
    [InlineData(0.9f, 0.2f, 6.75f, false)]
    [InlineData(0.5f, 0.5f, 3.75f, false)]
    [InlineData(-0.5f, -0.5f, 2.75f, false)]
    public void Every_stick_position_has_a_band_and_none_moves_a_frozen_body(float x, float y, float speed, bool runs)
    {
        var game = new Playground();
        game.Walk(x, y, 2);
        // Speed goes by the larger axis, not by the stick's length: (0.9, 0.2) gives 0.9 * 7.5 =
        // 6.75. Backward the full speed is 5.5, so -0.3 gives 1.65, but a slight -0.2 still counts
        // at 7.5 and gives 1.5. Running starts between 0.75 and 0.8 forward.
        var expected = Vector3.Normalize(new(x, 0, y)) * speed * 2;
        Assert.InRange(Vector3.Distance(expected, game.Feet.Flat()), 0, 0.17f);
        Assert.Equal(runs, game.Body.playerRun);

        game.Body.Freeze();
        var frozenAt = game.Feet;
        game.Walk(x, y, 1);
        Assert.InRange(Vector3.Distance(frozenAt, game.Feet), 0, 0.001f);
    }

    [Theory]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(10)]
    public void The_mouse_turns_the_view_by_distance_alike_on_both_axes(int framesPerSecond)
    {
        var game = new Playground(1f / framesPerSecond);
        for (var i = 0; i < framesPerSecond; i++)
            game.Pilot.Frame(new() { Look = new Vector2(240, 240) / framesPerSecond });
        var angles = game.Rig.Camera.Owner.Euler;
        Assert.Equal(30, angles.Y, 0.05f);
        // Looking up is a negative pitch, and DeltaAngle gives the signed angle should it be held
        // as 330.
        Assert.Equal(-30, Maths.DeltaAngle(0, angles.X), 0.05f);

        game.Pilot.Frame(new() { Look = new(960, -5000) });
        angles = game.Rig.Camera.Owner.Euler;
        Assert.Equal(150, angles.Y, 0.05f);
        // The downward look would add 625 degrees, but the pitch stops at 80. The yaw has no such
        // stop and goes from 30 by 120 to 150.
        Assert.Equal(80, angles.X, 0.05f);
    }

    [Theory]
    [InlineData(1f / 144)]
    [InlineData(SlowFrame)]
    public void The_body_slides_along_a_thin_wall_and_through_its_doorway(float frameSeconds)
    {
        var game = new Playground(frameSeconds);
        game.Block(new(-10, 0, 2), new(8, 7, 2.1f));
        game.Block(new(10.4f, 0, 2), new(20, 7, 2.1f));
        game.Block(new(8, 4.8f, 2), new(10.4f, 7, 2.1f));
        // Holds in every frame, so a body that slips through the wall left of the doorway is
        // caught even if it comes back. At six units a second a slow frame covers 0.6, while the
        // wall is only 0.1 thick.
        game.Pilot.AfterFrame += () => Assert.False(game.Feet is { X: < 7.9f, Z: > 2 });
        game.Walk(0.6f, 0.8f, 4);
        Assert.True(game.Feet.Z > 4);
    }

    [Fact]
    public void The_drawn_view_advances_evenly_on_a_screen_faster_than_the_steps()
    {
        var game = new Playground(1f / 144);
        game.Block(new(1, 0, -5), new(2, 7, 50));
        // The first second brings him up to speed along the wall, so that only steady strides are
        // measured.
        game.Walk(0.3f, 0.9f, 1);
        var last = game.Rig.Head.DrawMatrix.Translation;
        var strides = new List<float>();
        game.Pilot.AfterFrame += () =>
        {
            var now = game.Rig.Head.DrawMatrix.Translation;
            strides.Add(Vector3.Distance(last, now));
            last = now;
        };
        game.Walk(0.3f, 0.9f, 1);
        // A frame in which the view stood still would make the shortest stride zero and the ratio
        // infinite, so it fails here too.
        Assert.InRange(strides.Max() / strides.Min(), 1, 1.05f);
    }

    [Theory]
    [InlineData(1f / 60, false)]
    [InlineData(SlowFrame, false)]
    [InlineData(1f / 60, true)]
    public void Stairs_are_climbed_and_run_or_jumped_down_without_hurt(float frameSeconds, bool jumping)
    {
        var game = new Playground(frameSeconds);
        var stair = game.Scene.Add("Stair");
        Vector3[] side = [new(0, 0, 2), new(0, 0, 10), new(0, 7, 10)];
        // The three side points, repeated at x -2 and 2, make a wedge that rises 7 over a run of
        // 8, about 41 degrees.
        stair.Add(new HullCollider([.. side.Select(p => p with { X = -2 }), .. side.Select(p => p with { X = 2 })]));
        game.Block(new(-2, 0, 10), new(2, 7, 30));
        game.Walk(0, 1, 2.2f);
        Assert.Equal(7, game.Feet.Y, 0.1f);

        // At 0.125 degrees a unit this is half a turn, so pushing the stick forward now leads back
        // down.
        game.Pilot.Frame(new() { Look = new(180 / 0.125f, 0) });
        var running = new InputFrame { Stick = Vector2.UnitY };
        game.Pilot.WaitUntil(() => game.Feet.Z < 7, 2, "the stair", running);
        // The jump is held for one frame only, once he is already on the slope.
        game.Pilot.Frame(running with { Held = jumping ? Keys.Jump : Keys.None });
        game.Pilot.WaitUntil(() => game.Feet.Z < 0, 2, "the foot of the stair", running);
        game.Pilot.Wait(1);
        Assert.Equal(100, game.Life);
    }

    [Fact]
    public void A_running_jump_rises_about_one_unit_and_falls_short_of_the_plank_gap()
    {
        var game = new Playground();
        game.Walk(0, 1, 0.5f);
        var (takeOff, peak) = (game.Feet.Z, 0f);
        game.Pilot.AfterFrame += () => peak = MathF.Max(peak, game.Feet.Y);
        var jumping = new InputFrame { Stick = Vector2.UnitY, Held = Keys.Jump };
        // He must be off the ground before the next line waits for him to be on it, or that wait
        // would end at once.
        game.Pilot.Wait(0.1f, jumping);
        game.Pilot.WaitUntil(() => game.Body.PlayerIsGrounded, 1, "the landing", jumping);
        Assert.InRange(peak, 0.85f, 1.3f);
        Assert.InRange(game.Feet.Z - takeOff, 4, 5.6f);
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(SlowFrame)]
    public void A_crawl_space_admits_only_a_crouch_and_lets_him_stand_again_under_the_open_sky(float frameSeconds)
    {
        var game = new Playground(frameSeconds);
        game.Block(new(-5, 2.5f, 2), new(5, 2.7f, 6));
        game.Walk(0, 1, 1);
        // The roof's underside is at 2.5 and his eyes are at 3.3 when upright, so he has to stop
        // before its edge at z 2.
        Assert.True(game.Feet.Z < 2);

        game.Pilot.Press(Keys.Crouch);
        game.Walk(0, 1, 1);
        Assert.InRange(game.Feet.Z, 3.8f, 4.6f);
        Assert.Equal(1, game.Rig.Camera.Owner.Position.Y, 0.2f);
        // Under the roof he can neither stand up nor jump, so neither key may be offered.
        Assert.False(game.Pilot.IsOffered(Keys.Crouch | Keys.Jump));

        game.Walk(0, 1, 1.5f);
        game.Pilot.Press(Keys.Crouch);
        game.Pilot.Wait(0.6f);
        // Standing up must leave his feet on the ground, not push them into it or lift him.
        Assert.Equal(0, game.Feet.Y, 0.1f);
        Assert.Equal(3.3f, game.Rig.Camera.Owner.Position.Y, 0.1f);
        Assert.True(game.Pilot.IsOffered(Keys.Jump));
    }

    [Fact]
    public void Standing_up_under_the_lip_of_a_crawl_space_goes_through_neither_roof_nor_floor()
    {
        var game = new Playground(SlowFrame);
        game.Pilot.Press(Keys.Crouch);
        // The roof is added only once he is crouched, with its edge 0.1 ahead of him, so that he
        // rises right beside it.
        game.Block(new(-5, 2.5f, 0.1f), new(5, 2.7f, 6));
        game.Pilot.Press(Keys.Crouch);
        game.Walk(0, 1, 1);
        Assert.Equal(0, game.Pilot.Feet.Y, 0.1f);
        Assert.True(game.Feet.Z < 0.1f, "He walked on upright with his head through the roof.");
    }

    [Fact]
    public void Only_a_tilt_wall_can_be_scrambled_up()
    {
        var game = new Playground();
        // Block tags what it makes as floor, so the tag is cleared here. The climbable layer alone
        // must not let him up; the tag set further down is what does.
        var wall = game.Block(new(-5, 0, 2), new(5, 3, 20));
        (wall.Layer, wall.Tag) = (Layers.Climbable, Tags.Untagged);
        game.Walk(0, 1, 1);
        Assert.Equal(0, game.Feet.Y, 0.1f);
        wall.Tag = Tags.TiltWall;
        game.Walk(0, 1, 1);
        Assert.Equal(3, game.Feet.Y, 0.1f);
    }

    [Fact]
    public void Steps_sound_of_the_ground_underfoot()
    {
        var game = new Playground();
        // The top lies 0.02 above the bare floor, so that this block and not the floor is what he
        // treads on.
        game.Block(new(-5, -1, 10), new(5, 0.02f, 20)).Tag = Tags.Grus;
        game.Scene.Add("Pond").Volume("Water", new(-5, 0, 20), new(5, 1, 30)).Add<playerWalkingWater>();
        AudioClip[][] grounds = [Steps.PlayerFloor, Steps.PlayerGravel, Steps.PlayerWater];
        var heard = new List<int>();
        game.Pilot.AfterFrame += () =>
        {
            // Takes the newest voice that is a step and gives its ground's index; voices with
            // other clips count as -1 and are passed over.
            var latest = game
                .Scene.Audio.Voices.Select(voice => Array.FindIndex(grounds, set => set.Contains(voice.Clip)))
                .LastOrDefault(ground => ground >= 0, -1);
            // Notes only a change of ground, so a row of steps on gravel adds a single 1.
            if (latest >= 0 && heard.LastOrDefault(-1) != latest)
                heard.Add(latest);
        };
        game.Walk(0, 1, 5);
        // Five seconds at 7.5 carry him past z 30, where the pond ends and the bare floor begins
        // again.
        Assert.Equal([0, 1, 2, 0], heard);
    }

    /// <summary>Concrete, boards, stone, a rug lying on the stone, stone again; a nightmare's floors all cling alike.</summary>
    [Theory]
    [InlineData(false, new[] { 0, 1, 2, 3, 2 })]
    [InlineData(true, new[] { 4 })]
    public void Floor_steps_sound_of_what_the_floor_is_made_of(bool nightmare, int[] expected)
    {
        var game = new Playground();
        game.Scene.Host.Preferences[PreferenceKeys.Nightmare] = nightmare ? 1 : 0;
        game.Block(new(-5, -1, 6), new(5, 0.02f, 13)).Add(new Flooring { footing = Footing.Boards });
        var stone = game.Block(new(-5, -1, 13), new(5, 0.02f, 40)).Add(new Flooring { footing = Footing.Stone });
        var rug = game.Scene.Add("Rug", new Vector3(0, 0.02f, 23), 90);
        // The rug's bounds are its own and it is turned by 90 degrees, so its six-unit side lies
        // along the walk, from z 20 to 26.
        stone.rugs.Add((rug, new(new(-3, 0, -2), new(3, 0.05f, 2))));
        // The order matters, as the expected numbers are indexes into this list.
        AudioClip[][] floors =
        [
            Steps.PlayerFloor,
            Steps.PlayerBoards,
            Steps.PlayerStone,
            Steps.PlayerCarpet,
            Steps.PlayerSticky,
        ];
        var (heard, started) = (new List<int>(), new HashSet<Voice>());
        game.Pilot.AfterFrame += () =>
        {
            // Adding to the set succeeds only the first time, so each voice is judged once.
            // Otherwise an old step still sounding beside a new one would be noted again and
            // again.
            foreach (var voice in game.Scene.Audio.Voices.Where(started.Add))
            {
                var floor = Array.FindIndex(floors, set => set.Contains(voice.Clip));
                if (floor >= 0 && heard.LastOrDefault(-1) != floor)
                    heard.Add(floor);
            }
        };
        game.Walk(0, 1, 5);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void The_phone_layout_is_worked_by_the_pointer_alone()
    {
        var game = new Playground(touch: true);
        var stick = game.Scene.Only<NewJoystickScript>();
        // Three sizes across and four up is a 3-4-5 pull far beyond the stick, so capping its
        // length at one leaves 0.8 upward.
        Drag(stick.Frame.Rect.Center, stick.Frame.Size * new Vector2(3, 4));
        Assert.Equal(0.8f, stick.inputDir.Y, 0.001f);
        // A frame without the pointer down lets go of the stick, which must spring back to the
        // centre.
        game.Pilot.Frame();
        Assert.Equal(Vector2.Zero, stick.inputDir);
        Assert.True(game.Feet.Z > 1);

        Drag(new(100, 100), new(120, 0));
        // The pointer rests for half a second after its move, yet the turn is 30 degrees for 120
        // units: only the distance counts, not the time held.
        Assert.Equal(30, game.Rig.Owner.Euler.Y, 0.1f);
        game.Pilot.Click(game.Rig.Hud.Crouch.Button);
        Assert.True(game.Body.playerCrouch);

        void Drag(Vector2 from, Vector2 by)
        {
            // The press needs a frame of its own at the starting point, so that the control there
            // takes hold before the pointer moves.
            game.Pilot.Frame(new() { Pointer = from, PointerDown = true });
            game.Pilot.Wait(0.5f, new() { Pointer = from + by, PointerDown = true });
        }
    }
}
