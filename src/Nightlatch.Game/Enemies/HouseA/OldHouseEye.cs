using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>The sight of the old woman or the old man: what is ahead, in range, and behind nothing.</summary>
public abstract class OldHouseEye : Component
{
    // Tangents of the half-angles of the view: 60 degrees to either side, 70 up and down.
    private const float HalfWidth = 1.73f;
    private const float HalfHeight = 2.75f;

    /// <summary>A few physics steps: as long as a near zone's word holds.</summary>
    private const float FeltSeconds = 0.15f;

    // Squared ranges, for a player who is neither crouching nor hiding, is one of the two, or is both.
    private static readonly float[] Sharp = [800, 600, 400];
    private static readonly float[] Ordinary = [700, 500, 300];
    private static readonly float[] Dim = [200, 150, 100];

    public Hunter hunter;

    private float felt;

    /// <summary>The range, squared.</summary>
    public float seeRange =>
        (
            Preferences.HouseADifficulty() switch
            {
                Difficulty.Hard or Difficulty.Extreme => Sharp,
                Difficulty.Normal => Ordinary,
                _ => Dim,
            }
        )[(hunter.player.playerCrouch ? 1 : 0) + (hunter.playerHiding ? 1 : 0)];

    /// <summary>The player is so close that he need not be in front to be noticed.</summary>
    public void Feel() => felt = FeltSeconds;

    protected override void OnFrame()
    {
        felt -= DeltaTime;
        // A player who has just gone under a bed stays seen, so that the hunter knows which bed to go to.
        if (!hunter.player.Owner.ActiveInScene)
            return;

        var toPlayer = hunter.playerPos - Owner.Position;
        if (hunter.playerInHole || !Sight.IsClear(Scene, Owner.Position, hunter.playerPos))
            hunter.seePlayer = false;
        else if (toPlayer.LengthSquared() < seeRange)
            hunter.seePlayer = felt > 0 || InView(toPlayer);
    }

    private bool InView(Vector3 direction)
    {
        var depth = Vector3.Dot(direction, Owner.Forward);
        return MathF.Abs(Vector3.Dot(direction, Owner.Right)) < depth * HalfWidth
            && MathF.Abs(direction.Y) < depth * HalfHeight;
    }
}

/// <summary>The old woman's sight.</summary>
public sealed class EnemyEye : OldHouseEye;

/// <summary>The old man's sight.</summary>
public sealed class EnemyEyeGranpa : OldHouseEye;
