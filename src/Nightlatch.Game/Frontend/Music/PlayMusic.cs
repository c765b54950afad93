namespace Nightlatch.Game.Frontend;

/// <summary>A music that starts with its scene, and that a scene's cues turn up or down a frame's worth at a time.</summary>
public sealed class PlayMusic : Component
{
    private const float VolumePerSecond = 0.2f;

    public AudioSource source;

    public void fadeUp() => source.Volume += VolumePerSecond * DeltaTime;

    public void fadeDown() => source.Volume -= VolumePerSecond * DeltaTime;

    public void stopAudio() => source.Stop();

    protected override void OnStart() => source.Play();
}
