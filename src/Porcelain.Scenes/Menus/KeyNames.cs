using Porcelain.Engine.Input;
using Porcelain.Engine.UI;

namespace Porcelain.Scenes.Menus;

/// <summary>The keyboard's keys as the controls page names them, in Russian, English and Chinese.</summary>
public static class KeyNames
{
    public static LocalizedText Of(Key key) => key switch
    {
        >= Key.Alpha0 and <= Key.Alpha9 => LocalizedText.Everywhere(((char)('0' + (key - Key.Alpha0))).ToString()),
        Key.Space => new("Пробел", "Space", "空格"),
        Key.LeftShift => new("Левый Shift", "Left Shift", "左 Shift"),
        Key.RightShift => new("Правый Shift", "Right Shift", "右 Shift"),
        Key.LeftControl => new("Левый Ctrl", "Left Ctrl", "左 Ctrl"),
        Key.RightControl => new("Правый Ctrl", "Right Ctrl", "右 Ctrl"),
        Key.LeftAlt => new("Левый Alt", "Left Alt", "左 Alt"),
        Key.RightAlt => new("Правый Alt", "Right Alt", "右 Alt"),
        Key.UpArrow => new("Стрелка вверх", "Up arrow", "上方向键"),
        Key.DownArrow => new("Стрелка вниз", "Down arrow", "下方向键"),
        Key.LeftArrow => new("Стрелка влево", "Left arrow", "左方向键"),
        Key.RightArrow => new("Стрелка вправо", "Right arrow", "右方向键"),
        Key.Escape => LocalizedText.Everywhere("Esc"),
        // Letters, Enter, Tab and Backspace read as printed on the key in every language.
        _ => LocalizedText.Everywhere(key.ToString()),
    };
}
