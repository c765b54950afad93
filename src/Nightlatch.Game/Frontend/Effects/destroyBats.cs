namespace Nightlatch.Game.Frontend;

/// <summary>Hides the bats again two seconds after they have been shown.</summary>
public sealed class destroyBats : Component
{
    private const float FlightSeconds = 2f;

    public SceneObject bats;

    private float timer = FlightSeconds;

    protected override void OnFrame()
    {
        if (bats.Active && (timer -= DeltaTime) < 0)
            (timer, bats.Active) = (FlightSeconds, false);
    }
}
