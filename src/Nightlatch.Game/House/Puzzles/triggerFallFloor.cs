using Nightlatch.Game.Common;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.House;

/// <summary>Over the rotten boards, which give way under the player and leave a hole for good.</summary>
public sealed class triggerFallFloor : PlayerZone
{
    private const float TumbleSpeed = 2;

    public RigidBody[] bit;
    public SceneObject dust;

    [FromScene]
    public soundEffects soundHolder;

    protected override void OnPlayerEnter()
    {
        for (var i = 0; i < bit.Length; i++)
        {
            (bit[i].Owner.Layer, bit[i].IsKinematic) = (Layers.Debris, false);
            bit[i].AngularVelocity = Vector3.UnitX * (i % 2 == 0 ? TumbleSpeed : -TumbleSpeed);
        }
        dust.Active = true;
        soundHolder.playerFallFloor();
        Owner.Destroy();
    }
}
