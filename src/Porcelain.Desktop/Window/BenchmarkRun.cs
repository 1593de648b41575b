using System.Diagnostics;

namespace Porcelain.Desktop.Window;

/// <summary>
/// Times a run of frames after a warm-up: the whole frame (engine and drawing) and the drawing alone (3D pass, overlays
/// and the buffer swap), then prints the averages, with the processor time all of the game's threads spent a frame
/// (the software rasterizer's included), which holds up better than the clock on a machine others are using.
/// </summary>
public sealed class BenchmarkRun(int frames)
{
    private const int WarmUpFrames = 120;

    private readonly Stopwatch _frame = new();
    private readonly Stopwatch _drawing = new();
    private TimeSpan _processorAtStart, _processorAtEnd;
    private int _seen;

    public bool Done => _seen >= WarmUpFrames + frames;

    public void FrameStarted()
    {
        if (_seen == WarmUpFrames)
        {
            _frame.Restart();
            _drawing.Reset();
            _processorAtStart = Process.GetCurrentProcess().TotalProcessorTime;
        }
    }

    public void DrawingStarted()
    {
        if (_seen >= WarmUpFrames) _drawing.Start();
    }

    public void DrawingEnded() => _drawing.Stop();

    public void FrameEnded()
    {
        _seen++;
        if (!Done || !_frame.IsRunning) return;
        _frame.Stop();
        _processorAtEnd = Process.GetCurrentProcess().TotalProcessorTime;
    }

    public string Report()
    {
        var frameMs = _frame.Elapsed.TotalMilliseconds / frames;
        var drawingMs = _drawing.Elapsed.TotalMilliseconds / frames;
        var processorMs = (_processorAtEnd - _processorAtStart).TotalMilliseconds / frames;
        return $"benchmark: {frames} frames, {frameMs:0.000} ms a frame ({1000 / frameMs:0.0} fps), drawing {drawingMs:0.000} ms a frame, processor {processorMs:0.0} ms a frame";
    }
}
