using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>A gramophone that starts by itself, the first time that the player comes near.</summary>
public sealed class playSkiva : PlayerZone
{
    public AudioSource horn;
    public AudioClip scarySound;

    protected override void OnPlayerEnter()
    {
        SkivLjud();
        Enabled = false;
    }

    private void SkivLjud() => horn.PlayOneShot(scarySound);
}

/// <summary>A generator that coughs into life, the first time that the player comes near, and runs on.</summary>
public sealed class generatorSound : PlayerZone
{
    private const float StartingSeconds = 2;

    /// <summary>Holds the sound of it running.</summary>
    public AudioSource engine;
    public AudioClip generatorStart;

    protected override void OnPlayerEnter()
    {
        startGen();
        Enabled = false;
    }

    private void startGen()
    {
        engine.PlayOneShot(generatorStart);
        RunAfter(StartingSeconds, engine.Play);
    }
}
