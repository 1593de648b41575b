namespace Porcelain.Engine.Ads;

/// <summary>What the SDK reports once it is initialized; test mode means it serves only house adverts.</summary>
public sealed record SdkConfiguration(bool IsTestMode);
