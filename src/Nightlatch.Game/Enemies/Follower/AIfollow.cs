using Nightlatch.Game.Common;
using Nightlatch.Game.Flow;
using Nightlatch.Game.House;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Enemies;

/// <summary>
/// The follower: wanders the old wing and notices nobody, until the bats or a touch set her on the player. Then she
/// runs him down for as long as she keeps finding him.
/// </summary>
public sealed class AIfollow : Component, IVulnerable, IOvernight
{
    public const string Tag = "Maniac";

    private const float WalkSpeed = 3.8f;
    private const float ChaseSpeed = 7.6f;
    private const float WalkClipSpeed = 1.4f;
    private const float ChaseClipSpeed = 2f;
    private const float AttackClipSpeed = 1.2f;
    private const float PursuitSeconds = 10f;
    private const float HiddenPursuitSeconds = 4f;
    private const float DoorSeconds = 3f;
    private const float HurtSeconds = 2f;
    private const float WindUpSeconds = 0.5f;
    private const float RecoverSeconds = 0.8f;
    private const float TouchRange = 1.8f;
    private const float WardrobeReach = 6f;

    /// <summary>Well inside her reach, or she would pull up short of a player who stood still.</summary>
    private const float ChaseStoppingDistance = 2.5f;

    private static readonly Color Rime = new(0.6f, 0.85f, 1.3f);

    public SceneObject[] nav = [];
    public NavAgent navComponent;
    public AnimationPlayer animationHolder;
    public ModelView skin;

    /// <summary>Where her senses start from, and her face, to which a caught player is turned.</summary>
    public SceneObject yellowRay1;
    public SceneObject face;

    /// <summary>Her weapon, which is out only while she is after the player.</summary>
    public SceneObject maniacHandSmash;
    public maniacBreath breathSoundHolder;
    public maniacScream screamSoundHolder;
    public float seeRange = 10f;
    public float attackRange = 4f;
    public float yellowRayLenght = 20f;
    public float RobotRotatespeed = 6f;

    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public playerCaught catchState;

    /// <summary>Raise it to set her on the player.</summary>
    public bool seePlayer;

    /// <summary>She has been set on him, and her round is suspended.</summary>
    public bool FollowPlayer;
    public bool playerHiding;

    /// <summary>Once raised, she stands for good.</summary>
    public bool monsterIsFreezed;

    private float playerVisibleTimer = PursuitSeconds;
    private float seeClosedDoorTimer = DoorSeconds;
    private float hurtSeconds;
    private bool reduseraTimerHiding;
    private bool maniacSeePlayer;
    private bool disableMonster;

    /// <summary>What stands between her and the player, if anything does.</summary>
    private SceneObject? inTheWay;

    public bool attackingPlayer { get; private set; }
    public bool PlayerVisible { get; private set; }
    public bool monsterHurt => hurtSeconds > 0;
    private FollowerRound Round => field ??= new(this);
    private Vector3 ToPlayer => player.Feet - Owner.Position;
    private bool Reaches => PlayerVisible && ToPlayer.Length() < attackRange;

    public void Suffer(Harm harm)
    {
        if (monsterIsFreezed || monsterHurt)
            return;
        StopSwing();
        hurtSeconds = HurtSeconds;
        animationHolder.CrossFade("hurt", 0.1f);
        breathSoundHolder.maniachurt();
    }

    /// <summary>She is gone from where she was, and has lost the player.</summary>
    public void Teleport(Vector3 place)
    {
        if (monsterIsFreezed)
            return;
        StopSwing();
        seePlayer = false;
        navComponent.ResetPath();
        Owner.Position = place;
    }

    public void Overnight() => Teleport(nav[0].Position);

    protected override void OnStart()
    {
        Owner.Active = Preferences.HouseADifficulty() != Difficulty.Practice;
        animationHolder["attack"].Speed = AttackClipSpeed;
        breathSoundHolder.maniacBreathSlow();
        Round.Wander();
    }

    protected override void OnFrame()
    {
        navComponent.Speed = 0;
        if (monsterIsFreezed)
        {
            Freeze();
            return;
        }
        hurtSeconds -= DeltaTime;
        if (monsterHurt)
            return;

        Sense();
        maniacHandSmash.Active = seePlayer;
        if (seePlayer && ToPlayer.Length() < attackRange)
            FacePlayer();
        if (attackingPlayer)
            return;

        if (seePlayer && Reaches && !player.playerCaught)
        {
            Run(attackPlayer());
            return;
        }
        if (seePlayer)
            followPlayer();
        else
            Patrol();
        OpenDoors();
        animationHolder.CrossFade(navComponent.Velocity == Vector3.Zero ? "idle" : "Walk");
    }

    private void Sense()
    {
        var (from, to) = (yellowRay1.Position, player.character.Bounds.Center);
        inTheWay = Scene.Physics.Linecast(from, to, out var hit, Layers.Opaque, solidsOnly: true) ? hit.Object : null;
        PlayerVisible = inTheWay is null && player.Owner.ActiveInScene && ToPlayer.Length() < yellowRayLenght;
        seePlayer |= PlayerVisible && !player.playerCaught && ToPlayer.Length() < TouchRange;

        if (playerHiding && !reduseraTimerHiding)
            playerVisibleTimer = MathF.Min(playerVisibleTimer, HiddenPursuitSeconds);
        reduseraTimerHiding = playerHiding && seePlayer;

        if (!seePlayer || PlayerVisible)
            playerVisibleTimer = PursuitSeconds;
        else if (!attackingPlayer && (playerVisibleTimer -= DeltaTime) <= 0)
            seePlayer = false;
    }

    private void followPlayer()
    {
        FollowPlayer = true;
        if (!maniacSeePlayer)
        {
            maniacSeePlayer = true;
            breathSoundHolder.maniacBreathFast();
            screamSoundHolder.maniacSeePlayer();
        }
        Go(player.Feet, hurrying: ToPlayer.Length() < seeRange, ChaseStoppingDistance);
    }

    private void Patrol()
    {
        if (FollowPlayer)
        {
            FollowPlayer = maniacSeePlayer = false;
            breathSoundHolder.maniacBreathSlow();
            Round.GiveUp();
        }
        if (Round.Advance(DeltaTime) is { } waypoint)
            Go(waypoint.Position, hurrying: false, stoppingDistance: 0);
    }

    private void Go(Vector3 place, bool hurrying, float stoppingDistance)
    {
        (navComponent.Speed, navComponent.StoppingDistance) = (hurrying ? ChaseSpeed : WalkSpeed, stoppingDistance);
        animationHolder["Walk"].Speed = hurrying ? ChaseClipSpeed : WalkClipSpeed;
        navComponent.SetDestination(place);
    }

    /// <summary>The doors that she opens: those of the old wing, and the wardrobe's that have shut on the player.</summary>
    private static readonly DoorKind[] Opened =
    [
        DoorKinds.OldDoor,
        DoorKinds.LeftOldDoor,
        DoorKinds.ArmoireLeft,
        DoorKinds.ArmoireRight,
    ];

    private void OpenDoors()
    {
        var atWardrobe = seePlayer && playerHiding && ToPlayer.Length() < WardrobeReach;
        var door = atWardrobe ? inTheWay : navComponent.HeldBy?.Owner;
        var clip = Opened.FirstOrDefault(kind => kind.Close.Tag == door?.Tag)?.Open.Clip;
        if (clip is null)
            seeClosedDoorTimer = DoorSeconds;
        else if ((seeClosedDoorTimer -= DeltaTime) < 0)
            door!.Get<AnimationPlayer>().Play(clip);
    }

    /// <summary>Whoever is out of reach by the time the blade comes down has got away, for now.</summary>
    private IEnumerator<Wait> attackPlayer()
    {
        attackingPlayer = FollowPlayer = true;
        animationHolder.CrossFade("attack", 0.1f);
        screamSoundHolder.ManiacScream();
        yield return Wait.Seconds(WindUpSeconds);
        if (Reaches && !player.playerCaught)
        {
            // She stands over him until the night puts her back.
            screamSoundHolder.swordHit();
            catchState.house.CallOffHunt();
            catchState.bob = new(face);
            catchState.startFOV = catchState.bobTakePlayer = true;
            yield break;
        }
        yield return Wait.Seconds(RecoverSeconds);
        animationHolder.CrossFade("idle");
        attackingPlayer = false;
    }

    private void StopSwing()
    {
        StopRoutines();
        attackingPlayer = false;
    }

    private void FacePlayer() =>
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Rotations.Yaw(ToPlayer.Yaw()), DeltaTime * RobotRotatespeed);

    private void Freeze()
    {
        if (disableMonster)
            return;
        disableMonster = true;
        StopSwing();
        animationHolder.Stop();
        skin.Tint = Rime;
        breathSoundHolder.maniafreezed();
    }
}
