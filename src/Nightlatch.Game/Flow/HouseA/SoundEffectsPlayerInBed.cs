namespace Nightlatch.Game.Flow;

/// <summary>The sound that goes with each day's title.</summary>
public sealed class SoundEffectsPlayerInBed : Component
{
    public AudioSource source;
    public AudioClip startText;

    public void startTextSound() => source.PlayOneShot(startText);
}
