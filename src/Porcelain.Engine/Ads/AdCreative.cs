using Porcelain.Engine.UI;

namespace Porcelain.Engine.Ads;

/// <summary>The content of one advert: a made-up product, its line and what it asks the viewer to do, in the three languages.</summary>
public sealed record AdCreative(string Identifier, LocalizedText Product, LocalizedText Tagline, LocalizedText CallToAction);
