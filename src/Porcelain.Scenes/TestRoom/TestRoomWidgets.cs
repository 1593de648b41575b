using System.Globalization;
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Scenes.Kit;

namespace Porcelain.Scenes.TestRoom;

/// <summary>
/// The test room's texts in three languages, colour markup, a slider and a toggle with labels, and a button.
/// Everything sits on a dark panel at the left, placed in reference pixels (1280 x 720).
/// </summary>
public static class TestRoomWidgets
{
    public const string Russian = "Найди выход";
    public const string English = "Find the way out";
    public const string Chinese = "找到出口";
    public const string Prompt = "Press [E] to <color=green>open</color> the door";
    public const string PlaySoundLabel = "Play sound";

    /// <summary>The name of the object that carries the "Play sound" button, for the room's sound to find.</summary>
    public const string PlaySoundButtonName = "PlaySoundButton";

    /// <summary>Logged when the button is clicked; its sound is wired by the room's sounds.</summary>
    public const string PlaySoundClickedLog = "Play sound clicked";

    /// <summary>Builds the widgets; returns the "Play sound" button for the room's sounds to answer.</summary>
    public static Button Build(SceneKit kit)
    {
        var canvas = kit.Canvas("TestRoomCanvas");

        var panel = kit.Placed(canvas, "Panel", Anchor.TopLeft, new(40, 40), new(560, 600));
        panel.AddComponent<Image>(i => i.Color = new UiColor(0.05f, 0.04f, 0.04f, 0.85f));

        Label(kit, panel, "Russian", Russian, new(24, 24), 36);
        Label(kit, panel, "English", English, new(24, 84), 36);
        Label(kit, panel, "Chinese", Chinese, new(24, 144), 36);
        Label(kit, panel, "Prompt", Prompt, new(24, 214), 28);

        Label(kit, panel, "VolumeLabel", "Volume", new(24, 300), 26, width: 140);
        var slider = kit.Placed(panel, "VolumeSlider", Anchor.TopLeft, new(170, 300), new(260, 40)).AddComponent<Slider>(s => s.Value = 0.5f);
        var readout = Label(kit, panel, "VolumeValue", Readout(slider.Value), new(446, 300), 26, width: 90);
        slider.ValueChanged.Subscribe(() => readout.Value = Readout(slider.Value));

        var toggleObject = kit.Placed(panel, "MusicToggle", Anchor.TopLeft, new(24, 370), new(40, 40));
        toggleObject.AddComponent<Toggle>();
        Label(kit, toggleObject, "MusicLabel", "Music", new(56, 0), 26, width: 200);

        return kit.FixedButton(panel, PlaySoundButtonName, PlaySoundLabel, Anchor.TopLeft, new(24, 450), new(260, 60),
            () => kit.Engine.Log.Info(PlaySoundClickedLog), fontSize: 28);
    }

    private static string Readout(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    private static Text Label(SceneKit kit, SceneObject parent, string name, string value, Vector2 at, float size, float width = 512) =>
        kit.Fixed(parent, name, value, Anchor.TopLeft, at, new(width, 48), size, TextAlignment.Left);
}
