/*
 * Holds the menus' fixed wording as Russian, English and Chinese text, in that argument order; all
 * three are plain strings, so the compiler does not catch a swapped pair.
 */
using Porcelain.Engine.UI;

namespace Porcelain.Scenes.Menus;

/// <summary>The menus' labels in Russian, English and Chinese.</summary>
public static class MenuTexts
{
    public static readonly LocalizedText Tagline = new("Ночь. Дом. Они уже проснулись.", "Night. The house. They are awake.", "夜晚。老房子。它们已经醒了。");
    public static readonly LocalizedText Play = new("Играть", "Play", "开始游戏");
    public static readonly LocalizedText Settings = new("Настройки", "Settings", "设置");
    public static readonly LocalizedText Exit = new("Выход", "Exit", "退出");
    public static readonly LocalizedText Music = new("Музыка", "Music", "音乐");
    public static readonly LocalizedText Volume = new("Громкость", "Volume", "音量");
    public static readonly LocalizedText Language = new("Язык", "Language", "语言");
    public static readonly LocalizedText OurPage = new("Наша страница", "Our page", "我们的主页");
    /// <summary>
    /// The way back from a settings page, used by PlayerSettingsPanel.BackButton. The walking
    /// direction in ControlsTexts has its own entry: the Russian and English match, but the Chinese
    /// differs, so the two cannot share one.
    /// </summary>
    public static readonly LocalizedText Back = new("Назад", "Back", "返回");
    public static readonly LocalizedText Paused = new("Пауза", "Paused", "暂停");
    public static readonly LocalizedText Resume = new("Продолжить", "Resume", "继续");
    public static readonly LocalizedText Menu = new("Меню", "Menu", "主菜单");
    public static readonly LocalizedText GameOver = new("Ты не выбрался", "You did not get out", "你没能逃出去");
    public static readonly LocalizedText Retry = new("Ещё раз", "Try again", "再试一次");
}
