using Porcelain.Engine.Core;
using Porcelain.Engine.UI;

namespace Porcelain.Game.Localisation;

/// <summary>
/// A localized label: every frame it reads the stored language and shows its own text for it; a stored value that
/// names no language leaves the label as it stands.
/// </summary>
public sealed class TextLanguage : Component
{
    public string language = "";
    private Text? text;
    [Stored] private string textRu = "";
    [Stored] private string textEng = "";
    [Stored] private string textZh = "";

    /// <summary>The label's text in each language.</summary>
    internal void SetTexts(LocalizedText texts)
    {
        textRu = texts.Ru;
        textEng = texts.Eng;
        textZh = texts.Zh;
    }

    /// <summary>Changes the label's texts and shows the chosen language's at once, English while none is chosen.</summary>
    internal void Show(LocalizedText texts)
    {
        SetTexts(texts);
        if (GetComponent<Text>() is { } shown) shown.Value = texts.In(LocalizationManager.Chosen(Engine.Preferences));
    }

    protected override void OnFirstFrame() => text = GetComponent<Text>();

    protected override void OnFrame()
    {
        language = LocalizationManager.StoredValue(Engine.Preferences);
        if (LocalizationManager.FromStored(language) is { } chosen && text is not null)
            text.Value = new LocalizedText(textRu, textEng, textZh).In(chosen);
    }
}
