using System.Numerics;
using System.Runtime.InteropServices;
using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using EngineMesh = Porcelain.Engine.Rendering.Mesh;

namespace Porcelain.Desktop.Rendering.Shadows;

/// <summary>
/// Every mesh renderer that can throw a shadow, with its world box as it stands, and which of them moved, turned,
/// changed mesh or light layers since the frame before, with the box each had then: a lamp's kept shadows are drawn
/// again only where one of those was or is. Arrays are kept in step with the render world's list and reused.
/// </summary>
public sealed class CasterWatch
{
    private MeshRenderer[] _renderers = [];
    private Matrix4x4[] _placed = [];
    private EngineMesh?[] _meshes = [];
    private uint[] _layers = [];
    private Bounds[] _bounds = [];
    private bool[] _casts = [];
    private readonly List<MovedCaster> _moved = [];
    private int _changes = -1;

    /// <summary>How many renderers are watched; index them below.</summary>
    public int Count { get; private set; }

    /// <summary>Whether the set of renderers changed this frame, so that no kept shadow can be trusted.</summary>
    public bool Renewed { get; private set; }

    /// <summary>The renderers that moved this frame, with where they were.</summary>
    public ReadOnlySpan<MovedCaster> Moved => CollectionsMarshal.AsSpan(_moved);

    public MeshRenderer Renderer(int index) => _renderers[index];

    /// <summary>Whether it throws a shadow now: it has a mesh and casts.</summary>
    public bool Casts(int index) => _casts[index];

    public Bounds BoundsOf(int index) => _bounds[index];

    public uint LayersOf(int index) => _layers[index];

    public Matrix4x4 PlacementOf(int index) => _placed[index];

    public void Update(RenderWorld world)
    {
        _moved.Clear();
        var renderers = world.Renderers;
        Renewed = world.RendererChanges != _changes;
        if (Renewed)
        {
            _changes = world.RendererChanges;
            Resize(renderers.Count);
        }
        for (var i = 0; i < Count; i++)
        {
            var renderer = renderers[i];
            if (Renewed)
            {
                _renderers[i] = renderer;
                Read(i, renderer);
                continue;
            }
            var casts = renderer.Mesh is not null && renderer.CastsShadows;
            var placed = renderer.Placement.LocalToWorld;
            if (casts == _casts[i] && placed == _placed[i] && renderer.Mesh == _meshes[i] && renderer.LightLayers == _layers[i]) continue;
            _moved.Add(new MovedCaster(i, _casts[i] ? _bounds[i] : null, _layers[i]));
            Read(i, renderer);
        }
    }

    private void Read(int i, MeshRenderer renderer)
    {
        _placed[i] = renderer.Placement.LocalToWorld;
        _meshes[i] = renderer.Mesh;
        _layers[i] = renderer.LightLayers;
        _casts[i] = renderer.Mesh is not null && renderer.CastsShadows;
        _bounds[i] = _casts[i] ? renderer.WorldBounds : default;
    }

    private void Resize(int count)
    {
        Count = count;
        if (_renderers.Length >= count) return;
        var size = Math.Max(count, _renderers.Length * 2);
        Array.Resize(ref _renderers, size);
        Array.Resize(ref _placed, size);
        Array.Resize(ref _meshes, size);
        Array.Resize(ref _layers, size);
        Array.Resize(ref _bounds, size);
        Array.Resize(ref _casts, size);
    }
}
