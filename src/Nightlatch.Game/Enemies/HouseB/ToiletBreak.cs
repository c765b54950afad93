namespace Nightlatch.Game.Enemies;

/// <summary>Buck's quarter of a minute on the toilet, at his fourth waypoint.</summary>
public sealed class ToiletBreak : Activity
{
    public override int Waypoint => 4;
    public override float Seconds => 15f;
    public override Draw Instead => new(3, 32);
    public override bool NeverTwiceRunning => true;
    protected override string Clip => "BuckSitShit";
}
