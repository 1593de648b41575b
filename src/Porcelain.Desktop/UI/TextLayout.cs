using Porcelain.Engine.UI;

namespace Porcelain.Desktop.UI;

/// <summary>
/// A text broken into lines and placed glyph by glyph for one font size and one width. Lines break at spaces, between
/// Chinese characters and inside a word too long for the line; line breaks in the text are kept.
/// </summary>
public sealed class TextLayout
{
    private readonly List<PlacedGlyph> _glyphs = [];
    private float _leading;

    public IReadOnlyList<PlacedGlyph> Glyphs => _glyphs;

    /// <summary>Height of the block of lines, in pixels.</summary>
    public float Height { get; private set; }

    /// <summary>Width of the widest line, in pixels.</summary>
    public float Width { get; private set; }

    public float LineHeight { get; private set; }

    // What the layout was made from; it is made again when any of these differ.
    internal IReadOnlyList<TextRun>? Runs { get; private set; }
    internal IGlyphMetrics? Metrics { get; private set; }
    internal float MaxWidth { get; private set; }
    internal bool Wrapped { get; private set; }
    internal TextAlignment Alignment { get; private set; }

    internal bool IsFor(IReadOnlyList<TextRun> runs, IGlyphMetrics metrics, float maxWidth, bool wrap, TextAlignment alignment) =>
        ReferenceEquals(Runs, runs) && ReferenceEquals(Metrics, metrics) && MaxWidth == maxWidth && Wrapped == wrap && Alignment == alignment;

    public void Build(IReadOnlyList<TextRun> runs, IGlyphMetrics metrics, float maxWidth, bool wrap, TextAlignment alignment)
    {
        (Runs, Metrics, MaxWidth, Wrapped, Alignment) = (runs, metrics, maxWidth, wrap, alignment);
        _glyphs.Clear();
        LineHeight = MathF.Ceiling(metrics.PixelSize * 1.25f);
        // Half the space between lines above each line, so a single line sits in the middle of its block.
        _leading = MathF.Floor((LineHeight - metrics.PixelSize) / 2);
        Width = 0;

        var line = new List<(int Codepoint, float Advance, UiColor? Color)>();
        var y = 0f;
        foreach (var run in runs)
        {
            foreach (var rune in run.Text.EnumerateRunes())
            {
                var c = rune.Value;
                if (c == '\n')
                {
                    Emit(line, line.Count, ref y);
                    continue;
                }
                if (c == '\r') continue;
                var advance = metrics.Advance(c);
                if (wrap && line.Count > 0 && c != ' ' && LineWidth(line, line.Count) + advance > maxWidth)
                {
                    var breakAt = BreakPoint(line, c);
                    Emit(line, breakAt, ref y);
                    while (line.Count > 0 && line[0].Codepoint == ' ') line.RemoveAt(0);
                }
                line.Add((c, advance, run.Color));
            }
        }
        if (line.Count > 0 || _glyphs.Count == 0) Emit(line, line.Count, ref y);
        Height = y;
    }

    // The last place on the line where it may break before the next character; the whole line if there is none.
    private static int BreakPoint(List<(int Codepoint, float Advance, UiColor? Color)> line, int next)
    {
        if (IsWide(next) || IsWide(line[^1].Codepoint)) return line.Count;
        for (var i = line.Count - 1; i > 0; i--)
            if (line[i].Codepoint == ' ' || IsWide(line[i - 1].Codepoint)) return i;
        return line.Count;
    }

    // Chinese, Japanese and Korean text breaks between any two characters.
    private static bool IsWide(int codepoint) => codepoint >= 0x2E80;

    private static float LineWidth(List<(int Codepoint, float Advance, UiColor? Color)> line, int count)
    {
        var width = 0f;
        for (var i = 0; i < count; i++) width += line[i].Advance;
        return width;
    }

    // Places the first <count> characters of the line, without its trailing spaces, and keeps the rest for the next.
    private void Emit(List<(int Codepoint, float Advance, UiColor? Color)> line, int count, ref float y)
    {
        var shown = count;
        while (shown > 0 && line[shown - 1].Codepoint == ' ') shown--;
        var width = LineWidth(line, shown);
        Width = MathF.Max(Width, width);
        var x = Alignment switch
        {
            TextAlignment.Center => MathF.Round((MaxWidth - width) / 2),
            TextAlignment.Right => MaxWidth - width,
            _ => 0f,
        };
        for (var i = 0; i < shown; i++)
        {
            if (line[i].Codepoint != ' ') _glyphs.Add(new PlacedGlyph(line[i].Codepoint, x, y + _leading, line[i].Color));
            x += line[i].Advance;
        }
        line.RemoveRange(0, count);
        y += LineHeight;
    }
}
