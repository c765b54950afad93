using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>
/// The sight of Bob or Buck. The player must come into a cone to be noticed; after that he stays seen, at any range
/// and angle, until his head and both shoulders are out of the line of sight.
/// </summary>
/// <remarks>
/// The range and the cone are set by whoever last changed them: the lights, a dark corner (every physics step while
/// the player is in it) and the player breaking into a run or stopping. A dark corner therefore wins over a run, and
/// a player who leaves one while the lights are off stays as dim as he was until the lights or his pace change.
/// </remarks>
public abstract class GaolEye : Component
{
    /// <summary>Less than the body's radius, so that a shoulder never pokes through a wall.</summary>
    private const float ShoulderWidth = 0.28f;
    private const float ShoulderDrop = 0.5f;

    private static readonly Cone Dark = new(65, 45);
    private static readonly Cone RunBoost = new(100, 45);

    public Hunter hunter;
    public bool LightsOff;

    private Cone current;
    private bool boosted;
    private bool inDark;

    /// <summary>The range, squared, in square units.</summary>
    public float seeRange => current.SquaredRange;

    /// <summary>Half the cone's angle, in degrees.</summary>
    public float SeeAngle => current.HalfAngle;

    private Cone Lit => Preferences.Difficulty() == Difficulty.Extreme ? new(700, 90) : new(550, 90);

    private Cone Unlit =>
        Preferences.Difficulty() switch
        {
            Difficulty.Hard => new(150, 60),
            Difficulty.Extreme => new(250, 90),
            _ => Dark,
        };

    public void lightOff()
    {
        current = Unlit;
        LightsOff = true;
    }

    public void lightOn()
    {
        current = Lit;
        LightsOff = false;
    }

    public void PlayerhideShadow()
    {
        current = Dark;
        inDark = true;
    }

    public void PlayerUnhideShadow()
    {
        inDark = false;
        if (!LightsOff)
            current = Lit;
    }

    protected override void OnStart()
    {
        if (current == default)
            current = Lit;
    }

    protected override void OnFrame()
    {
        FollowThePace();
        var head = hunter.playerPos;
        var toPlayer = head - Owner.Position;
        // Nobody in the cage is noticed, though a man who saw the player go in keeps him in sight there.
        var noticed =
            !hunter.playerBur
            && toPlayer.LengthSquared() < seeRange
            && Maths.Angle(Owner.Forward, toPlayer) <= SeeAngle;
        hunter.seePlayer = (noticed || hunter.seePlayer) && AnyPartShows(head);
    }

    /// <summary>
    /// A run widens whatever the sight is at the moment; stopping sets it back by the lights alone. In a dark corner
    /// neither does more than keep the corner's sight.
    /// </summary>
    private void FollowThePace()
    {
        var running = hunter.player.playerRun;
        if (boosted && !running)
        {
            boosted = false;
            current =
                inDark ? Dark
                : LightsOff ? Unlit
                : Lit;
        }
        else if (!boosted && running)
        {
            boosted = true;
            current = inDark
                ? Dark
                : new(current.SquaredRange + RunBoost.SquaredRange, current.HalfAngle + RunBoost.HalfAngle);
        }
    }

    private bool AnyPartShows(Vector3 head)
    {
        var chest = head - Vector3.UnitY * ShoulderDrop;
        var shoulder = hunter.player.Owner.Right * ShoulderWidth;
        return Shows(head) || Shows(chest + shoulder) || Shows(chest - shoulder);
    }

    private bool Shows(Vector3 point) => Sight.IsClear(Scene, Owner.Position, point);

    /// <param name="SquaredRange">In square units.</param>
    /// <param name="HalfAngle">In degrees either side of where he looks.</param>
    private readonly record struct Cone(float SquaredRange, float HalfAngle);
}

/// <summary>Bob's sight.</summary>
public sealed class BobEye : GaolEye;

/// <summary>Buck's sight.</summary>
public sealed class BuckEye : GaolEye;
