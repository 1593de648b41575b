using Porcelain.Engine.Input;

namespace Porcelain.Desktop.Input;

/// <summary>The engine's own keyboard (the debug keys) on raylib.</summary>
public sealed class RaylibKeyboard : IEngineKeyboard
{
    public bool WentDown(Key key)
    {
        foreach (var entry in RaylibKeys.All)
            if (entry.Key == key) return RaylibKeys.WentDown(entry);
        return false;
    }
}
