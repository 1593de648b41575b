using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Rendering;
using Porcelain.Engine.UI;
using Porcelain.Game.Comfort;
using Porcelain.Game.Localisation;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Menus;

/// <summary>
/// The panel of the player's settings, shared by the main menu and the pause panel: the sliders in the left
/// column, the switches in the right. Every change is stored at once and applied to the layers where it acts.
/// </summary>
public static class PlayerSettingsPanel
{
    private const float RowHeight = 62f;
    private const float FirstRow = 84f;
    private const float LabelWidth = 250f;
    private const float SliderWidth = 190f;
    private const float SwitchLabelWidth = 340f;
    private const float LeftColumn = 36f;
    private const float RightColumn = 540f;
    private const float RightLabelWidth = 200f;
    // The page's buttons are 60 high, 24 above its foot; a 44-high row centred on them.
    private const float ButtonRowTop = PageHeight - 24 - 60 + 8;
    // Narrower than a slider, so it ends before the Controls button begins.
    private const float ShadowsButtonWidth = 160f;
    private const float PageHeight = 540f;

    private static readonly UiColor Shade = new(0.05f, 0.045f, 0.045f, 1f);

    // The test picture's mark is this much lighter than its field, as the lit picture would draw it.
    private const float FieldShade = 0.02f;
    private const float MarkShade = 0.045f;

    public static SceneObject Build(SceneKit kit, SceneObject canvas, Action closed)
    {
        var panel = Page(kit, canvas, "PlayerSettingsPanel", SettingsTexts.More);

        Slider(kit, panel, 0, SettingsTexts.MouseSensitivity, GameSettings.MouseSensitivity);
        Slider(kit, panel, 1, SettingsTexts.FieldOfView, GameSettings.FieldOfView);
        var brightness = Slider(kit, panel, 2, SettingsTexts.Brightness, GameSettings.Brightness);
        var (field, mark) = TestPicture(kit, panel, 3);
        Slider(kit, panel, 4, SettingsTexts.EffectsVolume, GameSettings.EffectsVolume);
        Choice(kit, panel, RowTop(5), SettingsTexts.OnScreenControls, GameSettings.OnScreenControls, WordsFor);

        Switch(kit, panel, 0, SettingsTexts.InvertLook, GameSettings.InvertLook);
        Switch(kit, panel, 1, SettingsTexts.FullScreen, GameSettings.FullScreen);
        Switch(kit, panel, 2, SettingsTexts.ReducedFlashing, GameSettings.ReducedFlashing);
        Switch(kit, panel, 3, SettingsTexts.QuieterJumpscare, GameSettings.QuieterJumpscare);
        Switch(kit, panel, 4, SettingsTexts.Captions, GameSettings.Captions);
        // The left column is full down to the buttons, so the one slider for slow machines sits under the switches.
        Slider(kit, panel, 5, SettingsTexts.RenderScale, GameSettings.RenderScale, RightColumn, RightLabelWidth);
        // Both columns are full, so the shadows sit along the bottom, level with the buttons and clear of them.
        Choice(kit, panel, ButtonRowTop, SettingsTexts.Shadows, GameSettings.Shadows, WordsFor, ShadowsButtonWidth);

        ShowBrightness(field, mark, brightness.Value);
        brightness.ValueChanged.Subscribe(() => ShowBrightness(field, mark, brightness.Value));

        // Made after this panel, so it is drawn over the panel's place.
        var controls = ControlsPage.Build(kit, canvas, () => panel.SetActive(true));
        kit.Button(panel, "ControlsButton", ControlsTexts.Controls, Anchor.BottomRight, new(-276, -24), new(220, 60), () =>
        {
            panel.SetActive(false);
            controls.SetActive(true);
        });
        BackButton(kit, panel, "PlayerSettingsBack", closed);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>An empty settings page with its title, opaque, so the menu or the pause panel under it does not show through its rows.</summary>
    internal static SceneObject Page(SceneKit kit, SceneObject canvas, string name, LocalizedText title)
    {
        // Tall enough that the buttons along the bottom sit under the last row, not beside it.
        var page = kit.Panel(canvas, name, Anchor.Center, new(0, 10), new(980, PageHeight), Shade);
        kit.Label(page, name + "Title", title, Anchor.Top, new(0, 14), new(900, 50), 36);
        return page;
    }

    /// <summary>The page's way back, bottom right: it hides the page, then calls <paramref name="closed"/>; Escape presses it.</summary>
    internal static void BackButton(SceneKit kit, SceneObject page, string name, Action closed) =>
        kit.Button(page, name, MenuTexts.Back, Anchor.BottomRight, new(-36, -24), new(220, 60), () =>
        {
            page.SetActive(false);
            closed();
        }).IsCancel = true;

    internal static float RowTop(int row) => FirstRow + row * RowHeight;

    private static Slider Slider(SceneKit kit, SceneObject panel, int row, LocalizedText label, NumberSetting setting,
        float column = LeftColumn, float labelWidth = LabelWidth)
    {
        var top = RowTop(row);
        kit.Label(panel, setting.Key + "Label", label, Anchor.TopLeft, new(column, top), new(labelWidth, 44), 24, TextAlignment.Left);
        var engine = kit.Engine;
        var slider = kit.Placed(panel, setting.Key + "Slider", Anchor.TopLeft, new(column + labelWidth + 12, top + 2), new(SliderWidth, 40))
            .AddComponent<Slider>(s =>
            {
                s.Min = setting.Min;
                s.Max = setting.Max;
                s.Value = setting.Read(engine.Preferences);
            });
        slider.ValueChanged.Subscribe(() =>
        {
            setting.Write(engine.Preferences, slider.Value);
            GameSettings.Apply(engine);
        });
        return slider;
    }

    // A button that steps through the setting's choices, its label the current one.
    private static void Choice<TChoice>(SceneKit kit, SceneObject panel, float top, LocalizedText label, ChoiceSetting<TChoice> setting,
        Func<TChoice, LocalizedText> wordsFor, float buttonWidth = SliderWidth) where TChoice : struct, Enum
    {
        kit.Label(panel, setting.Key + "Label", label, Anchor.TopLeft, new(LeftColumn, top), new(LabelWidth, 44), 24, TextAlignment.Left);
        var engine = kit.Engine;
        TextLanguage? words = null;
        var button = kit.Button(panel, setting.Key + "Button", wordsFor(setting.Read(engine.Preferences)), Anchor.TopLeft,
            new(LeftColumn + LabelWidth + 12, top), new(buttonWidth, 44), () =>
            {
                var next = setting.Next(setting.Read(engine.Preferences));
                setting.Write(engine.Preferences, next);
                GameSettings.Apply(engine);
                words?.SetTexts(wordsFor(next));
            });
        words = button.SceneObject.GetComponentsInChildren<TextLanguage>(includeInactive: true)[0];
    }

    private static LocalizedText WordsFor(OnScreenControlsMode mode) => mode switch
    {
        OnScreenControlsMode.Auto => SettingsTexts.ControlsAuto,
        OnScreenControlsMode.Off => SettingsTexts.ControlsOff,
        _ => SettingsTexts.ControlsOn,
    };

    private static LocalizedText WordsFor(ShadowQuality quality) => quality switch
    {
        ShadowQuality.Off => SettingsTexts.ShadowsOff,
        ShadowQuality.High => SettingsTexts.ShadowsHigh,
        _ => SettingsTexts.ShadowsLow,
    };

    private static void Switch(SceneKit kit, SceneObject panel, int row, LocalizedText label, SwitchSetting setting)
    {
        var top = RowTop(row);
        var text = kit.Label(panel, setting.Key + "Label", label, Anchor.TopLeft, new(RightColumn + 56, top), new(SwitchLabelWidth, 44), 24,
            TextAlignment.Left);
        var engine = kit.Engine;
        var toggle = kit.Placed(panel, setting.Key + "Toggle", Anchor.TopLeft, new(RightColumn, top + 2), new(40, 40))
            .AddComponent<Toggle>(t =>
            {
                t.IsOn = setting.Read(engine.Preferences);
                t.Label = text;
            });
        toggle.ValueChanged.Subscribe(() =>
        {
            setting.Write(engine.Preferences, toggle.IsOn);
            GameSettings.Apply(engine);
        });
    }

    private static (Image Field, Image Mark) TestPicture(SceneKit kit, SceneObject panel, int row)
    {
        var top = RowTop(row);
        var field = kit.Placed(panel, "BrightnessTest", Anchor.TopLeft, new(LeftColumn, top), new(80, 48)).AddComponent<Image>();
        var mark = kit.Placed(field.SceneObject, "BrightnessMark", Anchor.Center, Vector2.Zero, new(30, 30)).AddComponent<Image>();
        kit.Label(panel, "BarelyVisibleLabel", SettingsTexts.BarelyVisible, Anchor.TopLeft, new(LeftColumn + 96, top), new(360, 48), 20,
            TextAlignment.Left);
        return (field, mark);
    }

    // The same curve the renderer puts the lit picture through, so the mark shows what the game will show.
    private static void ShowBrightness(Image field, Image mark, float brightness)
    {
        field.Color = Grey(MathF.Pow(FieldShade, 1f / brightness));
        mark.Color = Grey(MathF.Pow(MarkShade, 1f / brightness));
    }

    private static UiColor Grey(float shade) => new(shade, shade, shade, 1);
}
