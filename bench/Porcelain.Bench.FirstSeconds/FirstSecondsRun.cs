using System.Diagnostics;
using Porcelain.Engine;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes;

namespace Porcelain.Bench.FirstSeconds;

/// <summary>
/// Starts the headless house in this process, runs its frames of 1/60 s as fast as it can and prints, for each second
/// of wall time, the median frame and the bytes a frame allocated; first the time from the process's start to the end
/// of its first frame. Paced, it runs a frame each 1/60 s of wall time as the window does, which is how a player's
/// frames meet the runtime's recompiling: a method is recompiled after so many calls, not so many seconds.
/// </summary>
public static class FirstSecondsRun
{
    // Far more than a second's frames at the fastest this machine runs them, so the loop never grows a list.
    private const int MostFramesASecond = 100_000;

    /// <summary>
    /// Runs <paramref name="seconds"/> seconds of frames, back to back or <paramref name="paced"/>, and writes the table
    /// to <paramref name="output"/>; 1 if the run ended on the way.
    /// </summary>
    public static int Run(int seconds, bool paced, TextWriter output)
    {
        var processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        using var host = new HeadlessHost(GameScenes.Catalog());
        host.Engine.Start(host.Engine.Scenes.Catalog.IndexOf(SceneIds.House));
        host.RunFrame();
        output.WriteLine($"first frame {(DateTime.UtcNow - processStart).TotalMilliseconds:0} ms after the process started");
        output.WriteLine("second  median µs  B/frame  frames");

        var frameTicks = new long[MostFramesASecond];
        var clock = Stopwatch.StartNew();
        var frameLength = (long)(Stopwatch.Frequency * host.FrameTime);
        for (var second = 1; second <= seconds; second++)
        {
            var end = second * Stopwatch.Frequency;
            var frames = 0;
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            while (clock.ElapsedTicks < end && frames < MostFramesASecond)
            {
                var before = clock.ElapsedTicks;
                host.RunFrame();
                frameTicks[frames++] = clock.ElapsedTicks - before;
                if (paced) WaitUntil(clock, before + frameLength);
            }
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            output.WriteLine($"{second,6}  {Median(frameTicks.AsSpan(0, frames)),9:0.0}  {allocated / Math.Max(frames, 1),7}  {frames,6}");
            if (host.Engine.FindWithTag(Tags.Player) is null)
            {
                output.WriteLine("the run ended: the player is gone");
                return 1;
            }
        }
        return 0;
    }

    private static void WaitUntil(Stopwatch clock, long ticks)
    {
        var left = (ticks - clock.ElapsedTicks) * 1000 / Stopwatch.Frequency;
        if (left > 0) Thread.Sleep((int)left);
    }

    private static double Median(Span<long> ticks)
    {
        if (ticks.IsEmpty) return double.NaN;
        ticks.Sort();
        return ticks[ticks.Length / 2] * 1e6 / Stopwatch.Frequency;
    }
}
