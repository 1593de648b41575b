using System.Numerics;
using System.Runtime.CompilerServices;
using Porcelain.Desktop.Rendering;
using Porcelain.Engine;
using Porcelain.Engine.UI;
using Raylib_cs;
using EngineTexture = Porcelain.Engine.Rendering.Texture;
using UiImage = Porcelain.Engine.UI.Image;

namespace Porcelain.Desktop.UI;

/// <summary>Draws the engine's canvases over the 3D frame: images, texts with their markup colours, buttons, sliders and toggles.</summary>
public sealed class UiRenderer : IDisposable
{
    private readonly FontLibrary _fonts;
    private readonly ConditionalWeakTable<Text, TextLayout> _layouts = [];
    private readonly GpuCache<EngineTexture, Texture2D> _textures = new(LiveAssets.Pictures, UploadPicture, Raylib.UnloadTexture);
    private readonly HashSet<int> _sizes = [];

    public UiRenderer(FontLibrary fonts) => _fonts = fonts;

    /// <summary>Lays out and draws every shown canvas of <paramref name="ui"/>, lowest sort order first.</summary>
    public void Draw(GameEngine engine, UiSystem ui)
    {
        _textures.Refresh(engine);
        var (firstCanvas, firstWidget) = Gather(engine, ui);
        _fonts.Prepare(_sizes);
        var canvases = ui.Canvases;
        for (var c = firstCanvas; c < canvases.Count; c++)
        {
            var widgets = canvases[c].Widgets;
            for (var i = c == firstCanvas ? firstWidget : 0; i < widgets.Count; i++) Draw(widgets[i]);
        }
    }

    /// <summary>Before the first frame, on any thread: draws the glyphs the first screen's text needs.</summary>
    public void DrawGlyphsAhead(GameEngine engine, UiSystem ui)
    {
        Gather(engine, ui);
        _fonts.DrawAhead(_sizes);
    }

    // Laid out after the frame's steps, so what was shown or hidden this frame is drawn now. Then the new characters
    // of every text, so the atlases are rebuilt at most once a frame, and the sizes drawn, so the atlases missing for
    // them are built together. Returns where drawing starts.
    private (int Canvas, int Widget) Gather(GameEngine engine, UiSystem ui)
    {
        ui.Layout();
        var canvases = ui.Canvases;
        for (var c = 0; c < canvases.Count; c++)
        {
            var widgets = canvases[c].Widgets;
            for (var i = 0; i < widgets.Count; i++)
                if (widgets[i] is Text text) _fonts.Require(text.Value);
        }
        var (firstCanvas, firstWidget) = TopmostCover(canvases, engine.Application.ScreenWidth, engine.Application.ScreenHeight);
        _sizes.Clear();
        for (var c = firstCanvas; c < canvases.Count; c++)
        {
            var widgets = canvases[c].Widgets;
            for (var i = c == firstCanvas ? firstWidget : 0; i < widgets.Count; i++)
                if (widgets[i] is Text text) _sizes.Add(PixelSize(text));
        }
        return (firstCanvas, firstWidget);
    }

    // The topmost panel over the whole window (the pause panel, an end screen) shades the 3D frame behind it, but
    // nothing of the interface under it shows through: drawing starts at it. With none, at the bottom.
    private static (int Canvas, int Widget) TopmostCover(IReadOnlyList<Canvas> canvases, int width, int height)
    {
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var widgets = canvases[c].Widgets;
            for (var i = widgets.Count - 1; i >= 0; i--)
                if (widgets[i] is UiImage { BlocksPointer: true, ScreenRect: var rect } && rect.X <= 0 && rect.Y <= 0
                    && rect.Right >= width && rect.Bottom >= height)
                    return (c, i);
        }
        return (0, 0);
    }

    /// <summary>
    /// Unloading textures needs the graphics context, so call this before the window closes. The
    /// font library came from the caller and is left alone.
    /// </summary>
    public void Dispose() => _textures.Dispose();

    private static int PixelSize(Text text) => Math.Clamp((int)MathF.Round(text.FontSize * text.Scale), 6, 400);

    private void Draw(Widget widget)
    {
        switch (widget)
        {
            case UiImage image: DrawImage(image); break;
            case Text text: DrawText(text); break;
            case Button button: DrawButton(button); break;
            case Slider slider: DrawSlider(slider); break;
            case Toggle toggle: DrawToggle(toggle); break;
        }
        if (widget is PointerWidget { IsFocused: true } focused) DrawFocus(focused);
    }

    // A bone-white ring a little outside the widget, the one mark of the selection, so it shows on any of them.
    private static void DrawFocus(PointerWidget widget)
    {
        var rect = widget.ScreenRect;
        var margin = 5 * widget.Scale;
        var frame = new Rectangle(rect.X - margin, rect.Y - margin, rect.Width + 2 * margin, rect.Height + 2 * margin);
        Raylib.DrawRectangleLinesEx(frame, MathF.Max(2, 3 * widget.Scale), UiTheme.Focus);
    }

    private void DrawImage(UiImage image)
    {
        var rect = ToRaylib(image.ScreenRect);
        var tint = ToRaylib(image.Color);
        // Tested before the cache is asked, so an invisible image does not cause an upload.
        if (tint.A == 0) return;
        if (image.Texture is null)
        {
            Raylib.DrawRectangleRec(rect, tint);
            return;
        }
        var texture = _textures.Get(image.Texture);
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), rect, Vector2.Zero, 0, tint);
    }

    private void DrawText(Text text)
    {
        var pixelSize = PixelSize(text);
        var atlas = _fonts.AtlasFor(pixelSize);
        var rect = text.ScreenRect;
        var layout = _layouts.GetOrCreateValue(text);
        var runs = text.Runs;
        if (!layout.IsFor(runs, atlas, rect.Width, text.Wrap, text.Alignment))
            layout.Build(runs, atlas, rect.Width, text.Wrap, text.Alignment);

        var top = text.VerticalAlignment switch
        {
            VerticalAlignment.Top => rect.Y,
            VerticalAlignment.Bottom => rect.Bottom - layout.Height,
            _ => rect.Y + (rect.Height - layout.Height) / 2,
        };
        var origin = new Vector2(MathF.Round(rect.X), MathF.Round(top));
        var baseColor = text.Color;
        var glyphs = layout.Glyphs;
        if (text.Outline.A > 0) DrawOutline(text, atlas.Font, glyphs, origin, pixelSize);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            var color = glyph.Color is { } markup ? markup.WithAlpha(markup.A * baseColor.A) : baseColor;
            Raylib.DrawTextCodepoint(atlas.Font, glyph.Codepoint, origin + new Vector2(glyph.X, glyph.Y), pixelSize, ToRaylib(color));
        }
    }

    // Every letter drawn in the outline's colour at eight steps round its place, under the letters themselves.
    private static void DrawOutline(Text text, Font font, IReadOnlyList<PlacedGlyph> glyphs, Vector2 origin, int pixelSize)
    {
        var width = MathF.Max(1, MathF.Round(2 * text.Scale));
        var color = ToRaylib(text.Outline.WithAlpha(text.Outline.A * text.Color.A));
        for (var i = 0; i < glyphs.Count; i++)
        {
            var at = origin + new Vector2(glyphs[i].X, glyphs[i].Y);
            for (var dx = -1; dx <= 1; dx++)
                for (var dy = -1; dy <= 1; dy++)
                    if (dx != 0 || dy != 0) Raylib.DrawTextCodepoint(font, glyphs[i].Codepoint, at + new Vector2(dx, dy) * width, pixelSize, color);
        }
    }

    // A chosen button is rimmed in red with a red bar along its foot, as a ticked toggle is red inside.
    private static void DrawButton(Button button)
    {
        var rect = ToRaylib(button.ScreenRect);
        var fill = button.IsPressed ? UiTheme.FillPressed : button.IsChosen ? UiTheme.FillChosen : button.IsFocused ? UiTheme.FillFocused : UiTheme.Fill;
        var line = MathF.Max(1, UiTheme.LineWidth * button.Scale);
        Raylib.DrawRectangleRec(rect, fill);
        if (!button.IsChosen)
        {
            Raylib.DrawRectangleLinesEx(rect, line, UiTheme.Line);
            return;
        }
        Raylib.DrawRectangleLinesEx(rect, 2 * line, UiTheme.Accent);
        var inset = 4 * line;
        Raylib.DrawRectangleRec(new Rectangle(rect.X + inset, rect.Y + rect.Height - inset, rect.Width - 2 * inset, 2 * line), UiTheme.AccentBright);
    }

    private static void DrawSlider(Slider slider)
    {
        var rect = slider.ScreenRect;
        var trackHeight = MathF.Max(2, 6 * slider.Scale);
        var track = new Rectangle(rect.X, rect.Y + (rect.Height - trackHeight) / 2, rect.Width, trackHeight);
        Raylib.DrawRectangleRec(track, UiTheme.Track);
        Raylib.DrawRectangleRec(track with { Width = rect.Width * slider.NormalizedValue }, UiTheme.Accent);
        var handle = new Vector2(rect.X + rect.Width * slider.NormalizedValue, rect.Y + rect.Height / 2);
        var radius = MathF.Max(4, rect.Height * 0.4f);
        Raylib.DrawCircleV(handle, radius, slider.IsPressed ? UiTheme.AccentBright : UiTheme.Pale);
    }

    // The box is square, at the left of the toggle's rectangle.
    private static void DrawToggle(Toggle toggle)
    {
        var rect = toggle.ScreenRect;
        var side = MathF.Min(rect.Width, rect.Height);
        var box = new Rectangle(rect.X, rect.Y + (rect.Height - side) / 2, side, side);
        Raylib.DrawRectangleRec(box, toggle.IsFocused ? UiTheme.FillFocused : UiTheme.Fill);
        Raylib.DrawRectangleLinesEx(box, MathF.Max(1, UiTheme.LineWidth * toggle.Scale), UiTheme.Line);
        if (!toggle.IsOn) return;
        var inset = side * 0.22f;
        Raylib.DrawRectangleRec(new Rectangle(box.X + inset, box.Y + inset, side - 2 * inset, side - 2 * inset), UiTheme.Accent);
    }

    private static Texture2D UploadPicture(EngineTexture picture)
    {
        var texture = TextureUpload.Upload(picture);
        // The filter is stored with the texture, so setting it once at upload is enough.
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private static Rectangle ToRaylib(System.Drawing.RectangleF rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// Clamping keeps each channel within a byte, and adding 0.5 before the cast rounds to nearest:
    /// 0.5 becomes 128 and 1 stays 255.
    /// </summary>
    private static Color ToRaylib(UiColor color) => new(
        (byte)(Math.Clamp(color.R, 0, 1) * 255 + 0.5f),
        (byte)(Math.Clamp(color.G, 0, 1) * 255 + 0.5f),
        (byte)(Math.Clamp(color.B, 0, 1) * 255 + 0.5f),
        (byte)(Math.Clamp(color.A, 0, 1) * 255 + 0.5f));
}
