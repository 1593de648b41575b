using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Rendering;
using Porcelain.Engine.UI;
using Porcelain.Game.Comfort;
using Porcelain.Game.Localisation;
using Porcelain.Game.Records;
using Porcelain.Game.Run;
using Porcelain.Scenes.Comfort;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Menus;

namespace Porcelain.Scenes.Run;

/// <summary>
/// The screen of a run: health, charge and rolls in a strip at the top with their icons, a small crosshair with the use
/// prompt under it, the joystick, the game-over, flat-battery and ending screens with the night's tally under their
/// buttons, and the jumpscare over everything.
/// </summary>
public static class RunHud
{
    private const float NumberSize = 30f, StatWidth = 150f;
    private const float TallyBelow = 185f, TallyLineHeight = 40f, TallyFontSize = 26f;
    private static readonly UiColor Crosshair = new(0.92f, 0.9f, 0.85f, 0.55f);
    private static readonly UiColor PromptOutline = new(0.02f, 0.015f, 0.015f, 0.9f);

    /// <summary>Builds the screen; the health and roll texts start as given, the charge text is written from the first frame.</summary>
    public static RunHudParts Build(SceneKit kit, float startingHealth = 100f, float startingRolls = 0f)
    {
        var assets = kit.Assets;
        var joystick = kit.Object("Joystick");
        joystick.AddComponent<OnScreenControls>();

        var canvas = kit.Canvas("RunCanvas", sortOrder: 5);
        var stats = kit.Panel(canvas, "Stats", Anchor.Top, new(0, 14), new(3 * StatWidth + 16, 52), new UiColor(0, 0, 0, 0.4f));
        var health = Stat(kit, stats, "Health", 0, assets.Texture("Heart icon", HudIcons.Heart), TextForm.Of(startingHealth));
        var charge = Stat(kit, stats, "Charge", 1, assets.Texture("Battery icon", HudIcons.Battery), "");
        var rolls = Stat(kit, stats, "Rolls", 2, assets.Texture("Roll icon", HudIcons.Roll), TextForm.Of(startingRolls));
        foreach (var (name, size) in new[] { ("CrosshairUpright", new Vector2(2, 16)), ("CrosshairAcross", new Vector2(16, 2)) })
            kit.Placed(canvas, name, Anchor.Center, Vector2.Zero, size).AddComponent<Image>(i => i.Color = Crosshair);
        var prompt = kit.Fixed(canvas, "Prompt", "", Anchor.Center, new(0, 64), new(1000, 44), 28);
        // Rimmed in black, so the pale words still read over a wall the flashlight lights.
        prompt.Outline = PromptOutline;
        canvas.AddComponent<PromptKey>(k => k.Prompt = prompt);

        var panels = kit.Canvas("RunPanels", sortOrder: 12);
        var flow = kit.Object("RunFlow");
        var retry = flow.AddComponent<RetryButton>();
        var tally = flow.AddComponent<NightTally>();
        var gameOver = EndScreen(kit, panels, "GameOverPanel", MenuTexts.GameOver, null, new UiColor(0.12f, 0, 0, 0.88f), tally);
        RetryAndMenu(kit, gameOver, "GameOver", retry);
        var flat = EndScreen(kit, panels, "FlatBatteryPanel", RunTexts.FlatBattery, RunTexts.FlatBatteryLine, new UiColor(0, 0, 0, 0.94f), tally);
        RetryAndMenu(kit, flat, "FlatBattery", retry);
        // The flashlight leaves the cursor as it was: held by the look, so the panel frees it to be clicked.
        flat.AddComponent<cursor>();
        var ending = EndScreen(kit, panels, "EndingScreen", RunTexts.Ending, RunTexts.EndingLine, new UiColor(0.55f, 0.5f, 0.42f, 0.96f), tally);
        TallyLine(kit, ending, "EndingBest", tally, TallyBelow + TallyLineHeight, showsBest: true);
        kit.Button(ending, "EndingMenuButton", MenuTexts.Menu, Anchor.Center, new(0, 95), new(360, 70), retry.OnMenu);

        // A screen of its own over everything, with the scream's source on it: the last blow hides the play interface
        // and the player's body, and the picture and the scream must outlast them.
        var jumpscareScreen = kit.Canvas("JumpscareCanvas", sortOrder: 30);
        var scream = jumpscareScreen.AddComponent<AudioSource>(s => s.PlayOnAwake = false);
        var jumpscare = kit.Placed(jumpscareScreen, "Jumpscare", Anchor.Stretch, Vector2.Zero, Vector2.Zero);
        jumpscare.AddComponent<Image>(i =>
        {
            i.Texture = assets.Texture("Jumpscare", JumpscarePicture.Make);
            i.FullScreen = true;
        });
        jumpscare.AddComponent<JumpscareFade>();
        jumpscare.SetActive(false);
        return new RunHudParts(canvas, health, charge, rolls, prompt, joystick, gameOver, flat, ending, jumpscare, scream, tally);
    }

    // One number with its icon, in column 0, 1 or 2 of the strip.
    private static Text Stat(SceneKit kit, SceneObject stats, string name, int column, Texture icon, string value)
    {
        var left = 12 + column * StatWidth;
        kit.Placed(stats, name + "Icon", Anchor.TopLeft, new(left, 8), new(36, 36)).AddComponent<Image>(i => i.Texture = icon);
        return kit.Fixed(stats, name, value, Anchor.TopLeft, new(left + 46, 8), new(StatWidth - 52, 36), NumberSize, TextAlignment.Left);
    }

    private static SceneObject EndScreen(SceneKit kit, SceneObject canvas, string name, LocalizedText title, LocalizedText? line, UiColor shade,
        NightTally tally)
    {
        var panel = kit.Panel(canvas, name, Anchor.Stretch, Vector2.Zero, Vector2.Zero, shade);
        NightLine.Build(kit, panel, name + "Night", 210);
        kit.Label(panel, name + "Title", title, Anchor.Center, new(0, -150), new(1000, 70), 56).Color = UiStyle.Blood;
        if (line is { } words) kit.Label(panel, name + "Line", words, Anchor.Center, new(0, -85), new(1000, 44), 30);
        TallyLine(kit, panel, name + "Tally", tally, TallyBelow, showsBest: false);
        panel.SetActive(false);
        return panel;
    }

    // Under the buttons, in the quiet ink of the night's line, so the buttons stay where the hand expects them.
    private static void TallyLine(SceneKit kit, SceneObject panel, string name, NightTally tally, float below, bool showsBest)
    {
        var text = kit.Label(panel, name, LocalizedText.Everywhere(""), Anchor.Center, new(0, below), new(1100, TallyLineHeight), TallyFontSize);
        text.Color = UiStyle.Paper.WithAlpha(0.9f);
        text.SceneObject.AddComponent<TallyLine>(l =>
        {
            l.Tally = tally;
            l.Label = text.SceneObject.GetComponent<TextLanguage>()!;
            l.ShowsBest = showsBest;
        });
    }

    private static void RetryAndMenu(SceneKit kit, SceneObject panel, string name, RetryButton retry)
    {
        kit.Button(panel, name + "RetryButton", MenuTexts.Retry, Anchor.Center, new(0, 0), new(360, 70), retry.OnRetry);
        kit.Button(panel, name + "MenuButton", MenuTexts.Menu, Anchor.Center, new(0, 95), new(360, 70), retry.OnMenu);
    }
}
