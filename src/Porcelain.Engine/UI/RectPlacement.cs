using System.Drawing;
using System.Numerics;
using Porcelain.Engine.Core;

namespace Porcelain.Engine.UI;

/// <summary>
/// Places a UI object's rectangle inside its parent's: the rectangle's own anchor point sits on the parent's anchor point,
/// moved by <see cref="Offset"/>. Offset and size are in reference pixels, x to the right and y downwards.
/// A stretched rectangle fills its parent, inset by <see cref="Offset"/> on every side.
/// </summary>
public sealed class RectPlacement : Component
{
    /// <summary>The point of the parent's rectangle this one keeps to.</summary>
    [field: Stored] public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>Reference pixels from the anchor point, y downwards; for a stretched rectangle, the inset on each side.</summary>
    [field: Stored] public Vector2 Offset { get; set; }

    /// <summary>Width and height in reference pixels; not used when stretched.</summary>
    [field: Stored] public Vector2 Size { get; set; } = new(160, 40);

    /// <summary>Makes a child of <paramref name="parent"/> placed at <paramref name="anchor"/>; returns its placement.</summary>
    public static RectPlacement CreateChild(SceneObject parent, string name, Anchor anchor, Vector2 offset, Vector2 size)
    {
        return parent.CreateChild(name).AddComponent<RectPlacement>(p =>
        {
            p.Anchor = anchor;
            p.Offset = offset;
            p.Size = size;
        });
    }

    /// <summary>The rectangle in window pixels, inside <paramref name="parent"/>, at <paramref name="scale"/> window pixels per reference pixel.</summary>
    public RectangleF Resolve(RectangleF parent, float scale)
    {
        var offset = Offset * scale;
        if (Anchor == Anchor.Stretch)
            return new RectangleF(parent.X + offset.X, parent.Y + offset.Y,
                MathF.Max(0, parent.Width - 2 * offset.X), MathF.Max(0, parent.Height - 2 * offset.Y));

        var (ax, ay) = Fractions(Anchor);
        var size = Size * scale;
        var pointX = parent.X + ax * parent.Width + offset.X;
        var pointY = parent.Y + ay * parent.Height + offset.Y;
        return new RectangleF(pointX - ax * size.X, pointY - ay * size.Y, size.X, size.Y);
    }

    private static (float X, float Y) Fractions(Anchor anchor) => anchor switch
    {
        Anchor.TopLeft => (0, 0),
        Anchor.Top => (0.5f, 0),
        Anchor.TopRight => (1, 0),
        Anchor.Left => (0, 0.5f),
        Anchor.Right => (1, 0.5f),
        Anchor.BottomLeft => (0, 1),
        Anchor.Bottom => (0.5f, 1),
        Anchor.BottomRight => (1, 1),
        _ => (0.5f, 0.5f),
    };
}
