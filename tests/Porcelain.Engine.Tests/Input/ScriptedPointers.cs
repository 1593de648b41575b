/*
 * Stands in for a touch screen: a test places, moves and lifts fingers by id, and each read copies
 * those still down into the caller's span.
 */
using System.Numerics;
using Porcelain.Engine.Input;

namespace Porcelain.Engine.Tests.Input;

/// <summary>Fingers placed by a test, on a window of a set size.</summary>
public sealed class ScriptedPointers(float width = 1280, float height = 720) : IPointerSource
{
    private readonly Dictionary<int, Vector2> _down = [];

    public Vector2 ScreenSize { get; set; } = new(width, height);

    /// <summary>
    /// An id that is already down is moved, not added twice.
    /// </summary>
    public void Down(int id, Vector2 position) => _down[id] = position;

    public void Up(int id) => _down.Remove(id);

    public int ReadPointers(Span<Pointer> into)
    {
        var count = 0;
        // Fingers that no longer fit the span are skipped, so the count never exceeds its length.
        foreach (var (id, position) in _down)
            if (count < into.Length) into[count++] = new Pointer(id, position);
        return count;
    }
}
