using Porcelain.Engine.Rendering;
using Raylib_cs;

namespace Porcelain.Desktop.Rendering;

/// <summary>Hands an engine texture's pixels to the graphics card; the caller keeps the result and chooses its filtering.</summary>
public static class TextureUpload
{
    public static unsafe Texture2D Upload(Texture texture)
    {
        fixed (byte* pixels = texture.Rgba)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Raylib.LoadTextureFromImage(image);
        }
    }
}
