/*
 * Changes the player's life and plays out each injury. TouchDown hands landings to JudgeLanding,
 * Suffer hands blasts to PlayerExplode, and PlayerGetsCaught takes a catch; these end in Collapse,
 * which swaps the view for a ragdoll, except that a lesser fall runs PlayerFallHurt instead. Life
 * changes go through ChangeLife, which picks the amount for the difficulty. While playerCaught is
 * set OnStep does not move the body, and PutBack leaves it set when it clears the other states.
 */
using Nightlatch.Game.Common;

namespace Nightlatch.Game.Player;

// What takes life and what gives it back: landings, catches, blasts and bandages.
public sealed partial class FPSControllerNEW
{
    public const float FullLife = 100f;
    public const float SecondsOnTheFloor = 2.16f;
    public const float SecondsToRise = 3.12f;

    /// <summary>
    /// Negative amounts take life. On Hard, three catches bring 100 down to 65, 30 and then -5.
    /// </summary>
    private static readonly LifeChange Catch = new(Easy: -10, Normal: -20, Hard: -35, Extreme: -50);
    private static readonly LifeChange Explosion = new(Easy: -20, Normal: -40, Hard: -50, Extreme: -60);
    private static readonly LifeChange LittleFall = new(Easy: -5, Normal: -10, Hard: -25, Extreme: -35);
    private static readonly LifeChange Bandage = new(Easy: 50, Normal: 30, Hard: 20, Extreme: 20);

    [FromScene]
    public Flow.playerCaught Player;

    [FromScene]
    public IHouse house;

    [FromScene]
    public LifeBar Lifeline;

    /// <summary>What is left lying when the player is struck down. It carries the view from then on.</summary>
    public Template playerRagdoll;

    // Seconds of timeInAir beyond which a landing hurts a little, or ends the day.
    public float fallHurtLittle;
    public float fallHurtBad;
    public float jumpFallHurtLittle;
    public float jumpFallHurtBad;

    private SceneObject? ragdoll;

    /// <summary>The player is picking himself up after a fall.</summary>
    public bool playerLandHard { get; private set; }

    /// <summary>The player was blown up today, and nothing else can hurt him.</summary>
    public bool playerExplode { get; private set; }

    public void PlayerGetsCaught()
    {
        if (!playerExplode)
            Collapse(Catch);
    }

    public void PlayerExplode()
    {
        if (Player.DayOver)
            return;
        // From here until PutBack, a catch or a bad landing takes no more life.
        playerExplode = true;
        GoLimp();
        Collapse(Explosion);
        Player.explodingPlayer = true;
    }

    public void playerUsingBandage()
    {
        if (ChangeLife(Bandage))
            soundHolder.UseBandage();
    }

    /// <summary>While the screen is black: whole and upright again, but held until the morning.</summary>
    public void PutBack()
    {
        // Ends a PlayerFallHurt that is still waiting on the floor, which would otherwise wake and
        // play the rise over the pose set below.
        StopRoutines();
        ragdoll?.Destroy();
        ragdoll = null;
        playerExplode = playerLandHard = walkingWater = false;
        playerCaught = true;
        crouchButtonScript.Assume(crouch: false);
        Freeze();
        headBobAnimHolder.Pose(HeadClips.Rise, 1);
        footstepScriptHolder.underfoot = Underfoot.Concrete;
    }

    /// <summary>
    /// TouchDown resets the air time before it calls this, so both values come in as arguments. The
    /// 0.2 seconds of grace are already off: 1.2 seconds off the ground arrive as 1.
    /// </summary>
    private void JudgeLanding(float seconds, bool jumped)
    {
        if (seconds > (jumped ? jumpFallHurtBad : fallHurtBad))
            PlayerLandBad();
        else if (seconds > (jumped ? jumpFallHurtLittle : fallHurtLittle) && !playerLandHard)
            Run(PlayerFallHurt());
    }

    private void PlayerLandBad()
    {
        // Comes before the check, so the body is held even when the landing costs no life.
        GoLimp();
        if (playerExplode || (Player.bobTakePlayer && Player.buckTakePlayer))
            return;
        Collapse(Catch);
        soundHolder.playerLandSound();
        Player.playerFallDead = true;
    }

    private IEnumerator<Wait> PlayerFallHurt()
    {
        playerLandHard = true;
        headBobAnimHolder.Play(HeadClips.Fall);
        house.DropHandItem();
        house.HearLanding(Feet);
        controls.Hide(Controls.Movement | Controls.Look);
        crouchButtonScript.standUp();
        soundHolder.playerLandBRSound();
        ChangeLife(LittleFall);
        footstepScriptHolder.Lame();
        Lifeline.blinkingLifeline();
        yield return Wait.Seconds(SecondsOnTheFloor);

        // Life is judged only after the time on the floor, and not if playerCaught was set
        // meanwhile.
        if (Player.playerLife <= 0 && !playerCaught)
        {
            Player.GiveOut();
            yield break;
        }
        headBobAnimHolder.Play(HeadClips.Rise);
        yield return Wait.Seconds(SecondsToRise);

        playerLandHard = false;
        // A player who is held by now gets neither his controls nor his speeds back here.
        if (playerCaught)
            yield break;
        controls.Show(Controls.Movement | Controls.Look);
        Release();
    }

    private void GoLimp()
    {
        resetPlayerMovement();
        crouchButtonScript.standUp();
        playerCaught = true;
    }

    private void Collapse(LifeChange harm)
    {
        FallsoundHolder.Owner.Active = false;
        footstepScriptHolder.stopwalk();
        Player.LetGo();
        view.Owner.Active = false;
        ragdoll?.Destroy();
        // Only the view's yaw is kept, so the ragdoll does not tilt with a player who looked up or
        // down.
        ragdoll = Scene.Spawn(playerRagdoll, Owner.Position, Rotations.Yaw(view.Owner.Forward.Yaw()));
        ChangeLife(harm);
        Lifeline.blinkingLifeline();
    }

    /// <summary>
    /// Life is capped at 100 but has no floor: on Normal a bandage at 90 gives 100, and a catch at
    /// 10 leaves -10. The result tells whether the difficulty has an amount, not whether life
    /// moved, so a bandage used at full life still makes its sound.
    /// </summary>
    private bool ChangeLife(LifeChange change)
    {
        var amount = change.On(Preferences.Difficulty());
        Player.playerLife = MathF.Min(Player.playerLife + amount, FullLife);
        return amount != 0;
    }

    private sealed record LifeChange(float Easy, float Normal, float Hard, float Extreme)
    {
        /// <summary>
        /// A difficulty not listed gives 0, for which ChangeLife returns false.
        /// </summary>
        public float On(Difficulty difficulty) =>
            difficulty switch
            {
                Difficulty.Easy => Easy,
                Difficulty.Normal or Difficulty.Practice => Normal,
                Difficulty.Hard => Hard,
                Difficulty.Extreme => Extreme,
                _ => 0,
            };
    }
}
