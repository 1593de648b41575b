using Porcelain.Engine.Core;
using Porcelain.Game.Localisation;

namespace Porcelain.Game.Records;

/// <summary>
/// A line of an end panel that shows the night's tally, or under it the finished night's best time. Written late in
/// the frame, after every contact and pickup of the frame that ended the run, and again only when the tally changes.
/// </summary>
public sealed class TallyLine : Component
{
    public NightTally Tally = null!;
    public TextLanguage Label = null!;

    /// <summary>Whether the line shows the best time instead of the tally.</summary>
    public bool ShowsBest;

    private int _shownChanges = -1;

    protected override void OnLateFrame()
    {
        if (Tally.Changes == _shownChanges) return;
        _shownChanges = Tally.Changes;
        Label.Show(ShowsBest ? RecordTexts.FinishLine(Tally) : RecordTexts.Of(Tally));
    }
}
