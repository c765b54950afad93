using Nightlatch.Game.Common;

namespace Nightlatch.Game.Player;

/// <summary>A place in which the player must stay as he came in, upright or crouched.</summary>
public class hideCrouchButton : PlayerZone
{
    [FromScene]
    public playerCrawl crouchButton;

    protected override void OnPlayerStay() => crouchButton.Withhold(this, true);

    protected override void OnPlayerExit() => crouchButton.Withhold(this, false);

    protected override void OnDisable() => crouchButton.Withhold(this, false);
}
