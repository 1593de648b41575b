using Porcelain.Engine.Core;
using Porcelain.Engine.Preferences;

namespace Porcelain.Game.SoundSettings;

/// <summary>The three language buttons: each stores its language for every label to read.</summary>
public sealed class LocalizationManager : Component
{
    public const string LanguageKey = "Language";

    /// <summary>The stored language: "Ru", "Eng", "China", or the empty string while none was chosen.</summary>
    public static string Chosen(PreferenceStore preferences) => preferences.GetString(LanguageKey);

    public void Ru() => Engine.Preferences.SetString(LanguageKey, "Ru");

    public void Eng() => Engine.Preferences.SetString(LanguageKey, "Eng");

    public void Zh() => Engine.Preferences.SetString(LanguageKey, "China");
}
