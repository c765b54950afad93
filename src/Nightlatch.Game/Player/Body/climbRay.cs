/*
 * Casts a short ray ahead of its owner each frame and, by the tag of what it meets, sets the
 * player's slope and step limits for climbing or walking.
 */
using Nightlatch.Game.Common;

namespace Nightlatch.Game.Player;

/// <summary>A feeler in front of the body that lets it scramble up the steep walls made for that.</summary>
public sealed class climbRay : Component
{
    public const float UsualSlopeLimit = 50f;
    public const float UsualStepOffset = 0.09f;
    private const float ClimbingSlopeLimit = 90f;
    private const float ClimbingStepOffset = 2.54f;
    private const float Reach = 0.6f;

    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public playerCrawl crouchButton;

    protected override void OnFrame()
    {
        var touches = Scene.Physics.Raycast(
            Owner.Position,
            Owner.Forward,
            out var hit,
            Reach,
            1 << Layers.Climbable,
            solidsOnly: true
        );
        // A tilt wall met while crouching, or another tag, fits neither branch, so the last
        // setting stays.
        if (!touches || hit.Object.HasTag(Tags.Untagged))
            SetClimbing(false);
        else if (hit.Object.HasTag(Tags.TiltWall) && !player.playerCrouch)
            SetClimbing(true);
    }

    private void SetClimbing(bool climbing)
    {
        player.character.SlopeLimit = climbing ? ClimbingSlopeLimit : UsualSlopeLimit;
        player.character.StepOffset = climbing ? ClimbingStepOffset : UsualStepOffset;
        // Lifts only this component's own objection; the button stays hidden while others object.
        crouchButton.Withhold(this, climbing);
    }
}
