using Porcelain.Scenes.TestRoom;
using static Porcelain.Desktop.Tests.TextColours;

namespace Porcelain.Desktop.Tests;

/// <summary>The use prompt in the real window, at the reference size 1280 x 720, and gone under the pause panel.</summary>
public sealed class InteractionWindowTests
{
    // The run's prompt: 1000 by 44 reference pixels, 64 below the middle of the screen.
    private const int PromptLeft = 140, PromptRight = 1140, PromptTop = 402, PromptBottom = 446;

    [WindowFact]
    public void Looking_at_the_door_shows_its_prompt_with_open_in_green_between_pale_words()
    {
        var capture = Path.Combine(Directory.CreateTempSubdirectory("porcelain-prompt").FullName, "door.png");

        // The key goes down at frame 3 and the capture follows at frame 10, leaving seven frames
        // for the view to change and the prompt to appear.
        var (exitCode, output) = DesktopProgram.Run(TimeSpan.FromSeconds(60), "--scene", TestRoomScene.Name,
            "--press", $"{TestRoomInteractionViews.NextViewKey}@3", "--capture", capture, "--capture-after-frames", "10");

        Assert.True(exitCode == 0, output);
        var image = PngImage.Load(capture);
        var green = Columns(image, IsGreen);
        var pale = Columns(image, IsPale);
        // Must come before the Min and Max below, which throw on an empty list.
        Assert.True(green.Count > 20, $"no green word in the prompt\n{output}");
        Assert.Contains(pale, x => x < green.Min());
        Assert.Contains(pale, x => x > green.Max());
    }

    [WindowFact]
    public void The_prompt_is_rimmed_in_black_so_it_reads_over_a_door_the_flashlight_lights()
    {
        var capture = Path.Combine(Directory.CreateTempSubdirectory("porcelain-prompt").FullName, "lit-door.png");

        var (exitCode, output) = DesktopProgram.Run(TimeSpan.FromSeconds(60), "--scene", TestRoomScene.Name, "--press", "F@2",
            "--press", $"{TestRoomInteractionViews.NextViewKey}@3", "--capture", capture, "--capture-after-frames", "20");

        Assert.True(exitCode == 0, output);
        var image = PngImage.Load(capture);
        // The middle of the line, where the lit door lies behind it: pale wood, with no dark pixel but the letters' rims.
        Assert.True(image.Share(500, PromptTop, 280, PromptBottom - PromptTop, p => p.R + p.G + p.B < 150) > 0.05, $"no dark rim round the prompt\n{output}");
        Assert.True(Columns(image, IsGreen).Count > 20, $"no green word in the prompt\n{output}");
    }

    // The green of "open" even under the pause panel's shade, over a door that is more red than green.
    private static bool Greenish((byte R, byte G, byte B, byte A) p) => p.G > p.R + 25 && p.G > p.B + 25;

    [WindowFact]
    public void The_pause_panel_hides_the_prompt_of_the_door_in_view()
    {
        var folder = Directory.CreateTempSubdirectory("porcelain-prompt").FullName;
        PngImage Capture(string name, params string[] more)
        {
            var path = Path.Combine(folder, name);
            var (exitCode, output) = DesktopProgram.Run(TimeSpan.FromSeconds(60),
                ["--scene", TestRoomScene.Name, "--press", $"{TestRoomInteractionViews.NextViewKey}@3", "--capture", path, "--capture-after-frames", "20", .. more]);
            Assert.True(exitCode == 0, output);
            return PngImage.Load(path);
        }

        var playing = Capture("playing.png");
        var paused = Capture("paused.png", "--press", "Escape@12");

        Assert.True(Columns(playing, Greenish).Count > 20, "no green word in the prompt while playing");
        Assert.Empty(Columns(paused, Greenish));
    }

    /// <summary>
    /// Fixes the rectangle to the prompt's. The call names TextColours because this method hides
    /// the statically imported one of the same name.
    /// </summary>
    private static List<int> Columns(PngImage image, Func<(byte R, byte G, byte B, byte A), bool> test) =>
        TextColours.Columns(image, PromptLeft, PromptRight, PromptTop, PromptBottom, test);
}
