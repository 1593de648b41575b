/*
 * Checks the shipped fonts against the texts the game shows, without opening a window. The two
 * coverage tests strip the markup from each text, split it into runes and collect those that no
 * face has, so a failure lists the missing code points. The other tests check which face answers
 * first for a character, how a library gathers code points and warnings, and how large the font
 * data is in total. Tests that only read share one static library; the one that calls Require
 * builds its own.
 */
using Porcelain.Desktop.UI;
using Porcelain.Engine.UI;
using Porcelain.Scenes.TestRoom;

namespace Porcelain.Desktop.Tests;

/// <summary>The shipped fonts, read without a window: what they cover and which face draws what.</summary>
public sealed class FontCoverageTests
{
    private static readonly FontLibrary Library = FontLibrary.ForGame(_ => { });

    [Theory]
    [InlineData(TestRoomWidgets.Russian)]
    [InlineData(TestRoomWidgets.English)]
    [InlineData(TestRoomWidgets.Chinese)]
    [InlineData(TestRoomWidgets.Prompt)]
    [InlineData("Press [E] to turn <color=red>off</color> the light.")]
    [InlineData("затемнение окончено! ссылка открылась 100% -20 Ёё «»")]
    public void Every_character_of_the_texts_has_a_glyph_in_a_shipped_face(string markup)
    {
        var lacking = TextMarkup.Strip(markup).EnumerateRunes()
            .Where(r => !Library.Faces.Any(face => face.Has(r.Value)))
            .Select(r => $"U+{r.Value:X4}").ToList();

        Assert.Empty(lacking);
    }

    [Fact]
    public void Every_text_of_every_table_in_every_language_has_a_glyph_for_each_character()
    {
        var lacking = EveryText.InEveryLanguage()
            .SelectMany(t => TextMarkup.Strip(t.Text).EnumerateRunes().Where(r => !Library.Faces.Any(face => face.Has(r.Value)))
                .Select(r => $"U+{r.Value:X4} in {t.Where} ({t.Language})"))
            .Distinct().ToList();

        Assert.Empty(lacking);
    }

    [Theory]
    [InlineData('A', "DejaVuSans.ttf")]
    [InlineData('Я', "DejaVuSans.ttf")]
    [InlineData('ё', "DejaVuSans.ttf")]
    [InlineData('找', "DroidSansFallbackFull.ttf")]
    [InlineData('口', "DroidSansFallbackFull.ttf")]
    public void Latin_and_Cyrillic_come_from_DejaVu_and_Chinese_from_the_fallback_face(char character, string face)
    {
        // Faces are searched in order and the first that has the character wins, so face 0 must
        // lack 找 for the fallback to be reached.
        Assert.Equal(face, Library.Faces.First(f => f.Has(character)).Name);
        Assert.False(Library.Faces[0].Has('找'));
    }

    [Fact]
    public void New_characters_join_the_atlas_set_and_a_character_no_face_has_is_reported_once()
    {
        var warnings = new List<string>();
        var library = FontLibrary.ForGame(warnings.Add);
        var before = library.Codepoints.Count;

        library.Require(TestRoomWidgets.Chinese);
        // The Chinese text and U+10FFFD are each asked for twice, yet the set grows by 4 in all
        // and only one warning is given.
        library.Require(TestRoomWidgets.Chinese + "\U0010FFFD");
        library.Require("\U0010FFFD");

        Assert.Equal(before + 4, library.Codepoints.Count);
        Assert.Equal([0x10FFFD], library.Missing);
        Assert.Equal(["No font has a glyph for U+10FFFD '\U0010FFFD'"], warnings);
    }

    [Fact]
    public void The_shipped_fonts_stay_small()
    {
        var bytes = Library.Faces.Sum(f => (long)f.Data.Length);

        Assert.InRange(bytes, 1, 10_000_000);
    }
}
