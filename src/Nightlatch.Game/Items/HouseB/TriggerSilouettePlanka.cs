using Nightlatch.Game.Common;

namespace Nightlatch.Game.Items;

/// <summary>Shows the outline of the missing plank while the player stands near the gap.</summary>
public sealed class TriggerSilouettePlanka : PlayerZone
{
    public SceneObject silouettePlanka;

    protected override void OnPlayerEnter() => silouettePlanka.Active = true;

    protected override void OnPlayerExit() => silouettePlanka.Active = false;
}
