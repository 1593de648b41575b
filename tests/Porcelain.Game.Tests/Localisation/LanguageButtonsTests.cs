/*
 * Calls each language button's method by name on a fresh host and checks the exact word it leaves
 * in the preferences, since labels choose their text by that word.
 */
using Porcelain.Engine;
using Porcelain.Game.Localisation;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Tests.Localisation;

public sealed class LanguageButtonsTests
{
    /// <summary>
    /// The stored word need not match the method's name: Zh stores "China".
    /// </summary>
    [Theory]
    [InlineData(nameof(LocalizationManager.Ru), "Ru")]
    [InlineData(nameof(LocalizationManager.Eng), "Eng")]
    [InlineData(nameof(LocalizationManager.Zh), "China")]
    public void Each_language_button_stores_its_value(string button, string stored)
    {
        var host = new HeadlessHost();
        var manager = host.Engine.CreateObject("languages").AddComponent<LocalizationManager>();

        typeof(LocalizationManager).GetMethod(button)!.Invoke(manager, null);

        Assert.Equal(stored, host.Engine.Preferences.GetString(PreferenceKeys.Language));
    }
}
