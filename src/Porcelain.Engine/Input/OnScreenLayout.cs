using System.Numerics;

namespace Porcelain.Engine.Input;

/// <summary>
/// Where the on-screen controls sit on a window of a given size, in pixels from the top left: the stick at the
/// bottom left, the buttons at the bottom right around a large jump button, pause at the top right, and the look
/// area over the rest of the right side. Sizes follow the shorter side, so portrait and landscape both work.
/// </summary>
public sealed class OnScreenLayout
{
    private readonly (OnScreenButton Button, Vector2 Center, float Radius)[] _buttons;

    private OnScreenLayout(Vector2 screenSize)
    {
        ScreenSize = screenSize;
        var unit = MathF.Max(1f, MathF.Min(screenSize.X, screenSize.Y));
        var margin = 0.05f * unit;
        StickRadius = 0.13f * unit;
        StickCenter = new Vector2(margin + StickRadius, screenSize.Y - margin - StickRadius);

        var small = 0.065f * unit;
        var jumpRadius = 0.085f * unit;
        var jump = new Vector2(screenSize.X - margin - jumpRadius, screenSize.Y - margin - jumpRadius);
        var ring = 0.2f * unit;
        Vector2 Around(float degrees) => jump + ring * new Vector2(MathF.Cos(degrees * MathF.PI / 180f), -MathF.Sin(degrees * MathF.PI / 180f));
        var use = Around(90f);
        _buttons =
        [
            (OnScreenButton.Jump, jump, jumpRadius),
            (OnScreenButton.Crouch, Around(180f), small),
            (OnScreenButton.Run, Around(135f), small),
            (OnScreenButton.Use, use, small),
            (OnScreenButton.Flashlight, use - new Vector2(0, 2.3f * small), small),
            (OnScreenButton.Pause, new Vector2(screenSize.X - margin - 0.8f * small, margin + 0.8f * small), 0.8f * small),
        ];
        LookAreaLeft = screenSize.X * 0.4f;
    }

    /// <summary>The window size this layout was made for, in pixels.</summary>
    public Vector2 ScreenSize { get; }

    /// <summary>The centre of the stick's ring.</summary>
    public Vector2 StickCenter { get; }

    /// <summary>How far the stick's knob can go from its centre, in pixels.</summary>
    public float StickRadius { get; }

    /// <summary>The look area runs from this x to the right edge, wherever no button is.</summary>
    public float LookAreaLeft { get; }

    /// <summary>Each button with its centre and its radius.</summary>
    public IReadOnlyList<(OnScreenButton Button, Vector2 Center, float Radius)> Buttons => _buttons;

    /// <summary>The layout for a window of <paramref name="screenSize"/> pixels.</summary>
    public static OnScreenLayout For(Vector2 screenSize) => new(screenSize);

    /// <summary>The button under <paramref name="point"/>, if any.</summary>
    public OnScreenButton? ButtonAt(Vector2 point)
    {
        foreach (var (button, center, radius) in _buttons)
            if (Vector2.Distance(point, center) <= radius) return button;
        return null;
    }

    /// <summary>A touch this near the stick takes hold of it (a little beyond its ring, for thumbs).</summary>
    public bool GrabsStick(Vector2 point) => Vector2.Distance(point, StickCenter) <= 1.6f * StickRadius;

    /// <summary>Whether a touch at <paramref name="point"/> turns the view.</summary>
    public bool InLookArea(Vector2 point) => point.X >= LookAreaLeft && ButtonAt(point) is null;
}
