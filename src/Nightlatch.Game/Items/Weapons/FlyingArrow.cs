/*
 * Flies an arrow forward a stride at a time until a ray meets something in shootGun.Stoppers, then
 * harms it and leaves a spent arrow there.
 */
using Nightlatch.Game.Common;

namespace Nightlatch.Game.Items;

/// <summary>An arrow on its way. Where it strikes it drops, and can be picked up again.</summary>
public sealed class FlyingArrow : Component
{
    public const string Tag = "arrow";

    private const float Speed = 40;
    private const float LongestFlight = 3;
    private const float Rebound = 0.7f;

    public Template spent;

    /// <summary>
    /// An arrow that meets nothing is gone after 3 seconds, about 120 units on, and leaves nothing
    /// to pick up.
    /// </summary>
    protected override void OnStart() => Owner.Destroy(LongestFlight);

    protected override void OnStep()
    {
        // The ray is as long as the move, so a thin thing between two steps is not skipped.
        var stride = Speed * DeltaTime;
        if (!Scene.Physics.Raycast(Owner.Position, Owner.Forward, out var hit, stride, shootGun.Stoppers))
        {
            Owner.Position += Owner.Forward * stride;
            return;
        }
        hit.Object.InParents<IVulnerable>()?.Suffer(Harm.Arrow);
        Scene.Spawn(spent, hit.Point - Owner.Forward * Rebound, Owner.Rotation);
        Owner.Active = false;
        Owner.Destroy();
    }
}
