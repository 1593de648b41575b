using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Game.Run;
using Porcelain.Game.SoundSettings;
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

    public static void Build(GameEngine engine)
    {
        AdManagerBuilder.Build(engine);
        SoundRegistryBuilder.Build(engine);
        MenuBathroom.Build(engine);

        var flow = engine.CreateObject("MenuFlow");
        var menu = flow.AddComponent<MainMenuCode>();
        var languages = flow.AddComponent<LocalizationManager>();
        flow.AddComponent<cursor>();

        var music = engine.CreateObject("MenuMusic").AddComponent<AudioSource>();
        music.Clip = HorrorSounds.AmbientDrone();
        music.Loop = true;
        // Silent until the settings apply the chosen volume in the first frame.
        music.Volume = 0;

        var canvas = MenuWidgets.Canvas(engine, "MainMenuCanvas");
        var backdrop = MenuWidgets.Placed(canvas, "Backdrop", Anchor.Stretch, Vector2.Zero, Vector2.Zero);
        var picture = backdrop.AddComponent<Image>();
        picture.Texture = MenuBackdrop.Make();
        picture.FullScreen = true;
        picture.Color = UiColor.White.WithAlpha(0);
        backdrop.AddComponent<Dark>().fade_speed = 0.6f;

        MenuWidgets.Fixed(canvas, "Title", "PORCELAIN", Anchor.Top, new(0, 90), new(900, 120), 104).Color = MenuStyle.Paper;
        MenuWidgets.Label(canvas, "Tagline", MenuTexts.Tagline, Anchor.Top, new(0, 182), new(900, 40), 26).Color = MenuStyle.Blood;

        var buttons = MenuWidgets.Placed(canvas, "MainButtons", Anchor.Center, new(0, 70), new(360, 260));
        var settingsPanel = BuildSettings(canvas, flow, languages, music, () => buttons.SetActive(true));
        MenuWidgets.Button(buttons, "Play", MenuTexts.Play, Anchor.Top, new(0, 0), new(360, 70), menu.PlayGame);
        MenuWidgets.Button(buttons, "Settings", MenuTexts.Settings, Anchor.Top, new(0, 95), new(360, 70), () =>
        {
            buttons.SetActive(false);
            settingsPanel.SetActive(true);
        });
        MenuWidgets.Button(buttons, "Exit", MenuTexts.Exit, Anchor.Top, new(0, 190), new(360, 70), menu.ExitGame);
    }

    /// <summary>The settings panel; its settings component sits on <paramref name="flow"/>, which is always active, so the stored volume applies at once.</summary>
    private static SceneObject BuildSettings(SceneObject canvas, SceneObject flow, LocalizationManager languages, AudioSource music, Action closed)
    {
        var panel = MenuWidgets.Panel(canvas, "SettingsPanel", Anchor.Center, new(0, 80), new(640, 430));
        MenuWidgets.Label(panel, "SettingsTitle", MenuTexts.Settings, Anchor.Top, new(0, 14), new(600, 50), 36);

        MenuWidgets.Label(panel, "MusicLabel", MenuTexts.Music, Anchor.TopLeft, new(40, 80), new(220, 44), 28, TextAlignment.Left);
        var toggle = MenuWidgets.Placed(panel, "MusicToggle", Anchor.TopLeft, new(280, 82), new(40, 40)).AddComponent<Toggle>();
        MenuWidgets.Label(panel, "VolumeLabel", MenuTexts.Volume, Anchor.TopLeft, new(40, 140), new(220, 44), 28, TextAlignment.Left);
        var slider = MenuWidgets.Placed(panel, "VolumeSlider", Anchor.TopLeft, new(280, 142), new(300, 40)).AddComponent<Slider>();

        var settings = flow.AddComponent<SettingsMenu>();
        settings.toggleMusic = toggle;
        settings.sliderVolumeMusic = slider;
        settings.audio = music;
        settings.volume = DefaultMusicVolume;
        toggle.ValueChanged.Subscribe(settings.ToggleMusic);
        slider.ValueChanged.Subscribe(settings.SliderMusic);

        MenuWidgets.Label(panel, "LanguageLabel", MenuTexts.Language, Anchor.TopLeft, new(40, 200), new(560, 44), 28, TextAlignment.Left);
        MenuWidgets.FixedButton(panel, "Russian", "Русский", Anchor.TopLeft, new(40, 250), new(170, 56), languages.Ru);
        MenuWidgets.FixedButton(panel, "English", "English", Anchor.TopLeft, new(235, 250), new(170, 56), languages.Eng);
        MenuWidgets.FixedButton(panel, "Chinese", "中文", Anchor.TopLeft, new(430, 250), new(170, 56), languages.Zh);

        var link = panel.AddComponent<LoadURL>();
        StoredFields.Set(link, "_url", ProjectPage);
        MenuWidgets.Button(panel, "OurPage", MenuTexts.OurPage, Anchor.BottomLeft, new(40, -30), new(300, 60), link.OpenUrl);
        MenuWidgets.Button(panel, "Back", MenuTexts.Back, Anchor.BottomRight, new(-40, -30), new(220, 60), () =>
        {
            panel.SetActive(false);
            closed();
        });

        panel.SetActive(false);
        return panel;
    }
}
