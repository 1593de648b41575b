namespace Porcelain.Desktop.Rendering;

/// <summary>
/// At most one off-screen picture on the card, of the size last asked for: a new size releases the old picture before
/// the new one is made, so changing the render scale again and again leaves the card as it was.
/// </summary>
public sealed class SizedTarget<TGpu>(Func<int, int, TGpu> load, Action<TGpu> release) : IDisposable where TGpu : struct
{
    private TGpu _held;

    /// <summary>The size of the picture held, or none.</summary>
    public (int Width, int Height)? Size { get; private set; }

    /// <summary>A picture of this size: the one held when it has the size, else a new one in its place.</summary>
    public TGpu Get(int width, int height)
    {
        if (Size == (width, height)) return _held;
        Release();
        _held = load(width, height);
        Size = (width, height);
        return _held;
    }

    /// <summary>Frees the picture held, if any.</summary>
    public void Release()
    {
        if (Size is null) return;
        release(_held);
        _held = default;
        Size = null;
    }

    public void Dispose() => Release();
}
