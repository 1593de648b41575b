namespace Porcelain.Engine.Ads;

/// <summary>The kinds of ad the network serves.</summary>
public enum AdFormat
{
    /// <summary>A full-screen advert between plays.</summary>
    Interstitial,
    /// <summary>A strip at an edge of the screen.</summary>
    Banner,
}
