namespace Nightlatch.Game.Enemies;

/// <summary>Bob's coffee, at his fifth waypoint. If it is poisoned, two seconds' drinking is enough.</summary>
public sealed class CoffeeBreak : Activity
{
    private const float FatalSipSeconds = 2f;

    /// <summary>The cup on the table, and the one in his hand.</summary>
    public SceneObject Kaffekopp;
    public SceneObject KaffekoppBobHand;

    public override int Waypoint => 5;
    public override float Seconds => 9f;
    public override Draw Instead => new(3, 32);
    public override float? StoppingDistance => 1.2f;
    public override bool NeverTwiceRunning => true;
    protected override string Clip => "Kaffe";

    protected override void OnBegin()
    {
        Hunter.animationHolder[Clip].Speed = 0.5f;
        HoldCup(true);
    }

    protected override void OnEnd(Ending why)
    {
        HoldCup(false);
        if (why is Ending.Finished or Ending.Noise && Elapsed >= FatalSipSeconds)
            ((EnemyAIBob)Hunter).SwallowCoffee();
    }

    private void HoldCup(bool held) => (KaffekoppBobHand.Active, Kaffekopp.Active) = (held, !held);
}
