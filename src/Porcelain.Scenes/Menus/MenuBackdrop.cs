using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Menus;

/// <summary>The title screen's shadow over the bathroom: clear in the middle, closing into black at the edges, with a little grain.</summary>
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
                var dy = (y - height * 0.55f) / (height * 0.5f);
                var edge = Math.Clamp(MathF.Sqrt(dx * dx * 0.8f + dy * dy) - 0.35f, 0f, 1f);
                // A little grain, repeatable, so the black is not flat.
                var grain = MathF.Floor(ProceduralTextures.Noise(x, y) * 16) / 255f;
                var i = (y * width + x) * 4;
                rgba[i] = Byte(0.02f + grain);
                rgba[i + 1] = Byte(0.01f + grain * 0.5f);
                rgba[i + 2] = Byte(0.012f + grain * 0.5f);
                rgba[i + 3] = Byte(0.25f + 0.75f * MathF.Sqrt(edge));
            }
        }
        return new Texture("menu backdrop", width, height, rgba);
    }

    private static byte Byte(float value) => (byte)Math.Clamp(value * 255f, 0f, 255f);
}
