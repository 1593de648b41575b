using Porcelain.Desktop.Rendering;
using Porcelain.Desktop.UI;
using Raylib_cs;

namespace Porcelain.Desktop.Window;

/// <summary>The F3 overlay: average frame time and rate, draw calls, meshes culled and lights in view, top left.</summary>
public sealed class FrameStatsOverlay
{
    private const double RefreshSeconds = 0.5;
    private const int FontSize = 20;

    private double _sumSeconds;
    private int _frames;
    private double _averageSeconds;
    private RenderStats _stats;
    private string? _text;

    /// <summary>Counts a frame; call every frame so the averages are current when the overlay is shown.</summary>
    public void Record(double frameSeconds, RenderStats stats)
    {
        _sumSeconds += frameSeconds;
        _frames++;
        if (_sumSeconds < RefreshSeconds) return;
        _averageSeconds = _sumSeconds / _frames;
        _stats = stats;
        _text = null;
        _sumSeconds = 0;
        _frames = 0;
    }

    public void Draw(GameText text)
    {
        if (_averageSeconds <= 0) return;
        // The text is made again only when the figures change, and only while it is shown.
        _text ??= $"{_averageSeconds * 1000:0.00} ms  {1 / _averageSeconds:0} fps\n{_stats.DrawCalls} draw calls, {_stats.Culled} culled\n{_stats.LightsInView} lights in view";
        var size = text.Measure(_text, FontSize);
        Raylib.DrawRectangle(6, 6, (int)size.X + 12, (int)size.Y + 12, new Color(0, 0, 0, 170));
        text.Draw(_text, new System.Numerics.Vector2(12, 12), FontSize, new Color(200, 230, 200, 255));
    }
}
