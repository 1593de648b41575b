using Porcelain.Engine.Input;
using Raylib_cs;

namespace Porcelain.Desktop.Input;

/// <summary>The game's keys on raylib's keyboard and mouse buttons.</summary>
internal static class RaylibKeys
{
    /// <summary>Every key the game can name, with its raylib key, or the mouse button it stands for.</summary>
    public static readonly (Key Key, KeyboardKey Keyboard, MouseButton? Mouse)[] All = [.. Enum.GetValues<Key>().Where(k => k != Key.None).Select(Map)];

    private static (Key, KeyboardKey, MouseButton?) Map(Key key) => key switch
    {
        >= Key.A and <= Key.Z => (key, KeyboardKey.A + (key - Key.A), null),
        >= Key.Alpha0 and <= Key.Alpha9 => (key, KeyboardKey.Zero + (key - Key.Alpha0), null),
        >= Key.F1 and <= Key.F12 => (key, KeyboardKey.F1 + (key - Key.F1), null),
        Key.Space => (key, KeyboardKey.Space, null),
        Key.Enter => (key, KeyboardKey.Enter, null),
        Key.Escape => (key, KeyboardKey.Escape, null),
        Key.Tab => (key, KeyboardKey.Tab, null),
        Key.Backspace => (key, KeyboardKey.Backspace, null),
        Key.LeftShift => (key, KeyboardKey.LeftShift, null),
        Key.RightShift => (key, KeyboardKey.RightShift, null),
        Key.LeftControl => (key, KeyboardKey.LeftControl, null),
        Key.RightControl => (key, KeyboardKey.RightControl, null),
        Key.LeftAlt => (key, KeyboardKey.LeftAlt, null),
        Key.RightAlt => (key, KeyboardKey.RightAlt, null),
        Key.UpArrow => (key, KeyboardKey.Up, null),
        Key.DownArrow => (key, KeyboardKey.Down, null),
        Key.LeftArrow => (key, KeyboardKey.Left, null),
        Key.RightArrow => (key, KeyboardKey.Right, null),
        Key.Mouse0 => (key, KeyboardKey.Null, MouseButton.Left),
        Key.Mouse1 => (key, KeyboardKey.Null, MouseButton.Right),
        Key.Mouse2 => (key, KeyboardKey.Null, MouseButton.Middle),
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "no raylib key for it"),
    };

    public static bool IsDown((Key Key, KeyboardKey Keyboard, MouseButton? Mouse) entry) =>
        entry.Mouse is { } mouse ? Raylib.IsMouseButtonDown(mouse) : Raylib.IsKeyDown(entry.Keyboard);

    public static bool WentDown((Key Key, KeyboardKey Keyboard, MouseButton? Mouse) entry) =>
        entry.Mouse is { } mouse ? Raylib.IsMouseButtonPressed(mouse) : Raylib.IsKeyPressed(entry.Keyboard);
}
