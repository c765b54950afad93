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

        LettingGo.TurnClear(thing);
        Assert.False(box.Scene.Physics.OverlapsFixed(solid));
        Assert.Equal(across, thing.Rotation != held);
        box.Run(3);
        Assert.DoesNotContain(
            box.Scene.Physics.OverlapSphere(solid.Bounds.Center, 0.01f),
            other => other is { IsTrigger: false, Body: null }
        );
    }
}
