namespace Porcelain.Engine.Ads;

/// <summary>Why an ad failed to load or to show. A value the network sends without a name here is written as its number.</summary>
public enum AdErrorCode
{
    /// <summary>No reason given.</summary>
    Unspecified = 0,
    /// <summary>The network had no advert to give.</summary>
    NoFill = 204,
    /// <summary>The request was malformed.</summary>
    InvalidRequest = 400,
    /// <summary>The network could not be reached properly.</summary>
    NetworkError = 1000,
    /// <summary>The network took too long to answer.</summary>
    NetworkTimeout = 1001,
    /// <summary>The device is offline.</summary>
    NoConnection = 1009,
    /// <summary>An advert was asked for before the SDK had started.</summary>
    SdkNotInitialized = 2000,
    /// <summary>An interstitial was shown before one had loaded.</summary>
    AdNotReady = 2001,
    /// <summary>An interstitial was shown while another covers the window.</summary>
    AdAlreadyShowing = 2002,
    /// <summary>A loaded advert could not be shown.</summary>
    DisplayFailed = 2003,
    /// <summary>The SDK failed on its own.</summary>
    InternalError = 5000,
}
