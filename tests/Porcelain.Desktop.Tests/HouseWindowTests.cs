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

    // A row across the bedroom wall left of the beam's centre, clear of the door on its right; samples are averaged
    // over a square so the wallpaper's pattern does not count as a step in the light.
    private const int BeamRow = 330, BeamCentre = 630, BeamStep = 8, BeamHalf = 7;

    [WindowFact]
    public void The_flashlight_beam_fades_softly_from_a_bright_core_into_a_faint_spill()
    {
        var lit = Capture(200, "--press", "F@150");

        var profile = Enumerable.Range(0, BeamCentre / BeamStep).Select(i => BoxGrey(lit, BeamCentre - i * BeamStep, BeamRow)).ToArray();
        var core = profile[0];
        var dark = profile[^1];
        var half = Array.FindIndex(profile, g => g < dark + 0.5 * (core - dark));
        var nearlyDark = Array.FindIndex(profile, g => g < dark + 0.05 * (core - dark));

        Assert.True(core > 120, $"the beam's core is dim: {core:0}");
        // A cut-out disc drops from half to dark within a few samples; a soft beam's edge tails off into its spill.
        var fade = (nearlyDark - half) * BeamStep;
        Assert.True(fade >= 80, $"the beam's edge is hard: it fades from half to a twentieth in {fade} px ({string.Join(' ', profile.Select(g => g.ToString("0")))})");
    }

    private static double BoxGrey(PngImage image, int x, int y)
    {
        var sum = 0.0;
        for (var dy = -BeamHalf; dy <= BeamHalf; dy++)
            for (var dx = -BeamHalf; dx <= BeamHalf; dx++) sum += Grey(image.Pixel(x + dx, y + dy));
        return sum / ((2 * BeamHalf + 1) * (2 * BeamHalf + 1));
    }
}
