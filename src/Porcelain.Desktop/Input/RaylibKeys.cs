/*
 * Answers whether a game key is held or has just gone down by asking raylib about its keyboard key
 * or mouse button. Map runs once per Key value when the table is built; IsDown and WentDown then
 * only look up the result. The lookup uses the enum's number as the index, so Key's values must
 * run from 0 without gaps or duplicates.
 */
using Porcelain.Engine.Input;
using Raylib_cs;

namespace Porcelain.Desktop.Input;

/// <summary>The game's keys on raylib's keyboard and mouse buttons.</summary>
internal static class RaylibKeys
{
    // Indexed by the game's key: its raylib key, or the mouse button it stands for.
    private static readonly (KeyboardKey Keyboard, MouseButton? Mouse)[] ByKey = [.. Enum.GetValues<Key>().Select(Map)];

    /// <summary>
    /// Ranges map by offset, so Key.C, 2 past Key.A, becomes KeyboardKey.A + 2; both enums must
    /// keep these runs in the same order. A Key without an arm throws while the table is built,
    /// which fails the first use of the class.
    /// </summary>
    private static (KeyboardKey, MouseButton?) Map(Key key) => key switch
    {
        Key.None => (KeyboardKey.Null, null),
        >= Key.A and <= Key.Z => (KeyboardKey.A + (key - Key.A), null),
        >= Key.Alpha0 and <= Key.Alpha9 => (KeyboardKey.Zero + (key - Key.Alpha0), null),
        >= Key.F1 and <= Key.F12 => (KeyboardKey.F1 + (key - Key.F1), null),
        Key.Space => (KeyboardKey.Space, null),
        Key.Enter => (KeyboardKey.Enter, null),
        Key.Escape => (KeyboardKey.Escape, null),
        Key.Tab => (KeyboardKey.Tab, null),
        Key.Backspace => (KeyboardKey.Backspace, null),
        Key.LeftShift => (KeyboardKey.LeftShift, null),
        Key.RightShift => (KeyboardKey.RightShift, null),
        Key.LeftControl => (KeyboardKey.LeftControl, null),
        Key.RightControl => (KeyboardKey.RightControl, null),
        Key.LeftAlt => (KeyboardKey.LeftAlt, null),
        Key.RightAlt => (KeyboardKey.RightAlt, null),
        Key.UpArrow => (KeyboardKey.Up, null),
        Key.DownArrow => (KeyboardKey.Down, null),
        Key.LeftArrow => (KeyboardKey.Left, null),
        Key.RightArrow => (KeyboardKey.Right, null),
        Key.Mouse0 => (KeyboardKey.Null, MouseButton.Left),
        Key.Mouse1 => (KeyboardKey.Null, MouseButton.Right),
        Key.Mouse2 => (KeyboardKey.Null, MouseButton.Middle),
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "no raylib key for it"),
    };

    /// <summary>
    /// Mouse0 is stored as (Null, Left), so the first arm takes it; Key.None has neither and reads
    /// false.
    /// </summary>
    public static bool IsDown(Key key) => ByKey[(int)key] switch
    {
        (_, { } mouse) => Raylib.IsMouseButtonDown(mouse),
        (KeyboardKey.Null, null) => false,
        var (keyboard, _) => Raylib.IsKeyDown(keyboard),
    };

    /// <summary>
    /// A key held for ten frames is true here only in the first, but in IsDown throughout.
    /// </summary>
    public static bool WentDown(Key key) => ByKey[(int)key] switch
    {
        (_, { } mouse) => Raylib.IsMouseButtonPressed(mouse),
        (KeyboardKey.Null, null) => false,
        var (keyboard, _) => Raylib.IsKeyPressed(keyboard),
    };
}
