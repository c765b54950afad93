/*
 * Each drop opens the hatch and switches on the carve for eight seconds, then reverses both; a
 * player still standing there sets it off again unless it is disarmed.
 */
using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>The trapdoor: drops whoever stands on it, until the glass fuse disarms it.</summary>
public sealed class FallluckaTrigger : PlayerZone
{
    private const float OpenSeconds = 8f;

    public AnimationPlayer fallLucka;
    public AudioSource audioSource;
    public AudioClip open;
    public AudioClip close;

    /// <summary>Keeps the hunters off the open hole.</summary>
    public SceneObject carve;
    /// <summary>
    /// Checked only as a drop would start, so disarming while the hatch is down still lets it rise.
    /// </summary>
    public bool falluckaDisarmed;

    /// <summary>
    /// True while the trapdoor is down, which keeps a stay from starting a second run.
    /// </summary>
    public bool falluckaInActive { get; private set; }

    protected override void OnPlayerStay()
    {
        if (!falluckaDisarmed && !falluckaInActive)
            Run(FalluckaTimer());
    }

    private IEnumerator<Wait> FalluckaTimer()
    {
        falluckaInActive = carve.Active = true;
        Swing(LeafClips.TrapdoorDrop, open);
        yield return Wait.Seconds(OpenSeconds);
        Swing(LeafClips.TrapdoorRise, close);
        falluckaInActive = carve.Active = false;
    }

    private void Swing(string clip, AudioClip sound)
    {
        fallLucka.Play(clip);
        audioSource.PlayOneShot(sound);
    }
}
