namespace Nightlatch.Engine.Platform;

/// <summary>What a publisher fills in. All of it is empty by default.</summary>
public sealed record Settings
{
    public string AdvertisingKey { get; init; } = "";
    public string StoreAddress { get; init; } = "";
    public string PrivacyAddress { get; init; } = "";
    public string VideoAddress { get; init; } = "";

    /// <summary>The address as a link, if it is one that a browser may be sent to: http or https.</summary>
    public static Uri? WebLink(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" ? link : null;
}
