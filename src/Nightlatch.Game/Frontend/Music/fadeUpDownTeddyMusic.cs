namespace Nightlatch.Game.Frontend;

/// <summary>The teddy's music: it swells while it is asked for, and ebbs when it is not or the player is caught.</summary>
public sealed class fadeUpDownTeddyMusic : Component
{
    private const float Level = 0.7f;

    // Volume a second.
    private const float Rise = 0.2f;
    private const float Ebb = 0.1f;
    private const float Linger = 0.05f;

    public AudioSource source;
    public bool startFade;
    public bool playerCaught;

    private bool startMusic;

    protected override void OnFrame()
    {
        if (startFade && !playerCaught)
        {
            source.Volume = MathF.Min(source.Volume + Rise * DeltaTime, Level);
            if (!startMusic)
                source.Play();
            startMusic = true;
            return;
        }
        startMusic = false;
        source.Volume -= (playerCaught ? Linger : Ebb) * DeltaTime;
        if (source.Volume > 0)
            return;
        source.Stop();
        startFade = playerCaught = false;
    }
}
