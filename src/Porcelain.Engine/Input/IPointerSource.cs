using System.Numerics;

namespace Porcelain.Engine.Input;

/// <summary>Where the fingers (or the held mouse button) are on the window now.</summary>
public interface IPointerSource
{
    /// <summary>The window's size in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Copies the pointers that are down now into <paramref name="into"/> and returns how many there are.</summary>
    int ReadPointers(Span<Pointer> into);
}
