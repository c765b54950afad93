namespace Nightlatch.Game.Frontend;

/// <summary>Music that steps aside while a hunt music plays, and starts again afterwards.</summary>
public sealed class fadeMusic : Component
{
    private const float Level = 0.3f;
    private const float VolumePerSecond = 0.2f;

    public AudioSource source;
    public bool playMusic;
    public bool momHunting;

    private bool musicOn;

    /// <summary>It has given way to a hunt, and is not yet back at its level.</summary>
    private bool stopFade;

    protected override void OnFrame()
    {
        if (playMusic && !musicOn)
            source.Play();
        else if (musicOn && !playMusic)
            source.Stop();
        musicOn = playMusic;

        if (momHunting)
        {
            source.Volume -= VolumePerSecond * DeltaTime;
            stopFade = true;
            playMusic &= source.Volume > 0;
        }
        else if (stopFade)
        {
            source.Volume = Maths.MoveTowards(source.Volume, Level, VolumePerSecond * DeltaTime);
            (playMusic, stopFade) = (true, source.Volume != Level);
        }
    }
}
