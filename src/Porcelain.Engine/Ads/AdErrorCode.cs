namespace Porcelain.Engine.Ads;

/// <summary>Why an ad failed to load or to show. A value the network sends without a name here is written as its number.</summary>
public enum AdErrorCode
{
    Unspecified = 0,
    NoFill = 204,
    InvalidRequest = 400,
    NetworkError = 1000,
    NetworkTimeout = 1001,
    NoConnection = 1009,
    SdkNotInitialized = 2000,
    AdNotReady = 2001,
    AdAlreadyShowing = 2002,
    DisplayFailed = 2003,
    InternalError = 5000,
}
