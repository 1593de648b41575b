namespace Porcelain.Engine.UI;

/// <summary>Where the block of a text's lines sits in the height of its rectangle.</summary>
public enum VerticalAlignment
{
    /// <summary>At the top.</summary>
    Top,
    /// <summary>In the middle.</summary>
    Middle,
    /// <summary>At the bottom.</summary>
    Bottom,
}
