using Nightlatch.Game.Common;

namespace Nightlatch.Game.Player;

/// <summary>Lets the bats out when the player first comes by.</summary>
public sealed class resetFloorTrigger : PlayerZone
{
    public SceneObject bats;
    public SceneObject triggerHolder;

    protected override void OnPlayerEnter()
    {
        bats.Active = true;
        triggerHolder.Destroy();
    }
}

/// <summary>The thud of a heavy landing, the first time that the player drops in here.</summary>
public sealed class playerLandBR : PlayerZone
{
    [FromScene]
    public soundEffects soundHolder;

    protected override void OnPlayerEnter()
    {
        soundHolder.playerLandBRSound();
        Owner.Active = false;
    }
}
