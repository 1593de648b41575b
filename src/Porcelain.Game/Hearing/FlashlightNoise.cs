using Porcelain.Engine.Core;
using Porcelain.Game.Run;

namespace Porcelain.Game.Hearing;

/// <summary>The click of the flashlight's switch, on and off, at the player.</summary>
public sealed class FlashlightNoise : Component
{
    public Fonarik flashlight = null!;

    private bool _on;

    protected override void OnFirstFrame() => _on = flashlight.onLight;

    protected override void OnFrame()
    {
        if (flashlight.onLight == _on) return;
        _on = flashlight.onLight;
        Noises.Of(Engine).Make(Placement.Position, NoiseKind.FlashlightSwitch);
    }
}
