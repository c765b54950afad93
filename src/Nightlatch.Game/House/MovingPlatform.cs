using Nightlatch.Game.Player;

namespace Nightlatch.Game.House;

/// <summary>A platform that travels round its stops, waits at each, and takes the player along.</summary>
public sealed class MovingPlatform : SpinningPlatform
{
    /// <summary>The stops in the world, in the order of travel.</summary>
    public Vector3[] points;
    public SceneObject soundHolder;

    /// <summary>Units a second.</summary>
    public float speed;

    /// <summary>Seconds at each stop.</summary>
    public float delay_time;

    /// <summary>If not, it stays at the first stop.</summary>
    public bool automatic;

    private int point_number;
    private double delay_start;
    private bool arrived;

    private Vector3 current_target => points[point_number];

    protected override void OnStep()
    {
        if (!arrived)
            MovePlatform();
        else if (automatic && Scene.Time - delay_start > delay_time)
            NextPlatform();
    }

    private void MovePlatform()
    {
        var next = Maths.MoveTowards(Owner.Position, current_target, speed * DeltaTime);
        Owner.Position = next;
        arrived = next == current_target;
        soundHolder.Active = !arrived;
        delay_start = Scene.Time;
    }

    private void NextPlatform() => (point_number, arrived) = ((point_number + 1) % points.Length, false);
}
