/*
 * Starts the game in its own process with a preferences file written beforehand, scripts clicks
 * and keys at set frames, captures one frame and judges it by its pixels. Preferences writes the
 * file, and Capture runs the game and loads the picture. Light pixels show that text was drawn at
 * all; comparing the red channel of a region between runs shows that the text differs.
 */
using System.Text.Json.Nodes;
using Porcelain.Engine.UI;
using Porcelain.Game.Localisation;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Desktop.Tests;

/// <summary>The player's settings panel and the captions in the real window.</summary>
public sealed class ComfortWindowTests
{
    /// <summary>
    /// Seconds per frame, as the program's option takes it: a click at frame 60 comes 1.2 s into
    /// the run.
    /// </summary>
    private const string FrameTime = "0.02";
    /// <summary>
    /// Limits each start of the game, not a whole test; the controls test starts it six times.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    // Reference layout at 1280 x 720: the main menu's Settings button, then the settings panel's More settings.
    private const string SettingsButton = "640,430";
    private const string MoreSettingsButton = "790,322";
    // More settings' Controls button, and on the Controls page the button of run's key.
    private const string ControlsButton = "744,586";
    private const string RunKeyButton = "498,454";

    /// <summary>
    /// Each call makes a new folder, so nothing one run stores reaches the next.
    /// </summary>
    private static string Preferences(JsonObject stored)
    {
        var folder = Directory.CreateTempSubdirectory("porcelain-comfort-prefs").FullName;
        File.WriteAllText(Path.Combine(folder, "preferences.json"), stored.ToJsonString());
        return folder;
    }

    // A file where the player chose <paramref name="language"/>.
    private static JsonObject Chosen(Language language) =>
        new() { ["strings"] = new JsonObject { [PreferenceKeys.Language] = LocalizationManager.StoredForm(language) } };

    /// <summary>
    /// The frame count must lie beyond the last scripted click or key in the extra arguments, or
    /// the capture misses its effect.
    /// </summary>
    private static PngImage Capture(string preferences, int frames, params string[] more)
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("porcelain-comfort").FullName, "frame.png");
        var (exitCode, output) = DesktopProgram.RunWithPreferences(preferences, Timeout,
            ["--capture", path, "--capture-after-frames", frames.ToString(), .. more]);
        Assert.True(exitCode == 0, output);
        // Counting light pixels can't tell right letters from wrong ones, so a missing glyph is
        // caught in the output instead.
        Assert.DoesNotContain("No font has a glyph", output);
        return PngImage.Load(path);
    }

    private static bool Ink((byte R, byte G, byte B, byte A) p) => p.R > 150 && p.G > 150 && p.B > 140;

    [WindowFact]
    public void The_settings_panel_reads_in_each_language()
    {
        var labels = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            var panel = Capture(Preferences(Chosen(language)), 120,
                "--fixed-frame-time", FrameTime, "--click", $"{SettingsButton}@60", "--click", $"{MoreSettingsButton}@90");
            // The labels of both columns have ink.
            Assert.True(panel.Share(180, 215, 250, 290, Ink) > 0.01, $"{language}: the sliders' labels are blank");
            Assert.True(panel.Share(740, 215, 340, 230, Ink) > 0.01, $"{language}: the switches' labels are blank");
            // Reads the region row by row: i = 250 gives pixel (180, 216).
            labels.Add(Convert.ToBase64String([.. Enumerable.Range(0, 250 * 290).Select(i => panel.Pixel(180 + i % 250, 215 + i / 250).R)]));
        }
        // Two languages drawn alike would leave fewer than three; a language added to the enum
        // means changing this count.
        Assert.Equal(3, labels.Distinct().Count());
    }

    [WindowFact]
    public void The_controls_page_reads_in_each_language_and_shows_a_key_pressed_after_its_button()
    {
        static PngImage Page(Language language, params string[] more) =>
            Capture(Preferences(Chosen(language)), 150,
                ["--fixed-frame-time", FrameTime, "--click", $"{SettingsButton}@60", "--click", $"{MoreSettingsButton}@90",
                    "--click", $"{ControlsButton}@110", .. more]);
        static string Region(PngImage image, int x, int y, int width, int height) =>
            Convert.ToBase64String([.. Enumerable.Range(0, width * height).Select(i => image.Pixel(x + i % width, y + i / width).R)]);

        var names = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            var page = Page(language);
            Assert.True(page.Share(186, 215, 200, 280, Ink) > 0.01, $"{language}: the actions' names are blank");
            Assert.True(page.Share(682, 215, 200, 280, Ink) > 0.01, $"{language}: the second column's names are blank");
            names.Add(Region(page, 186, 215, 200, 280));
        }
        Assert.Equal(3, names.Distinct().Count());

        // Run's button as it starts, waiting for a key, and after R: three different labels.
        static string RunKey(params string[] more) => Region(Page(Language.English, more), 400, 434, 196, 40);
        // The region is centred on the button: 400 + 196 / 2 = 498 and 434 + 40 / 2 = 454. R is
        // pressed ten frames after the click, while the button waits.
        Assert.Equal(3, new[] { RunKey(), RunKey("--click", $"{RunKeyButton}@120"), RunKey("--click", $"{RunKeyButton}@120", "--press", "R@130") }
            .Distinct().Count());
    }

    [WindowFact]
    public void A_monster_on_patrol_is_captioned_low_in_the_middle_while_captions_are_on()
    {
        static PngImage Room(int captions) =>
            Capture(Preferences(new JsonObject { ["ints"] = new JsonObject { ["Captions"] = captions } }), 240,
                "--scene", "TestRoom", "--fixed-frame-time", "0.05");

        var captioned = Room(1);
        var plain = Room(0);
        // The room may have light pixels of its own here, so the run without captions is the
        // baseline; the margin is 216 of 108,000 pixels.
        Assert.True(captioned.Share(190, 504, 900, 120, Ink) > plain.Share(190, 504, 900, 120, Ink) + 0.002, "no caption shows");
    }
}
