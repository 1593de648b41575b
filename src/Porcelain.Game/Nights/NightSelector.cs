using Porcelain.Engine.Core;
using Porcelain.Game.Localisation;

namespace Porcelain.Game.Nights;

/// <summary>
/// The main menu's choice of night, on a button whose label names the night this run plays, with a line under it on
/// what the night is like: each press moves on to the next night, shows it and stores it for next time.
/// </summary>
public sealed class NightSelector : Component
{
    /// <summary>The button's label, which names the night.</summary>
    public TextLanguage Name = null!;

    /// <summary>The line under the button that says what the night is like.</summary>
    public TextLanguage Hint = null!;

    private ChosenNight Chosen => Engine.ClassWide.Get<ChosenNight>();

    /// <summary>Moves on to the next night, round to Classic after the last, and stores it.</summary>
    public void Next()
    {
        var next = NightSetting.Next(Chosen.Night);
        Chosen.Night = next;
        NightSetting.Write(Engine.Preferences, next);
        Show(next);
    }

    private void Show(Night night)
    {
        Name.SetTexts(NightTexts.ShownFor(night));
        Hint.SetTexts(NightTexts.Of(night).Hint);
    }
}
