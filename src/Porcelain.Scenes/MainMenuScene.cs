using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Game.Comfort;
using Porcelain.Game.Houses;
using Porcelain.Game.Localisation;
using Porcelain.Game.Nights;
using Porcelain.Game.Records;
using Porcelain.Game.Run;
using Porcelain.Game.SoundSettings;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Menus;
using Porcelain.Scenes.Sounds;

namespace Porcelain.Scenes;

/// <summary>Scene 0: the title screen with its buttons, the settings panel, the menu music and the ad manager.</summary>
public static class MainMenuScene
{
    /// <summary>The game's own page, opened by the link button.</summary>
    public const string ProjectPage = "https://porcelain-game.example/";

    /// <summary>The music volume when the player has chosen none.</summary>
    public const float DefaultMusicVolume = 0.6f;

    // The choices' names are a little smaller than the buttons' words, to fit "Дом: Перемешанный".
    private const float ChoiceFontSize = 30f, HintFontSize = 20f, BestFontSize = 24f, VersionFontSize = 18f;

    public static void Build(SceneKit kit)
    {
        AdManagerBuilder.Build(kit);
        SoundRegistryBuilder.Build(kit);
        MenuBathroom.Build(kit);

        var flow = kit.Object("MenuFlow");
        var menu = flow.AddComponent<MainMenuCode>();
        var languages = flow.AddComponent<LocalizationManager>();
        flow.AddComponent<cursor>();
        flow.AddComponent<SettingsApplier>();

        var music = kit.Object("MenuMusic").AddComponent<AudioSource>(s =>
        {
            s.Clip = kit.Assets.Sound("Ambient drone", HorrorSounds.AmbientDrone);
            s.Loop = true;
            s.IsMusic = true;
            // Silent until the settings apply the chosen volume in the first frame.
            s.Volume = 0;
        });

        var canvas = kit.Canvas("MainMenuCanvas");
        var backdrop = kit.Placed(canvas, "Backdrop", Anchor.Stretch, Vector2.Zero, Vector2.Zero);
        backdrop.AddComponent<Image>(i =>
        {
            i.Texture = kit.Assets.Texture("Menu backdrop", () => MenuBackdrop.Make());
            i.FullScreen = true;
            i.Color = UiColor.White.WithAlpha(0);
        });
        backdrop.AddComponent<Dark>(d => d.fade_speed = 0.6f);

        kit.Fixed(canvas, "Title", "PORCELAIN", Anchor.Top, new(0, 90), new(900, 120), 104);
        kit.Label(canvas, "Tagline", MenuTexts.Tagline, Anchor.Top, new(0, 182), new(900, 40), 26).Color = UiStyle.Blood;

        var buttons = kit.Placed(canvas, "MainButtons", Anchor.Center, new(0, 70), new(360, 260));
        var settingsPanel = BuildSettings(kit, canvas, flow, languages, music, () => buttons.SetActive(true));
        kit.Button(buttons, "Play", MenuTexts.Play, Anchor.Top, new(0, 0), new(360, 70), menu.PlayGame);
        kit.Button(buttons, "Settings", MenuTexts.Settings, Anchor.Top, new(0, 95), new(360, 70), () =>
        {
            buttons.SetActive(false);
            settingsPanel.SetActive(true);
        });
        BuildChoices(kit, buttons);
        kit.Button(buttons, "Exit", MenuTexts.Exit, Anchor.Top, new(0, 190), new(360, 70), menu.ExitGame);
        Version(kit, canvas);
    }

    // Small and faint in the bottom-right corner, right of the banner at the bottom centre: a player sending a log
    // can read it off the screen.
    private static void Version(SceneKit kit, SceneObject canvas)
    {
        var version = kit.Engine.Application.Version;
        if (version.Length == 0) return;
        var line = kit.Fixed(canvas, "Version", "v" + version, Anchor.BottomRight, new(-14, -8), new(220, 26), VersionFontSize, TextAlignment.Right);
        line.Color = UiStyle.Paper.WithAlpha(0.45f);
    }

    /// <summary>
    /// The choices of how to play, in a column left of the buttons (the toilet sits to their right): the night beside
    /// Play and the house's below it, each with its line under it. They hang from the buttons between Settings and
    /// Exit, so the keys still go from Play to Settings first and back from Play to Exit.
    /// </summary>
    private static void BuildChoices(SceneKit kit, SceneObject buttons)
    {
        var choices = kit.Placed(buttons, "Choices", Anchor.Top, new(-410, 0), new(360, 260));
        var engine = kit.Engine;
        var nights = engine.ClassWide.Get<ChosenNight>();
        var night = nights.Settle(engine.Preferences);
        Choice(kit, choices, "Night", 0, NightTexts.ShownFor(night), NightTexts.Of(night).Hint, () =>
        {
            var next = nights.Next(engine.Preferences);
            return (NightTexts.ShownFor(next), NightTexts.Of(next).Hint);
        });
        var houses = engine.ClassWide.Get<ChosenHouse>();
        var house = houses.Settle(engine.Preferences, engine.Random);
        Choice(kit, choices, "House", 134, HouseTexts.ShownFor(house), HouseTexts.Of(house).Hint, () =>
        {
            var next = houses.Next(engine.Preferences, engine.Random);
            return (HouseTexts.ShownFor(next), HouseTexts.Of(next).Hint);
        });
        BestTime(kit, choices);
    }

    // One choice's button, top pixels down the column, and its line under it.
    private static void Choice(SceneKit kit, SceneObject choices, string name, float top, LocalizedText shown, LocalizedText hint,
        Func<(LocalizedText, LocalizedText)> advance)
    {
        MenuChoice? choice = null;
        var button = kit.Button(choices, name + "Choice", shown, Anchor.Top, new(0, top), new(340, 70), () => choice?.Next());
        var label = button.SceneObject.GetComponentsInChildren<TextLanguage>(includeInactive: true)[0];
        label.SceneObject.GetComponent<Text>()!.FontSize = ChoiceFontSize;
        var line = kit.Label(choices, name + "Hint", hint, Anchor.Top, new(0, top + 74), new(360, 52), HintFontSize);
        line.Color = UiStyle.Paper.WithAlpha(0.75f);
        choice = button.SceneObject.AddComponent<MenuChoice>(c =>
        {
            c.Name = label;
            c.Hint = line.SceneObject.GetComponent<TextLanguage>()!;
            c.Advance = advance;
        });
    }

    // Under the choices, below the Exit row: the best time of the night and house they name, following them as they change.
    private static void BestTime(SceneKit kit, SceneObject choices)
    {
        var line = kit.Label(choices, "BestTime", LocalizedText.Everywhere(""), Anchor.Top, new(0, 272), new(360, 40), BestFontSize);
        line.Color = UiStyle.Paper.WithAlpha(0.85f);
        line.SceneObject.AddComponent<BestTimeLine>(b => b.Label = line.SceneObject.GetComponent<TextLanguage>()!);
    }

    /// <summary>The settings panel; its settings component sits on <paramref name="flow"/>, which is always active, so the stored volume applies at once.</summary>
    private static SceneObject BuildSettings(SceneKit kit, SceneObject canvas, SceneObject flow, LocalizationManager languages, AudioSource music,
        Action closed)
    {
        // Between the tagline and the banner at the bottom centre, clear of both.
        var panel = kit.Panel(canvas, "SettingsPanel", Anchor.Center, new(0, 70), new(640, 400));
        kit.Label(panel, "SettingsTitle", MenuTexts.Settings, Anchor.Top, new(0, 10), new(600, 50), 36);

        var musicLabel = kit.Label(panel, "MusicLabel", MenuTexts.Music, Anchor.TopLeft, new(40, 70), new(220, 44), 28, TextAlignment.Left);
        var toggle = kit.Placed(panel, "MusicToggle", Anchor.TopLeft, new(280, 72), new(40, 40)).AddComponent<Toggle>(t => t.Label = musicLabel);
        var more = PlayerSettingsPanel.Build(kit, canvas, () => panel.SetActive(true));
        kit.Button(panel, "PlayerSettings", SettingsTexts.More, Anchor.TopLeft, new(340, 68), new(260, 48), () =>
        {
            panel.SetActive(false);
            more.SetActive(true);
        });
        kit.Label(panel, "VolumeLabel", MenuTexts.Volume, Anchor.TopLeft, new(40, 126), new(220, 44), 28, TextAlignment.Left);
        var slider = kit.Placed(panel, "VolumeSlider", Anchor.TopLeft, new(280, 128), new(300, 40)).AddComponent<Slider>();

        var settings = flow.AddComponent<SettingsMenu>(s =>
        {
            s.toggleMusic = toggle;
            s.sliderVolumeMusic = slider;
            s.audio = music;
            s.volume = DefaultMusicVolume;
        });
        toggle.ValueChanged.Subscribe(settings.ToggleMusic);
        slider.ValueChanged.Subscribe(settings.SliderMusic);

        kit.Label(panel, "LanguageLabel", MenuTexts.Language, Anchor.TopLeft, new(40, 180), new(560, 44), 28, TextAlignment.Left);
        LanguageButton(kit, panel, "Russian", "Русский", 40, languages.Ru, Language.Russian);
        LanguageButton(kit, panel, "English", "English", 235, languages.Eng, Language.English);
        LanguageButton(kit, panel, "Chinese", "中文", 430, languages.Zh, Language.Chinese);

        var link = panel.AddComponent<LoadURL>(l => l.SetUrl(ProjectPage));
        kit.Button(panel, "OurPage", MenuTexts.OurPage, Anchor.BottomLeft, new(40, -24), new(300, 60), link.OpenUrl);
        kit.Button(panel, "Back", MenuTexts.Back, Anchor.BottomRight, new(-40, -24), new(220, 60), () =>
        {
            panel.SetActive(false);
            closed();
        }).IsCancel = true;

        panel.SetActive(false);
        return panel;
    }

    // A language's button, named in its own language and marked while it is the chosen one.
    private static void LanguageButton(SceneKit kit, SceneObject panel, string name, string label, float left, Action choose, Language language)
    {
        var button = kit.FixedButton(panel, name, label, Anchor.TopLeft, new(left, 228), new(170, 56), choose);
        button.SceneObject.AddComponent<LanguageMark>(m =>
        {
            m.Button = button;
            m.Language = language;
        });
    }
}
