using Nightlatch.Game.Common;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>Goes on the player, and shoves aside the loose things that he walks into.</summary>
public sealed class pushRigidbody : Component
{
    private const float pushPower = 2;

    /// <summary>A face that looks up more steeply than this is trodden on, not walked into.</summary>
    private const float Treading = 0.3f;

    protected override void OnCharacterHit(in CharacterHit hit)
    {
        // An item that has been put down stays where it can be found again.
        if (
            hit.Collider.Body is { IsKinematic: false } body
            && hit.Normal.Y < Treading
            && body.Owner.TryGet<ReturnsWhenLost>() is null
        )
            body.Velocity = hit.MoveDirection.Flat().Normalized() * pushPower;
    }
}
