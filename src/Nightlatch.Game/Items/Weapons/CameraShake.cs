namespace Nightlatch.Game.Items;

/// <summary>Jolts the player's view: hard for a blast near by, and as for a shot when it is far off.</summary>
public sealed class CameraShake : Component
{
    public const string NearClip = "blastNear";
    private const float NearDistance = 20f;

    public AnimationPlayer clips;

    public void Shake(Vector3 blast) =>
        clips.Play(Vector3.Distance(blast, Owner.Position) < NearDistance ? NearClip : shootGun.KickClip);
}
