using System.Text;

namespace Porcelain.Engine.UI;

/// <summary>
/// Reads the inline colour markup of texts: <c>&lt;color=NAME&gt;...&lt;/color&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and
/// <c>&lt;color=#RRGGBBAA&gt;</c>, nested as deep as wanted. A tag that cannot be read (unknown colour, no closing
/// bracket, a closing tag with nothing open, a stray '&lt;') is shown as it stands; a colour left open runs to the end.
/// </summary>
public static class TextMarkup
{
    private const string OpenPrefix = "color=";
    private const string CloseTag = "/color";

    private static readonly Dictionary<string, UiColor> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new(1, 0, 0),
        ["green"] = new(0, 1, 0),
        ["blue"] = new(0, 0, 1),
        ["yellow"] = new(1, 0.92f, 0.016f),
        ["white"] = UiColor.White,
        ["black"] = UiColor.Black,
        ["orange"] = new(1, 0.647f, 0),
        ["grey"] = new(0.5f, 0.5f, 0.5f),
        ["gray"] = new(0.5f, 0.5f, 0.5f),
        ["cyan"] = new(0, 1, 1),
        ["magenta"] = new(1, 0, 1),
        ["purple"] = new(0.5f, 0, 0.5f),
        ["brown"] = new(0.647f, 0.165f, 0.165f),
    };

    /// <summary>Splits <paramref name="text"/> into coloured runs, in order, without the tags that were read.</summary>
    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var open = new Stack<UiColor>();
        var current = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                var (kind, end, color) = ReadTag(text, i);
                if (kind == TagKind.Open || (kind == TagKind.Close && open.Count > 0))
                {
                    Flush(runs, current, open);
                    if (kind == TagKind.Open) open.Push(color);
                    else open.Pop();
                    i = end;
                    continue;
                }
            }
            current.Append(text[i]);
            i++;
        }
        Flush(runs, current, open);
        return runs;
    }

    /// <summary>The text as shown, without the tags that were read.</summary>
    public static string Strip(string text)
    {
        var plain = new StringBuilder(text.Length);
        foreach (var run in Parse(text)) plain.Append(run.Text);
        return plain.ToString();
    }

    private static void Flush(List<TextRun> runs, StringBuilder current, Stack<UiColor> open)
    {
        if (current.Length == 0) return;
        runs.Add(new TextRun(current.ToString(), open.Count > 0 ? open.Peek() : null));
        current.Clear();
    }

    private enum TagKind
    {
        None,
        Open,
        Close,
    }

    // A tag runs from '<' to the next '>' with no other '<' between.
    private static (TagKind Kind, int End, UiColor Color) ReadTag(string text, int start)
    {
        var close = text.IndexOfAny(['<', '>'], start + 1);
        if (close < 0 || text[close] != '>') return default;
        var body = text.AsSpan(start + 1, close - start - 1).Trim();
        if (body.Equals(CloseTag, StringComparison.OrdinalIgnoreCase)) return (TagKind.Close, close + 1, default);
        if (!body.StartsWith(OpenPrefix, StringComparison.OrdinalIgnoreCase)) return default;

        var value = body[OpenPrefix.Length..].Trim();
        if (value.Length >= 2 && value[0] == '"' && value[^1] == '"') value = value[1..^1];
        var known = value.StartsWith('#') ? UiColor.TryParseHex(value, out var color) : Names.TryGetValue(value.ToString(), out color);
        return known ? (TagKind.Open, close + 1, color) : default;
    }
}
