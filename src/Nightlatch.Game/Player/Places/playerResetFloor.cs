using Nightlatch.Game.Common;

namespace Nightlatch.Game.Player;

/// <summary>Puts a player who has dropped out of the world back into it, unhurt.</summary>
public sealed class playerResetFloor : Component
{
    [FromScene]
    public FPSControllerNEW player;
    public SceneObject playerResetPos;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.ResetFloor))
            player.PlaceAt(playerResetPos);
    }
}
