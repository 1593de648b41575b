/*
 * Drives the widget scene in the real window and judges it by captured pixels and printed output.
 * Each test starts its own run through Capture, optionally with a scripted click, then samples
 * fixed places in the image. The coordinates below mirror the scene's layout and must change
 * together with it.
 */
using Porcelain.Scenes.TestRoom;
using static Porcelain.Desktop.Tests.TextColours;

namespace Porcelain.Desktop.Tests;

/// <summary>The widgets in the real window, with the cursor free as on the menus, at the reference size 1280 x 720 (one window pixel per reference pixel).</summary>
public sealed class UiWindowTests
{
    // Where the widgets put their rows: the panel at (40, 40), each label 24 px in, 48 px high.
    private const int RowLeft = 64, RowRight = 576;
    /// <summary>
    /// Tops of the text rows; each is scanned over RowHeight pixels, between RowLeft and RowRight.
    /// </summary>
    private const int RussianTop = 64, EnglishTop = 124, ChineseTop = 184, PromptTop = 254, RowHeight = 48;
    /// <summary>
    /// Points on the toggle and the button, used as click targets; the toggle's is also the pixel
    /// whose colour is read.
    /// </summary>
    private const int ToggleX = 84, ToggleY = 430;
    private const int ButtonX = 194, ButtonY = 520;

    [WindowFact]
    public void Each_language_is_drawn_with_real_glyphs_and_the_markup_colours_only_its_word()
    {
        var (image, output) = Capture();

        Assert.DoesNotContain("No font has a glyph", output);
        foreach (var top in new[] { RussianTop, EnglishTop, ChineseTop })
            Assert.True(Count(image, top, IsPale) > 200, $"no text drawn in the row at y {top}\n{output}");

        // Columns come back in ascending order. Pale text must appear on both sides of the green
        // stretch and not strictly inside it, which shows that the colour starts and stops with
        // the marked word.
        var green = Columns(image, PromptTop, IsGreen);
        var pale = Columns(image, PromptTop, IsPale);
        Assert.NotEmpty(green);
        Assert.Contains(pale, x => x < green.Min());
        Assert.Contains(pale, x => x > green.Max());
        Assert.DoesNotContain(pale, x => x > green.Min() && x < green.Max());
        // The other rows carry no green, so the colour did not leak out of the prompt.
        foreach (var top in new[] { RussianTop, EnglishTop, ChineseTop })
            Assert.Equal(0, Count(image, top, IsGreen));
    }

    [WindowFact]
    public void A_click_on_the_toggle_flips_it_on()
    {
        var (before, _) = Capture();
        // The click comes at frame 3 of a run captured after 10, leaving frames for the change to
        // show.
        var (after, output) = Capture("--click", $"{ToggleX},{ToggleY}@3");

        // Without this check, a toggle that is always drawn in the accent colour would pass.
        Assert.False(IsAccent(before.Pixel(ToggleX, ToggleY)), "the toggle starts off");
        Assert.True(IsAccent(after.Pixel(ToggleX, ToggleY)), $"the toggle is not on after the click: {after.Pixel(ToggleX, ToggleY)}\n{output}");
    }

    [WindowFact]
    public void A_click_on_the_button_runs_its_bound_operation()
    {
        // The click is seen only through a log line, and the run has to be verbose for that line
        // to reach the output.
        var (_, output) = Capture("--verbose", "--click", $"{ButtonX},{ButtonY}@3");

        Assert.Contains(TestRoomWidgets.PlaySoundClickedLog, output);
    }

    private static (PngImage Image, string Output) Capture(params string[] extra)
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("porcelain-ui").FullName, "frame.png");
        var (exitCode, output) = DesktopProgram.Run(TimeSpan.FromSeconds(60),
            ["--scene", WidgetRoomScene.Name, "--capture", path, "--capture-after-frames", "10", .. extra]);
        // Checked before loading, so a failed run reports its output instead of a missing image.
        Assert.True(exitCode == 0, output);
        return (PngImage.Load(path), output);
    }

    private static int Count(PngImage image, int top, Func<(byte R, byte G, byte B, byte A), bool> test)
    {
        var count = 0;
        for (var y = top; y < top + RowHeight; y++)
            for (var x = RowLeft; x < RowRight; x++)
                if (test(image.Pixel(x, y))) count++;
        return count;
    }

    /// <summary>
    /// This method hides the imported one of the same name, so the call has to name TextColours.
    /// </summary>
    private static List<int> Columns(PngImage image, int top, Func<(byte R, byte G, byte B, byte A), bool> test) =>
        TextColours.Columns(image, RowLeft, RowRight, top, top + RowHeight, test);

    private static bool IsAccent((byte R, byte G, byte B, byte A) p) => p.R > 140 && p.G < 60 && p.B < 60;
}
