namespace Porcelain.Engine.Rendering;

/// <summary>Pixel data for a material, kept in the engine: rows from the top, four bytes (red, green, blue, alpha) a pixel.</summary>
public sealed class Texture
{
    /// <summary>A texture of <paramref name="width"/> by <paramref name="height"/> pixels, four bytes each.</summary>
    public Texture(string name, int width, int height, byte[] rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"{width} x {height} pixels need {width * height * 4} bytes, not {rgba.Length}", nameof(rgba));
        Name = name;
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    /// <summary>The texture's name, for logs and caches.</summary>
    public string Name { get; }
    /// <summary>Width in pixels.</summary>
    public int Width { get; }
    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The pixels; read once when the texture is first drawn.</summary>
    public byte[] Rgba { get; }
}
