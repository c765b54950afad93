using Nightlatch.Game.Common;
using Nightlatch.Game.Flow;

namespace Nightlatch.Game.Enemies;

/// <summary>What Bob and Buck have in common: their paces, their reach, and lifting the player by the neck.</summary>
public abstract class GaolHunter : Hunter
{
    /// <summary>The speed at which the walking clip's feet keep pace with the floor.</summary>
    private const float StrideSpeed = 6f;
    private const float AmblingSpeed = 4f;
    private const float CatchTurnDegreesPerSecond = 500f;
    private const float CatchTurnSeconds = 1f;
    private const float ElbowRoom = 5f;

    /// <summary>
    /// How far above or below his own feet the player's may be for him to take hold: the next few treads of a stair,
    /// but not the flight that doubles back over his head or under his feet.
    /// </summary>
    private const float ReachUpOrDown = 2.5f;

    private static readonly float[] ChaseSpeeds = [3.5f, 5.5f, 6.5f, 8.5f];

    /// <summary>What he turns away from, so as not to lift the player into it.</summary>
    private static readonly HashSet<string> InTheWay =
    [
        "BurDoor",
        "Bur",
        "HideLockerDoorL",
        "HideLockerDoorR",
        "HouseWalls",
        "Walls_PL2",
        "Skyddsrum",
        "PrisonDel1",
        "PrisonDel2",
        "PrisonDel3",
        "PrisonDel4",
        "Furniture_PL3",
        "Furniture_PL4",
    ];

    public GaolEye sight;
    public AudioClip playerCaptureSound;

    [FromScene]
    public playerCaught catchState;

    /// <summary>Seconds of turning left to him in this catch.</summary>
    private float rotateTimer;

    public override bool OutOfPlay => Preferences.Difficulty() == Difficulty.Practice;

    protected override bool MayCatch => base.MayCatch && MathF.Abs(player.Feet.Y - Owner.Position.Y) < ReachUpOrDown;

    /// <summary>1 if he turns to the right with the player in his hand, -1 if to the left.</summary>
    protected abstract int CatchTurn { get; }

    internal override float StoppingDistance =>
        target != player.Owner ? 1.5f
        : playerHiding ? 1f
        : player.playerCrouch ? 1.2f
        : 1.5f;

    protected override void OnStart()
    {
        walkAnimSpeed = walkSpeed / StrideSpeed;
        ChooseChaseSpeed(ChaseSpeeds);
        if (Preferences.EnemyMode() == EnemyMode.Ambling)
            navComponent.AvoidsOthers = false;
    }

    protected override void OnStep()
    {
        var stooping = target == player.Owner && (playerHiding || player.playerCrouch);
        attackDistance = stooping ? 4f : 3.5f;
        base.OnStep();
    }

    /// <param name="speeds">From easy to extreme.</param>
    protected void ChooseChaseSpeed(float[] speeds)
    {
        if (Preferences.EnemyMode() == EnemyMode.Ambling)
            SetChaseSpeed(AmblingSpeed);
        else if (Preferences.Difficulty() is var difficulty and >= Difficulty.Easy and <= Difficulty.Extreme)
            SetChaseSpeed(speeds[(int)difficulty]);
    }

    protected void SetChaseSpeed(float unitsPerSecond) =>
        (hagwensFollowSpeed, hagwensAnimFollowSpeed) = (unitsPerSecond, unitsPerSecond / StrideSpeed);

    /// <summary>Tells the catch state who has the player.</summary>
    protected abstract void HandOver();

    protected override IEnumerator<Wait> Playercaught()
    {
        player.crouchButtonScript.standUp();
        HandOver();
        ClaimPlayer();
        navComponent.Enabled = false;
        rotateTimer = CatchTurnSeconds;
        player.playerCaught = true;
        player.PlayerIsFalling = false;
        Scene.Audio.PlayAt(playerCaptureSound, playerPos);
        huntMusicHolder.InGameMusic.Owner.Active = false;
        huntMusicHolder.PlayerDown();
        animationHolder.CrossFade("Attack1");
        yield return Wait.Seconds(4.6f);
        rotateTimer = 0;
        animationHolder.CrossFade("idle");
    }

    protected override void StandBy()
    {
        base.StandBy();
        if (rotateTimer <= 0 || !LacksElbowRoom())
            return;
        rotateTimer -= DeltaTime;
        Owner.Rotation *= Rotations.Yaw(CatchTurn * CatchTurnDegreesPerSecond * DeltaTime);
    }

    protected override void OnGround(SceneObject ground)
    {
        if (walkingWater || ground.Tag is Tags.Grus or Tags.Floor)
            (footsteps.walkWater, footsteps.walkGrus) = (walkingWater, !walkingWater && ground.Tag == Tags.Grus);
    }

    /// <summary>Whether for a new day or back from a knock-out, he sees as by the lights, even in a blackout.</summary>
    protected override void Recover()
    {
        base.Recover();
        rotateTimer = 0;
        sight.lightOn();
    }

    private bool LacksElbowRoom() =>
        Scene.Physics.Raycast(eye.Position, Owner.Forward, out var hit, ElbowRoom, Layers.World, solidsOnly: true)
        && InTheWay.Contains(hit.Object.Name);
}
