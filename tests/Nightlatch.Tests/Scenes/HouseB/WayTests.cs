using Nightlatch.Art.Building;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.HouseB;

namespace Nightlatch.Tests.Scenes.HouseB;

public class WayTests
{
    private readonly Visit game = new();

    [Theory]
    [InlineData("Workshop", 17.41f, -7, 9.44f)]
    [InlineData("ControlRoom", 18.59f, 14, 26.56f)]
    public void A_player_squeezed_between_an_open_locker_door_and_the_wall_gets_out(
        string room,
        float x,
        float y,
        float z
    )
    {
        // Where a restless player was once left, unable to move, after the door had swung into him.
        var locker = game.Scene.All<CupboardButton>().Single(each => each.playerPosition.Path.Contains(room));
        foreach (var leaf in locker.leaves)
            leaf.Open();
        game.Pilot.Wait(2);
        var farthest = 0f;
        foreach (var yaw in (float[])[0, 90, 180, 270])
        {
            game.StandAt(x, y, z, yaw);
            var squeezed = game.Feet;
            game.Walk(0.6f, forward: 1);
            farthest = MathF.Max(farthest, Vector3.Distance(squeezed, game.Feet));
        }
        Assert.True(farthest > 2, $"He got no farther than {farthest} from {new Vector3(x, y, z)}.");
    }

    /// <summary>
    /// Put inside the crates that stand against the roof's east parapet, on the roof and level with the lower crate's
    /// top, he comes out on the roof: neither over the parapet, whose top is at his middle, nor through the unseen wall
    /// over it that he stands within a skin of.
    /// </summary>
    [Theory]
    [InlineData(31.1f, 28, 22.2f, 350)]
    [InlineData(31.44f, 29.6f, 20.8f, 200)]
    public void A_player_squeezed_into_the_crates_by_the_roof_s_parapet_stays_on_the_roof(
        float x,
        float y,
        float z,
        float yaw
    )
    {
        game.StandAt(x, y, z, yaw);
        game.Pilot.Wait(1);
        Assert.True(game.Feet.X < 32 - Site.Skin && game.Feet.Y > Gaol.RoofLevel - 0.1f, $"He went to {game.Feet}.");
    }

    [Fact]
    public void A_player_beside_the_toilet_as_it_slides_aside_is_not_pinned_to_the_wall()
    {
        // Where a walkthrough stood to move the toilet, and stayed until the game was given up.
        var toilet = game.Scene.Find("Toalettstol")!;
        game.StandAt(59.3f, 7, 1, yaw: 270);
        game.Use(toilet.Position + Vector3.UnitY);
        game.Pilot.Wait(2);
        var (pinned, farthest) = (game.Feet, 0f);
        foreach (var yaw in (float[])[0, 90, 180, 270])
        {
            game.StandAt(pinned.X, pinned.Y, pinned.Z, yaw);
            var from = game.Feet;
            game.Walk(0.6f, forward: 1);
            farthest = MathF.Max(farthest, Vector3.Distance(from, game.Feet));
        }
        Assert.True(farthest > 2, $"He got no farther than {farthest} from {pinned}.");
    }

    /// <summary>
    /// Walks down the skylight's steps from the roof: straight down their middle, down along the banister, and in over
    /// the kerb from the side that the player opens it from, across the steps as far as he can go, and then down. The
    /// roof's edge must be clear of his eye all the way, and nothing may hold him back from the loft's floor.
    /// </summary>
    [Theory]
    [InlineData(0, 3.5f, 0, false)]
    [InlineData(1.2f, 3.5f, -0.4f, false)]
    [InlineData(-4.5f, 1.5f, 0, true)]
    public void The_skylight_s_steps_are_walked_down_with_the_roof_clear_of_the_eye(
        float across,
        float along,
        float lean,
        bool inFromTheSide
    )
    {
        var (scene, pilot) = (game.Scene, game.Pilot);
        var hole = scene.Find("Skylight")!.Position;
        scene.Find("RoofWindow")!.Get<AnimationPlayer>().Play("BrakeWindowRoof");
        pilot.Wait(1.5f);
        // The steps run down along -z from the north end of the hole; the banister is on their east side.
        game.StandAt(hole.X + across, hole.Y, hole.Z + along, yaw: inFromTheSide ? 90 : 180);
        var nearest = float.MaxValue;
        pilot.AfterFrame += () =>
        {
            var eye = pilot.Eye.Position;
            // The roof, the loft's ceiling and the skylight's lid, each as its box.
            foreach (
                var roof in scene
                    .Physics.OverlapSphere(eye, 1)
                    .Where(c =>
                        !c.IsTrigger
                        && c.Owner.Layer != Layers.IgnoreRays
                        && c.Owner.Path.StartsWith("Gaol/")
                        && c.Bounds.Min.Y > hole.Y - 1
                    )
            )
                nearest = MathF.Min(
                    nearest,
                    Vector3.Distance(eye, Vector3.Clamp(eye, roof.Bounds.Min, roof.Bounds.Max))
                );
        };
        if (inFromTheSide)
        {
            game.Walk(2, forward: 1);
            pilot.LookAt(pilot.Eye.Position - Vector3.UnitZ * 4);
        }
        var down = pilot.TryUntil(() => pilot.Feet.Y < Gaol.FourthLevel + 0.1f, 4, new() { Stick = new(lean, 1) });
        Assert.True(down, $"He was held at {pilot.Feet}.");
        Assert.True(nearest > 0.6f, $"The roof came within {nearest:0.00} of his eye.");
    }

    /// <summary>
    /// Walks straight across the gallery: from one landing to the other through its two arches, which stand across the
    /// gallery from each other near its south wall, at points across their width; and from the office door in that
    /// wall up to the painting.
    /// </summary>
    [Theory]
    [InlineData(15, 14.4f, 90, 28)]
    [InlineData(15, 16, 90, 28)]
    [InlineData(45, 14.4f, 270, 28)]
    [InlineData(45, 15.4f, 270, 28)]
    [InlineData(30, 12.8f, 0, 8)]
    public void The_gallery_is_crossed_without_catching_on_its_furniture(float x, float z, float yaw, float across)
    {
        game.StandAt(x, 14, z, yaw);
        var from = game.Feet;
        game.Walk(across / 7, forward: 1);
        var way = Vector3.Dot(game.Feet - from, game.Body.Owner.Forward);
        Assert.True(way > across, $"He was held at {game.Feet}, {way:0.0} on.");
    }

    [Theory]
    [InlineData(13, 21, 30)]
    [InlineData(19.5f, -7, 59)]
    public void Each_ladder_leads_up_through_its_hatch_and_down_again(float x, float y, float edge)
    {
        // The hatches' own locks are tried elsewhere.
        foreach (
            var cover in game
                .Scene.Physics.OverlapSphere(new(x, y + 7, edge - 1.5f), 0.9f)
                .Where(solid => !solid.IsTrigger)
        )
            cover.Enabled = false;
        game.StandAt(x, y, edge - 3);
        game.Walk(1);
        game.Pilot.Press(Keys.Use);
        game.Pilot.Wait(3.5f);
        Assert.Equal(y + 7, game.Feet.Y, 0.3f);
        Assert.True(game.Feet.Z > edge && game.Body.Enabled);

        game.Walk(2, forward: -0.75f);
        Assert.Equal((y, 100f), (MathF.Round(game.Feet.Y), game.Catch.playerLife));
    }

    [Fact]
    public void The_chute_is_opened_and_ridden_to_the_garbage_room()
    {
        game.StandAt(48, 7, 30, yaw: 90);
        var mouth = game.Scene.Find("SopCollider")!.Position;
        game.Use(mouth);
        game.Pilot.Wait(1);
        Assert.False(game.Body.playerSopor);
        game.Use(mouth);
        game.Walk(5);
        Assert.Equal("PlayerCamSopnedkast", game.Pilot.Eye.Name);

        game.AwaitControls(0.5f);
        game.Walk(0.5f);
        Assert.Equal((0f, 100f), (MathF.Round(game.Feet.Y), game.Catch.playerLife));
        Assert.True(game.Feet.X < 47);
    }

    [Fact]
    public void The_cradle_ferries_him_over_the_well_and_missing_it_is_a_storey_s_fall()
    {
        var cradle = game.Scene.Only<MovingPlatform>();
        game.StandAt(22, 7, 19.5f, yaw: 90);
        AwaitStop(1);
        AwaitStop(0);
        game.Walk(0.7f);
        AwaitStop(1);
        game.Walk(0.7f);
        Assert.Equal(7, game.Feet.Y, 0.1f);
        Assert.True(game.Feet.X > 36.5f);

        AwaitStop(0);
        game.Walk(2, forward: -0.75f);
        Assert.Equal((0f, 90f), (MathF.Round(game.Feet.Y), game.Catch.playerLife));
        game.AwaitControls(6);

        void AwaitStop(int stop) =>
            game.Pilot.WaitUntil(
                () => Vector3.Distance(cradle.Owner.Position, cradle.points[stop]) < 0.01f,
                16,
                "the cradle"
            );
    }

    [Fact]
    public void The_turntable_carries_him_round()
    {
        game.StandAt(43, -7, 7.5f);
        game.Pilot.Wait(5.8f);
        Assert.InRange(Vector3.Distance(game.Feet, new(43, -7, 4.5f)), 0, 0.2f);
        game.Walk(0.5f);
        Assert.Null(game.Body.Owner.Parent);
    }

    [Fact]
    public void The_flood_is_waded_the_duct_hides_and_the_world_has_a_net_under_it()
    {
        game.StandAt(40, -7, 15);
        game.Walk(1.6f);
        Assert.Equal(Underfoot.Water, game.Body.footstepScriptHolder.underfoot);

        game.StandAt(15, 0, 42);
        game.Pilot.Press(Keys.Crouch);
        game.Walk(2);
        Assert.All(game.Scene.All<Hunter>(), man => Assert.True(man.playerHidingNotTouch));
        game.Walk(2.5f);
        Assert.All(game.Scene.All<Hunter>(), man => Assert.False(man.playerHiding));

        game.StandAt(-30, 28, 0);
        game.Pilot.Wait(4);
        Assert.Equal((0f, 100f), (MathF.Round(game.Feet.Y), game.Catch.playerLife));
    }
}
