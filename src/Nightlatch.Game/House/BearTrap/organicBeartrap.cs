namespace Nightlatch.Game.House;

/// <summary>The trap of a nightmare: soon after it is laid it begins to breathe, until it has had its bite.</summary>
public sealed class organicBeartrap : Component
{
    public const string LiveClip = "BeartrapLive";
    private const float StillSeconds = 2f;

    public BearTrap trap;

    protected override void OnStart() => Run(StartAnim());

    private IEnumerator<Wait> StartAnim()
    {
        yield return Wait.Seconds(StillSeconds);
        // The snap's own clip stops this one.
        if (!trap.beartrapOn)
            trap.jaws.Play(LiveClip);
    }
}
