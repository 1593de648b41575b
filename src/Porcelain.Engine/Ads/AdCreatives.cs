/*
 * Builds two fixed lists of adverts once, when the class is initialised, and hands the same lists
 * to every reader; choosing and showing an entry is left to the caller. Texts are given by
 * position as Russian, English, Chinese, so a swapped pair still compiles and shows up only as the
 * wrong language. A product in both lists has two identifiers, such as glowmate-card and
 * glowmate-strip, so the ending keeps its card and its strip apart.
 */
using Porcelain.Engine.UI;

namespace Porcelain.Engine.Ads;

/// <summary>The house adverts the simulated network serves: products for people who live in dark houses.</summary>
public static class AdCreatives
{
    /// <summary>
    /// Shared by the banner entries, while each card words its own call to action. It must stay
    /// above Banners: static initialisers run in the order they are written, so placed below, it
    /// would still hold its default value when the strips are built.
    /// </summary>
    private static readonly LocalizedText Buy = new("Купить", "Buy", "购买");

    /// <summary>The full-screen cards, shown in turn.</summary>
    public static IReadOnlyList<AdCreative> Interstitials { get; } =
    [
        new("glowmate-card", new("НОЧНИК GLOWMATE", "GLOWMATE NIGHTLIGHT", "GLOWMATE 小夜灯"),
            new("Темнота страшна, только если её впустить.", "The dark is only scary if you let it in.", "黑暗只有在你放它进来时才可怕。"),
            new("Закажите сегодня", "Order tonight", "今晚就下单")),
        new("stainaway-card", new("ОТБЕЛИВАТЕЛЬ STAINAWAY", "STAINAWAY BLEACH", "STAINAWAY 漂白剂"),
            new("Для пятен, которые смотрят в ответ.", "For the stains that stare back.", "专治会回瞪你的污渍。"),
            new("В магазин", "Shop now", "立即选购")),
        new("deadbolt-card", new("ЗАСОВ DEADBOLT DELUXE", "DEADBOLT DELUXE", "DEADBOLT DELUXE 门闩"),
            new("Заприте каждую дверь. А потом ещё раз.", "Lock every door. Then lock it twice.", "锁好每一扇门。然后再锁一遍。"),
            new("Спите спокойно", "Feel safe", "安心入睡")),
        new("everbright-card", new("БАТАРЕЙКИ EVERBRIGHT", "EVERBRIGHT BATTERIES", "EVERBRIGHT 电池"),
            new("Долгим ночам — долгие батарейки.", "Long nights need longer batteries.", "漫漫长夜，需要更耐用的电池。"),
            new("Запастись", "Stock up", "多备几节")),
        new("quietstep-card", new("ТАПОЧКИ QUIETSTEP", "QUIETSTEP SLIPPERS", "QUIETSTEP 拖鞋"),
            new("Пройдите по коридору. Неслышно.", "Walk the hallway. Unheard.", "穿过走廊，无声无息。"),
            new("Примерить", "Try a pair", "试穿一双")),
    ];

    /// <summary>The banner strips, shown in turn.</summary>
    public static IReadOnlyList<AdCreative> Banners { get; } =
    [
        new("everbright-strip", LocalizedText.Everywhere("EVERBRIGHT"),
            new("Батарейки, которые переживут ночь", "Batteries that outlast the night", "比黑夜更持久的电池"), Buy),
        new("glowmate-strip", LocalizedText.Everywhere("GLOWMATE"),
            new("Больше никаких тёмных коридоров", "Never walk a dark hallway again", "从此告别漆黑的走廊"), Buy),
        new("stainaway-strip", LocalizedText.Everywhere("STAINAWAY"),
            new("Белизна. Без лишних вопросов.", "Bright white. No questions asked.", "洁白如新。什么都别问。"), Buy),
        new("deadbolt-strip", LocalizedText.Everywhere("DEADBOLT DELUXE"),
            new("Спите за двумя замками", "Sleep behind two locks", "两道锁后，安心入睡"), Buy),
    ];
}
