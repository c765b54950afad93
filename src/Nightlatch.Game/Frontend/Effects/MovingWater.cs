namespace Nightlatch.Game.Frontend;

/// <summary>Scrolls its model's texture, in repeats a second.</summary>
public sealed class waterMoving : Component
{
    public float Scrollx = 0.5f;
    public float Scrolly = 0.5f;

    protected override void OnFrame() =>
        Owner.Get<ModelView>().TextureOffset = new Vector2(Scrollx, Scrolly) * (float)Scene.Time;
}

/// <summary>A pool that laps to and fro, and the stream that pours into it from a pipe.</summary>
public sealed class WaterMovement : Component
{
    private const float LapsPerSecond = 0.2f;
    private const float LapReach = 0.05f;
    private static readonly Vector2 Pour = new(0.2f, 1.3f);

    public ModelView waterSurface;
    public ModelView pipeWater;

    protected override void OnFrame()
    {
        var time = (float)Scene.Time;
        waterSurface.TextureOffset = new(LapReach * (1 - MathF.Abs(time * LapsPerSecond % 2 - 1)));
        pipeWater.TextureOffset = new(time * Pour.X % 1, time * Pour.Y % 1);
    }
}
