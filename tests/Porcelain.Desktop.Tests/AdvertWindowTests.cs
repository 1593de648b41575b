namespace Porcelain.Desktop.Tests;

/// <summary>The advert's card in the real window, closed through the game's input, as a scripted run presses and clicks.</summary>
public sealed class AdvertWindowTests
{
    // By frame 500 of 20 ms an advert has all but surely loaded (six tries at a fill of 85 in 100), so Play brings up
    // its card; its countdown of five seconds has run out by frame 800.
    private const string PlayButton = "640,335@500";
    private const string AtClosing = "@800";
    private const int Captured = 830;

    // The card's ×, at the top right of the reference layout.
    private const string CloseButton = "1236,44";

    // The run's strip, where the heart shows while the game is playing: neither the card nor the pause panel covers it.
    private static bool Heart((byte R, byte G, byte B, byte A) p) => p.R > 150 && p.G < 80 && p.B < 80;

    [WindowTheory]
    [InlineData("--press", "Escape" + AtClosing)]
    [InlineData("--click", CloseButton + AtClosing)]
    public void A_scripted_press_or_click_closes_the_card_and_only_the_card(string option, string value)
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("porcelain-advert").FullName, "closed.png");

        var (exitCode, output) = DesktopProgram.Run(TimeSpan.FromSeconds(90), "--verbose", "--fixed-frame-time", "0.02",
            "--click", PlayButton, option, value, "--capture", path, "--capture-after-frames", Captured.ToString());

        Assert.True(exitCode == 0, output);
        Assert.Contains("Scene 1: House", output);
        Assert.Contains("Interstitial dismissed", output);
        var frame = PngImage.Load(path);
        Assert.True(frame.Share(420, 22, 36, 36, Heart) > 0.2, "the house is not playing just after the card was closed");
    }
}
