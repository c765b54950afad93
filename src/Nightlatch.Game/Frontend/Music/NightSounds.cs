using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>The night outside: it creeps in as the game starts, and is loud or low by where the player stands.</summary>
public sealed class FadeNightSound : Component
{
    private const float High = 0.4f;
    private const float Low = 0.15f;

    // Volume a second.
    private const float AtTheStart = 0.05f;
    private const float OnRequest = 0.4f;

    public AudioSource source;

    private (float Level, float Rate) fade = (High, AtTheStart);

    public void fadeUp() => fade = (High, OnRequest);

    public void fadeDown() => fade = (Low, OnRequest);

    protected override void OnFrame() =>
        source.Volume = Maths.MoveTowards(source.Volume, fade.Level, fade.Rate * DeltaTime);
}

/// <summary>Raises the night sound as the player steps out.</summary>
public sealed class TriggerNightSoundHigh : PlayerZone
{
    [FromScene]
    public FadeNightSound nightSoundHolder;

    protected override void OnPlayerEnter() => nightSoundHolder.fadeUp();
}

/// <summary>Lowers the night sound as the player steps in.</summary>
public sealed class TriggerNightSoundLow : PlayerZone
{
    [FromScene]
    public FadeNightSound nightSoundHolder;

    protected override void OnPlayerEnter() => nightSoundHolder.fadeDown();
}

/// <summary>Crickets, which take a while to trust the quiet.</summary>
public sealed class fadecrickers : Component
{
    private const float SilentSeconds = 7f;
    private const float VolumePerSecond = 0.2f;

    public AudioSource source;

    private bool startFade;

    protected override void OnStart() => RunAfter(SilentSeconds, () => startFade = true);

    protected override void OnFrame()
    {
        if (startFade)
            source.Volume += VolumePerSecond * DeltaTime;
    }
}
