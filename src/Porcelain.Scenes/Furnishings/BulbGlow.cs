using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;

namespace Porcelain.Scenes.Furnishings;

/// <summary>Shows a lamp's bulb glowing while its light is on and shining, and dull grey glass while it is not.</summary>
public sealed class BulbGlow : Component
{
    public Light light = null!;
    public MeshRenderer bulb = null!;
    public Material lit = null!;
    public Material dark = null!;

    // After the frame's steps, so a switch used or a flicker shown this frame is already in the picture.
    protected override void OnLateFrame() => bulb.Material = light.IsActiveAndEnabled && light.Intensity > 0 ? lit : dark;
}
