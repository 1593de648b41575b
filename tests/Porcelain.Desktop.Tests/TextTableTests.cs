using System.Text.RegularExpressions;
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;
using Porcelain.Scenes.Menus;

namespace Porcelain.Desktop.Tests;

/// <summary>The game's text tables as a player reads them: every text in each language, written the same way throughout.</summary>
public sealed partial class TextTableTests
{
    [Fact]
    public void The_tables_are_found_prompts_adverts_captions_and_menus_among_them()
    {
        var places = EveryText.Tables.Select(t => t.Where.Split('.')[0]).ToHashSet();

        Assert.Superset(new HashSet<string> { "PromptTexts", "AdCreatives", "AdTexts", "CaptionLine", "Captions", "MenuTexts", "ControlsTexts", "KeyNames", "RunTexts" }, places);
    }

    [Fact]
    public void Chinese_texts_use_full_width_punctuation()
    {
        var halfWidth = EveryText.Tables.Select(t => (t.Where, Text: Words(t.Text.Zh)))
            .Where(t => HalfWidthPunctuation().IsMatch(t.Text)).Select(t => $"{t.Where}: {t.Text}").ToList();

        Assert.Empty(halfWidth);
    }

    [Fact]
    public void Every_text_with_words_has_a_Russian_and_a_Chinese_form_unless_it_is_a_name()
    {
        var untranslated = EveryText.Tables
            .Where(t => Words(t.Text.Eng).Any(char.IsLetter) && !(t.Text.Ru == t.Text.Eng && t.Text.Zh == t.Text.Eng))
            .Where(t => !Words(t.Text.Ru).Any(IsCyrillic) || !Words(t.Text.Zh).Any(IsChinese))
            .Select(t => $"{t.Where}: {t.Text}").ToList();

        Assert.Empty(untranslated);
    }

    [Fact]
    public void The_escape_key_is_called_Esc_everywhere()
    {
        Assert.Equal(LocalizedText.Everywhere("Esc"), KeyNames.Of(Key.Escape));
        Assert.Empty(EveryText.InEveryLanguage().Where(t => t.Text.Contains("Escape", StringComparison.Ordinal)).Select(t => $"{t.Where} ({t.Language}): {t.Text}"));
    }

    // What a player reads: no colour markup and no "{0}" where a value goes.
    private static string Words(string text) => Placeholder().Replace(TextMarkup.Strip(text), "");

    private static bool IsCyrillic(char c) => c is >= '\u0400' and <= '\u04FF';

    private static bool IsChinese(char c) => c is >= '\u4E00' and <= '\u9FFF';

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    // A comma, full stop, colon, semicolon, mark or ellipsis in its Latin form; the brackets around a key's name stay.
    [GeneratedRegex(@"[,.:;!?]")]
    private static partial Regex HalfWidthPunctuation();
}
