using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Game.SoundSettings;

namespace Porcelain.Scenes.Menus;

/// <summary>
/// Marks a language button as chosen while the labels show its language. It reads the stored language every frame,
/// as the labels do, so a choice made anywhere shows on every panel that offers it from the next frame on.
/// </summary>
public sealed class LanguageMark : Component
{
    /// <summary>The button that stores <see cref="Language"/>.</summary>
    public Button Button = null!;

    /// <summary>The stored value the button writes: "Ru", "Eng" or "China".</summary>
    public string Language = "";

    protected override void OnFrame()
    {
        var stored = Engine.Preferences.GetString(LocalizationManager.LanguageKey);
        // Nothing stored reads as English, as the labels read it.
        Button.IsChosen = (stored.Length == 0 ? "Eng" : stored) == Language;
    }
}
