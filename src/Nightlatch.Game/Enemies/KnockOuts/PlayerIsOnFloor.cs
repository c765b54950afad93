using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>Covers one floor of the house, and tells those who bring hunters back that the player is on it.</summary>
public sealed class PlayerIsOnFloor : PlayerZone
{
    public HouseFloor floor;

    [FromScene]
    public HunterRestart[] restarts = [];

    protected override void OnPlayerEnter()
    {
        foreach (var restart in restarts)
            restart.playerFloor = floor;
    }
}
