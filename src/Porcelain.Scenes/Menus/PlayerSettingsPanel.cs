using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Game.Comfort;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.Menus;

/// <summary>
/// The panel of the player's settings, one row each, shared by the main menu and the pause panel. Every change is
/// stored at once and applied to the layers where it acts.
/// </summary>
public static class PlayerSettingsPanel
{
    private const float RowHeight = 58f;
    private const float FirstRow = 80f;
    private const float ControlLeft = 420f;

    // The test picture's mark is this much lighter than its field, as the lit picture would draw it.
    private const float FieldShade = 0.02f;
    private const float MarkShade = 0.045f;

    public static SceneObject Build(SceneKit kit, SceneObject canvas, Action closed)
    {
        var panel = kit.Panel(canvas, "PlayerSettingsPanel", Anchor.Center, new(0, 40), new(760, 560));
        kit.Label(panel, "PlayerSettingsTitle", SettingsTexts.More, Anchor.Top, new(0, 14), new(720, 50), 36);

        var row = 0;
        Slider(kit, panel, row++, SettingsTexts.MouseSensitivity, GameSettings.MouseSensitivity);
        Switch(kit, panel, row++, SettingsTexts.InvertLook, GameSettings.InvertLook);
        Slider(kit, panel, row++, SettingsTexts.FieldOfView, GameSettings.FieldOfView);
        var brightness = Slider(kit, panel, row++, SettingsTexts.Brightness, GameSettings.Brightness);
        var (field, mark) = TestPicture(kit, panel, row++);
        Slider(kit, panel, row++, SettingsTexts.EffectsVolume, GameSettings.EffectsVolume);
        Switch(kit, panel, row, SettingsTexts.FullScreen, GameSettings.FullScreen);

        ShowBrightness(field, mark, brightness.Value);
        brightness.ValueChanged.Subscribe(() => ShowBrightness(field, mark, brightness.Value));

        kit.Button(panel, "PlayerSettingsBack", MenuTexts.Back, Anchor.BottomRight, new(-40, -24), new(220, 60), () =>
        {
            panel.SetActive(false);
            closed();
        }).IsCancel = true;
        panel.SetActive(false);
        return panel;
    }

    private static Vector2 RowAt(int row) => new(40, FirstRow + row * RowHeight);

    private static Slider Slider(SceneKit kit, SceneObject panel, int row, LocalizedText label, NumberSetting setting)
    {
        var at = RowAt(row);
        kit.Label(panel, setting.Key + "Label", label, Anchor.TopLeft, at, new(360, 44), 26, TextAlignment.Left);
        var store = kit.Engine.Preferences;
        var slider = kit.Placed(panel, setting.Key + "Slider", Anchor.TopLeft, new(ControlLeft, at.Y + 2), new(300, 40))
            .AddComponent<Slider>(s =>
            {
                s.Min = setting.Min;
                s.Max = setting.Max;
                s.Value = setting.Read(store);
            });
        var engine = kit.Engine;
        slider.ValueChanged.Subscribe(() =>
        {
            setting.Write(engine.Preferences, slider.Value);
            GameSettings.Apply(engine);
        });
        return slider;
    }

    private static void Switch(SceneKit kit, SceneObject panel, int row, LocalizedText label, SwitchSetting setting)
    {
        var at = RowAt(row);
        var text = kit.Label(panel, setting.Key + "Label", label, Anchor.TopLeft, at, new(360, 44), 26, TextAlignment.Left);
        var engine = kit.Engine;
        var toggle = kit.Placed(panel, setting.Key + "Toggle", Anchor.TopLeft, new(ControlLeft, at.Y + 2), new(40, 40))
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
        var at = RowAt(row);
        var field = kit.Placed(panel, "BrightnessTest", Anchor.TopLeft, new(at.X, at.Y), new(90, 44))
            .AddComponent<Image>();
        var mark = kit.Placed(field.SceneObject, "BrightnessMark", Anchor.Center, Vector2.Zero, new(30, 30)).AddComponent<Image>();
        kit.Label(panel, "BarelyVisibleLabel", SettingsTexts.BarelyVisible, Anchor.TopLeft, new(at.X + 110, at.Y), new(560, 44), 24,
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
