using System.Globalization;
using Porcelain.Engine.Input;

namespace Porcelain.Desktop.Input;

/// <summary>A key press for automated runs: the key goes down in one frame and is up again in the next.</summary>
public readonly record struct ScriptedPress(Key Key, int Frame)
{
    /// <summary>Reads "KEY@FRAME", e.g. "Escape@120", with the game's key names (never a number).</summary>
    public static bool TryParse(string text, out ScriptedPress press)
    {
        press = default;
        var parts = text.Split('@');
        if (parts.Length != 2) return false;
        var key = Array.Find(Enum.GetValues<Key>(), k => k.ToString().Equals(parts[0], StringComparison.OrdinalIgnoreCase));
        if (key == Key.None
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var frame) || frame < 1)
            return false;
        press = new ScriptedPress(key, frame);
        return true;
    }
}
