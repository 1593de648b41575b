/*
 * Supplies the controls page's wording as Russian, English and Chinese text, in that argument
 * order. ControlsPage takes the fixed labels when it builds its rows, while KeyRebinding swaps the
 * hint and button texts as a key is awaited, bound or refused. Action names are looked up by enum
 * value, and a refusal combines one with a name from KeyNames.
 */
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;

namespace Porcelain.Scenes.Menus;

/// <summary>The controls page's labels in Russian, English and Chinese.</summary>
public static class ControlsTexts
{
    public static readonly LocalizedText Controls = new("Управление", "Controls", "按键设置");
    public static readonly LocalizedText PressAKey = new("Нажмите клавишу", "Press a key", "请按一个键");
    public static readonly LocalizedText EscapeCancels = new("Нажмите клавишу для действия. Esc — отмена", "Press the key you want. Esc cancels",
        "请按下想要的键。Esc 取消");
    public static readonly LocalizedText FixedKeys = new("Стрелки всегда ходят, Esc всегда ставит паузу", "The arrow keys always walk and Esc always pauses",
        "方向键始终可以行走，Esc 始终可以暂停");
    public static readonly LocalizedText ResetToDefaults = new("По умолчанию", "Reset to defaults", "恢复默认");
    private static readonly LocalizedText Taken = new("Клавиша {0} уже занята: {1}", "{0} is already used for {1}", "{0} 已用于“{1}”");

    /// <summary>
    /// Indexed by the numeric value of KeyAction, so entries must follow the enum's order;
    /// inserting one in the middle renames every action after it. The action with value 6 reads
    /// "Jump".
    /// </summary>
    private static readonly LocalizedText[] Actions =
    [
        new("Вперёд", "Forward", "前进"),
        new("Назад", "Back", "后退"),
        new("Влево", "Left", "向左"),
        new("Вправо", "Right", "向右"),
        new("Бег", "Run", "奔跑"),
        new("Присесть", "Crouch", "蹲下"),
        new("Прыжок", "Jump", "跳跃"),
        new("Использовать", "Use", "使用"),
        new("Фонарик", "Flashlight", "手电筒"),
        new("Пауза", "Pause", "暂停"),
    ];

    public static LocalizedText Of(KeyAction action) => Actions[(int)action];

    /// <summary>Why <paramref name="key"/> was not bound: <paramref name="action"/> has it.</summary>
    public static LocalizedText KeyTaken(Key key, KeyAction action) => Taken.Format(KeyNames.Of(key), Of(action));
}
