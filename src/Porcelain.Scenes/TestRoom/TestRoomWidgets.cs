using System.Globalization;
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.UI;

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
    public static Button Build(GameEngine engine)
    {
        var canvasObject = engine.CreateObject("TestRoomCanvas");
        canvasObject.AddComponent<Canvas>();

        var panel = Placed(canvasObject, "Panel", Anchor.TopLeft, new(40, 40), new(560, 600));
        panel.AddComponent<Image>().Color = new UiColor(0.05f, 0.04f, 0.04f, 0.85f);

        Label(panel, "Russian", Russian, new(24, 24), 36);
        Label(panel, "English", English, new(24, 84), 36);
        Label(panel, "Chinese", Chinese, new(24, 144), 36);
        Label(panel, "Prompt", Prompt, new(24, 214), 28);

        Label(panel, "VolumeLabel", "Volume", new(24, 300), 26, width: 140);
        var slider = Placed(panel, "VolumeSlider", Anchor.TopLeft, new(170, 300), new(260, 40)).AddComponent<Slider>();
        slider.Value = 0.5f;
        var readout = Label(panel, "VolumeValue", Readout(slider.Value), new(446, 300), 26, width: 90);
        slider.ValueChanged.Subscribe(() => readout.Value = Readout(slider.Value));

        var toggleObject = Placed(panel, "MusicToggle", Anchor.TopLeft, new(24, 370), new(40, 40));
        toggleObject.AddComponent<Toggle>();
        Label(toggleObject, "MusicLabel", "Music", new(56, 0), 26, width: 200);

        var buttonObject = Placed(panel, PlaySoundButtonName, Anchor.TopLeft, new(24, 450), new(260, 60));
        var playSound = buttonObject.AddComponent<Button>();
        playSound.Clicked.Subscribe(() => engine.Log.Info(PlaySoundClickedLog));
        var label = Placed(buttonObject, "PlaySoundLabel", Anchor.Stretch, Vector2.Zero, Vector2.Zero).AddComponent<Text>();
        label.Value = PlaySoundLabel;
        label.FontSize = 28;
        label.Alignment = TextAlignment.Center;
        return playSound;
    }

    private static string Readout(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    private static Text Label(SceneObject parent, string name, string value, Vector2 at, float size, float width = 512)
    {
        var text = Placed(parent, name, Anchor.TopLeft, at, new(width, 48)).AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        return text;
    }

    private static SceneObject Placed(SceneObject parent, string name, Anchor anchor, Vector2 offset, Vector2 size) =>
        RectPlacement.CreateChild(parent, name, anchor, offset, size).SceneObject;
}
