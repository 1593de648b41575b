namespace Porcelain.Engine.Ads;

/// <summary>What the network says about one ad it loaded or showed.</summary>
public sealed record AdInfo(string AdUnitIdentifier, AdFormat Format, string NetworkName, string CreativeIdentifier, double Revenue);
