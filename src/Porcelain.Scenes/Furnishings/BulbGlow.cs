using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;

namespace Porcelain.Scenes.Furnishings;

/// <summary>Shows a lamp's bulb glowing while its light is on and shining, and dull grey glass while it is not.</summary>
public sealed class BulbGlow : Component
{
    [field: Stored] public Light Light { get; set; } = null!;
    [field: Stored] public MeshRenderer Bulb { get; set; } = null!;
    [field: Stored] public Material Lit { get; set; } = null!;
    [field: Stored] public Material Dark { get; set; } = null!;

    // After the frame's steps, so a switch used or a flicker shown this frame is already in the picture.
    protected override void OnLateFrame() => Bulb.Material = Light.IsActiveAndEnabled && Light.Intensity > 0 ? Lit : Dark;
}
