using System.Drawing;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.UI;

/// <summary>
/// Something a canvas draws. Its rectangle comes from the nearest <see cref="RectPlacement"/> on its object or above it;
/// under an inactive object it is neither laid out, drawn nor clickable.
/// </summary>
public abstract class Widget : Component
{
    /// <summary>The rectangle in window pixels from the latest layout.</summary>
    public RectangleF ScreenRect { get; internal set; }

    /// <summary>Window pixels per reference pixel at the latest layout.</summary>
    public float Scale { get; internal set; } = 1f;

    /// <summary>The rectangle this widget takes, given the one its object was laid out in and the whole window.</summary>
    internal virtual RectangleF Place(RectangleF laidOut, RectangleF window) => laidOut;
}
