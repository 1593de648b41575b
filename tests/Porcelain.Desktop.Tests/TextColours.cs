namespace Porcelain.Desktop.Tests;

/// <summary>How the captured frames' texts read by colour: the pale body of a line and its green or red marked words.</summary>
internal static class TextColours
{
    public static bool IsPale((byte R, byte G, byte B, byte A) p) => p.R > 150 && p.G > 150 && p.B > 140 && Math.Abs(p.R - p.G) < 30;

    public static bool IsGreen((byte R, byte G, byte B, byte A) p) => p.G > 150 && p.R < 90 && p.B < 90;

    /// <summary>The columns from <paramref name="left"/> to before <paramref name="right"/> with a pixel that passes <paramref name="test"/> between the two rows.</summary>
    public static List<int> Columns(PngImage image, int left, int right, int top, int bottom, Func<(byte R, byte G, byte B, byte A), bool> test)
    {
        var columns = new List<int>();
        for (var x = left; x < right; x++)
            for (var y = top; y < bottom; y++)
                if (test(image.Pixel(x, y))) { columns.Add(x); break; }
        return columns;
    }
}
