namespace Nightlatch.Engine.Platform;

/// <summary>The agent that the game ships with. It uses no network and never has an advertisement ready.</summary>
public sealed class NoAdvertising : IAdvertising
{
    public string GetAdvertiserId() => "";

    public void Initialise(string applicationKey) { }

    public void SetConsent(bool given) { }

    public void SetMetadata(string key, string value) { }

    public void LoadInterstitial() { }

    public bool IsInterstitialReady() => false;

    public void ShowInterstitial() { }

    public void OnApplicationPause(bool paused) { }
}
