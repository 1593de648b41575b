using Porcelain.Engine.Rendering;

namespace Porcelain.Scenes.Menus;

/// <summary>The title screen's picture: near-black with a dim red glow low in the middle, darkest at the edges.</summary>
public static class MenuBackdrop
{
    public static Texture Make(int width = 320, int height = 180)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var dx = (x - width * 0.5f) / (width * 0.5f);
                var dy = (y - height * 0.62f) / (height * 0.5f);
                var glow = MathF.Max(0, 1 - MathF.Sqrt(dx * dx * 0.7f + dy * dy * 1.6f));
                var vignette = 1 - MathF.Min(1, MathF.Sqrt(dx * dx + dy * dy) * 0.7f);
                // A little grain, repeatable, so the black is not flat.
                var grain = (Hash(x, y) & 15) / 255f;
                var i = (y * width + x) * 4;
                rgba[i] = Byte((0.03f + glow * glow * 0.32f + grain) * vignette);
                rgba[i + 1] = Byte((0.02f + glow * glow * 0.04f + grain * 0.6f) * vignette);
                rgba[i + 2] = Byte((0.025f + glow * 0.03f + grain * 0.6f) * vignette);
                rgba[i + 3] = 255;
            }
        }
        return new Texture("menu backdrop", width, height, rgba);
    }

    private static uint Hash(int x, int y)
    {
        var h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        return h ^ (h >> 16);
    }

    private static byte Byte(float value) => (byte)Math.Clamp(value * 255f, 0f, 255f);
}
