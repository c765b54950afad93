namespace Nightlatch.Game.House;

/// <summary>A plate on two screws, which falls a second after the last is out.</summary>
public class skruvplatta : Component
{
    private const float UnscrewSeconds = 0.8f;
    private const float HangingSeconds = 1;

    public SceneObject[] Screw;

    private readonly HashSet<SceneObject> skruv = [];

    public bool skruvBorta => skruv.Count == Screw.Length;

    /// <summary>One of the screws has been turned out.</summary>
    public void ScrewBort(SceneObject screw)
    {
        if (!skruv.Add(screw))
            return;
        screw.Destroy(UnscrewSeconds);
        if (skruvBorta)
            RunAfter(HangingSeconds, plattaFaller);
    }

    private void plattaFaller() => Owner.Get<RigidBody>().IsKinematic = false;
}

/// <summary>The same with four screws.</summary>
public sealed class skruvplattaOutside : skruvplatta;
