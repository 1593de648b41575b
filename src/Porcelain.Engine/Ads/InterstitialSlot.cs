namespace Porcelain.Engine.Ads;

/// <summary>One interstitial ad unit of the simulated network: a load on its way, or a loaded advert waiting to be shown.</summary>
internal sealed class InterstitialSlot
{
    public bool Loading { get; set; }
    public (AdInfo Info, AdCreative Creative)? Ready { get; set; }
}
