namespace Nightlatch.Game.Frontend;

/// <summary>Starts the advertising agent, and tells it when the application pauses and resumes.</summary>
public sealed class MyAppStart : Component
{
    private string appKey => Host.Settings.AdvertisingKey;

    protected override void OnStart()
    {
        Host.Ads.GetAdvertiserId();
        Host.Ads.Initialise(appKey);
    }

    protected override void OnApplicationPause(bool paused)
    {
        Host.Log($"Application paused: {paused}");
        Host.Ads.OnApplicationPause(paused);
    }
}
