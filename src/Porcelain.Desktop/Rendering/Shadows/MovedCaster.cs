using Porcelain.Engine.Core;

namespace Porcelain.Desktop.Rendering.Shadows;

/// <summary>A renderer that moved this frame: its place in the watch, and its box and layers before (no box if it cast no shadow).</summary>
public readonly record struct MovedCaster(int Index, Bounds? Before, uint LayersBefore);
