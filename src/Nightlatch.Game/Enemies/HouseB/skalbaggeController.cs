/*
 * Steps the beetle each frame from state that others set: huntPlayer comes from the cave zone and
 * hits come through Suffer. While a hunt is allowed it chases the player; afterwards it lingers,
 * then walks back and settles, with readyToHunt and inGrotta marking how far along that path it
 * is. Move then turns the state into a speed and a clip, and the reach test comes last, either
 * turning it toward the player or catching him. Death and a staged game over each end this work
 * for good.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Flow;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Enemies;

/// <summary>The beetle: it rushes out of its den at whoever walks into the cave, and takes three shots to kill.</summary>
public sealed class skalbaggeController : Component, IVulnerable
{
    private const float HuntSpeed = 8.5f;
    private const float ReturnSpeed = 5.5f;
    private const float StaggerSeconds = 1f;
    private const float LingerSeconds = 5f;
    private const float FatalHits = 3f;
    private const float HomeWithin = 6f;
    private const float HomeYaw = -90f;

    public NavAgent navComponent;
    public AnimationPlayer animationHolder;

    /// <summary>Its jaws, from which its reach is measured.</summary>
    public SceneObject skalbagge;
    public SceneObject SkalbaggeNavGrotta;
    public SceneObject SkalbaggeNavOut;

    /// <summary>The sounds of its hunt, its catch and its death.</summary>
    public AudioClip sound1;
    public AudioClip sound2;
    public AudioClip sound3;

    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public playerCaught catchState;

    public float attackDistance = 3.5f;

    /// <summary>Radians a second.</summary>
    public float rotateSpeed = 4f;
    public float walkAnimSpeed = 1f;
    public float getShotCounter;
    public bool getShot;
    /// <summary>
    /// The cave zone sets this again while the player stays inside, so after a catch it is
    /// player.playerCaught that keeps a new hunt from starting.
    /// </summary>
    public bool huntPlayer;
    public bool luckaClosed;

    private SceneObject? target;
    private float getShotTimer;
    private float afterAttackTimer;
    /// <summary>
    /// False from the start of a chase until the linger has run out. It chooses between
    /// LoseInterest and Settle, and between the two speeds.
    /// </summary>
    private bool readyToHunt = true;
    private bool havePlayedSound2;
    private bool playerDead;

    /// <summary>It has shrugged off a shot.</summary>
    public event Action? Recovered;

    public bool SkalbaggeDead { get; private set; }
    public bool inGrotta { get; private set; } = true;

    /// <summary>
    /// Sight is tested from one unit above its origin, not from the jaws. This is false once the
    /// player is caught, so one capture does not run Catch twice.
    /// </summary>
    private bool PlayerInReach =>
        !player.playerCaught
        && Vector3.Distance(skalbagge.Position, player.Owner.Position) < attackDistance
        && Sight.IsClear(Scene, Owner.Position + Vector3.UnitY, player.Owner.Position)
        && Sight.IsWithinGrasp(Scene, Owner.Position + Vector3.UnitY, player.Owner.Position);

    public void Sound1() => Scene.Audio.PlayAt(sound1, Owner.Position);

    public void Sound2() => Scene.Audio.PlayAt(sound2, Owner.Position);

    public void Sound3() => Scene.Audio.PlayAt(sound3, Owner.Position);

    /// <summary>The game is over, and from now on the staged scene moves it.</summary>
    public void PlayerIsDead()
    {
        playerDead = true;
        navComponent.Enabled = false;
    }

    /// <summary>A shot staggers it. A blast is worth five.</summary>
    public void Suffer(Harm harm)
    {
        getShot |= harm == Harm.Shot;
        // Hits are only recorded here and OnFrame acts on them, so a single blast (5 >= 3) is
        // fatal.
        getShotCounter += harm == Harm.Blast ? 5 : 1;
    }

    protected override void OnFrame()
    {
        if (playerDead || SkalbaggeDead)
            return;
        if (getShotCounter >= FatalHits)
        {
            Die();
            return;
        }

        RecoverFromShot();
        if (huntPlayer && !player.playerCaught && !luckaClosed)
            Hunt();
        else if (!readyToHunt)
            LoseInterest();
        else
            Settle();
        Move();

        if (!PlayerInReach)
            return;
        if (!huntPlayer)
            TurnTo((player.Owner.Position - Owner.Position).Yaw());
        else if (!inGrotta)
            Catch();
    }

    private void Die()
    {
        SkalbaggeDead = true;
        navComponent.Enabled = false;
        animationHolder.CrossFade("death");
        Sound3();
    }

    private void RecoverFromShot()
    {
        // The timer advances only while getShot is set, because the test short-circuits. A second
        // shot during the stagger does not restart it.
        if (!getShot || (getShotTimer += DeltaTime) <= StaggerSeconds)
            return;
        (getShot, getShotTimer) = (false, 0);
        Recovered?.Invoke();
    }

    private void Hunt()
    {
        // The sound marks leaving the den; a hunt taken up again on the way back is silent, since
        // inGrotta is still false.
        if (inGrotta)
            Sound1();
        target = player.Owner;
        navComponent.SetDestination(target.Position);
        readyToHunt = inGrotta = false;
        afterAttackTimer = 0;
    }

    private void LoseInterest()
    {
        // Hunt zeroes this timer, so the five seconds count from the last frame of the chase, and
        // the last destination stands meanwhile.
        if ((afterAttackTimer += DeltaTime) <= LingerSeconds)
            return;
        target = luckaClosed ? SkalbaggeNavOut : SkalbaggeNavGrotta;
        navComponent.SetDestination(target.Position);
        readyToHunt = true;
    }

    private void Settle()
    {
        // If luckaClosed turns true on the way back, it is diverted to SkalbaggeNavOut. Arriving
        // there does not set inGrotta, which needs the other target.
        if (luckaClosed && !inGrotta && target == SkalbaggeNavGrotta)
            navComponent.SetDestination((target = SkalbaggeNavOut).Position);
        inGrotta |= target == SkalbaggeNavGrotta && Vector3.Distance(Owner.Position, target.Position) < HomeWithin;
        if (inGrotta && navComponent.Velocity == Vector3.Zero)
            TurnTo(HomeYaw);
    }

    private void Move()
    {
        var biting = animationHolder.IsPlaying("hit");
        navComponent.Speed =
            getShot || biting ? 0
            : readyToHunt ? ReturnSpeed
            : HuntSpeed;
        // The bite clip must play out, so no other clip is faded in over it.
        if (biting)
            return;
        // Keeps the steps in time with the pace: returning gives 5.5 / 8.5, about 0.65 of
        // walkAnimSpeed.
        animationHolder["walk"].Speed = walkAnimSpeed * navComponent.Speed / HuntSpeed;
        animationHolder.CrossFade(
            getShot ? "taunt"
            : navComponent.Velocity != Vector3.Zero ? "walk"
            : "idle"
        );
    }

    private void TurnTo(float yaw) =>
        Owner.Rotation = Rotations.RotateTowards(
            Owner.Rotation,
            Rotations.Yaw(yaw),
            rotateSpeed * Maths.RadiansToDegrees * DeltaTime
        );

    private void Catch()
    {
        huntPlayer = false;
        // Its own position as destination ends the rush. After a chase readyToHunt is still false,
        // so LoseInterest sends it back later.
        navComponent.SetDestination(Owner.Position);
        Owner.Rotation = Rotations.Yaw((player.Owner.Position - Owner.Position).Yaw());
        animationHolder.CrossFade("hit");
        catchState.skalbaggeTakePlayer = true;
        player.playerCaught = true;
        player.PlayerIsFalling = false;
        if (!havePlayedSound2)
            Sound2();
        havePlayedSound2 = true;
    }
}
