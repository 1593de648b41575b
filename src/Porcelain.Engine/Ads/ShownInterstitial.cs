namespace Porcelain.Engine.Ads;

/// <summary>The interstitial that covers the window now, and the network-clock time from which it may be closed.</summary>
public sealed record ShownInterstitial(string AdUnitId, AdInfo Info, AdCreative Creative, double ClosableAt);
