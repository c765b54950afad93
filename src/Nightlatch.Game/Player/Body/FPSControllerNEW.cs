using Nightlatch.Game.Common;

namespace Nightlatch.Game.Player;

/// <summary>The player's body: walks where the stick points, jumps, falls, and feels the ground and the roof.</summary>
public sealed partial class FPSControllerNEW : Component, IVulnerable
{
    // Where the stick's bands begin, along its forward axis.
    private const float BackwardBand = -0.3f;
    private const float WalkingBand = 0.4f;
    private const float RunningBand = 0.8f;

    /// <summary>So short a time off the ground is a bump in the floor, and is not counted as falling.</summary>
    private const float GraceSeconds = 0.2f;
    private const float KneesBendAfter = 0.03f;
    private const float WindAfter = 0.3f;
    private const float GaleAfter = 2f;
    private const float GroundRayLength = 5f;
    private const float RoomToStand = 3.3f;

    [FromScene]
    public NewJoystickScript joystick;

    [FromScene]
    public PlayerControls controls;

    [FromScene]
    public playerCrawl crouchButtonScript;

    [FromScene]
    public Footsteps footstepScriptHolder;

    [FromScene]
    public soundEffects soundHolder;

    [FromScene]
    public playerFallingSound FallsoundHolder;
    public CharacterController character;
    public CameraFollowExample view;
    public AnimationPlayer headBobAnimHolder;
    public AnimationPlayer playerJumAnim;
    public SceneObject checkGround;
    public SceneObject jumpButton;

    public float forwardSpeed = Posture.Standing.Forward;
    public float backwardSpeed = Posture.Standing.Backward;
    public float sidestepSpeed = Posture.Standing.Sideways;

    /// <summary>Every move also sinks by the gravity vector, so only what exceeds that lifts the body.</summary>
    public float jumpSpeed;

    /// <summary>How many times the world's gravity pulls at the body in the air.</summary>
    public float gravity;
    public float inAirMultiplier;
    public float hitRoofDistance;

    /// <summary>Somebody else holds the body: it hangs where it is.</summary>
    public bool playerCaught;

    /// <summary>The player is riding the garbage chute.</summary>
    public bool playerSopor;
    public bool walkingWater;
    public bool PlayerIsFalling;

    private Vector3 velocity;
    private float secondsOffGround;
    private bool playerJump;

    /// <summary>This time in the air began with a jump.</summary>
    private bool canNotJump;
    private bool haveSplashed;

    public bool playerCrouch { get; internal set; }

    /// <summary>The player stands shut in a cupboard, and can reach nothing outside it.</summary>
    public bool InHiding { get; internal set; }

    /// <summary>The player runs, and is easier to see for it.</summary>
    public bool playerRun { get; private set; }

    /// <summary>The player crouches under something too low to stand under.</summary>
    public bool NotStand { get; private set; }
    public bool PlayerIsGrounded => character.IsGrounded;
    public Posture Posture => playerCrouch ? Posture.Crouching : Posture.Standing;
    public float timeInAir => MathF.Max(secondsOffGround - GraceSeconds, 0);

    /// <summary>The point on the floor that the body stands on.</summary>
    public Vector3 Feet => Owner.ToWorld(character.Center - Vector3.UnitY * character.Height / 2);

    /// <summary>Roots the body to the spot. It still falls.</summary>
    public void Freeze() => forwardSpeed = backwardSpeed = sidestepSpeed = 0;

    /// <summary>Gives back the speeds of the present posture.</summary>
    public void Release() =>
        (forwardSpeed, backwardSpeed, sidestepSpeed) = (Posture.Forward, Posture.Backward, Posture.Sideways);

    /// <summary>Sets the body down with its feet on a place, facing the way that the place does.</summary>
    public void PlaceAt(SceneObject place)
    {
        Owner.SetParent(null);
        Owner.Rotation = place.Rotation;
        Owner.Position += place.Position + Vector3.UnitY * character.SkinWidth - Feet;
        resetPlayerMovement();
    }

    public void Jumping() => playerJump |= character.IsGrounded;

    /// <summary>Forgets any jump or fall in progress.</summary>
    public void resetPlayerMovement()
    {
        secondsOffGround = 0;
        velocity = Vector3.Zero;
        playerJump = canNotJump = false;
    }

    public void Suffer(Harm harm)
    {
        if (harm == Harm.Blast)
            PlayerExplode();
    }

    protected override void OnStart()
    {
        if (Scene.Find(Names.PlayerSpawn) is { } spawn)
            PlaceAt(spawn);
    }

    protected override void OnStep()
    {
        playerRun = false;
        if (playerCaught || playerSopor)
        {
            controls.Hide(Controls.Movement);
            return;
        }
        Move(playerLandHard ? Vector3.Zero : Stride(joystick.inputDir));
        if (character.IsGrounded)
            TouchDown();
        else
            Fall();
        footstepScriptHolder.isWalking = character.Velocity.Flat().LengthSquared() > 1e-4f;
        FeelGround();
        FeelRoof();
    }

    /// <summary>The stick's direction, at the speed of its band times its larger component.</summary>
    private Vector3 Stride(Vector2 stick)
    {
        if (stick == Vector2.Zero)
        {
            footstepScriptHolder.stopwalk();
            return Vector3.Zero;
        }
        var push = Vector2.Abs(stick);
        var sideways = push.X > push.Y;
        playerRun = !sideways && stick.Y >= RunningBand && !playerCrouch;
        var (speed, bobSpeed) = stick.Y switch
        {
            _ when sideways => (sidestepSpeed, playerCrouch ? 0.8f : 0.7f),
            <= BackwardBand => (backwardSpeed, 0.6f),
            < WalkingBand => (forwardSpeed, 0.6f),
            _ => (forwardSpeed, playerRun ? 1f : 0.8f),
        };
        footstepScriptHolder.walk(bobSpeed);
        var direction = Owner.Rotation.Rotate(new(stick.X, 0, stick.Y)).Flat().Normalized();
        return direction * speed * MathF.Max(push.X, push.Y);
    }

    private void Move(Vector3 stride)
    {
        if (!character.IsGrounded)
        {
            velocity += PhysicsWorld.Gravity * gravity * DeltaTime;
            stride *= inAirMultiplier;
            footstepScriptHolder.stopwalk();
        }
        else if (playerJump)
        {
            velocity = character.Velocity with { Y = jumpSpeed };
            canNotJump = true;
        }
        playerJump = false;
        character.Move((stride + velocity + PhysicsWorld.Gravity) * DeltaTime);
    }

    private void TouchDown()
    {
        var (landed, seconds, jumped) = (PlayerIsFalling, timeInAir, canNotJump);
        PlayerIsFalling = FallsoundHolder.Owner.Active = false;
        resetPlayerMovement();
        if (!landed)
            return;
        JudgeLanding(seconds, jumped);
        soundHolder.playerLandJumpSound();
        if (seconds > KneesBendAfter)
            playerJumAnim.Play(HeadClips.Land);
    }

    private void Fall()
    {
        PlayerIsFalling = true;
        secondsOffGround += DeltaTime;
        FallsoundHolder.Owner.Active = timeInAir > WindAfter;
        if (timeInAir > GaleAfter)
            FallsoundHolder.playerFalling();
    }

    private void FeelGround()
    {
        if (
            !Scene.Physics.Raycast(
                checkGround.Position,
                -Vector3.UnitY,
                out var hit,
                GroundRayLength,
                Layers.World,
                solidsOnly: true
            )
        )
            return;
        if (walkingWater)
        {
            if (!haveSplashed)
                soundHolder.landInWater();
            (footstepScriptHolder.underfoot, haveSplashed) = (Underfoot.Water, true);
        }
        else if (hit.Object.Tag is Tags.Grus or Tags.Floor)
        {
            footstepScriptHolder.underfoot = hit.Object.HasTag(Tags.Grus) ? Underfoot.Grus : Underfoot.Concrete;
            footstepScriptHolder.footing = Flooring.Under(hit.Object, hit.Point);
            haveSplashed = false;
        }
    }

    private void FeelRoof()
    {
        var roofed = Scene.Physics.Raycast(
            Owner.Position,
            Vector3.UnitY,
            out var roof,
            RoomToStand,
            Layers.World,
            solidsOnly: true
        );
        NotStand = playerCrouch && roofed;
        crouchButtonScript.Withhold(this, NotStand);
        var lowCeiling = roofed && roof.Distance < hitRoofDistance && roof.Object.HasTag(Tags.Floor);
        jumpButton.Active = !playerCrouch && !lowCeiling;
    }
}
