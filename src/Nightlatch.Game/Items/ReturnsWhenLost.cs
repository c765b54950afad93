using Nightlatch.Game.Common;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Items;

/// <summary>
/// Brings a dropped item back to where it was let go if it ends up out of reach. No fixed place would do: the player
/// may need this very item to get there.
/// </summary>
public sealed class ReturnsWhenLost : Component
{
    /// <summary>A little more than a storey. Beyond that it has gone over a parapet, perhaps behind its own lock.</summary>
    private const float LongestFall = 9;
    private const float SettleSeconds = 6;
    private const float ArmsLength = 2.5f;
    private const float HighestShelf = 5;
    private const float Nudge = 0.5f;

    /// <summary>From a hand held high down to the floor.</summary>
    private const float FloorBelow = 4;

    /// <summary>How far from where it was dropped in the water it looks for a dry floor to lie on.</summary>
    private const float FarthestShore = 8;
    private const int ShoreTurns = 12;

    /// <summary>
    /// It looks down on the shore from this high over the water's bed, as the floor under a point is found. Where the
    /// water runs up to a wall, the floor found beyond it may be the storey overhead, which is no shore.
    /// </summary>
    private const float Headroom = 3;

    private Vector3 droppedAt;

    /// <summary>Where it was last found to be in order. A shot or a blast may move it on from there.</summary>
    private Vector3? restedAt;
    private float moving;
    private bool returned;

    protected override void OnEnable() => droppedAt = Owner.Position;

    protected override void OnStep()
    {
        if (restedAt is { } place && Vector3.Distance(place, Owner.Position) < Nudge)
            return;
        restedAt = null;
        moving += DeltaTime;
        if (droppedAt.Y - Owner.Position.Y > LongestFall)
            Return();
        else if (moving > SettleSeconds)
            Settle();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.ResetFloor))
            Return();
    }

    private Vector3? DryFloorNear(Vector3 floor)
    {
        for (var distance = 1f; distance <= FarthestShore; distance++)
        for (var turn = 0; turn < ShoreTurns; turn++)
            if (
                Scene.Navigation.Sample(
                    floor + Rotations.Yaw(turn * 360f / ShoreTurns).Rotate(new(0, Headroom, distance)),
                    1
                )
                    is { } dry
                && MathF.Abs(dry.Y - floor.Y) < Headroom
                && !IsUnderWater(dry + Vector3.UnitY * Nudge)
                && Scene.Navigation.CanReach(floor, dry)
            )
                return dry + Vector3.UnitY * Nudge;
        return null;
    }

    private void Settle()
    {
        if (returned || IsWithinReach() && !IsUnderWater())
            (restedAt, droppedAt, moving, returned) = (
                Owner.Position,
                Owner.Position + Vector3.UnitY * Nudge,
                0,
                false
            );
        else
            Return();
    }

    private bool IsWithinReach() =>
        Scene.Navigation.Sample(Owner.Position, ArmsLength) is { } floor
        && Owner.Position.Y - floor.Y < HighestShelf
        && Scene.Navigation.CanReach(droppedAt, floor);

    /// <summary>Lying at the bottom of a channel or a flood, it cannot be seen from above, though it could be walked to.</summary>
    private bool IsUnderWater() => IsUnderWater(Owner.Position);

    private bool IsUnderWater(Vector3 point) =>
        Scene.Physics.OverlapSphere(point, Nudge).Exists(water => water.Owner.TryGet<playerWalkingWater>() is not null);

    /// <summary>
    /// This time it drops straight down, where the player stood; or, if he stood in the water, onto the nearest dry
    /// floor, where it is seen.
    /// </summary>
    private void Return()
    {
        Owner.Position =
            Scene.Navigation.Sample(droppedAt, FloorBelow) is { } floor && IsUnderWater(floor)
                ? DryFloorNear(floor) ?? droppedAt
                : droppedAt;
        Owner.Get<RigidBody>().Velocity = Vector3.Zero;
        (moving, returned) = (0, true);
    }
}
