namespace Nightlatch.Game.Frontend;

/// <summary>Slows the whole scene until somebody else sets the time scale.</summary>
public sealed class SlowMotion : Component
{
    protected override void OnStart() => Host.TimeScale = 0.4f;
}

/// <summary>Slows an apparition's attack to a crawl.</summary>
public sealed class animationSpeed : Component
{
    public AnimationPlayer morvaline;

    protected override void OnStart() => morvaline["Attack"].Speed = 0.1f;
}

/// <summary>Plays an ending's camera move at half the speed of its clip, as it is first shown.</summary>
public sealed class animationSpeed1 : Component
{
    public const string Clip = "EndBookCamera";

    public AnimationPlayer CameraAnim;

    protected override void OnStart()
    {
        CameraAnim[Clip].Speed = 0.5f;
        CameraAnim.Play(Clip);
    }
}
