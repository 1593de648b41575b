using System.Numerics;
using Porcelain.Desktop.UI;
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;
using Porcelain.Scenes.Comfort;
using Raylib_cs;

namespace Porcelain.Desktop.Input;

/// <summary>Draws the on-screen joystick and buttons, half-transparent, over everything else, while they are shown.</summary>
internal static class OnScreenControlsDrawer
{
    private static readonly Color Ring = new(255, 255, 255, 110);
    private static readonly Color Fill = new(255, 255, 255, 40);
    private static readonly Color Pressed = new(255, 255, 255, 120);
    private static readonly Color Label = new(255, 255, 255, 170);

    // A label's widest, in radii of its button.
    private const float MaxLabelWidth = 1.6f;

    public static void Draw(OnScreenPad pad, GameText labels, Language language)
    {
        if (!pad.Shown) return;
        var layout = pad.Layout;

        Raylib.DrawCircleV(layout.StickCenter, layout.StickRadius, Fill);
        Raylib.DrawCircleLinesV(layout.StickCenter, layout.StickRadius, Ring);
        var knob = layout.StickCenter + pad.StickOffset * layout.StickRadius;
        Raylib.DrawCircleV(knob, layout.StickRadius * 0.45f, pad.StickOffset == Vector2.Zero ? Fill : Pressed);
        Raylib.DrawCircleLinesV(knob, layout.StickRadius * 0.45f, Ring);

        // Index loop and fixed labels: nothing is allocated while the controls are drawn each frame.
        var buttons = layout.Buttons;
        for (var i = 0; i < buttons.Count; i++)
        {
            var (button, center, radius) = buttons[i];
            Raylib.DrawCircleV(center, radius, pad.IsHeld(button) ? Pressed : Fill);
            Raylib.DrawCircleLinesV(center, radius, Ring);
            var text = OnScreenLabels.Of(button).In(language);
            // A longer word (Russian's) is set smaller, so it stays inside its circle.
            var size = Math.Max(10, (int)(radius * 0.42f));
            var width = labels.Measure(text, size).X;
            if (width > radius * MaxLabelWidth) size = Math.Max(10, (int)(size * radius * MaxLabelWidth / width));
            labels.DrawCentred(text, center.X, center.Y - size / 2f, size, Label);
        }
    }
}
