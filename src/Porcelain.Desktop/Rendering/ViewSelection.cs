using Porcelain.Engine.Rendering;

namespace Porcelain.Desktop.Rendering;

/// <summary>
/// What one camera sees this frame: the mesh renderers whose world bounds meet its frustum, and the lit lights
/// whose reach meets it, nearest first, at most <see cref="LitShader.MaxLights"/>. Lists are reused frame to frame.
/// </summary>
public sealed class ViewSelection
{
    private readonly List<MeshRenderer> _renderers = [];
    private readonly List<Light> _lights = [];
    private readonly List<(float DistanceSquared, Light Light)> _candidates = [];
    private static readonly Comparison<(float DistanceSquared, Light Light)> NearestFirst =
        (x, y) => x.DistanceSquared.CompareTo(y.DistanceSquared);

    public IReadOnlyList<MeshRenderer> Renderers => _renderers;
    public IReadOnlyList<Light> Lights => _lights;

    /// <summary>How many mesh renderers the frustum left out.</summary>
    public int Culled { get; private set; }

    public void Select(RenderWorld world, Camera camera)
    {
        var frustum = camera.Frustum;
        var eye = camera.Placement.Position;

        _renderers.Clear();
        Culled = 0;
        // Index loops: no enumerator is made per frame.
        var renderers = world.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.Mesh is null) continue;
            if (frustum.Intersects(renderer.WorldBounds)) _renderers.Add(renderer);
            else Culled++;
        }

        _candidates.Clear();
        var lights = world.Lights;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (!(light.Intensity > 0) || !(light.Range > 0)) continue;
            var position = light.Placement.Position;
            if (frustum.Intersects(position, light.Range))
                _candidates.Add(((position - eye).LengthSquared(), light));
        }
        _candidates.Sort(NearestFirst);
        _lights.Clear();
        for (var i = 0; i < _candidates.Count && i < LitShader.MaxLights; i++) _lights.Add(_candidates[i].Light);
    }
}
