using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>
/// The sight of Bob or Buck. The player must come into a cone to be noticed; after that he stays seen, at any range
/// and angle, until his head and both shoulders are out of the line of sight.
/// </summary>
public abstract class GaolEye : Component
{
    /// <summary>Less than the body's radius, so that a shoulder never pokes through a wall.</summary>
    private const float ShoulderWidth = 0.28f;
    private const float ShoulderDrop = 0.5f;

    private static readonly Cone Dark = new(65, 45);
    private static readonly Cone RunBoost = new(100, 45);

    public Hunter hunter;
    public bool LightsOff;

    private bool inShadow;

    /// <summary>The range, squared.</summary>
    public float seeRange => Unboosted.SquaredRange + (hunter.player.playerRun ? RunBoost.SquaredRange : 0);

    /// <summary>Half the cone's angle, in degrees.</summary>
    public float SeeAngle => Unboosted.HalfAngle + (hunter.player.playerRun ? RunBoost.HalfAngle : 0);

    private Cone Unboosted =>
        (inShadow, LightsOff, Preferences.Difficulty()) switch
        {
            (true, _, _) => Dark,
            (_, true, Difficulty.Hard) => new(150, 60),
            (_, true, Difficulty.Extreme) => new(250, 90),
            (_, true, _) => Dark,
            (_, _, Difficulty.Extreme) => new(700, 90),
            _ => new(550, 90),
        };

    public void lightOff() => LightsOff = true;

    public void lightOn() => LightsOff = false;

    public void PlayerhideShadow() => inShadow = true;

    public void PlayerUnhideShadow() => inShadow = false;

    protected override void OnFrame()
    {
        var head = hunter.playerPos;
        var toPlayer = head - Owner.Position;
        var noticed = toPlayer.LengthSquared() < seeRange && Maths.Angle(Owner.Forward, toPlayer) <= SeeAngle;
        hunter.seePlayer = (noticed || hunter.seePlayer) && !hunter.playerBur && AnyPartShows(head);
    }

    private bool AnyPartShows(Vector3 head)
    {
        var chest = head - Vector3.UnitY * ShoulderDrop;
        var shoulder = hunter.player.Owner.Right * ShoulderWidth;
        return Shows(head) || Shows(chest + shoulder) || Shows(chest - shoulder);
    }

    private bool Shows(Vector3 point) => Sight.IsClear(Scene, Owner.Position, point);

    private readonly record struct Cone(float SquaredRange, float HalfAngle);
}

/// <summary>Bob's sight.</summary>
public sealed class BobEye : GaolEye;

/// <summary>Buck's sight.</summary>
public sealed class BuckEye : GaolEye;
