namespace Porcelain.Game.Ads;

/// <summary>Which way the screen is turned, as far as the banner cares; none before the first look.</summary>
public enum ScreenOrientation
{
    None,
    Portrait,
    Landscape,
}
