namespace Porcelain.Engine.Ads;

/// <summary>One banner of the simulated network, as the desktop draws it.</summary>
public sealed class SimulatedBanner
{
    internal SimulatedBanner(string adUnitId, BannerPosition position)
    {
        AdUnitId = adUnitId;
        Position = position;
    }

    /// <summary>The ad unit the banner belongs to.</summary>
    public string AdUnitId { get; }
    /// <summary>Where on the screen it sits.</summary>
    public BannerPosition Position { get; internal set; }

    /// <summary>The colour of the space behind the advert; clear until the game sets one.</summary>
    public AdColor Background { get; internal set; }

    /// <summary>Whether it shows now.</summary>
    public bool Visible { get; internal set; }
    /// <summary>Whether the network reloads it by itself.</summary>
    public bool AutoRefresh { get; internal set; }

    /// <summary>The advert on show: the last one that loaded, or none before the first fill.</summary>
    public AdCreative? Creative { get; internal set; }

    /// <summary>The load report of the advert on show, or none before the first fill.</summary>
    public AdInfo? Info { get; internal set; }

    internal bool Loading { get; set; }
}
