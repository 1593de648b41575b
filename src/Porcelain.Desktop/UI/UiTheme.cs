using Raylib_cs;

namespace Porcelain.Desktop.UI;

/// <summary>
/// The dark look of buttons, sliders and toggles: near-black fills, pale lines and a blood-red accent. Red says on or
/// chosen; the one selected widget alone wears the bone-white focus ring, so nothing else looks selected.
/// </summary>
public static class UiTheme
{
    public static readonly Color Fill = new(14, 11, 12, 230);
    public static readonly Color FillFocused = new(40, 36, 34, 240);
    public static readonly Color FillChosen = new(58, 12, 14, 240);
    public static readonly Color FillPressed = new(90, 10, 14, 250);
    public static readonly Color Focus = new(246, 240, 228, 255);
    public static readonly Color Line = new(150, 140, 132, 255);
    public static readonly Color Pale = new(224, 216, 204, 255);
    public static readonly Color Accent = new(176, 18, 24, 255);
    public static readonly Color AccentBright = new(222, 34, 40, 255);
    public static readonly Color Track = new(48, 42, 42, 255);

    /// <summary>Line thickness in reference pixels.</summary>
    public const float LineWidth = 2f;
}
