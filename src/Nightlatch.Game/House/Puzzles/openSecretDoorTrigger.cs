using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>A place on the floor that opens a secret door, once.</summary>
public sealed class openSecretDoorTrigger : PlayerZone
{
    public AnimationPlayer door;
    public SceneObject doorljud;

    protected override void OnPlayerEnter()
    {
        door.Play(LeafClips.SecretNicheOpen);
        doorljud.Active = true;
        Owner.Destroy();
    }
}
