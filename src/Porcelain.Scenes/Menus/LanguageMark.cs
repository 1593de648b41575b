using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Game.Localisation;

namespace Porcelain.Scenes.Menus;

/// <summary>
/// Marks a language button as chosen while the labels show its language. It asks for the stored language every frame,
/// as the labels do, so a choice made anywhere shows on every panel that offers it from the next frame on; a stored
/// value that names no language marks none.
/// </summary>
public sealed class LanguageMark : Component
{
    /// <summary>The button that chooses <see cref="Language"/>.</summary>
    public Button Button = null!;

    /// <summary>The language the button chooses.</summary>
    public Language Language;

    protected override void OnFrame() => Button.IsChosen = LocalizationManager.Stored(Engine.Preferences) == Language;
}
