namespace Nightlatch.Game.Player;

/// <summary>The wind in a falling player's ears: a gust as its object comes on, and a gale if the fall is long.</summary>
public sealed class playerFallingSound : Component
{
    private const float FullVolume = 0.6f;

    // Volume a second.
    private const float Rise = 2.2f;
    private const float Ebb = 2f;

    public AudioSource source;
    public AudioClip fallWindSound;

    private bool soundPlaying;

    public void playerFalling() => soundPlaying = true;

    protected override void OnEnable()
    {
        source.Volume = FullVolume;
        source.Play(fallWindSound);
    }

    protected override void OnDisable() => soundPlaying = false;

    protected override void OnFrame() =>
        source.Volume = soundPlaying
            ? Maths.MoveTowards(source.Volume, FullVolume, Rise * DeltaTime)
            : source.Volume - Ebb * DeltaTime;
}
