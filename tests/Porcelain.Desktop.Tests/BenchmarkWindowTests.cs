namespace Porcelain.Desktop.Tests;

/// <summary>
/// A run that repeats does so frame for frame, so the bare raylib loop can draw the very frames the game drew: a timed
/// run, or one of frames of a fixed length, adverts included.
/// </summary>
public sealed class BenchmarkWindowTests
{
    private static PngImage Frame(string[] arguments)
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("porcelain-benchmark").FullName, "frame.png");
        var (exitCode, output) = DesktopProgram.Run(TimeSpan.FromSeconds(90), [.. arguments, "--capture", path]);
        Assert.True(exitCode == 0, output);
        if (arguments.Contains("--benchmark-frames")) Assert.Contains("benchmark: 40 frames", output);
        return PngImage.Load(path);
    }

    // The corridor: the last of 40 timed frames after the 120 of the warm-up, the monsters walking and the lamps
    // flickering. The title screen, 2.7 s in: the banner the network drew has come.
    [WindowTheory]
    [InlineData("--scene", "HouseWatch", "--benchmark-frames", "40", "--capture-after-frames", "160")]
    [InlineData("--benchmark-frames", "40", "--capture-after-frames", "160")]
    [InlineData("--fixed-frame-time", "0.0166667", "--capture-after-frames", "160")]
    public void Two_runs_that_repeat_draw_the_same_frame(params string[] arguments)
    {
        var first = Frame(arguments);
        var second = Frame(arguments);

        Assert.True(first.Rgba.AsSpan().SequenceEqual(second.Rgba), "two runs drew different frames");
    }
}
