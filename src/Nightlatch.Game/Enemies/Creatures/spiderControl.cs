/*
 * Drives a small spider between two states told apart by seWall: running straight ahead, and
 * sitting at a wall or an edge. Halt begins a sit and RunOff a run, and both clear timer, which
 * therefore measures the present state.
 */
using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>A small spider: runs until it meets a wall or an edge, sits there a while, and runs off another way.</summary>
public sealed class spiderControl : PlayerZone
{
    /// <summary>
    /// A step is capped at half of spiderRay.Length, so a frame of 0.2 seconds moves it 0.35 and
    /// not 0.6, and it does not overrun its feelers.
    /// </summary>
    private const float Speed = 3;
    private const float StuckSeconds = 20;

    public AnimationPlayer spider2AnimHolder;
    public spiderRay checkWalls;

    /// <summary>Plays the hop with which it gets out of a corner.</summary>
    public AnimationPlayer jump;
    public SceneObject sound;
    public AudioClip sound2;

    private bool seWall;
    private float timer;
    /// <summary>
    /// Adds up over successive sits, because safeJump alone clears it. One sit ends after about 8
    /// seconds at most, so it takes several to pass StuckSeconds.
    /// </summary>
    private float SeWalltimer;
    private float waitTime;
    private float walkStop;
    private int rotateDegrees;

    protected override void OnStart()
    {
        rotating();
        RunOff(rotateDegrees);
    }

    protected override void OnFrame()
    {
        timer += DeltaTime;
        if (seWall)
            SitAtWall();
        else if (checkWalls.seWall)
            Halt();
        else if (timer > walkStop)
            OnStart();
        else
            Owner.Position += Owner.Forward * MathF.Min(Speed * DeltaTime, spiderRay.Length / 2);
    }

    protected override void OnPlayerEnter() => playerNear();

    private void SitAtWall()
    {
        if ((SeWalltimer += DeltaTime) > StuckSeconds)
            safeJump();
        else if (timer > waitTime)
            playerNear();
    }

    private void Halt()
    {
        (seWall, timer, sound.Active) = (true, 0, false);
        spider2AnimHolder.CrossFade("idle", 0.1f);
        rotating();
    }

    private void rotating() =>
        (rotateDegrees, waitTime, walkStop) = (Random.Range(5, 90), Random.Range(2, 8), Random.Range(2, 15));

    /// <summary>
    /// The heading is absolute and a multiple of a right angle: 7 * 90 = 630, which is 270 degrees.
    /// </summary>
    private void playerNear() => RunOff(rotateDegrees * 90);

    private void safeJump()
    {
        SeWalltimer = 0;
        jump.Play("jump");
        Scene.Audio.PlayAt(sound2, Owner.Position, 0.3f);
        RunOff(Owner.Forward.Yaw() + 180);
    }

    private void RunOff(float heading)
    {
        Owner.Rotation = Rotations.Yaw(heading);
        (seWall, timer, sound.Active) = (false, 0, true);
        spider2AnimHolder.CrossFade("Walk", 0.1f);
    }
}
