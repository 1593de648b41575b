using System.Globalization;

namespace Porcelain.Engine.UI;

/// <summary>The default text form of numbers on screen, the same on every machine whatever its language.</summary>
public static class TextForm
{
    /// <summary>General format: a whole value has no decimal point (70, -20), others the shortest exact digits (0.5).</summary>
    public static string Of(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Decimal digits, a leading minus sign when negative.</summary>
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);
}
