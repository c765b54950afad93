using Nightlatch.Game.Enemies;

namespace Nightlatch.Game.Player;

/// <summary>Water deep enough to wade in, for the player and the hunters alike.</summary>
public sealed class playerWalkingWater : Component
{
    // Said again in every step, so that stepping from one pool into the next leaves nobody dry.
    protected override void OnTriggerStay(Collider other) => SetWading(other.Owner, true);

    protected override void OnTriggerExit(Collider other) => SetWading(other.Owner, false);

    private static void SetWading(SceneObject wader, bool wading)
    {
        wader.TryGet<FPSControllerNEW>()?.walkingWater = wading;
        wader.InParents<Hunter>()?.walkingWater = wading;
    }
}
