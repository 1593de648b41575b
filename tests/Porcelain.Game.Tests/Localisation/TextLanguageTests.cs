/*
 * Checks that a label follows the language word in the preferences. Label builds a host with one
 * text and its three translations, and a frame must run before the text changes, because the
 * component reads the preference as frames pass. An unset or empty preference means English, while
 * an unknown word leaves the scene's text alone.
 */
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Game.Localisation;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Tests.Localisation;

public sealed class TextLanguageTests
{
    /// <summary>
    /// A null stored value writes no preference at all, which is a different case from storing an
    /// empty string.
    /// </summary>
    private static (HeadlessHost Host, Text Text) Label(string? stored, string sceneText = "scene text", string zh = "开始")
    {
        var host = new HeadlessHost();
        if (stored is not null) host.Engine.Preferences.SetString(PreferenceKeys.Language, stored);
        var label = host.Engine.CreateObject("label");
        var text = label.AddComponent<Text>();
        text.Value = sceneText;
        var language = label.AddComponent<TextLanguage>();
        language.SetTexts(new LocalizedText("Играть", "Play", zh));
        return (host, text);
    }

    /// <summary>
    /// The word must match exactly: a small first letter, a leading space or the method's name "Zh"
    /// all leave "scene text" in place.
    /// </summary>
    [Theory]
    [InlineData(null, "Play")]
    [InlineData("", "Play")]
    [InlineData("Eng", "Play")]
    [InlineData("Ru", "Играть")]
    [InlineData("China", "开始")]
    [InlineData("china", "scene text")]
    [InlineData("Zh", "scene text")]
    [InlineData(" Ru", "scene text")]
    public void The_label_shows_the_text_of_the_stored_language_and_keeps_its_own_for_any_other_value(string? stored, string shown)
    {
        var (host, text) = Label(stored);
        host.RunFrame();
        Assert.Equal(shown, text.Value);
    }

    [Fact]
    public void A_language_change_reaches_the_label_in_the_next_frame_and_a_wipe_falls_back_to_english()
    {
        var (host, text) = Label("Ru");
        var buttons = host.Engine.CreateObject("languages").AddComponent<LocalizationManager>();
        host.RunFrame();

        buttons.Zh();
        // The button changes only the preference, so the old text stands until the next frame.
        Assert.Equal("Играть", text.Value);
        host.RunFrame();
        Assert.Equal("开始", text.Value);

        host.Engine.Preferences.DeleteAll();
        host.RunFrame();
        Assert.Equal("Play", text.Value);
    }

    [Fact]
    public void An_empty_text_for_the_chosen_language_shows_empty_and_a_label_without_text_does_nothing()
    {
        // An empty translation is a valid text and is shown as such, with no fallback to English
        // or to the scene's text.
        var (host, text) = Label("China", zh: "");
        // This object has no Text beside its TextLanguage, and its frames must pass without an
        // error in the log.
        host.Engine.CreateObject("bare").AddComponent<TextLanguage>();

        host.RunFrames(2);

        Assert.Equal("", text.Value);
        Assert.DoesNotContain(host.Engine.Log.Entries, e => e.Level == LogLevel.Error);
    }
}
