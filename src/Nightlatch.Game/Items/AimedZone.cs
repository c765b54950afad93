using Nightlatch.Game.Common;

namespace Nightlatch.Game.Items;

/// <summary>
/// Offers a button while the player stands in the zone and, given a use ray, only while the ray rests on what the
/// button is for: one who stands by a vehicle and looks at the crates or the wall is not offered it.
/// </summary>
public abstract class AimedZone : PlayerZone
{
    public LookRay? aim;

    /// <summary>What answers the aim: the vehicle and whatever holds it.</summary>
    public SceneObject[] things = [];

    private bool standing;

    protected abstract SceneObject Offered { get; }

    /// <summary>While this holds, the button is somebody else's to show, as while he sits in the vehicle.</summary>
    protected virtual bool Elsewhere => false;

    protected override void OnPlayerEnter()
    {
        standing = true;
        Offered.Active = IsAimedAt();
    }

    protected override void OnPlayerExit()
    {
        standing = false;
        Offered.Active = false;
    }

    protected override void OnFrame()
    {
        if (standing && aim is not null && !Elsewhere)
            Offered.Active = IsAimedAt();
    }

    private bool IsAimedAt() => aim is null || aim.Aim() is { } aimed && things.Any(aimed.IsWithin);
}
