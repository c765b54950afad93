using Nightlatch.Game.Frontend;

namespace Nightlatch.Game.Enemies;

/// <summary>The follower's own hunt music, for which the tune of her wing steps aside.</summary>
public sealed class FadeHuntMusic : Component
{
    private const float FullVolume = 0.5f;

    // Volume a second.
    private const float Rise = 0.3f;
    private const float Ebb = 0.1f;

    public AudioSource source;
    public fadeMusic musicHolder;
    public AudioClip huntingMusic;

    // Other tunes for the hunt. Where one is left unset, the usual tune serves.
    public AudioClip? fightMorvalineMusic;
    public AudioClip? headHuntMusic;
    public AudioClip? bookMusic;

    [FromScene]
    public AIfollow follower;

    private bool musicOn;

    public bool momHunt => follower is { IsLive: true, seePlayer: true, monsterIsFreezed: false };

    public void fightMorvaline() => Choose(fightMorvalineMusic, loop: true);

    public void NotfightMorvaline() => Choose(huntingMusic, loop: true);

    public void headHuntStarts() => Choose(headHuntMusic, loop: true);

    public void bookMusicStarts() => Choose(bookMusic, loop: false);

    protected override void OnFrame()
    {
        musicHolder.momHunting = momHunt;
        source.Volume = Maths.MoveTowards(source.Volume, momHunt ? FullVolume : 0, (momHunt ? Rise : Ebb) * DeltaTime);

        var playMusic = source.Volume > 0;
        if (playMusic && !musicOn)
            source.Play();
        else if (musicOn && !playMusic)
            source.Stop();
        musicOn = playMusic;
    }

    private void Choose(AudioClip? tune, bool loop)
    {
        source.Clip = tune ?? huntingMusic;
        source.Loop = loop;
        musicOn = false;
        source.Stop();
    }
}
