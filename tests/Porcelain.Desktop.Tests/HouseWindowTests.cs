namespace Porcelain.Desktop.Tests;

/// <summary>The house in the real window, reached from the menu as a player reaches it, at the reference size 1280 x 720.</summary>
public sealed class HouseWindowTests
{
    private const string FrameTime = "0.02";
    private const string PlayButton = "640,335";

    // The view between the strip at the top and the on-screen controls at the bottom.
    private const int Left = 240, Top = 140, Width = 800, Height = 420;

    private static PngImage Capture(int frames, params string[] more)
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("porcelain-house").FullName, "house.png");
        var (exitCode, output) = DesktopProgram.Run(TimeSpan.FromSeconds(90),
            ["--verbose", "--fixed-frame-time", FrameTime, "--click", $"{PlayButton}@60", "--capture", path, "--capture-after-frames", frames.ToString(), .. more]);
        Assert.True(exitCode == 0, output);
        Assert.Contains("Scene 1: House", output);
        return PngImage.Load(path);
    }

    private static int Grey((byte R, byte G, byte B, byte A) p) => (p.R + p.G + p.B) / 3;

    private static double Mean(PngImage image)
    {
        var sum = 0.0;
        for (var y = Top; y < Top + Height; y++)
            for (var x = Left; x < Left + Width; x++) sum += Grey(image.Pixel(x, y));
        return sum / (Width * Height);
    }

    [WindowFact]
    public void Play_wakes_the_player_in_the_house_the_flashlight_shows_it_and_Escape_pauses()
    {
        var lit = Capture(200, "--press", "F@150");
        var paused = Capture(200, "--press", "F@150", "--press", "Escape@180");

        // Lit by the cone, not black; with the grain of walls and floor, not one flat colour.
        var brightShare = lit.Share(Left, Top, Width, Height, p => Grey(p) > 40);
        var shades = Enumerable.Range(0, Width * Height).Select(i => Grey(lit.Pixel(Left + i % Width, Top + i / Width)) / 4).Distinct().Count();
        Assert.True(brightShare > 0.1, $"the house is dark under the flashlight: {brightShare:P0} of the view is lit");
        Assert.True(shades > 12, $"the view is flat: {shades} shades");
        // The pause panel darkens the whole view.
        Assert.True(Mean(paused) < 0.6 * Mean(lit), $"the pause does not cover the house ({Mean(paused):0.0} against {Mean(lit):0.0})");
    }
}
