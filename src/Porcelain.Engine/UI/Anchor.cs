namespace Porcelain.Engine.UI;

/// <summary>Where a rectangle sits in its parent: a corner, an edge's middle, the centre, or stretched over the whole parent.</summary>
public enum Anchor
{
    /// <summary>The top left corner.</summary>
    TopLeft,
    /// <summary>The middle of the top edge.</summary>
    Top,
    /// <summary>The top right corner.</summary>
    TopRight,
    /// <summary>The middle of the left edge.</summary>
    Left,
    /// <summary>The centre.</summary>
    Center,
    /// <summary>The middle of the right edge.</summary>
    Right,
    /// <summary>The bottom left corner.</summary>
    BottomLeft,
    /// <summary>The middle of the bottom edge.</summary>
    Bottom,
    /// <summary>The bottom right corner.</summary>
    BottomRight,
    /// <summary>Over the whole parent.</summary>
    Stretch,
}
