using Nightlatch.Game.Common;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Enemies;

/// <summary>
/// Someone who walks the house after the player. The hunter holds what the rest of the game tells him, and each step
/// lets his <see cref="Patrol"/>, <see cref="Pursuit"/>, <see cref="Hearing"/> and <see cref="DoorHandling"/> decide
/// where he goes; his <see cref="Gait"/> then turns that into a speed and a clip.
/// </summary>
public abstract class Hunter : Component, IVulnerable
{
    private const float NearRadius = 3.2f;
    private const float FacingDistance = 4f;
    private const float NearUntil = 6f;
    private const float ArrivalSlack = 0.05f;
    private const float GroundRayLength = 5f;

    /// <summary>Everything that is drawn, and the eye: hidden while he is knocked out.</summary>
    public SceneObject body;
    public SceneObject eye;
    public AnimationPlayer animationHolder;
    public HeadLook boneController;
    public NavAgent navComponent;
    public Collider bodyCollider;
    public HunterFootsteps footsteps;
    public HagwenSounds voice;
    public HagwenGoneText goneText;

    /// <summary>The ragdoll that a shot leaves.</summary>
    public Template forceRagdoll;
    public SceneObject[] nav = [];
    public Activity[] activities = [];

    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public fadeUpDownHagwenHunt huntMusicHolder;

    [FromScene]
    public furnitureControlls? furniture;

    [FromScene]
    public Hunter[] hunters = [];

    public float walkSpeed = 3f;
    public float walkAnimSpeed = 0.5f;
    public float hagwensFollowSpeed = 4f;
    public float hagwensAnimFollowSpeed = 4f / 6;
    public float attackDistance = 4f;

    /// <summary>How fast he turns to face the player, in radians a second.</summary>
    public float speed = 5f;

    /// <summary>Set: he strikes when he catches. Clear: he only hands the player over to the day's end.</summary>
    public bool playerCaughtLastTime = true;

    public SceneObject? target;
    public bool seePlayer;
    public bool playerHiding;
    public bool playerHidingNotTouch;
    public bool playerBur;
    public bool playerInHole;
    public bool playerNear;
    public bool walkingWater;
    public bool hitByGun;
    public bool dontHitPlayer;
    public bool playerGetCaught;

    /// <summary>The other hunter holds the player.</summary>
    public bool otherGetPlayer;

    /// <summary>An escape or a game over is being staged, and he only acts his part in it.</summary>
    public bool PlayerEscaped;
    public bool ragdollSpawn;

    private SceneObject? ragdoll;

    protected Hunter()
    {
        Patrol = new(this);
        Pursuit = new(this);
        Hearing = new(this);
        Doors = new(this);
        Gait = new(this);
    }

    public Patrol Patrol { get; }
    public Pursuit Pursuit { get; }
    public Hearing Hearing { get; }
    public DoorHandling Doors { get; }
    private Gait Gait { get; }

    public abstract Habits Habits { get; }

    /// <summary>He is only scenery in this game: he takes no breaks and touches no doors.</summary>
    public abstract bool OutOfPlay { get; }
    public virtual bool KnockedOut => hitByGun;

    /// <summary>What he is busy with at one of his waypoints, if anything.</summary>
    public Activity? Activity { get; private set; }
    public Vector3 playerPos => player.view.Owner.Position;
    public float distance => Vector3.Distance(eye.Position, playerPos);
    public float distanceWaypoint => Vector3.Distance(Owner.Position, (target ?? Owner).Position);
    public bool Moving => navComponent.Velocity != Vector3.Zero;

    /// <summary>He knows where the player is.</summary>
    internal virtual bool SensesPlayer => seePlayer;

    /// <summary>Something of his own keeps him on the spot.</summary>
    internal virtual bool Halted => false;

    /// <summary>He is playing a clip of his own, which his gait must not cut short.</summary>
    internal virtual bool Staggering => false;
    protected bool Frozen => playerGetCaught || otherGetPlayer || PlayerEscaped;
    protected abstract float StoppingDistance { get; }

    public virtual void Suffer(Harm harm) => hitByGun = true;

    protected override void OnStep()
    {
        if (KnockedOut)
            StayDown();
        else if (Frozen)
            StandBy();
        else if (Activity is { Oblivious: true })
            KeepBusy();
        else
            Hunt();
    }

    private void Hunt()
    {
        Patrol.GiveUpWhenOverdue();
        HeadForTarget();
        KeepBusy();
        Patrol.WaitAtWaypoint();
        Pursuit.Watch();
        Pursuit.Search();
        Doors.DealWithDoorAhead();
        FeelGround();
        if (TryCatch())
            return;
        Hearing.FollowNoise();
        HagwenDecisions();
        // He may just have found the player, and have a clip of his own to play.
        if (!playerGetCaught)
            Gait.Apply();
    }

    /// <summary>Puts him on his feet somewhere else.</summary>
    public void PlaceAt(Vector3 position)
    {
        navComponent.Enabled = false;
        Owner.Position = position;
        navComponent.Enabled = true;
    }

    /// <summary>Lets him loose, and off to a waypoint at once.</summary>
    public void StartHunting()
    {
        Enabled = true;
        Patrol.CutWaitShort();
    }

    public void StartNewDay()
    {
        playerGetCaught = playerHiding = playerNear = false;
        StartHunting();
    }

    /// <summary>The day is over: he is whole, has forgotten it all, and waits at <paramref name="start"/>.</summary>
    public virtual void PutBack(Vector3 start)
    {
        Enabled = false;
        StopRoutines();
        Recover();
        dontHitPlayer = playerInHole = playerHidingNotTouch = playerBur = false;
        Hearing.RemoveMarkers();
        PlaceAt(start);
        Gait.Stand();
    }

    /// <summary>He is back from a knock-out, at <paramref name="start"/>.</summary>
    public void ComeBack(Vector3 start)
    {
        Recover();
        PlaceAt(start);
        Enabled = true;
        newNav();
    }

    /// <summary>Stands him, whole and still, where a staged scene wants him.</summary>
    public void TakeStage(SceneObject standPoint)
    {
        StopRoutines();
        Recover();
        disableHeadFollow();
        playerGetCaught = false;
        navComponent.Enabled = false;
        Owner.Position = standPoint.Position;
        Owner.Rotation = standPoint.Rotation;
        Gait.Stand();
    }

    /// <summary>He still walks his rounds, but has no body and no eye.</summary>
    public void TakeOutOfPlay()
    {
        Absent = true;
        ShowBody(false);
    }

    public bool Absent { get; private set; }

    public void disableHeadFollow()
    {
        FollowWithHead(false);
        PlayerEscaped = true;
    }

    /// <summary>The player has lost the day without his help.</summary>
    public void playerFallDead()
    {
        playerGetCaught = true;
        Gait.Stand();
    }

    /// <summary>The player himself has made a noise at <paramref name="position"/>.</summary>
    public void HearPlayer(Vector3 position)
    {
        NoiseMarker.Player.Place(Scene, position);
        Hearing.HearPlayer();
    }

    /// <summary>Drops whatever he was at and makes for the waypoint of the last draw.</summary>
    public virtual void newNav()
    {
        if (KnockedOut || Frozen)
            return;
        FollowWithHead(false);
        EndActivity(Ending.CalledAway);
        Hearing.Forget();
        Doors.resetLockedDoorSee();
        Patrol.TakeDrawnWaypoint();
    }

    internal void FollowWithHead(bool follows) => boneController.Target = follows ? player.view.Owner : null;

    internal void Begin(Activity activity)
    {
        Activity = activity;
        activity.Begin(this);
    }

    internal void EndActivity(Ending why)
    {
        var ended = Activity;
        Activity = null;
        ended?.End(why);
    }

    internal void ShowBody(bool shown)
    {
        body.Active = bodyCollider.Enabled = shown && !Absent;
        seePlayer = false;
    }

    /// <summary>In a quarter of a minute the things that made the noise are back in their places.</summary>
    internal void TidyUpLater()
    {
        if (Habits.TidiesUp && furniture is not null)
            Run(cleaning(furniture));
    }

    /// <summary>A hunt has begun or ended.</summary>
    internal abstract void SetHuntMusic(bool hunting);

    internal virtual void OnSearchOver() => voice.startHagwenSound();

    /// <summary>He speeds up again, after a door or for a noise.</summary>
    internal virtual void OnHurry() { }

    protected abstract IEnumerator<Wait> Playercaught();

    protected abstract void OnGround(SceneObject ground);

    /// <summary>Runs once when a hit fells him.</summary>
    protected virtual void KnockOut() => Fall(forceRagdoll);

    protected virtual void OnPlayerNear() { }

    protected virtual bool MayCatch => !playerBur && !playerHidingNotTouch && !playerInHole && !player.playerSopor;

    /// <summary>Stands still while the player is held, or while a scene is staged.</summary>
    protected virtual void StandBy()
    {
        navComponent.Speed = 0;
        if (otherGetPlayer && Activity is not { Oblivious: true })
        {
            EndActivity(Ending.CalledAway);
            Gait.Stand();
        }
    }

    /// <summary>Whole again, and with nothing on his mind.</summary>
    protected virtual void Recover()
    {
        EndActivity(Ending.CalledAway);
        ragdoll?.Destroy();
        ragdoll = null;
        hitByGun = ragdollSpawn = otherGetPlayer = playerNear = walkingWater = false;
        FollowWithHead(false);
        ShowBody(true);
        Pursuit.Forget();
        Hearing.Forget();
        Doors.Forget();
        Patrol.Forget();
    }

    /// <summary>Swaps him for a ragdoll, whose fading will bring him back.</summary>
    protected void Fall(Template template)
    {
        if (PlayerEscaped)
            return;
        ragdoll = Scene.Spawn(template, Owner.Position, Owner.Rotation);
        ShowBody(false);
        navComponent.Enabled = false;
        Enabled = false;
        if (!Frozen && !player.playerCaught && !OutOfPlay)
            goneText.Show(Habits.Name, ragdoll.Get<FadingRagdoll>().SecondsGone);
    }

    /// <summary>Makes the other hunter stand back.</summary>
    protected void ClaimPlayer()
    {
        FollowWithHead(false);
        foreach (var other in hunters)
            other.otherGetPlayer |= other != this;
    }

    protected void FaceAtOnce(Vector3 point) => Owner.Rotation = Rotations.Yaw((point - Owner.Position).Yaw());

    /// <summary>Turns toward a player who is close by, until he has put some distance between them.</summary>
    protected virtual void HagwenDecisions()
    {
        if (playerHiding || playerBur || Absent || !player.Owner.ActiveInScene || distance > NearUntil)
            playerNear = false;
        else if (PlayerWithinArmsLength())
        {
            playerNear = true;
            OnPlayerNear();
        }

        var cornered = Pursuit.isFollow && seePlayer && distance < FacingDistance;
        if (cornered || (playerNear && Activity?.pose is null))
            facePlayer();
    }

    private bool PlayerWithinArmsLength() =>
        (playerPos - Owner.Position).Flat().Length() < NearRadius && Sight.IsClear(Scene, eye.Position, playerPos);

    private void facePlayer() =>
        Owner.Rotation = Rotations.RotateTowards(
            Owner.Rotation,
            Rotations.Yaw((playerPos - Owner.Position).Yaw()),
            speed * Maths.RadiansToDegrees * DeltaTime
        );

    private void HeadForTarget()
    {
        if (target is null or { IsDestroyed: true })
            target = nav[0];
        if (Activity is not null)
            return;
        navComponent.StoppingDistance = Patrol.ActivityAtTarget?.StoppingDistance ?? StoppingDistance;
        navComponent.SetDestination(target.Position);

        var arrived = navComponent.RemainingDistance <= navComponent.StoppingDistance + ArrivalSlack && !Moving;
        if (arrived && !seePlayer && !Pursuit.isFollow && !Pursuit.searching)
            Patrol.Arrive();
    }

    private void KeepBusy()
    {
        if (Activity is not { } activity || !activity.IsOverAfter(DeltaTime))
            return;
        EndActivity(Ending.Finished);
        Patrol.SetOff(activity.Next);
    }

    private void FeelGround()
    {
        if (
            Scene.Physics.Raycast(
                Owner.Position + Vector3.UnitY,
                -Vector3.UnitY,
                out var hit,
                GroundRayLength,
                Layers.World,
                solidsOnly: true
            )
        )
            OnGround(hit.Object);
    }

    private bool TryCatch()
    {
        if (!seePlayer || distance >= attackDistance || !MayCatch || player.playerCaught || !player.Owner.ActiveInScene)
            return false;
        if (!Sight.IsWithinGrasp(Scene, eye.Position, playerPos))
            return false;
        dontHitPlayer = playerNear = false;
        playerGetCaught = true;
        Gait.Stand();
        FaceAtOnce(playerPos);
        Run(Playercaught());
        return true;
    }

    private void StayDown()
    {
        if (ragdollSpawn)
            return;
        ragdollSpawn = true;
        navComponent.Speed = 0;
        Pursuit.Forget();
        KnockOut();
        EndActivity(Ending.CalledAway);
    }

    private static IEnumerator<Wait> cleaning(furnitureControlls furniture)
    {
        yield return Wait.Seconds(15);
        furniture.Run(furniture.cleanUp());
    }
}
