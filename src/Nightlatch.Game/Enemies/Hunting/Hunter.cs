using Nightlatch.Game.Common;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Enemies;

/// <summary>
/// Someone who walks the house after the player. The hunter holds what the rest of the game tells him, and each step
/// lets his <see cref="Patrol"/>, <see cref="Pursuit"/>, <see cref="Hearing"/> and <see cref="DoorHandling"/> decide
/// where he goes; his <see cref="Gait"/> then turns that into a speed and a clip. The orders that the game gives him,
/// what he does within reach of the player, and how he falls and gets up, each have a file of their own.
/// </summary>
public abstract partial class Hunter : Component, IVulnerable
{
    private const float GroundRayLength = 5f;

    /// <summary>Everything that is drawn, and the eye: hidden while he is knocked out.</summary>
    public SceneObject body;
    public SceneObject eye;

    /// <summary>Between the eyes, moving with the head: what a caught player looks at.</summary>
    public SceneObject? face;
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

    /// <summary>His pace on patrol, in units a second.</summary>
    public float walkSpeed = 3f;

    /// <summary>How fast his walking clip plays on patrol: 1 is as it was made.</summary>
    public float walkAnimSpeed = 0.5f;

    /// <summary>His pace in a chase, in units a second.</summary>
    public float hagwensFollowSpeed = 4f;

    /// <summary>How fast his walking clip plays in a chase: 1 is as it was made.</summary>
    public float hagwensAnimFollowSpeed = 4f / 6;

    /// <summary>How near, in units, his eye must be to the player's for him to take hold of him.</summary>
    public float attackDistance = 4f;

    /// <summary>How fast he turns to face the player, in radians a second.</summary>
    public float speed = 5f;

    public SceneObject? target;
    public bool seePlayer;
    public bool playerHiding;
    public bool playerHidingNotTouch;
    public bool playerBur;
    public bool playerInHole;
    public bool playerNear;
    public bool walkingWater;
    public bool hitByGun;
    public bool playerGetCaught;

    /// <summary>The other hunter holds the player.</summary>
    public bool otherGetPlayer;

    /// <summary>An escape or a game over is being staged, and he only acts his part in it.</summary>
    public bool PlayerEscaped;
    public bool ragdollSpawn;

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

    /// <summary>How near he walks up to a waypoint that has no activity of its own to say.</summary>
    internal abstract float StoppingDistance { get; }
    protected bool Frozen => playerGetCaught || otherGetPlayer || PlayerEscaped;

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
        Patrol.HeadForTarget();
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

    protected abstract void OnGround(SceneObject ground);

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

    protected void FaceAtOnce(Vector3 point) => Owner.Rotation = Rotations.Yaw((point - Owner.Position).Yaw());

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
        {
            if (hit.Object.HasTag(Tags.Floor))
                footsteps.footing = Flooring.Under(hit.Object, hit.Point);
            OnGround(hit.Object);
        }
    }

    private static IEnumerator<Wait> cleaning(furnitureControlls furniture)
    {
        yield return Wait.Seconds(15);
        furniture.Run(furniture.cleanUp());
    }
}
