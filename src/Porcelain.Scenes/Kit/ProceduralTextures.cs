using Porcelain.Engine.Rendering;

namespace Porcelain.Scenes.Kit;

/// <summary>Textures drawn from code: grey patterns that a material's colour tints, and a repeatable noise for grain.</summary>
public static class ProceduralTextures
{
    /// <summary>A square opaque texture whose grey at each pixel (0 black, 1 white) <paramref name="grey"/> gives.</summary>
    public static Texture Grey(string name, int size, Func<int, int, float> grey)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var at = (y * size + x) * 4;
                pixels[at] = pixels[at + 1] = pixels[at + 2] = (byte)(Math.Clamp(grey(x, y), 0, 1) * 255);
                pixels[at + 3] = 255;
            }
        return new Texture(name, size, size, pixels);
    }

    /// <summary>A value from 0 to 1 that looks random but is the same for the same pixel every time.</summary>
    public static float Noise(int x, int y)
    {
        var h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        return (h ^ (h >> 16)) / (float)uint.MaxValue;
    }
}
