using Raylib_cs;

namespace Porcelain.Desktop.Window;

/// <summary>The game's icon, drawn by tools/Porcelain.Icon at the sizes the desktops ask for, embedded in the program.</summary>
public static class WindowIcon
{
    private const string Prefix = "Porcelain.Icon.icon-";

    /// <summary>Each size's PNG file, from the smallest.</summary>
    public static IReadOnlyList<byte[]> Pngs { get; } = Load();

    /// <summary>Every size's pixels, for <see cref="Set"/>; needs no window, so it may run while the window opens.</summary>
    public static Image[] Read() => [.. Pngs.Select(png => Raylib.LoadImageFromMemory(".png", png))];

    /// <summary>Gives the open window every size read, so the taskbar and the title bar each take the one that fits.</summary>
    public static unsafe void Set(Image[] images)
    {
        // The desktop keeps its own copy of the pixels.
        fixed (Image* first = images) Raylib.SetWindowIcons(first, images.Length);
        foreach (var image in images) Raylib.UnloadImage(image);
    }

    private static byte[][] Load()
    {
        var assembly = typeof(WindowIcon).Assembly;
        return [.. assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
            .OrderBy(name => int.Parse(name.AsSpan(Prefix.Length, name.Length - Prefix.Length - ".png".Length), System.Globalization.CultureInfo.InvariantCulture))
            .Select(name =>
            {
                using var stream = assembly.GetManifestResourceStream(name)!;
                using var bytes = new MemoryStream();
                stream.CopyTo(bytes);
                return bytes.ToArray();
            })];
    }
}
