using System.Text.Json.Nodes;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Desktop.Tests;

/// <summary>A lower render scale in the real window: the 3D view is drawn smaller and stretched, the interface is not.</summary>
public sealed class RenderScaleWindowTests
{
    // The strip at the top, its health, battery and rolls; and the wall and door the flashlight shows at waking.
    private const int StripLeft = 410, StripTop = 15, StripWidth = 460, StripHeight = 50;
    private const int BeamLeft = 480, BeamTop = 220, BeamWidth = 360, BeamHeight = 320;

    private static PngImage Bedroom(float scale)
    {
        var folder = Directory.CreateTempSubdirectory("porcelain-scale-prefs").FullName;
        File.WriteAllText(Path.Combine(folder, "preferences.json"),
            new JsonObject { ["floats"] = new JsonObject { [PreferenceKeys.RenderScale] = scale } }.ToJsonString());
        var path = Path.Combine(Directory.CreateTempSubdirectory("porcelain-scale").FullName, "bedroom.png");
        var (exitCode, output) = DesktopProgram.RunWithPreferences(folder, TimeSpan.FromSeconds(90),
            ["--scene", "House", "--fixed-frame-time", "0.02", "--press", "F@2", "--capture", path, "--capture-after-frames", "200"]);
        Assert.True(exitCode == 0, output);
        return PngImage.Load(path);
    }

    private static int Grey((byte R, byte G, byte B, byte A) p) => (p.R + p.G + p.B) / 3;

    // How much neighbouring pixels differ across a row, on average: a stretched picture has softer steps.
    private static double Sharpness(PngImage image)
    {
        var sum = 0.0;
        for (var y = BeamTop; y < BeamTop + BeamHeight; y++)
            for (var x = BeamLeft; x < BeamLeft + BeamWidth - 1; x++) sum += Math.Abs(Grey(image.Pixel(x, y)) - Grey(image.Pixel(x + 1, y)));
        return sum / (BeamWidth * BeamHeight);
    }

    [WindowFact]
    public void At_half_scale_the_view_is_stretched_soft_and_the_strip_keeps_every_pixel_of_its_text()
    {
        var half = Bedroom(0.5f);
        var whole = Bedroom(1f);

        var ink = Enumerable.Range(0, StripWidth * StripHeight)
            .Select(i => (X: StripLeft + i % StripWidth, Y: StripTop + i / StripWidth))
            .Where(p => Grey(whole.Pixel(p.X, p.Y)) > 150).ToArray();
        Assert.True(ink.Length > 200, $"the strip has no text: {ink.Length} bright pixels");
        var changed = ink.Count(p => Math.Abs(Grey(half.Pixel(p.X, p.Y)) - Grey(whole.Pixel(p.X, p.Y))) > 2);
        Assert.True(changed == 0, $"{changed} of the strip's {ink.Length} text pixels differ at half scale");

        var (soft, sharp) = (Sharpness(half), Sharpness(whole));
        Assert.True(soft < 0.8 * sharp, $"the view at half scale is as sharp as at full: {soft:0.00} against {sharp:0.00}");
    }
}
