using Porcelain.Desktop.Rendering;
using Raylib_cs;

namespace Porcelain.Desktop.Window;

/// <summary>The F3 overlay: average frame time and rate, draw calls, meshes culled and lights in view, top left.</summary>
public sealed class FrameStatsOverlay
{
    private const double RefreshSeconds = 0.5;
    private const int FontSize = 20;

    private double _sumSeconds;
    private int _frames;
    private string _text = "";

    /// <summary>Counts a frame; call every frame so the averages stay current while the overlay is hidden.</summary>
    public void Record(double frameSeconds, RenderStats stats)
    {
        _sumSeconds += frameSeconds;
        _frames++;
        if (_sumSeconds < RefreshSeconds) return;
        var average = _sumSeconds / _frames;
        _text = $"{average * 1000:0.00} ms  {1 / average:0} fps\n{stats.DrawCalls} draw calls, {stats.Culled} culled\n{stats.LightsInView} lights in view";
        _sumSeconds = 0;
        _frames = 0;
    }

    public void Draw()
    {
        if (_text.Length == 0) return;
        var size = Raylib.MeasureTextEx(Raylib.GetFontDefault(), _text, FontSize, 2);
        Raylib.DrawRectangle(6, 6, (int)size.X + 12, (int)size.Y + 12, new Color(0, 0, 0, 170));
        Raylib.DrawText(_text, 12, 12, FontSize, new Color(200, 230, 200, 255));
    }
}
