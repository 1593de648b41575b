using Porcelain.Engine.Core;
using Porcelain.Game.Houses;
using Porcelain.Game.Localisation;
using Porcelain.Game.Nights;

namespace Porcelain.Game.Records;

/// <summary>The main menu's line with the best time of the chosen night and house, following both selectors as they change.</summary>
public sealed class BestTimeLine : Component
{
    public TextLanguage Label = null!;

    private (Night Night, HouseKind House)? _shown;

    protected override void OnFrame()
    {
        var chosen = (Engine.ClassWide.Get<ChosenNight>().Night, Engine.ClassWide.Get<ChosenHouse>().Kind);
        if (_shown == chosen) return;
        _shown = chosen;
        Label.Show(RecordTexts.BestLine(BestTimes.Read(Engine.Preferences, chosen.Night, chosen.Kind)));
    }
}
