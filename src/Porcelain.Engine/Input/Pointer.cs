using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Porcelain.Engine.Input;

/// <summary>A finger on the screen (an id from 0), or the held mouse button (a negative id), at a position in pixels from the window's top left.</summary>
[SuppressMessage("Naming", "CA1720", Justification = "It is what the player points with.")]
public readonly record struct Pointer(int Id, Vector2 Position);
