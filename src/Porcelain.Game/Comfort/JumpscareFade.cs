using Porcelain.Engine.Core;
using Porcelain.Engine.UI;

namespace Porcelain.Game.Comfort;

/// <summary>With reduced flashing, the jumpscare picture fades in over <see cref="FadeSeconds"/> instead of cutting in.</summary>
public sealed class JumpscareFade : Component
{
    /// <summary>How long the picture takes to show fully, in seconds of game time; the scare itself lasts 0.3.</summary>
    public const float FadeSeconds = 0.2f;

    private Image? _picture;
    private float _fullAlpha;
    private bool _fading;

    // Taken when first shown, since the picture waits hidden from the start.
    protected override void OnEnable()
    {
        if (_picture is null)
        {
            _picture = GetComponent<Image>()!;
            _fullAlpha = _picture.Color.A;
        }
        _fading = GameSettings.ReducedFlashing.Read(Engine.Preferences);
        _picture.Color = _picture.Color.WithAlpha(_fading ? 0f : _fullAlpha);
    }

    protected override void OnFrame()
    {
        if (!_fading || _picture is null) return;
        var alpha = MathF.Min(_fullAlpha, _picture.Color.A + _fullAlpha * Time.DeltaTime / FadeSeconds);
        _picture.Color = _picture.Color.WithAlpha(alpha);
        _fading = alpha < _fullAlpha;
    }
}
