namespace Porcelain.Engine.UI;

/// <summary>Where a rectangle sits in its parent: a corner, an edge's middle, the centre, or stretched over the whole parent.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    Stretch,
}
