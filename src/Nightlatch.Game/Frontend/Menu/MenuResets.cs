namespace Nightlatch.Game.Frontend;

/// <summary>Undoes a pause or a fade that a game left behind: time runs, at full volume.</summary>
public sealed class backToMenu : Component
{
    protected override void OnStart() => (Host.TimeScale, Host.Volume) = (1, 1);
}

/// <summary>Lets the speakers play again, at full volume.</summary>
public sealed class LoadVideos : Component
{
    protected override void OnStart() => (Host.Volume, Host.AudioPaused) = (1, false);
}

/// <summary>Starts its scene with time running and the speakers playing at full volume.</summary>
public class PlayVideoAds : Component
{
    protected override void OnStart() => (Host.TimeScale, Host.Volume, Host.AudioPaused) = (1, 1, false);
}
