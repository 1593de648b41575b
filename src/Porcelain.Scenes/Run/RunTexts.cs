/*
 * Supplies the title and the smaller line below it that RunHud.Build gives the flat-battery and
 * ending screens; the game-over title comes from MenuTexts.
 */
using Porcelain.Engine.UI;

namespace Porcelain.Scenes.Run;

/// <summary>The words of a run's end screens in Russian, English and Chinese.</summary>
public static class RunTexts
{
    /// <summary>
    /// The order is Russian, English, Chinese, by position only: swapped strings would still
    /// compile.
    /// </summary>
    public static readonly LocalizedText FlatBattery = new("Фонарик погас", "The flashlight died", "手电筒灭了");
    public static readonly LocalizedText FlatBatteryLine = new("Темнота забрала тебя.", "The dark took you.", "黑暗吞没了你。");
    public static readonly LocalizedText Ending = new("Ты выбрался", "You got out", "你逃出来了");
    public static readonly LocalizedText EndingLine = new("Рассвет. Дом за спиной молчит... пока.", "Dawn. The house behind you is silent... for now.", "黎明。身后的房子一片寂静……暂时。");
}
