using Nightlatch.Game.Common;

namespace Nightlatch.Game.Player;

/// <summary>Offers a button while the player stands in the zone, such as that by a vehicle's door.</summary>
public sealed class bedTrigger : PlayerZone
{
    public SceneObject button;

    protected override void OnPlayerEnter() => button.Active = true;

    protected override void OnPlayerExit() => button.Active = false;
}
