namespace Porcelain.Engine.Ads;

/// <summary>How the simulated ad network behaves. Times are real seconds: adverts do not stop when the game's time does.</summary>
public sealed record AdNetworkSettings
{
    /// <summary>Seconds from start-up to the initialized report.</summary>
    public float InitializationDelay { get; init; } = 0.5f;

    /// <summary>Seconds from a load request to its outcome.</summary>
    public float LoadLatency { get; init; } = 1.5f;

    /// <summary>The share of loads that bring an advert, from 0 to 1.</summary>
    public float FillRate { get; init; } = 0.85f;

    /// <summary>The share of showings that fail, from 0 to 1.</summary>
    public float DisplayFailureRate { get; init; }

    /// <summary>Seconds between the banner's automatic reloads; at least one second.</summary>
    public float BannerRefreshInterval { get; init; } = 30f;

    /// <summary>Seconds an interstitial stays up before the viewer may close it.</summary>
    public float CloseDelay { get; init; } = 5f;

    /// <summary>Seeds the network's random draws; none takes the engine's seed.</summary>
    public int? Seed { get; init; }
}
