using Nightlatch.Game.Common;

namespace Nightlatch.Game.Player;

/// <summary>Offers the hide button while the player stands by its bed or coffin.</summary>
public sealed class bedTrigger : PlayerZone
{
    public SceneObject button;

    protected override void OnPlayerEnter() => button.Active = true;

    protected override void OnPlayerExit() => button.Active = false;
}
