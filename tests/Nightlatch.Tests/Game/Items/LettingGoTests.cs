using Nightlatch.Game.Items;
using Nightlatch.Tests.Engine;

namespace Nightlatch.Tests.Game.Items;

public sealed class LettingGoTests
{
    [Theory]
    [InlineData(0, 0, 0.85f, false)]
    [InlineData(90, 0, 0.85f, true)]
    [InlineData(0, 40, 0.4f, true)]
    public void A_long_thing_let_go_of_across_a_post_or_into_the_floor_is_turned_clear_and_one_already_clear_is_left_as_held(
        float yaw,
        float tilt,
        float height,
        bool across
    )
    {
        var box = new Sandbox();
        box.Floor();
        box.Box(new(-0.12f, 0, 0.3f), new(0.12f, 0.9f, 0.54f));
        // As long as the door lock, held at the hand beside the post's top, or low and tipped down.
        var held = Rotations.Yaw(yaw) * Rotations.About(Vector3.UnitZ, tilt);
        var thing = box.Scene.Add("Lock", new(0, height, 0));
        thing.Rotation = held;
        thing.Add<RigidBody>();
        var solid = thing.Add(new BoxCollider { Size = new(1.3f, 0.5f, 0.2f) });
        Assert.Equal(across, box.Scene.Physics.OverlapsFixed(solid));

        LettingGo.TurnClear(thing, thing.Forward);
        Assert.False(box.Scene.Physics.OverlapsFixed(solid));
        Assert.Equal(across, thing.Rotation != held);
        box.Run(3);
        Assert.DoesNotContain(
            box.Scene.Physics.OverlapSphere(solid.Bounds.Center, 0.01f),
            other => other is { IsTrigger: false, Body: null }
        );
    }

    /// <summary>
    /// A board wider than the player is from what he faces clears it in no pose at the hand: it is drawn back toward
    /// him, never through the wall at his back, whether he faces a wall or a cell's bars.
    /// </summary>
    [Theory]
    [InlineData(Layers.Default, 3f)]
    [InlineData(Layers.SeeThrough, 3f)]
    [InlineData(Layers.Default, 0.9f)]
    public void A_board_held_up_to_a_wall_or_bars_is_drawn_back_clear_on_the_players_side(int layer, float behind)
    {
        var box = new Sandbox();
        box.Floor();
        // The wall ahead, 0.34 from the hand, and another at his back.
        var ahead = box.Box(new(-5, 0, 0.34f), new(5, 4, 0.6f));
        ahead.Owner.Layer = layer;
        box.Box(new(-5, 0, -behind - 0.3f), new(5, 4, -behind));
        var thing = box.Scene.Add("Painting", new(0, 0.8f, 0));
        thing.Add<RigidBody>();
        var solid = thing.Add(new BoxCollider { Size = new(2, 1.8f, 0.2f) });
        solid.Owner.Rotation = Rotations.About(Vector3.UnitX, -20);
        const int stops = Layers.World | 1 << Layers.IgnoreRays;
        Assert.True(box.Scene.Physics.OverlapsFixed(solid, stops));

        LettingGo.TurnClear(thing, Vector3.UnitZ);
        Assert.False(box.Scene.Physics.OverlapsFixed(solid, stops), $"{thing.Position:F2} {thing.Rotation:F2}");
        Assert.InRange(thing.Position.Z, -behind, 0.34f);
        box.Run(3);
        Assert.InRange(solid.Bounds.Center.Z, -behind, 0.34f);
        Assert.True(solid.Bounds.Min.Y > -0.05f, $"in the floor at {thing.Position:F2}");
    }
}
