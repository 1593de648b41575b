using Raylib_cs;

namespace Porcelain.Desktop.UI;

/// <summary>A raylib font at one pixel size: its atlas texture and, per character, where its glyph is and how far it advances.</summary>
public sealed class GlyphAtlas : IGlyphMetrics, IDisposable
{
    private readonly Dictionary<int, float> _advances = [];

    public unsafe GlyphAtlas(Font font)
    {
        Font = font;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            // Raylib's own rule: a glyph without an advance moves on by its width.
            _advances[glyph.Value] = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width + glyph.OffsetX;
        }
    }

    public Font Font { get; }

    public int PixelSize => Font.BaseSize;

    public bool Has(int codepoint) => _advances.ContainsKey(codepoint);

    /// <summary>How far the pen moves after <paramref name="codepoint"/>; a character the atlas lacks takes the width of '?'.</summary>
    public float Advance(int codepoint) => _advances.TryGetValue(codepoint, out var advance) ? advance : _advances.GetValueOrDefault('?');

    public void Dispose() => Raylib.UnloadFont(Font);
}
