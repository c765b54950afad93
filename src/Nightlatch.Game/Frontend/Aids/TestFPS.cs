namespace Nightlatch.Game.Frontend;

/// <summary>Shows the frame rate in the upper right corner, on whatever object it is put.</summary>
public sealed class TestFPS : Component
{
    /// <summary>Real seconds between measurements.</summary>
    public float frequency = 1;

    private readonly Label fps = new() { Size = 16, Alignment = new(0, 0.5f) };
    private int frames;
    private float seconds;

    protected override void OnStart()
    {
        var corner = Scene.Add("FPS");
        corner.Add(
            new Frame
            {
                Anchor = Vector2.One,
                Pivot = Vector2.UnitY,
                Offset = new(-100, -10),
                Size = new(150, 20),
                Order = int.MaxValue,
            }
        );
        corner.Add(fps);
    }

    protected override void OnFrame()
    {
        (frames, seconds) = (frames + 1, seconds + Host.UnscaledDeltaTime);
        if (seconds >= frequency)
            (fps.Text, frames, seconds) = ($"FPS: {frames / seconds:0}", 0, 0);
    }
}
