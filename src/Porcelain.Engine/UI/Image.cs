using System.Drawing;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;

namespace Porcelain.Engine.UI;

/// <summary>A coloured rectangle, or a picture tinted by <see cref="Color"/>; alpha 0 is invisible, 1 opaque.</summary>
public sealed class Image : Widget
{
    /// <summary>The rectangle's colour, or the picture's tint.</summary>
    [field: Stored] public UiColor Color { get; set; } = UiColor.White;

    /// <summary>The picture to show; none draws a plain rectangle of <see cref="Color"/>.</summary>
    [field: Stored] public Texture? Texture { get; set; }

    /// <summary>Covers the whole window, whatever its rectangle says (fades, the jumpscare picture).</summary>
    [field: Stored] public bool FullScreen { get; set; }

    /// <summary>Keeps presses from reaching widgets drawn below it (a panel's background).</summary>
    [field: Stored] public bool BlocksPointer { get; set; }

    internal override RectangleF Place(RectangleF laidOut, RectangleF window) => FullScreen ? window : laidOut;
}
