namespace Porcelain.Desktop.Tests;

/// <summary>The flashlight's beam on the bedroom wall where the player wakes, in the real window at 1280 x 720.</summary>
public sealed class FlashlightBeamWindowTests
{
    // A row across the wall left of the beam's centre, clear of the door on its right; samples are averaged over a
    // square so the wallpaper's pattern does not count as a step in the light.
    private const int Row = 330, Centre = 630, Step = 8, Half = 7;

    [WindowFact]
    public void The_beam_fades_softly_from_a_bright_core_into_a_faint_spill()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("porcelain-beam").FullName, "beam.png");
        var (exitCode, output) = DesktopProgram.Run(TimeSpan.FromSeconds(90),
            ["--fixed-frame-time", "0.02", "--click", "640,335@60", "--press", "F@150", "--capture", path, "--capture-after-frames", "200"]);
        Assert.True(exitCode == 0, output);
        var image = PngImage.Load(path);

        var profile = Enumerable.Range(0, Centre / Step).Select(i => Grey(image, Centre - i * Step)).ToArray();
        var core = profile[0];
        var dark = profile[^1];
        var half = Array.FindIndex(profile, g => g < dark + 0.5 * (core - dark));
        var nearlyDark = Array.FindIndex(profile, g => g < dark + 0.05 * (core - dark));

        Assert.True(core > 120, $"the beam's core is dim: {core:0}");
        // A cut-out disc drops from half to dark within a few samples; a soft beam's edge tails off into its spill.
        var fade = (nearlyDark - half) * Step;
        Assert.True(fade >= 80, $"the beam's edge is hard: it fades from half to a twentieth in {fade} px ({string.Join(' ', profile.Select(g => g.ToString("0")))})");
    }

    private static double Grey(PngImage image, int x)
    {
        var sum = 0.0;
        for (var y = Row - Half; y <= Row + Half; y++)
            for (var dx = -Half; dx <= Half; dx++)
            {
                var (r, g, b, _) = image.Pixel(x + dx, y);
                sum += (r + g + b) / 3.0;
            }
        return sum / ((2 * Half + 1) * (2 * Half + 1));
    }
}
