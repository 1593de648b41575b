using Porcelain.Engine.Rendering;

namespace Porcelain.Desktop.Rendering;

/// <summary>One mesh to draw this frame and where its lights lie in the view's list of lights per draw.</summary>
public readonly record struct ViewDraw(MeshRenderer Renderer, int FirstLight, int LightCount);
