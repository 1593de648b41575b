using System.Globalization;
using System.Numerics;

namespace Porcelain.Desktop.UI;

/// <summary>A click for automated runs: the pointer goes down at a window position in one frame and up in the next.</summary>
public readonly record struct ScriptedClick(Vector2 Position, int Frame)
{
    /// <summary>Reads "X,Y@FRAME", e.g. "640,360@20".</summary>
    public static bool TryParse(string text, out ScriptedClick click)
    {
        click = default;
        var parts = text.Split('@', ',');
        if (parts.Length != 3) return false;
        var style = NumberStyles.Float;
        if (!float.TryParse(parts[0], style, CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(parts[1], style, CultureInfo.InvariantCulture, out var y)
            || !int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var frame) || frame < 1)
            return false;
        click = new ScriptedClick(new Vector2(x, y), frame);
        return true;
    }
}
