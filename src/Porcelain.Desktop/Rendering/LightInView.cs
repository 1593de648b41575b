using System.Numerics;
using Porcelain.Engine.Rendering;

namespace Porcelain.Desktop.Rendering;

/// <summary>A lit light whose reach meets the view, with its world position and layers read once for the frame.</summary>
public readonly record struct LightInView(Light Light, Vector3 Position, float Range, uint Layers);
