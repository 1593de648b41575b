using Porcelain.Engine.Core;
using Porcelain.Engine.UI;

namespace Porcelain.Game.SoundSettings;

/// <summary>A localized label: every frame it reads the stored language and shows its own text for it.</summary>
public sealed class TextLanguage : Component
{
    public string language = "";
    private Text? text;
    [Stored] private string textRu = "";
    [Stored] private string textEng = "";
    [Stored] private string textZh = "";

    protected override void OnFirstFrame() => text = GetComponent<Text>();

    protected override void OnFrame()
    {
        language = Engine.Preferences.GetString(LocalizationManager.LanguageKey);
        var chosen = language switch
        {
            "" or "Eng" => textEng,
            "Ru" => textRu,
            "China" => textZh,
            _ => null,
        };
        if (chosen is not null && text is not null) text.Value = chosen;
    }
}
