using System.Text.Json.Nodes;
using Porcelain.Engine.UI;
using Porcelain.Game.Localisation;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Desktop.Tests;

/// <summary>The title screen in the real window: its languages, the banner, and the way into the game.</summary>
public sealed class MainMenuWindowTests
{
    // Frames of a fixed 20 ms, so the fade, the ad network's delays and the clicks land on the same frames every run.
    private const string FrameTime = "0.02";
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    // Reference layout at 1280 x 720: the centre column of buttons, and the settings panel's controls.
    private const string PlayButton = "640,335";
    private const string SettingsButton = "640,430";
    private const string RussianButton = "445,486";
    private const string VolumeAtOneFifth = "660,378";
    private const string PauseMenuButton = "640,455";

    private static string NewPreferences(Language? language = null)
    {
        var folder = Directory.CreateTempSubdirectory("porcelain-menu-prefs").FullName;
        if (language is { } chosen)
            File.WriteAllText(Path.Combine(folder, "preferences.json"),
                new JsonObject { ["strings"] = new JsonObject { [PreferenceKeys.Language] = LocalizationManager.StoredForm(chosen) } }.ToJsonString());
        return folder;
    }

    private static PngImage Capture(string preferences, int frames, params string[] more)
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("porcelain-menu").FullName, "menu.png");
        var (exitCode, output) = DesktopProgram.RunWithPreferences(preferences, Timeout,
            ["--fixed-frame-time", FrameTime, "--capture", path, "--capture-after-frames", frames.ToString(), .. more]);
        Assert.True(exitCode == 0, output);
        Assert.DoesNotContain("No font has a glyph", output);
        return PngImage.Load(path);
    }

    private static double Brightness(PngImage image, int left, int top, int width, int height)
    {
        var sum = 0.0;
        for (var y = top; y < top + height; y++)
            for (var x = left; x < left + width; x++)
            {
                var (r, g, b, _) = image.Pixel(x, y);
                sum += r + g + b;
            }
        return sum / (width * height * 3.0);
    }

    private static bool Black((byte R, byte G, byte B, byte A) p) => p.R == 0 && p.G == 0 && p.B == 0;

    private static int Grey(PngImage image, int x, int y)
    {
        var (r, g, b, _) = image.Pixel(x, y);
        return (r + g + b) / 3;
    }

    // A pixel on a line at most two pixels thick, far brighter than what lies three pixels above and below it.
    private static bool ThinLine(PngImage image, int x, int y) =>
        Grey(image, x, y) - Grey(image, x, y - 3) > 60 && Grey(image, x, y) - Grey(image, x, y + 3) > 60;

    private static bool Ink((byte R, byte G, byte B, byte A) p) => p.R > 150 && p.G > 150 && p.B > 140;

    private static bool IsAccent((byte R, byte G, byte B, byte A) p) => p.R > 140 && p.G < 60 && p.B < 60;

    [WindowFact]
    public void The_focus_ring_is_bone_white_and_the_other_buttons_keep_their_plain_frames()
    {
        var menu = Capture(NewPreferences(), frames: 130, "--press", "Tab@100");

        // Play is focused: its ring 5 px outside its frame. Settings' and Exit's frames stay pale grey.
        var ring = menu.Pixel(640, 296);
        Assert.True(ring.R > 200 && ring.G > 200 && ring.B > 190, $"the focus ring is not bone white: {ring}");
        foreach (var (x, y) in new[] { (640, 396), (640, 491) })
            Assert.True(Grey(menu, x, y) is > 110 and < 180 && !IsAccent(menu.Pixel(x, y)), $"the frame at {x},{y} looks selected: {menu.Pixel(x, y)}");
    }

    [WindowFact]
    public void The_menu_reads_in_each_language_over_the_black_banner_strip_at_the_bottom_centre()
    {
        var labels = new List<byte[]>();
        foreach (var language in Enum.GetValues<Language>())
        {
            var menu = Capture(NewPreferences(language), frames: 250);

            // The banner: 320 x 50 scaled by 1.5, at the bottom centre, on an opaque black background.
            Assert.True(menu.Share(400, 645, 480, 75, Black) > 0.6, $"{language}: no black banner strip at the bottom centre");
            Assert.True(menu.Share(0, 645, 400, 75, Black) < 0.3, $"{language}: the strip is not the banner's own");
            // The Play button's label has ink, and reads differently in each language.
            Assert.True(menu.Share(470, 310, 340, 50, Ink) > 0.01, $"{language}: the Play label is blank");
            labels.Add([.. Enumerable.Range(0, 340 * 50).Select(i => menu.Pixel(470 + i % 340, 310 + i / 340).R)]);
        }
        Assert.Equal(3, labels.Select(Convert.ToBase64String).Distinct().Count());
    }

    [WindowFact]
    public void A_click_on_play_reaches_the_game_scene()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("porcelain-menu").FullName, "game.png");

        var (exitCode, output) = DesktopProgram.Run(Timeout,
            "--verbose", "--fixed-frame-time", FrameTime, "--click", $"{PlayButton}@100", "--capture", path, "--capture-after-frames", "130");

        Assert.True(exitCode == 0, output);
        Assert.Contains("Scene 0: MainMenu", output);
        Assert.Contains("Scene 1: House", output);
    }

    [WindowFact]
    public void The_chosen_language_and_volume_survive_a_restart()
    {
        var preferences = NewPreferences();
        Capture(preferences, frames: 140,
            "--click", $"{SettingsButton}@60", "--click", $"{RussianButton}@90", "--click", $"{VolumeAtOneFifth}@110");

        var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(preferences, "preferences.json")))!;
        Assert.Equal(LocalizationManager.StoredForm(Language.Russian), (string?)stored["strings"]![PreferenceKeys.Language]);
        Assert.InRange((float)stored["floats"]![PreferenceKeys.Volume]!, 0.18f, 0.22f);

        var restarted = Capture(preferences, frames: 100, "--click", $"{SettingsButton}@60");
        var russian = Capture(NewPreferences(Language.Russian), frames: 100, "--click", $"{SettingsButton}@60");
        // The same Russian labels as a fresh Russian start, and the volume knob a fifth of the way along.
        Assert.Equal(russian.Share(360, 300, 220, 110, Ink), restarted.Share(360, 300, 220, 110, Ink), 3);
        Assert.True(restarted.Share(640, 363, 40, 30, Ink) > 0.3, "the volume knob is not at a fifth");
        // The chosen language's button alone is rimmed in red.
        Assert.True(IsAccent(restarted.Pixel(445, 459)), $"Russian is not marked chosen: {restarted.Pixel(445, 459)}");
        Assert.False(IsAccent(restarted.Pixel(640, 458)), "English is marked chosen too");
    }

    [WindowFact]
    public void Menu_game_pause_menu_game_runs_in_the_window()
    {
        // Play is clicked before the first advert can have loaded, so no card holds the game up.
        var playing = Capture(NewPreferences(), frames: 140, "--click", $"{PlayButton}@60");
        var paused = Capture(NewPreferences(), frames: 140, "--click", $"{PlayButton}@60", "--press", "Escape@120");
        // The pause panel darkens the whole frame, with its buttons in the middle.
        Assert.True(Brightness(paused, 880, 80, 380, 540) < 0.6 * Brightness(playing, 880, 80, 380, 540), "the pause panel does not cover the game");
        // The Resume button's top edge: a thin pale line, unbroken across the middle of the frame.
        static double Edge(PngImage frame) =>
            Enumerable.Range(470, 340).Count(x => Enumerable.Range(322, 8).Any(y => ThinLine(frame, x, y))) / 340.0;
        var edge = Edge(paused);
        Assert.True(edge > 0.95 && Edge(playing) < 0.5, $"no Resume button on the pause panel ({edge:P0} of its edge)");

        var path = Path.Combine(Directory.CreateTempSubdirectory("porcelain-menu").FullName, "flow.png");
        var (exitCode, output) = DesktopProgram.Run(Timeout, "--verbose", "--fixed-frame-time", FrameTime,
            "--click", $"{PlayButton}@60", "--press", "Escape@120", "--click", $"{PauseMenuButton}@150",
            "--click", $"{PlayButton}@260", "--capture", path, "--capture-after-frames", "300");

        Assert.True(exitCode == 0, output);
        var scenes = output.Split('\n').Where(l => l.StartsWith("Scene ", StringComparison.Ordinal)).Select(l => l.Trim());
        Assert.Equal(["Scene 0: MainMenu", "Scene 1: House", "Scene 0: MainMenu", "Scene 1: House"], scenes);
    }

    [WindowFact]
    public void The_nights_choice_beside_play_reads_in_each_language_and_the_flags_night_is_shown_but_not_stored()
    {
        var labels = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            var preferences = NewPreferences(language);
            var menu = Capture(preferences, frames: 250, "--difficulty", "hard");

            // The choice's label left of Play, and its line under it.
            Assert.True(menu.Share(70, 310, 320, 50, Ink) > 0.01, $"{language}: the night's label is blank");
            Assert.True(menu.Share(50, 376, 380, 44, p => p.R > 100) > 0.01, $"{language}: the night's line is blank");
            labels.Add(Convert.ToBase64String([.. Enumerable.Range(0, 320 * 50).Select(i => menu.Pixel(70 + i % 320, 310 + i / 320).R)]));
            var file = Path.Combine(preferences, "preferences.json");
            Assert.DoesNotContain(PreferenceKeys.Night, File.Exists(file) ? File.ReadAllText(file) : "");
        }
        Assert.Equal(3, labels.Distinct().Count());
    }

    [WindowFact]
    public void A_seed_on_the_command_line_plays_a_shuffled_house_named_with_its_seed_beside_the_night_and_is_not_stored()
    {
        // How wide the pale line above "Paused" runs.
        static int Width(PngImage frame)
        {
            var pale = Enumerable.Range(0, frame.Width).Where(x => Enumerable.Range(168, 24).Any(y => frame.Pixel(x, y).R > 100)).ToList();
            return pale.Count == 0 ? 0 : pale[^1] - pale[0];
        }
        var preferences = NewPreferences();

        var fixedHouse = Width(Capture(preferences, frames: 60, "--scene", "House", "--press", "Escape@40"));
        var shared = Width(Capture(preferences, frames: 60, "--scene", "House", "--seed", "48213", "--press", "Escape@40"));

        Assert.True(fixedHouse > 100, $"no night above the pause panel ({fixedHouse} px)");
        Assert.True(shared > fixedHouse + 150, $"the seeded house's line is {shared} px wide, the Fixed one's {fixedHouse} px");
        var file = Path.Combine(preferences, "preferences.json");
        Assert.DoesNotContain(PreferenceKeys.House, File.Exists(file) ? File.ReadAllText(file) : "");
    }
}
