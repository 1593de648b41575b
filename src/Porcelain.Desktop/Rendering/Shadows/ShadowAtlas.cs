using Raylib_cs;
using EngineMesh = Porcelain.Engine.Rendering.Mesh;
using GpuMaterial = Raylib_cs.Material;

namespace Porcelain.Desktop.Rendering.Shadows;

/// <summary>
/// The one depth texture every shadow map is drawn into, for the layout of the player's quality, and the drawing of
/// them: depth only, back faces only (so a lit surface is never compared with itself), each square cleared before it
/// is drawn. A new quality frees the old texture before the new one is made. Needs the window open.
/// </summary>
public sealed class ShadowAtlas : IDisposable
{
    private const int CullFront = 0, CullBack = 1;
    // raylib's names for the texture settings, which are OpenGL's.
    private const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, Linear = 0x2601, ClampToEdge = 0x812F;

    private readonly Shader _depth = Raylib.LoadShaderFromMemory(ShaderSource.Read("depth.vert"), ShaderSource.Read("depth.frag"));
    private GpuMaterial _material;
    private uint _framebuffer;
    private uint _texture;

    public ShadowAtlas()
    {
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _depth;
    }

    /// <summary>The layout the texture is made for, or none before the first shadows.</summary>
    public ShadowLayout? Layout { get; private set; }

    /// <summary>The framebuffer the maps are drawn through, for a loop that draws them itself.</summary>
    public uint Framebuffer => _framebuffer;

    /// <summary>The depth texture, as a texture a material can carry.</summary>
    public Texture2D Texture => new() { Id = _texture, Width = Layout?.Width ?? 0, Height = Layout?.Height ?? 0, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };

    /// <summary>Makes the texture for <paramref name="layout"/> unless it is made; false when the card will not draw into it.</summary>
    public bool Prepare(ShadowLayout layout)
    {
        if (layout == Layout) return true;
        Release();
        _texture = Rlgl.LoadTextureDepth(layout.Width, layout.Height, false);
        _framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(_framebuffer, _texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (_texture == 0 || !Rlgl.FramebufferComplete(_framebuffer) || !SystemGl.Available)
        {
            Release();
            return false;
        }
        // Looked up filtered: the card compares the nearest four texels and blends, so an edge is soft, not stepped.
        Rlgl.TextureParameters(_texture, MagFilter, Linear);
        Rlgl.TextureParameters(_texture, MinFilter, Linear);
        Rlgl.TextureParameters(_texture, WrapS, ClampToEdge);
        Rlgl.TextureParameters(_texture, WrapT, ClampToEdge);
        Rlgl.EnableTexture(_texture);
        SystemGl.CompareDepthOnBoundTexture();
        Rlgl.DisableTexture();
        Layout = layout;
        return true;
    }

    /// <summary>The depth-only program the maps are drawn with.</summary>
    public Shader Depth => _depth;

    /// <summary>Draws this frame's shadow maps; call before the 3D pass.</summary>
    public void Draw(ShadowSelection selection, CasterWatch casters, GpuCache<EngineMesh, Raylib_cs.Mesh> meshes)
    {
        var passes = selection.Passes;
        if (passes.Count == 0) return;
        BeginMaps(_framebuffer);
        for (var p = 0; p < passes.Count; p++)
        {
            var pass = passes[p];
            BeginMap(pass);
            foreach (var i in selection.CastersOf(pass))
                Raylib.DrawMesh(meshes.Get(casters.Renderer(i).Mesh!), _material, FrameConverter.ModelMatrix(casters.PlacementOf(i)));
        }
        EndMaps();
    }

    /// <summary>From here meshes are drawn into the shadow texture behind <paramref name="framebuffer"/>, depth only, back faces only.</summary>
    public static void BeginMaps(uint framebuffer)
    {
        Mode3D.Enter();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.SetCullFace(CullFront);
        Rlgl.EnableScissorTest();
    }

    /// <summary>Clears a pass's square and sets its view; the meshes drawn next land in it.</summary>
    public static void BeginMap(ShadowPass pass)
    {
        var tile = pass.Tile;
        Rlgl.Viewport(tile.X, tile.Y, tile.Size, tile.Size);
        Rlgl.Scissor(tile.X, tile.Y, tile.Size, tile.Size);
        Rlgl.ClearScreenBuffers();
        Mode3D.Look(pass.View, pass.Projection);
    }

    /// <summary>Back to drawing into the window, as it was before <see cref="BeginMaps"/>.</summary>
    public static void EndMaps()
    {
        Rlgl.DisableScissorTest();
        Rlgl.SetCullFace(CullBack);
        Mode3D.Leave();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    private void Release()
    {
        if (_framebuffer != 0) Rlgl.UnloadFramebuffer(_framebuffer);
        else if (_texture != 0) Rlgl.UnloadTexture(_texture);
        _framebuffer = 0;
        _texture = 0;
        Layout = null;
    }

    public void Dispose()
    {
        Release();
        _material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault() };
        Raylib.UnloadMaterial(_material);
        Raylib.UnloadShader(_depth);
    }
}
