using System.Diagnostics;

namespace Porcelain.Desktop.Window;

/// <summary>
/// Times a run of frames after a warm-up: the whole frame (engine and drawing), the drawing alone (3D pass, overlays
/// and the buffer swap) and, of that, the overlays' own calls (the interface, the controls, adverts). Then prints the
/// averages, with the processor time all of the game's threads spent a frame (the software rasterizer's included),
/// which holds up better than the clock on a machine others are using, and the slowest stretch of frames in a row, so
/// a scene that moves (a tour of the rooms) shows its worst place too, and the rate of each such stretch in turn.
/// A timed run repeats: its frames are of one length and its random numbers start from one seed, so the bare
/// raylib loop can draw the very frames it drew. A run that ends early (a capture, the window closed) reports the
/// frames it timed.
/// </summary>
public sealed class BenchmarkRun(int frames) : IFrameObserver
{
    private const int WarmUpFrames = 120;

    /// <summary>The seed of the random numbers of a run that repeats: a timed one, or one of frames of a fixed length.</summary>
    public const int Seed = 1;

    /// <summary>The length of a timed frame in seconds, unless the run gives its own.</summary>
    public const float FrameTime = 1f / 60f;

    // As long as a stop of the house's tour, about two thirds of a second at 60 frames a second.
    private const int StretchFrames = 40;

    private readonly Stopwatch _frame = new();
    private readonly Stopwatch _drawing = new();
    private readonly Stopwatch _overlays = new();
    private TimeSpan _processorAtStart, _processorAtEnd;
    private readonly long[] _frameEnds = new long[frames + 1];
    private int _seen;

    public bool Done => _seen >= WarmUpFrames + frames;

    // The frames timed so far.
    private int Timed => Math.Clamp(_seen - WarmUpFrames, 0, frames);

    public void FrameStarted()
    {
        if (_seen == WarmUpFrames)
        {
            _frame.Restart();
            _drawing.Reset();
            _overlays.Reset();
            _processorAtStart = Process.GetCurrentProcess().TotalProcessorTime;
            _frameEnds[0] = Stopwatch.GetTimestamp();
        }
    }

    public void DrawingStarted()
    {
        if (_seen >= WarmUpFrames) _drawing.Start();
    }

    public void DrawingEnded() => _drawing.Stop();

    public void OverlaysStarted()
    {
        if (_seen >= WarmUpFrames) _overlays.Start();
    }

    public void OverlaysEnded() => _overlays.Stop();

    public void FrameEnded()
    {
        _seen++;
        if (_seen > WarmUpFrames && _seen <= WarmUpFrames + frames) _frameEnds[_seen - WarmUpFrames] = Stopwatch.GetTimestamp();
        if (Done) StopTiming();
    }

    public void LoopEnded() => Console.WriteLine(Report());

    /// <summary>The averages over the frames timed, which are fewer than asked for when the run ended early.</summary>
    public string Report()
    {
        StopTiming();
        var timed = Timed;
        if (timed == 0) return $"benchmark: no frame timed; the run ended within the warm-up of {WarmUpFrames} frames";
        var frameMs = _frame.Elapsed.TotalMilliseconds / timed;
        var drawingMs = _drawing.Elapsed.TotalMilliseconds / timed;
        var overlaysMs = _overlays.Elapsed.TotalMilliseconds / timed;
        var processorMs = (_processorAtEnd - _processorAtStart).TotalMilliseconds / timed;
        var stretch = Math.Min(StretchFrames, timed);
        var slowestMs = SlowestStretchMs(stretch, timed);
        var count = timed == frames ? $"{frames} frames" : $"{timed} of {frames} frames (the run ended early)";
        return $"benchmark: {count}, {frameMs:0.000} ms a frame ({1000 / frameMs:0.0} fps), drawing {drawingMs:0.000} ms a frame (the overlays {overlaysMs:0.000}), processor {processorMs:0.0} ms a frame; "
            + $"slowest {stretch} in a row {slowestMs:0.000} ms a frame ({1000 / slowestMs:0.0} fps)\n"
            + $"benchmark: each {stretch} in a row from the first timed frame, fps: {string.Join(' ', EachStretchFps(stretch, timed))}";
    }

    // Stretch by stretch, so a tour's stops (as long as a stretch) can be told apart.
    private IEnumerable<string> EachStretchFps(int stretch, int timed)
    {
        for (var end = stretch; end <= timed; end += stretch)
            yield return $"{stretch * (double)Stopwatch.Frequency / (_frameEnds[end] - _frameEnds[end - stretch]):0}";
    }

    private void StopTiming()
    {
        if (!_frame.IsRunning) return;
        _frame.Stop();
        _processorAtEnd = Process.GetCurrentProcess().TotalProcessorTime;
    }

    private double SlowestStretchMs(int stretch, int timed)
    {
        long slowest = 0;
        for (var end = stretch; end <= timed; end++) slowest = Math.Max(slowest, _frameEnds[end] - _frameEnds[end - stretch]);
        return slowest * 1000.0 / Stopwatch.Frequency / stretch;
    }
}
