namespace Porcelain.Engine.UI;

/// <summary>Where the block of a text's lines sits in the height of its rectangle.</summary>
public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
