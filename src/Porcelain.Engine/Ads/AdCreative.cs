namespace Porcelain.Engine.Ads;

/// <summary>The content of one advert: a made-up product, its line and what it asks the viewer to do.</summary>
public sealed record AdCreative(string Identifier, string Product, string Tagline, string CallToAction);
