using Nightlatch.Game.Common;

namespace Nightlatch.Game.Player;

/// <summary>
/// Offers the climb button at a ladder, carries the player up for as long as he faces it, and steps him off at the top.
/// </summary>
public sealed class PlayerclimbLadder : Component
{
    private const float Reach = 1f;

    /// <summary>Rising no higher for this long, he is under something shut, and is told how to let go.</summary>
    private const float StuckSeconds = 0.4f;

    public const string ClimbWords = "Climb the ladder";
    public const string StuckWords = "Shut above. Look away to let go";

    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public playerCrawl crouchButton;

    /// <summary>At the ankles, so that the ladder is lost just as the feet clear its top.</summary>
    public SceneObject eyeToLadder;
    public SceneObject climbButton;
    public SceneObject climbSound;

    /// <summary>The climb button's words, which say so when the way up is shut.</summary>
    public Label? climbCaption;

    // Seconds for each unit of the way.
    public float climbingSpeed;
    public float walkOffLadderSpeed;

    /// <summary>The player is within a ladder's volume.</summary>
    public bool playerclimbing;
    public bool playerIsUp;
    public bool seeLadder;

    private bool playerStartclimbing;
    private float lastHeight;
    private float stuckFor;

    /// <summary>The ladder has switched the body off. It gives back only what it took.</summary>
    private bool hasBody;

    public void climbButtonPressed() => playerStartclimbing = true;

    protected override void OnStep()
    {
        // On the way down he slides with his hands on the rails, and that is no fall.
        if (playerclimbing && player.PlayerIsFalling && player.character.Velocity.Y < 0)
            player.resetPlayerMovement();
    }

    protected override void OnFrame()
    {
        LookForLadder();
        var atLadder = playerclimbing && !player.playerCaught && !player.playerLandHard && !player.playerCrouch;
        playerStartclimbing &= atLadder && (seeLadder || playerIsUp);

        var rising = playerStartclimbing && seeLadder;
        stuckFor = rising ? stuckFor : 0;
        var stuck = stuckFor >= StuckSeconds;
        var words = stuck ? StuckWords : ClimbWords;
        if (climbCaption is not null && climbCaption.Text != words)
            climbCaption.Text = words;
        climbButton.Active = atLadder && seeLadder && (!playerStartclimbing || stuck);
        crouchButton.Withhold(this, climbButton.Active || playerStartclimbing);
        climbSound.Active = playerStartclimbing && seeLadder;
        if (hasBody != playerStartclimbing)
            (hasBody, player.Enabled) = (playerStartclimbing, !playerStartclimbing);
        if (!playerStartclimbing)
            return;
        player.footstepScriptHolder.stopwalk();
        player.resetPlayerMovement();
        var velocity = seeLadder ? Vector3.UnitY / climbingSpeed : Vector3.UnitZ / walkOffLadderSpeed;
        // A shut hatch stops him.
        player.character.Move(velocity * DeltaTime);
        var height = player.Owner.Position.Y;
        stuckFor = rising && height - lastHeight < 0.25f * DeltaTime / climbingSpeed ? stuckFor + DeltaTime : 0;
        lastHeight = height;
    }

    private void LookForLadder()
    {
        if (
            !Scene.Physics.Raycast(
                eyeToLadder.Position,
                Owner.Forward,
                out var hit,
                Reach,
                Layers.World,
                solidsOnly: true
            )
        )
            seeLadder = false;
        else if (hit.Object.Tag is Tags.Ladder or Tags.NoLadder)
            seeLadder = hit.Object.HasTag(Tags.Ladder);
    }
}
