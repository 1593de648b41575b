using System.Numerics;

namespace Porcelain.Engine.Input;

/// <summary>A finger on the screen, or the held mouse button, at a position in pixels from the window's top left.</summary>
public readonly record struct Pointer(int Id, Vector2 Position);
