using Nightlatch.Game.Common;

namespace Nightlatch.Game.Items;

/// <summary>
/// Shows the outline of the missing plank while the player stands near the gap, and says what it is, so that nobody
/// takes the outline for a way across.
/// </summary>
public sealed class TriggerSilouettePlanka : PlayerZone
{
    public SceneObject silouettePlanka;

    [FromScene]
    public disableText texts;

    protected override void OnPlayerEnter()
    {
        silouettePlanka.Active = true;
        texts.newText(HintTexts.SomethingMissingHereText);
    }

    protected override void OnPlayerExit() => silouettePlanka.Active = false;
}
