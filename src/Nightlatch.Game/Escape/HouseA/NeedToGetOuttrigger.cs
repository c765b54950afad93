using Nightlatch.Game.Common;

namespace Nightlatch.Game.Escape;

/// <summary>Tells the player what the game is about, on first leaving the bedroom.</summary>
public sealed class NeedToGetOuttrigger : PlayerZone
{
    /// <summary>Hides itself.</summary>
    public SceneObject needToGetOutText;

    protected override void OnPlayerEnter()
    {
        needToGetOutText.Active = true;
        Owner.Destroy();
    }
}
