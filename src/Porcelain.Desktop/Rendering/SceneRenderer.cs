using System.Numerics;
using System.Runtime.InteropServices;
using Porcelain.Desktop.Rendering.Shadows;
using Porcelain.Engine;
using Porcelain.Engine.Rendering;
using Raylib_cs;
using EngineMesh = Porcelain.Engine.Rendering.Mesh;
using GpuMaterial = Raylib_cs.Material;

namespace Porcelain.Desktop.Rendering;

/// <summary>
/// Draws the main camera's view of the world with the lighting shader: frustum-culled meshes in the view's order, each
/// lit by the lights that reach it, fog into black. Meshes and textures go to the card once, and leave it when no scene
/// object uses them after a load. Needs the window open.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    // The mood: almost no light of its own; the lamps and the flashlight do the work.
    private static readonly RenderColor Ambient = new(0.05f, 0.05f, 0.065f);
    private const float FogDensity = 0.075f;

    private readonly LitShader _shader = new();
    private readonly GpuCache<EngineMesh, Raylib_cs.Mesh> _meshes = new(LiveAssets.Meshes, MeshUpload.Upload, Raylib.UnloadMesh);
    private readonly GpuCache<Texture, Texture2D> _textures = new(LiveAssets.MaterialTextures, TextureUpload.UploadTiling, Raylib.UnloadTexture);
    private readonly ViewSelection _view = new();
    private readonly ScaledView _scaled = new();
    private readonly CasterWatch _casters = new();
    private readonly ShadowSelection _shadows = new();
    private readonly ShadowAtlas _atlas = new();
    private readonly Texture2D _white;
    private readonly List<Light> _lightsSet = [];
    private uint _layersSet;
    private GpuMaterial _material;

    private readonly ShadowQuality? _shadowsOfTheRun;
    private Camera? _camera;
    private ShadowQuality _quality;

    /// <summary>A renderer that draws shadows as the player's settings say, or as <paramref name="shadowsOfTheRun"/> says for the whole run.</summary>
    public SceneRenderer(ShadowQuality? shadowsOfTheRun = null)
    {
        _shadowsOfTheRun = shadowsOfTheRun;
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
        unsafe { _white = _material.Maps[(int)MaterialMapIndex.Albedo].Texture; }
    }

    public RenderStats Stats { get; private set; }

    /// <summary>
    /// Chooses what this frame draws, the view's meshes and lights and the shadow maps to draw, without a call to the
    /// card: it can run while the card still draws the frame before.
    /// </summary>
    public void Prepare(GameEngine engine)
    {
        var world = RenderWorld.Of(engine);
        _camera = world.MainCamera;
        if (_camera is null) return;
        _view.Select(world, _camera);
        _quality = _shadowsOfTheRun ?? world.Shadows;
        if (ShadowLayout.For(_quality) is not { } layout) return;
        _casters.Update(world);
        _shadows.Select(layout, _casters, _view.Lights);
    }

    /// <summary>The 3D pass of what <see cref="Prepare"/> chose; call between BeginDrawing and EndDrawing, before any 2D overlay.</summary>
    public void Draw(GameEngine engine)
    {
        _meshes.Refresh(engine);
        _textures.Refresh(engine);
        var world = RenderWorld.Of(engine);
        if (_camera is not { } camera)
        {
            Stats = default;
            return;
        }
        var shadows = DrawShadows();
        var placement = camera.Placement;
        _shader.SetFrame(placement.Position, Ambient, FogDensity, world.Brightness, shadows, _shadows, _atlas.Layout);
        _material.Shader = _shader.Shader;
        unsafe { _material.Maps[(int)MaterialMapIndex.Normal].Texture = shadows == ShadowQuality.Off ? default : _atlas.Texture; }
        _lightsSet.Clear();

        _scaled.Begin(world.RenderScale);
        Mode3D.Enter();
        Mode3D.Look(FrameConverter.ViewMatrix(placement),
            FrameConverter.ProjectionMatrix(camera.FieldOfView, camera.Aspect, camera.NearClip, camera.FarClip));
        var draws = _view.Draws;
        for (var i = 0; i < draws.Count; i++)
        {
            UseLights(_view.LightsOf(draws[i]), draws[i].Renderer.LightLayers, first: i == 0);
            DrawOne(draws[i].Renderer);
        }
        Mode3D.Leave();
        _scaled.End();

        Stats = new RenderStats(draws.Count, _view.Culled, _view.Lights.Count);
    }

    // The shadow maps this frame needs, drawn before the view; the quality drawn, which is none where no light in view
    // throws a shadow (the main menu's bathroom: the picture is the same, and the start waits for no shadow texture) or
    // where the card cannot.
    private ShadowQuality DrawShadows()
    {
        if (ShadowLayout.For(_quality) is not { } layout || !_shadows.Casting || !_atlas.Prepare(layout)) return ShadowQuality.Off;
        _atlas.Draw(_shadows, _casters, _meshes);
        return _quality;
    }

    // Neighbouring meshes mostly share their lights and layers; the lights are sent again only when either changes.
    private void UseLights(ReadOnlySpan<Light> lights, uint layers, bool first)
    {
        if (!first && layers == _layersSet && lights.SequenceEqual(CollectionsMarshal.AsSpan(_lightsSet))) return;
        _shader.SetLights(lights, _shadows, layers);
        _layersSet = layers;
        _lightsSet.Clear();
        foreach (var light in lights) _lightsSet.Add(light);
    }

    private unsafe void DrawOne(MeshRenderer renderer)
    {
        var material = renderer.Material;
        ref var albedo = ref _material.Maps[(int)MaterialMapIndex.Albedo];
        albedo.Color = ToBytes(material?.Color ?? RenderColor.White);
        albedo.Texture = material?.Texture is { } texture ? _textures.Get(texture) : _white;
        _shader.SetSurface(material?.Emissive ?? RenderColor.Black, material?.Tiling ?? Vector2.One);
        Raylib.DrawMesh(_meshes.Get(renderer.Mesh!), _material, FrameConverter.ModelMatrix(renderer.Placement.LocalToWorld));
    }

    private static Color ToBytes(RenderColor c) =>
        new((byte)(Math.Clamp(c.R, 0, 1) * 255 + 0.5f), (byte)(Math.Clamp(c.G, 0, 1) * 255 + 0.5f), (byte)(Math.Clamp(c.B, 0, 1) * 255 + 0.5f), (byte)255);

    public void Dispose()
    {
        _scaled.Dispose();
        _atlas.Dispose();
        _textures.Dispose();
        _meshes.Dispose();
        // The material's maps are ours; its texture and shader belong to the caches and the lit shader.
        unsafe
        {
            _material.Maps[(int)MaterialMapIndex.Albedo].Texture = _white;
            _material.Maps[(int)MaterialMapIndex.Normal].Texture = default;
        }
        _material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault() };
        Raylib.UnloadMaterial(_material);
        _shader.Dispose();
    }
}
