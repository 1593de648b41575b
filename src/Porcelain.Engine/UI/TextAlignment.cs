namespace Porcelain.Engine.UI;

/// <summary>Where the lines of a text sit across its rectangle.</summary>
public enum TextAlignment
{
    /// <summary>Against the left side.</summary>
    Left,
    /// <summary>In the middle.</summary>
    Center,
    /// <summary>Against the right side.</summary>
    Right,
}
