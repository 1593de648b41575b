using Porcelain.Engine;

namespace Porcelain.Desktop.Rendering;

/// <summary>
/// Engine assets sent to the graphics card, once each, on first draw. When another scene has loaded, the copies that
/// no live object uses any more are released, so loading a scene again and again leaves the card as it was.
/// </summary>
public sealed class GpuCache<TAsset, TGpu>(Func<GameEngine, IReadOnlySet<TAsset>> inUse, Func<TAsset, TGpu> upload, Action<TGpu> release)
    : IDisposable where TAsset : class
{
    private readonly Dictionary<TAsset, TGpu> _uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<TAsset> _unused = [];
    private int _loadsSeen;

    /// <summary>How many copies are on the card now.</summary>
    public int Count => _uploaded.Count;

    public TGpu Get(TAsset asset)
    {
        if (_uploaded.TryGetValue(asset, out var gpu)) return gpu;
        gpu = upload(asset);
        _uploaded[asset] = gpu;
        return gpu;
    }

    /// <summary>Call before drawing each frame: after a scene load, releases the copies of what is no longer used.</summary>
    public void Refresh(GameEngine engine)
    {
        if (engine.Scenes.LoadCount == _loadsSeen) return;
        _loadsSeen = engine.Scenes.LoadCount;
        var used = inUse(engine);
        foreach (var asset in _uploaded.Keys)
            if (!used.Contains(asset)) _unused.Add(asset);
        foreach (var asset in _unused)
        {
            release(_uploaded[asset]);
            _uploaded.Remove(asset);
        }
        _unused.Clear();
    }

    public void Dispose()
    {
        foreach (var gpu in _uploaded.Values) release(gpu);
        _uploaded.Clear();
    }
}
