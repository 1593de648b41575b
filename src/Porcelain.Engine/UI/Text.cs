using Porcelain.Engine.Core;

namespace Porcelain.Engine.UI;

/// <summary>
/// A text on screen. <see cref="Value"/> may hold inline colour markup (see <see cref="TextMarkup"/>); the runs it reads
/// into are kept until the value changes. Sizes are in reference pixels.
/// </summary>
public sealed class Text : Widget
{
    private List<TextRun> _runs = [];
    private string? _parsedFrom;

    /// <summary>The text with its markup, exactly as set.</summary>
    [field: Stored]
    public string Value
    {
        get;
        // Setting an equal text keeps the old one, so labels written every frame are read again only when they change.
        set
        {
            value ??= "";
            if (field != value) field = value;
        }
    } = "";

    /// <summary>The size of the letters, in reference pixels.</summary>
    [field: Stored] public float FontSize { get; set; } = 28f;

    /// <summary>The colour of the parts of the text that no markup colours.</summary>
    [field: Stored] public UiColor Color { get; set; } = new(0.88f, 0.85f, 0.8f);

    /// <summary>A rim drawn round every letter, so the text reads over any background; none while transparent.</summary>
    [field: Stored] public UiColor Outline { get; set; } = UiColor.Clear;

    /// <summary>Where the lines sit across the rectangle.</summary>
    [field: Stored] public TextAlignment Alignment { get; set; } = TextAlignment.Left;

    /// <summary>Where the block of lines sits in the rectangle's height.</summary>
    [field: Stored] public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Middle;

    /// <summary>Breaks lines at the rectangle's width; otherwise only at line breaks in the text.</summary>
    [field: Stored] public bool Wrap { get; set; } = true;

    /// <summary>The value read into coloured runs, without the tags.</summary>
    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            if (!ReferenceEquals(_parsedFrom, Value))
            {
                _runs = TextMarkup.Parse(Value);
                _parsedFrom = Value;
            }
            return _runs;
        }
    }
}
