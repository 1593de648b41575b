using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Game.SoundSettings;

namespace Porcelain.Scenes.Kit.SceneData;

/// <summary>The stored fields of <see cref="TextLanguage"/>: its text in each of the three languages.</summary>
public static class TextLanguageData
{
    public static void SetTexts(this TextLanguage language, LocalizedText text)
    {
        StoredFields.Set(language, "textRu", text.Ru);
        StoredFields.Set(language, "textEng", text.Eng);
        StoredFields.Set(language, "textZh", text.Zh);
    }
}
