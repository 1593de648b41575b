using Porcelain.Engine.Core;
using Porcelain.Engine.Preferences;
using Porcelain.Engine.UI;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Localisation;

/// <summary>
/// The three language buttons, and the one place that turns the stored language into a <see cref="Language"/> and
/// back: every text that follows the language asks here.
/// </summary>
public sealed class LocalizationManager : Component
{
    /// <summary>The key the language is stored under.</summary>
    public const string LanguageKey = PreferenceKeys.Language;

    // Each language's stored form, as players' files hold it.
    private static readonly (Language Language, string Stored)[] StoredForms =
        [(Language.Russian, "Ru"), (Language.English, "Eng"), (Language.Chinese, "China")];

    /// <summary>The stored value as it stands: the empty string while none was chosen.</summary>
    public static string StoredValue(PreferenceStore preferences) => preferences.GetString(LanguageKey);

    /// <summary>The language the stored value names: English while none was chosen, none for a value that names none.</summary>
    public static Language? Stored(PreferenceStore preferences) => FromStored(StoredValue(preferences));

    /// <summary>The language a text that must show something is shown in: the stored one, else English.</summary>
    public static Language Chosen(PreferenceStore preferences) => Stored(preferences) ?? Language.English;

    /// <summary>Stores <paramref name="language"/> as the chosen one.</summary>
    public static void Choose(PreferenceStore preferences, Language language) =>
        preferences.SetString(LanguageKey, StoredForm(language));

    /// <summary>
    /// The language a stored value names, compared exactly: "Ru", "Eng" or "China", and English for the empty string
    /// (none chosen); none for any other value.
    /// </summary>
    public static Language? FromStored(string stored)
    {
        if (stored.Length == 0) return Language.English;
        foreach (var form in StoredForms)
            if (form.Stored == stored) return form.Language;
        return null;
    }

    /// <summary>How <paramref name="language"/> is stored.</summary>
    public static string StoredForm(Language language)
    {
        foreach (var form in StoredForms)
            if (form.Language == language) return form.Stored;
        throw new ArgumentOutOfRangeException(nameof(language), language, "The language has no stored form");
    }

    public void Ru() => Choose(Engine.Preferences, Language.Russian);

    public void Eng() => Choose(Engine.Preferences, Language.English);

    public void Zh() => Choose(Engine.Preferences, Language.Chinese);
}
