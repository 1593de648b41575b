namespace Porcelain.Engine.Ads;

/// <summary>Where on the screen a banner sits.</summary>
public enum BannerPosition
{
    /// <summary>The top left corner.</summary>
    TopLeft,
    /// <summary>The middle of the top edge.</summary>
    TopCenter,
    /// <summary>The top right corner.</summary>
    TopRight,
    /// <summary>The middle of the left edge.</summary>
    CenterLeft,
    /// <summary>The middle of the screen.</summary>
    Centered,
    /// <summary>The middle of the right edge.</summary>
    CenterRight,
    /// <summary>The bottom left corner.</summary>
    BottomLeft,
    /// <summary>The middle of the bottom edge.</summary>
    BottomCenter,
    /// <summary>The bottom right corner.</summary>
    BottomRight,
}
