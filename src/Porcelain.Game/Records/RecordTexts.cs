using System.Globalization;
using Porcelain.Engine.UI;

namespace Porcelain.Game.Records;

/// <summary>The words of the night's tally and of the best times, in Russian, English and Chinese.</summary>
public static class RecordTexts
{
    public static readonly LocalizedText Tally = new(
        "Время {0}   ·   Рулоны {1}   ·   Батарейки {2}   ·   Поймали {3}",
        "Time {0}   ·   Rolls {1}   ·   Batteries {2}   ·   Caught {3}",
        "时间 {0}   ·   纸卷 {1}   ·   电池 {2}   ·   被抓 {3}");

    public static readonly LocalizedText Best = new("Лучшее время: {0}", "Best: {0}", "最佳时间：{0}");
    public static readonly LocalizedText NoBest = new("Лучшего времени пока нет", "No best time yet", "尚无最佳时间");
    public static readonly LocalizedText NewBest = new("Новый рекорд: {0}!", "A new best: {0}!", "新纪录：{0}！");

    /// <summary>The tally's line.</summary>
    public static LocalizedText Of(NightTally tally) => Tally.Format(
        LocalizedText.Everywhere(Clock(tally.Seconds)), Number(tally.Rolls), Number(tally.Batteries), Number(tally.Catches));

    /// <summary>The best time's line: none yet, or the time.</summary>
    public static LocalizedText BestLine(float? best) => best is { } seconds ? Best.Format(LocalizedText.Everywhere(Clock(seconds))) : NoBest;

    /// <summary>The line under a finished night's tally: a new best, or the best that still stands; none for a night not finished.</summary>
    public static LocalizedText FinishLine(NightTally tally) =>
        !tally.Finished ? LocalizedText.Everywhere("")
        : tally.NewBest ? NewBest.Format(LocalizedText.Everywhere(Clock(tally.Seconds)))
        : BestLine(tally.Best);

    /// <summary>Whole seconds as a clock: 7:42, or 1:02:05 from an hour on.</summary>
    public static string Clock(float seconds)
    {
        var total = (long)Math.Max(0, Math.Floor(seconds));
        var (hours, minutes, rest) = (total / 3600, total / 60 % 60, total % 60);
        return hours > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{hours}:{minutes:00}:{rest:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{minutes}:{rest:00}");
    }

    private static LocalizedText Number(int value) => LocalizedText.Everywhere(TextForm.Of(value));
}
