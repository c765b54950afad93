namespace Nightlatch.Engine.Platform;

/// <summary>What the game asks of an advertising agent.</summary>
public interface IAdvertising
{
    string GetAdvertiserId();
    void Initialise(string applicationKey);
    void SetConsent(bool given);
    void SetMetadata(string key, string value);
    void LoadInterstitial();
    bool IsInterstitialReady();
    void ShowInterstitial();
    void OnApplicationPause(bool paused);
}
