/*
 * Starts the program without naming a scene, captures a frame and checks the exit code, the
 * output, the image size and that something was drawn.
 */
namespace Porcelain.Desktop.Tests;

/// <summary>The real program in a real window.</summary>
public sealed class WindowTests
{
    [WindowFact]
    public void The_window_opens_draws_a_frame_and_quits_cleanly_echoing_no_debug_lines()
    {
        var capture = Path.Combine(Directory.CreateTempSubdirectory("porcelain-capture").FullName, "frame.png");

        var (exitCode, output) = DesktopProgram.Run(TimeSpan.FromSeconds(60), "--capture", capture, "--capture-after-frames", "10");

        Assert.True(exitCode == 0, output);
        Assert.DoesNotContain("Scene 0", output);
        var image = PngImage.Load(capture);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        // The index runs row by row: at width 1280, i = 1285 is column 5 of row 1. A blank window
        // would give a single distinct colour.
        var distinctColours = Enumerable.Range(0, image.Width * image.Height)
            .Select(i => image.Pixel(i % image.Width, i / image.Width)).Distinct().Count();
        Assert.True(distinctColours > 1, "the captured frame is one flat colour");
    }
}
