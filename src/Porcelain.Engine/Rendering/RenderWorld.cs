using Porcelain.Engine.Core;

namespace Porcelain.Engine.Rendering;

/// <summary>
/// What a renderer draws: the cameras, lights and mesh renderers that are active and enabled now, in the order
/// they became so. Components add and remove themselves as they are enabled and disabled.
/// </summary>
public sealed class RenderWorld : IEngineSystem
{
    /// <summary>The tag that marks the main camera's object.</summary>
    public const string MainCameraTag = "MainCamera";

    private readonly List<Camera> _cameras = [];
    private readonly List<Light> _lights = [];
    private readonly List<MeshRenderer> _renderers = [];

    internal RenderWorld()
    {
    }

    /// <summary>The render world of <paramref name="engine"/>.</summary>
    public static RenderWorld Of(GameEngine engine) => engine.Systems.Get<RenderWorld>();

    /// <summary>The active, enabled lights.</summary>
    public IReadOnlyList<Light> Lights => _lights;
    /// <summary>The active, enabled mesh renderers.</summary>
    public IReadOnlyList<MeshRenderer> Renderers => _renderers;

    /// <summary>The player's brightness: a gamma the renderer applies to the lit picture, 1 as the game is lit.</summary>
    public float Brightness { get; set => field = float.IsFinite(value) ? Math.Clamp(value, 0.25f, 4f) : 1f; } = 1f;

    /// <summary>The share of the window's size the 3D view is drawn at, from 0.5 to 1; the interface is always drawn whole.</summary>
    public float RenderScale { get; set => field = float.IsFinite(value) ? Math.Clamp(value, MinRenderScale, 1f) : 1f; } = 1f;

    /// <summary>Whether and how finely the lights that cast shadows draw them.</summary>
    public ShadowQuality Shadows { get; set => field = Enum.IsDefined(value) ? value : ShadowQuality.Off; }

    /// <summary>Counts every mesh renderer that joins or leaves the world, so a cache of what they are can tell it is stale.</summary>
    public int RendererChanges { get; private set; }

    /// <summary>The smallest <see cref="RenderScale"/>: below half the window's size the view is too coarse to read.</summary>
    public const float MinRenderScale = 0.5f;

    /// <summary>The enabled camera on an object tagged "MainCamera", else the first enabled camera, else none.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in _cameras)
                if (camera.SceneObject.CompareTag(MainCameraTag)) return camera;
            return _cameras.Count > 0 ? _cameras[0] : null;
        }
    }

    internal void Add(Camera camera) => _cameras.Add(camera);
    internal void Remove(Camera camera) => _cameras.Remove(camera);
    internal void Add(Light light) => _lights.Add(light);
    internal void Remove(Light light) => _lights.Remove(light);
    internal void Add(MeshRenderer renderer)
    {
        _renderers.Add(renderer);
        RendererChanges++;
    }

    internal void Remove(MeshRenderer renderer)
    {
        _renderers.Remove(renderer);
        RendererChanges++;
    }
}
