using Raylib_cs;

namespace Porcelain.Desktop.UI;

/// <summary>The dark look of buttons, sliders and toggles: near-black fills, pale lines and a blood-red accent.</summary>
public static class UiTheme
{
    public static readonly Color Fill = new(14, 11, 12, 230);
    public static readonly Color FillHover = new(34, 20, 22, 240);
    public static readonly Color FillPressed = new(90, 10, 14, 250);
    public static readonly Color Line = new(150, 140, 132, 255);
    public static readonly Color Pale = new(224, 216, 204, 255);
    public static readonly Color Accent = new(176, 18, 24, 255);
    public static readonly Color AccentBright = new(222, 34, 40, 255);
    public static readonly Color Track = new(48, 42, 42, 255);

    /// <summary>Line thickness in reference pixels.</summary>
    public const float LineWidth = 2f;
}
