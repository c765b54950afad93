namespace Nightlatch.Game.House;

/// <summary>A cog on a wall that faces west, which turns for a moment when told to.</summary>
public sealed class kuggSpin : Component
{
    private const float SpinSeconds = 1.16f;

    /// <summary>Degrees a second.</summary>
    public float speed;
    public bool startSpinn;

    private float z;

    public void spinnTimer()
    {
        startSpinn = true;
        RunAfter(SpinSeconds, () => startSpinn = false);
    }

    protected override void OnFrame()
    {
        if (startSpinn)
            z += speed * DeltaTime;
        Owner.Rotation = Rotations.Euler(0, -90, z);
    }
}
