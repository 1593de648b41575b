namespace Porcelain.Engine.Ads;

/// <summary>One call the game made on a scripted SDK, with its argument and the scaled game time it came at.</summary>
public sealed record AdRequest(string Operation, string? AdUnitId, object? Argument, double Time);
