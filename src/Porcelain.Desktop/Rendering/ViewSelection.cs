using System.Numerics;
using System.Runtime.InteropServices;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;

namespace Porcelain.Desktop.Rendering;

/// <summary>
/// What one camera sees this frame: the mesh renderers whose world bounds meet its frustum, draw group by draw group,
/// near to far within a group with its backdrops after the rest, each with the lights that reach it
/// (<see cref="DrawLights"/>); and the lit lights whose reach meets the view, nearest first. Lists are reused frame
/// to frame.
/// </summary>
public sealed class ViewSelection
{
    private readonly List<ViewDraw> _draws = [];
    private readonly List<Light> _drawLights = [];
    private readonly List<LightInView> _lightsInView = [];
    private readonly List<Light> _lights = [];
    private readonly List<Candidate> _candidates = [];
    private readonly List<(float DistanceSquared, LightInView Light)> _lightCandidates = [];

    /// <summary>
    /// Meshes are drawn near to far in steps this long (metres from the eye to their bounds), so that the depth test
    /// turns away hidden pixels before they are shaded. Within a step they keep the world's order: a detail laid flush
    /// on its piece (a hob's rings, a picture on a wall) then shows the same way wherever the player stands.
    /// </summary>
    public const float DistanceStep = 1f;

    private static readonly Comparison<Candidate> NearestFirst = (x, y) =>
        x.Group != y.Group ? x.Group.CompareTo(y.Group)
        : x.Backdrop != y.Backdrop ? x.Backdrop.CompareTo(y.Backdrop)
        : x.Step != y.Step ? x.Step.CompareTo(y.Step) : x.Order.CompareTo(y.Order);

    private static readonly Comparison<(float DistanceSquared, LightInView Light)> NearestLightFirst =
        (x, y) => x.DistanceSquared.CompareTo(y.DistanceSquared);

    public IReadOnlyList<ViewDraw> Draws => _draws;
    public IReadOnlyList<Light> Lights => _lights;

    /// <summary>How many mesh renderers were left out: outside the frustum, or out of sight.</summary>
    public int Culled { get; private set; }

    /// <summary>The lights a draw is shaded with, nearest first.</summary>
    public ReadOnlySpan<Light> LightsOf(ViewDraw draw) => CollectionsMarshal.AsSpan(_drawLights).Slice(draw.FirstLight, draw.LightCount);

    public void Select(RenderWorld world, Camera camera)
    {
        var frustum = camera.Frustum;
        var eye = camera.Placement.Position;
        SelectLights(world, frustum, eye);

        _candidates.Clear();
        Culled = 0;
        // Index loops: no enumerator is made per frame.
        var renderers = world.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.Mesh is null) continue;
            // Out of sight is known without placing the mesh's bounds.
            if (renderer.OutOfSight)
            {
                Culled++;
                continue;
            }
            var bounds = renderer.WorldBounds;
            if (frustum.Intersects(bounds)) _candidates.Add(new Candidate(renderer.DrawGroup, renderer.Backdrop, StepOf(bounds, eye), i, renderer, bounds));
            else Culled++;
        }
        _candidates.Sort(NearestFirst);

        _draws.Clear();
        _drawLights.Clear();
        var lightsInView = CollectionsMarshal.AsSpan(_lightsInView);
        foreach (var candidate in CollectionsMarshal.AsSpan(_candidates))
        {
            var first = _drawLights.Count;
            DrawLights.Choose(candidate.Bounds, candidate.Renderer.LightLayers, lightsInView, _drawLights);
            _draws.Add(new ViewDraw(candidate.Renderer, first, _drawLights.Count - first));
        }
    }

    private void SelectLights(RenderWorld world, Frustum frustum, Vector3 eye)
    {
        _lightCandidates.Clear();
        var lights = world.Lights;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (!(light.Intensity > 0) || !(light.Range > 0)) continue;
            var position = light.Placement.Position;
            if (frustum.Intersects(position, light.Range))
                _lightCandidates.Add((Vector3.DistanceSquared(position, eye), new LightInView(light, position, light.Range, light.Layers)));
        }
        _lightCandidates.Sort(NearestLightFirst);
        _lightsInView.Clear();
        _lights.Clear();
        foreach (var (_, light) in CollectionsMarshal.AsSpan(_lightCandidates))
        {
            _lightsInView.Add(light);
            _lights.Add(light.Light);
        }
    }

    private static int StepOf(Bounds bounds, Vector3 eye) => (int)(Vector3.Distance(Vector3.Clamp(eye, bounds.Min, bounds.Max), eye) / DistanceStep);

    private readonly record struct Candidate(int Group, bool Backdrop, int Step, int Order, MeshRenderer Renderer, Bounds Bounds);
}
