using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Game.Localisation;

namespace Porcelain.Game.Run;

/// <summary>
/// One of the main menu's choices of how to play, on a button whose label names what is chosen, with a line under it
/// on what that is like: each press moves on to the next one and shows it.
/// </summary>
public sealed class MenuChoice : Component
{
    /// <summary>The button's label, which names what is chosen.</summary>
    public TextLanguage Name = null!;

    /// <summary>The line under the button that says what it is like.</summary>
    public TextLanguage Hint = null!;

    /// <summary>Moves the choice on, stores it, and gives the words of the new one.</summary>
    public Func<(LocalizedText Name, LocalizedText Hint)> Advance = null!;

    public void Next()
    {
        var (name, hint) = Advance();
        Name.SetTexts(name);
        Hint.SetTexts(hint);
    }
}
