/*
 * Checks how colour tags in a text are split into runs, each a piece of text with its colour, or
 * null outside any tag. Parse gives the runs, and Strip gives the shown text without the tags that
 * were understood. Whatever cannot be read as a tag stays in the text as written, so bad markup is
 * visible and does not throw.
 */
using Porcelain.Engine.UI;

namespace Porcelain.Engine.Tests.UI;

public sealed class TextMarkupTests
{
    private static readonly UiColor Red = new(1, 0, 0);
    private static readonly UiColor Green = new(0, 1, 0);

    [Fact]
    public void The_door_prompt_colours_only_its_verb()
    {
        var runs = TextMarkup.Parse("Press [E] to <color=green>open</color> the door");

        Assert.Equal([new TextRun("Press [E] to ", null), new TextRun("open", Green), new TextRun(" the door", null)], runs);
    }

    /// <summary>
    /// Six hex digits give an opaque colour and eight add alpha: 80 is 128, so 128 / 255. Case does
    /// not matter in tags or names, and quotes round the name are dropped.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>x</color>", 1f, 0f, 0f, 1f)]
    [InlineData("<color=#00ff0080>x</color>", 0f, 1f, 0f, 128 / 255f)]
    [InlineData("<COLOR=Orange>x</COLOR>", 1f, 0.647f, 0f, 1f)]
    [InlineData("<color=\"grey\">x</color>", 0.5f, 0.5f, 0.5f, 1f)]
    public void Hex_and_named_colours_are_read(string markup, float r, float g, float b, float a)
    {
        var run = Assert.Single(TextMarkup.Parse(markup));

        Assert.Equal("x", run.Text);
        Assert.Equal(new UiColor(r, g, b, a), run.Color);
    }

    [Fact]
    public void Nested_colours_return_to_the_outer_one_when_the_inner_closes()
    {
        // A closing tag ends the innermost open colour, so c is red again and d has none.
        var runs = TextMarkup.Parse("<color=red>a<color=green>b</color>c</color>d");

        Assert.Equal([new TextRun("a", Red), new TextRun("b", Green), new TextRun("c", Red), new TextRun("d", null)], runs);
    }

    /// <summary>
    /// In the case with two opening brackets the first is literal and the second still starts a
    /// valid tag, which leaves &lt;r.
    /// </summary>
    [Theory]
    [InlineData("Press <color=purpleish>E</color>", "Press <color=purpleish>E</color>")]
    [InlineData("a < b and c > d", "a < b and c > d")]
    [InlineData("<color=red", "<color=red")]
    [InlineData("x </color> y", "x </color> y")]
    [InlineData("<color=#12345>z</color>", "<color=#12345>z</color>")]
    [InlineData("<color=#GGGGGG>z</color>", "<color=#GGGGGG>z</color>")]
    [InlineData("<b>bold</b>", "<b>bold</b>")]
    [InlineData("<", "<")]
    [InlineData("<<color=red>r</color>", "<r")]
    [InlineData("", "")]
    public void Tags_that_cannot_be_read_are_shown_as_literal_text(string markup, string shown)
    {
        Assert.Equal(shown, TextMarkup.Strip(markup));
    }

    [Fact]
    public void An_unknown_colour_leaves_its_closing_tag_for_an_outer_colour()
    {
        var runs = TextMarkup.Parse("<color=red>a<color=nope>b</color>c");

        // The unread tag joins the text around it in one red run, and the single closing tag ends
        // red, not the unknown colour.
        Assert.Equal([new TextRun("a<color=nope>b", Red), new TextRun("c", null)], runs);
    }

    [Fact]
    public void A_colour_left_open_runs_to_the_end()
    {
        var runs = TextMarkup.Parse("safe <color=red>danger");

        Assert.Equal([new TextRun("safe ", null), new TextRun("danger", Red)], runs);
    }

    [Fact]
    public void A_text_reads_its_markup_again_only_when_its_value_changes()
    {
        var text = new Text { Value = "<color=red>70</color>" };
        var first = text.Runs;

        // Builds a new string with equal characters, so keeping the same runs depends on comparing
        // the content and not the reference.
        text.Value = string.Concat("<color=red>", "70", "</color>");
        Assert.Same(first, text.Runs);

        text.Value = "40";
        Assert.Equal([new TextRun("40", null)], text.Runs);
    }
}
