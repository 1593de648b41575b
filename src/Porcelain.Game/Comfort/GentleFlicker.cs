using Porcelain.Engine.Core;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Scenery;

namespace Porcelain.Game.Comfort;

/// <summary>
/// With reduced flashing, a flickering lamp's flash becomes a gentle dip: after its flicker's step, each flash is
/// drawn as a slow fall to <see cref="DipShare"/> of the steady light and back. Off, it leaves the lamp alone.
/// </summary>
public sealed class GentleFlicker : Component
{
    /// <summary>The lowest share of the steady light a dip reaches.</summary>
    public const float DipShare = 0.75f;

    /// <summary>How long one dip lasts, in seconds.</summary>
    public const float DipSeconds = 0.5f;

    private LightHub _flicker = null!;
    private Light _lamp = null!;
    private float _dipLeft;

    protected override void OnCreate()
    {
        _flicker = GetComponent<LightHub>()!;
        _lamp = GetComponent<Light>()!;
    }

    protected override void OnLateFrame()
    {
        if (!GameSettings.ReducedFlashing.Read(Engine.Preferences)) return;
        var steady = _flicker.constantIntens;
        if (_lamp.Intensity != steady && _dipLeft <= 0) _dipLeft = DipSeconds;
        var share = 1f;
        if (_dipLeft > 0)
        {
            _dipLeft -= Time.DeltaTime;
            var along = Math.Clamp(1f - _dipLeft / DipSeconds, 0f, 1f);
            share = 1f - (1f - DipShare) * MathF.Sin(MathF.PI * along);
        }
        _lamp.Intensity = steady * share;
    }
}
