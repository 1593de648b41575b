namespace Porcelain.Engine.Ads;

/// <summary>One banner of the simulated network, as the desktop draws it.</summary>
public sealed class SimulatedBanner
{
    internal SimulatedBanner(string adUnitId, BannerPosition position)
    {
        AdUnitId = adUnitId;
        Position = position;
    }

    public string AdUnitId { get; }
    public BannerPosition Position { get; internal set; }

    /// <summary>The colour of the space behind the advert; clear until the game sets one.</summary>
    public AdColor Background { get; internal set; }

    public bool Visible { get; internal set; }
    public bool AutoRefresh { get; internal set; }

    /// <summary>The advert on show: the last one that loaded, or none before the first fill.</summary>
    public AdCreative? Creative { get; internal set; }

    public AdInfo? Info { get; internal set; }

    internal bool Loading { get; set; }
}
