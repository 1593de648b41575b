using Porcelain.Desktop.Window;

namespace Porcelain.Desktop.Tests;

public sealed class BenchmarkRunTests
{
    // A capture or a closed window ends a run of 100 timed frames after the warm-up of 120, or within it.
    [Theory]
    [InlineData(150, "benchmark: 30 of 100 frames (the run ended early), ")]
    [InlineData(60, "benchmark: no frame timed; the run ended within the warm-up of 120 frames")]
    public void A_run_ended_early_reports_what_it_timed(int framesRun, string reportStart)
    {
        var run = new BenchmarkRun(100);
        for (var i = 0; i < framesRun; i++)
        {
            run.FrameStarted();
            run.FrameEnded();
        }

        var report = run.Report();

        Assert.StartsWith(reportStart, report);
        Assert.DoesNotMatch(@"-\d", report);
    }
}
