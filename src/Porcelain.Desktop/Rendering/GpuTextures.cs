using Raylib_cs;
using EngineTexture = Porcelain.Engine.Rendering.Texture;

namespace Porcelain.Desktop.Rendering;

/// <summary>Textures sent to the graphics card, once each, on first draw, with mipmaps; kept until the renderer closes.</summary>
public sealed class GpuTextures : IDisposable
{
    private readonly Dictionary<EngineTexture, Texture2D> _uploaded = new(ReferenceEqualityComparer.Instance);

    public Texture2D Get(EngineTexture texture)
    {
        if (_uploaded.TryGetValue(texture, out var gpu)) return gpu;
        gpu = TextureUpload.Upload(texture);
        Raylib.GenTextureMipmaps(ref gpu);
        Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(gpu, TextureWrap.Repeat);
        _uploaded[texture] = gpu;
        return gpu;
    }

    public void Dispose()
    {
        foreach (var gpu in _uploaded.Values) Raylib.UnloadTexture(gpu);
        _uploaded.Clear();
    }
}
