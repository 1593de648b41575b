using System.Numerics;
using Raylib_cs;

namespace Porcelain.Desktop.UI;

/// <summary>
/// Text drawn by the window's own overlays (adverts, on-screen controls, frame statistics) in the game's fonts, so
/// every language shows there too. Sizes come from a short ladder of atlases, drawn down to the size asked, so the
/// overlays add few atlases to those of the widgets.
/// </summary>
public sealed class GameText(FontLibrary fonts)
{
    private static readonly int[] AtlasSizes = [12, 16, 20, 24, 32, 48, 64];

    /// <summary>Draws <paramref name="text"/> with its top left at <paramref name="at"/>, <paramref name="size"/> pixels high.</summary>
    public void Draw(string text, Vector2 at, float size, Color color)
    {
        var font = FontFor(text, size);
        Raylib.DrawTextEx(font, text, new Vector2(MathF.Round(at.X), MathF.Round(at.Y)), size, 0, color);
    }

    /// <summary>Draws <paramref name="text"/> centred on <paramref name="centreX"/>, its top at <paramref name="top"/>.</summary>
    public void DrawCentred(string text, float centreX, float top, float size, Color color) =>
        Draw(text, new Vector2(centreX - Measure(text, size).X / 2, top), size, color);

    /// <summary>The width and height <paramref name="text"/> takes at <paramref name="size"/> pixels.</summary>
    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(FontFor(text, size), text, size, 0);

    private Font FontFor(string text, float size)
    {
        var known = fonts.Codepoints.Count;
        fonts.Require(text);
        // New characters rebuild the atlases: what was queued this frame is drawn first, while its textures stand.
        if (fonts.Codepoints.Count != known) Rlgl.DrawRenderBatchActive();
        var wanted = (int)MathF.Ceiling(size);
        var atlas = Array.Find(AtlasSizes, s => s >= wanted);
        return fonts.AtlasFor(atlas == 0 ? AtlasSizes[^1] : atlas).Font;
    }
}
