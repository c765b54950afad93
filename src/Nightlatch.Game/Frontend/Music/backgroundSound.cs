namespace Nightlatch.Game.Frontend;

/// <summary>Fades one ambience up to its level or down to silence. Asked for both at once, it goes up.</summary>
public sealed class backgroundSound : Component
{
    public const float Level = 0.2f;
    private const float VolumePerSecond = 0.3f;

    public AudioSource source;
    public bool fadeUp;
    public bool fadeDown;

    protected override void OnFrame()
    {
        if (fadeUp)
        {
            source.Volume = MathF.Min(source.Volume + VolumePerSecond * DeltaTime, Level);
            (fadeUp, fadeDown) = (source.Volume < Level, false);
        }
        else if (fadeDown)
        {
            source.Volume -= VolumePerSecond * DeltaTime;
            fadeDown = source.Volume > 0;
        }
    }
}
