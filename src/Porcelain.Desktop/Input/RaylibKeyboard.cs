using Porcelain.Engine.Input;

namespace Porcelain.Desktop.Input;

/// <summary>The window's keyboard and mouse buttons on raylib: the engine's own keyboard (the debug keys) and the player's keys.</summary>
public sealed class RaylibKeyboard : IEngineKeyboard, IKeyboardDevice
{
    public bool IsDown(Key key) => RaylibKeys.IsDown(key);

    public bool WentDown(Key key) => RaylibKeys.WentDown(key);
}
