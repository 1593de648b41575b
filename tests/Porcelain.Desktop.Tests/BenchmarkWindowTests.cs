namespace Porcelain.Desktop.Tests;

/// <summary>A timed run repeats frame for frame, so the bare raylib loop can draw the very frames the game drew.</summary>
public sealed class BenchmarkWindowTests
{
    private static PngImage TimedCorridor()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("porcelain-benchmark").FullName, "corridor.png");
        // The last of 40 timed frames after the 120 of the warm-up, the monsters walking and the lamps flickering.
        var (exitCode, output) = DesktopProgram.Run(TimeSpan.FromSeconds(90),
            "--scene", "HouseWatch", "--benchmark-frames", "40", "--capture", path, "--capture-after-frames", "160");
        Assert.True(exitCode == 0, output);
        Assert.Contains("benchmark: 40 frames", output);
        return PngImage.Load(path);
    }

    [WindowFact]
    public void Two_timed_runs_of_the_corridor_draw_the_same_frame()
    {
        var first = TimedCorridor();
        var second = TimedCorridor();

        Assert.True(first.Rgba.AsSpan().SequenceEqual(second.Rgba), "two timed runs drew different frames");
    }
}
