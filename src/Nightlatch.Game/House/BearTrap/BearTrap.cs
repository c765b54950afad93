/*
 * Runs a trap from being laid to being gone. It starts armed with a countdown, and the first
 * listed item or uncaught player to touch it snaps it, which resets the countdown and calls
 * Hagwen. A player who is not in the hole is also held: the countdown stops and his movement
 * controls go, until seeBearTrap calls Release once the remove bar is full.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.House;

/// <summary>The old woman's trap. It holds whoever steps in it, a thrown item springs it, and either way she hears.</summary>
public sealed class BearTrap : NoiseLure
{
    public const string HoldingTag = "BearTrapActivated";

    private const float SetSeconds = 120f;
    private const float SprungByItemSeconds = 20f;
    private const float SprungFromHoleSeconds = 10f;

    private static readonly HashSet<string> Items =
    [
        "vas",
        "taserarrow",
        "tasergun",
        "shotgun",
        "gascan",
        "boatkey",
        "padlockkey",
        "safekey",
        "crowbar",
        "avbitare",
        "doorLock",
        "handle",
        "sparkplug",
        "doorburwheel",
        "boatratt",
        "specialkey",
        "securitykey",
        "weaponkey",
        "wrench",
    ];

    public AnimationPlayer jaws;
    public AudioClip BeartrapOnFloor;

    [FromScene]
    public EnemyAIHagwen Hagwen;

    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public playerInBeartrap? injuries;

    /// <summary>Seconds until it is gone.</summary>
    private float timer = SetSeconds;

    public bool beartrapOn { get; private set; }
    public bool playerStuck { get; private set; }

    /// <summary>The player has prised it open, and limps on.</summary>
    public void Release()
    {
        (player.forwardSpeed, player.backwardSpeed, player.sidestepSpeed) = (5, 4, 5);
        player.controls.Show(Controls.Movement);
        Owner.Destroy();
    }

    protected override void OnStart() => Sound(BeartrapOnFloor);

    protected override void OnFrame()
    {
        // The timer is left alone while the player is held, so the trap can't vanish before
        // Release gives him his controls back.
        if (!playerStuck && (timer -= DeltaTime) < 0)
            Owner.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A trap snaps once: beartrapOn is never cleared, so later touches can't restart the timer
        // or hold anyone.
        if (beartrapOn)
            return;
        if (Items.Contains(other.Owner.Tag))
            Snap(SprungByItemSeconds);
        else if (other.HasTag(Tags.Player) && !player.playerCaught)
        {
            // These seconds run down only for a player in the hole; for any other, Hold stops the
            // timer straight away.
            Snap(SprungFromHoleSeconds);
            if (!Hagwen.playerInHole)
                Hold();
        }
    }

    private void Snap(float secondsLeft)
    {
        (beartrapOn, timer) = (true, secondsLeft);
        jaws.Play("Beartrap");
        Sound(ObjectLjud);
        Call<EnemyAIHagwen>();
    }

    private void Hold()
    {
        playerStuck = true;
        // seeBearTrap looks for this tag each frame, and without it the remove button would not
        // appear.
        Owner.Tag = HoldingTag;
        player.footstepScriptHolder.stopwalk();
        player.crouchButtonScript.standUp();
        player.controls.Hide(Controls.Movement);
        injuries?.playerStuck();
    }
}
