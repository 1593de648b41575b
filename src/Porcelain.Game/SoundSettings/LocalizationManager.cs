using Porcelain.Engine.Core;

namespace Porcelain.Game.SoundSettings;

/// <summary>The three language buttons: each stores its language for every label to read.</summary>
public sealed class LocalizationManager : Component
{
    public const string LanguageKey = "Language";

    public void Ru() => Engine.Preferences.SetString(LanguageKey, "Ru");

    public void Eng() => Engine.Preferences.SetString(LanguageKey, "Eng");

    public void Zh() => Engine.Preferences.SetString(LanguageKey, "China");
}
