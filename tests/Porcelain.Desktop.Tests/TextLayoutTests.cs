/*
 * Feeds parsed markup to TextLayout.Build with fixed metrics and checks the placed glyphs, so each
 * expected break and offset can be worked out by counting characters. Lines turns the glyphs back
 * into text with a bar between lines; spaces produce no glyphs and are therefore missing from the
 * expected strings.
 */
using System.Text;
using Porcelain.Desktop.UI;
using Porcelain.Engine.UI;

namespace Porcelain.Desktop.Tests;

/// <summary>Line breaking and alignment, with a made-up font whose every character is 10 pixels wide.</summary>
public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("aaa bbb ccc", 75f, true, "aaabbb|ccc")]
    [InlineData("aaa bbb ccc", 75f, false, "aaabbbccc")]
    [InlineData("abcdefghij", 45f, true, "abcd|efgh|ij")]
    [InlineData("找到出口找到出口", 35f, true, "找到出|口找到|出口")]
    [InlineData("Press 找到出口", 85f, true, "Press找到|出口")]
    [InlineData("one\ntwo", 500f, true, "one|two")]
    [InlineData("aaa     bbb", 45f, true, "aaa|bbb")]
    [InlineData("", 100f, true, "")]
    public void Lines_break_at_spaces_between_chinese_characters_and_inside_overlong_words(string value, float width, bool wrap, string lines)
    {
        var layout = new TextLayout();

        // At width 75, "aaa bbb" takes 70 and fits, while adding " ccc" would need 110, so ccc
        // moves down.
        layout.Build(TextMarkup.Parse(value), new FixedWidth(), width, wrap, TextAlignment.Left);

        Assert.Equal(lines, Lines(layout));
        // Each line is 25 high at pixel size 20, and empty text still takes one line.
        Assert.Equal(Math.Max(1, lines.Split('|').Length) * 25f, layout.Height);
    }

    [Theory]
    [InlineData(TextAlignment.Left, 0f)]
    [InlineData(TextAlignment.Center, 40f)]
    [InlineData(TextAlignment.Right, 80f)]
    public void Each_line_is_aligned_without_its_trailing_spaces(TextAlignment alignment, float firstX)
    {
        var layout = new TextLayout();

        layout.Build(TextMarkup.Parse("ab   "), new FixedWidth(), 100f, wrap: true, alignment);

        // Only "ab" counts, 20 wide: centred in 100 it starts at (100 - 20) / 2 = 40. Counting the
        // three spaces would give 25.
        Assert.Equal(firstX, layout.Glyphs[0].X);
        Assert.Equal(20f, layout.Width);
    }

    [Fact]
    public void Markup_colours_stay_with_their_characters_across_a_line_break()
    {
        var layout = new TextLayout();

        layout.Build(TextMarkup.Parse("to <color=green>open it</color> now"), new FixedWidth(), 70f, wrap: true, TextAlignment.Left);

        var green = layout.Glyphs.Where(g => g.Color == new UiColor(0, 1, 0)).Select(g => (char)g.Codepoint);
        Assert.Equal("openit", string.Concat(green));
        // The tags take no width: "to open" fills exactly 70, so the break falls inside the green
        // words.
        Assert.Equal("toopen|itnow", Lines(layout));
    }

    /// <summary>
    /// Glyphs on one line must share exactly the same Y, as that is the grouping key.
    /// </summary>
    private static string Lines(TextLayout layout) => string.Join('|', layout.Glyphs.GroupBy(g => g.Y)
        .Select(line => string.Concat(line.Select(g => new Rune(g.Codepoint).ToString()))));

    private sealed class FixedWidth : IGlyphMetrics
    {
        public int PixelSize => 20;

        public float Advance(int codepoint) => 10;
    }
}
