using Porcelain.Engine.Rendering;
using Raylib_cs;

namespace Porcelain.Desktop.Rendering;

/// <summary>Hands an engine texture's pixels to the graphics card; the caller keeps the result and chooses its filtering.</summary>
public static class TextureUpload
{
    public static unsafe Texture2D Upload(Texture texture)
    {
        fixed (byte* pixels = texture.Rgba) return Raylib.LoadTextureFromImage(Framed(texture, pixels));
    }

    /// <summary>
    /// A surface texture: it repeats across a mesh and is seen from afar, so it gets mipmaps, blended between two.
    /// They are made here rather than by the card: the software renderer's own mipmap pass builds a shader the first
    /// time, which held the game's first frame up by 70 ms.
    /// </summary>
    public static unsafe Texture2D UploadTiling(Texture texture)
    {
        Image copy;
        fixed (byte* pixels = texture.Rgba) copy = Raylib.ImageCopy(Framed(texture, pixels));
        Raylib.ImageMipmaps(&copy);
        var gpu = Raylib.LoadTextureFromImage(copy);
        Raylib.UnloadImage(copy);
        Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(gpu, TextureWrap.Repeat);
        return gpu;
    }

    private static unsafe Image Framed(Texture texture, byte* pixels) => new()
    {
        Data = pixels,
        Width = texture.Width,
        Height = texture.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
