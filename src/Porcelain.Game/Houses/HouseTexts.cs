using System.Globalization;
using Porcelain.Engine.UI;

namespace Porcelain.Game.Houses;

/// <summary>The houses' names and hints in Russian, English and Chinese, and the words that name the house being played.</summary>
public static class HouseTexts
{
    /// <summary>"House: " and the house's name.</summary>
    public static readonly LocalizedText Shown = new("Дом: {0}", "House: {0}", "房子：{0}");

    /// <summary>"House: ", the house's name and its seed, for a player to pass on.</summary>
    public static readonly LocalizedText ShownSeeded = new("Дом: {0} {1}", "House: {0} {1}", "房子：{0} {1}");

    /// <summary>Two things said on one line.</summary>
    public static readonly LocalizedText Beside = LocalizedText.Everywhere("{0} · {1}");

    /// <summary>Every house's words.</summary>
    public static readonly IReadOnlyList<HouseWords> All =
    [
        new(HouseKind.Fixed, new("Прежний", "Fixed", "固定"),
            new("Всё лежит там, где лежало всегда.", "Everything lies where it always lay.", "纸卷和电池都在老地方。")),
        new(HouseKind.Shuffled, new("Перемешанный", "Shuffled", "打乱"),
            new("Каждую ночь всё лежит по-новому.", "Every night they lie somewhere new.", "每晚它们都藏在新的地方。")),
        new(HouseKind.Tonight, new("Сегодняшний", "Tonight's", "今晚"),
            new("Один дом на всех, новый каждый день.", "One house for everyone, a new one every day.", "所有人同一座房子，每天一换。")),
    ];

    /// <summary>The words of <paramref name="kind"/>.</summary>
    public static HouseWords Of(HouseKind kind) => All.First(w => w.Kind == kind);

    /// <summary>"House: " and the name of <paramref name="kind"/>, in each language.</summary>
    public static LocalizedText ShownFor(HouseKind kind) => Shown.Format(Of(kind).Name);

    /// <summary>"House: ", the name of <paramref name="kind"/> and <paramref name="seed"/>, in each language.</summary>
    public static LocalizedText ShownFor(HouseKind kind, int seed) =>
        ShownSeeded.Format(Of(kind).Name, LocalizedText.Everywhere(seed.ToString(CultureInfo.InvariantCulture)));
}
