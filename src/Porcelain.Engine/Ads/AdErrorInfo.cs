namespace Porcelain.Engine.Ads;

/// <summary>Why a load or a showing failed: the code, and a line for developers.</summary>
public sealed record AdErrorInfo(AdErrorCode Code, string Message);
