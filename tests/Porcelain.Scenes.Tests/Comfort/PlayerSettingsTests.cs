/*
 * Checks that the player's settings travel from the preference store to the layers that act on
 * them: input, audio, rendering, the window and the camera. Room starts a small headless scene
 * with a floor, the player rig and the pause panels, over an in-memory store that the test may
 * fill first. The tests then either read the layers through Applied, or work the widgets of the
 * pause panel and look at both the store and the layer. Widgets are found by name, which is the
 * setting's key followed by its kind, such as Slider or Button.
 */
using System.Drawing;
using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Preferences;
using Porcelain.Engine.Rendering;
using Porcelain.Engine.UI;
using Porcelain.Game.Comfort;
using Porcelain.Game.Movement;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.Kit;
using Porcelain.Scenes.Menus;
using Porcelain.Scenes.Rig;
using Porcelain.Soak;

namespace Porcelain.Scenes.Tests.Comfort;

public sealed class PlayerSettingsTests
{
    /// <summary>
    /// The callback fills the store while the host is being made, before Start loads the scene, so
    /// what it writes is already there when the settings are first applied. A test that wants the
    /// defaults passes an empty callback.
    /// </summary>
    private static HeadlessHost Room(Action<PreferenceStore> stored)
    {
        var host = new HeadlessHost(new SceneCatalog(SceneKit.Scene("room", kit =>
        {
            // The box is 1 high and centred at -0.5, which puts its top at y = 0, where the rig is
            // set down.
            kit.Object("Floor", position: new Vector3(0, -0.5f, 0)).AddComponent<Engine.Physics.BoxCollider>(c => c.Size = new Vector3(20, 1, 20));
            PlayerRig.Build(kit, Vector3.Zero, 0);
            GamePanels.Build(kit, kit.Object("Joystick"));
        })), preferences: log =>
        {
            var store = PreferenceStore.InMemory(log);
            stored(store);
            return store;
        });
        host.Engine.Start(0);
        host.RunFrame();
        return host;
    }

    /// <summary>
    /// Reads the values back from where they act and not from the store, so a setting that was
    /// stored but never applied shows up. The Camera and the Zoom sit on the same tagged object;
    /// the zoom keeps its own default field of view, which has to follow the setting too.
    /// </summary>
    private static (float Sensitivity, bool Invert, float Effects, float Brightness, bool FullScreen, float FieldOfView, float ZoomDefault) Applied(HeadlessHost host)
    {
        var engine = host.Engine;
        var camera = engine.FindWithTag(Tags.MainCamera)!;
        return (engine.Input.LookSensitivity, engine.Input.InvertLook, engine.Audio.EffectsVolume, RenderWorld.Of(engine).Brightness,
            engine.Application.FullScreen, camera.GetComponent<Camera>()!.FieldOfView, camera.GetComponent<Zoom>()!.defaultFOV);
    }

    [Fact]
    public void With_nothing_stored_every_layer_keeps_the_game_as_designed_and_nothing_is_written()
    {
        var host = Room(_ => { });
        Assert.Equal((1f, false, 1f, 1f, false, 60f, 60f), Applied(host));
        // Reading a default must not store it: the key stays absent.
        Assert.False(host.Engine.Preferences.HasKey(GameSettings.FieldOfView.Key));
    }

    [Fact]
    public void Stored_settings_act_at_their_layers_and_the_zoom_starts_from_the_chosen_field_of_view()
    {
        var host = Room(store =>
        {
            GameSettings.MouseSensitivity.Write(store, 2f);
            GameSettings.InvertLook.Write(store, true);
            GameSettings.EffectsVolume.Write(store, 0.25f);
            GameSettings.Brightness.Write(store, 1.5f);
            GameSettings.FullScreen.Write(store, true);
            GameSettings.FieldOfView.Write(store, 75f);
        });
        Assert.Equal((2f, true, 0.25f, 1.5f, true, 75f, 75f), Applied(host));

        host.Input.Scroll(20f);
        host.RunFrame();
        var zoomed = host.Engine.FindWithTag(Tags.MainCamera)!.GetComponent<Camera>()!.FieldOfView;
        // Full zoom runs from the chosen 75 all the way to 15: 75 + (15 - 75) * 1 = 15. The zoom's
        // start is the stored value, not the designed 60.
        Assert.Equal(75f + (15f - 75f) * 1f, zoomed, 3);
    }

    [Fact]
    public void A_value_stored_out_of_range_is_brought_into_it_and_wiping_the_preferences_restores_the_defaults()
    {
        // Stored through the raw key and not through the setting's Write, so the limit of 90 has
        // to be imposed on the way out of the store.
        var host = Room(store => store.SetFloat(GameSettings.FieldOfView.Key, 500f));
        Assert.Equal(90f, Applied(host).FieldOfView);

        host.Engine.Preferences.DeleteAll();
        // Wiping only empties the store; the layers take the defaults when Apply reads it again.
        GameSettings.Apply(host.Engine);
        Assert.Equal((1f, false, 1f, 1f, false, 60f, 60f), Applied(host));
    }

    [Fact]
    public void Moving_a_slider_in_the_pause_panel_stores_the_setting_and_acts_at_once()
    {
        var host = Room(_ => { });
        var slider = Widget<Slider>(host.Engine, GameSettings.MouseSensitivity.Key + "Slider");
        var invert = Widget<Toggle>(host.Engine, GameSettings.InvertLook.Key + "Toggle");

        // The value is set before the event is raised, so that the listeners read the new one.
        slider.Value = 2.5f;
        slider.ValueChanged.Raise();
        invert.IsOn = true;
        invert.ValueChanged.Raise();

        Assert.Equal(2.5f, host.Engine.Preferences.GetFloat(GameSettings.MouseSensitivity.Key));
        // The store is asked for an int here: a switch that is on is kept as 1.
        Assert.Equal(1, host.Engine.Preferences.GetInt(GameSettings.InvertLook.Key));
        Assert.Equal((2.5f, true), (host.Engine.Input.LookSensitivity, host.Engine.Input.InvertLook));
        host.Input.SetAxis(AxisNames.MouseY, 1f);
        host.RunFrame();
        // An axis of 1 times the sensitivity of 2.5, turned round by the inverted look, gives
        // -2.5.
        Assert.Equal(-2.5f, host.Engine.Input.GetAxisRaw(AxisNames.MouseY));
    }

    [Fact]
    public void Moving_the_render_scale_slider_stores_the_nearest_step_and_the_view_takes_it_at_once()
    {
        var host = Room(_ => { });
        var slider = Widget<Slider>(host.Engine, GameSettings.RenderScale.Key + "Slider");
        Assert.Equal((0.5f, 1f, 1f), (slider.Min, slider.Max, slider.Value));

        // 0.68 lies between two steps of the scale, and 0.7 is the nearest.
        slider.Value = 0.68f;
        slider.ValueChanged.Raise();

        Assert.Equal(0.7f, host.Engine.Preferences.GetFloat(GameSettings.RenderScale.Key), 4);
        Assert.Equal(0.7f, RenderWorld.Of(host.Engine).RenderScale, 4);
        // Loads the room again to show that the scale outlasts a scene change.
        host.Engine.Scenes.Load(0);
        host.RunFrame();
        Assert.Equal(0.7f, RenderWorld.Of(host.Engine).RenderScale, 4);
    }

    [Fact]
    public void Clicking_the_shadows_button_steps_through_low_high_and_off_and_the_renderer_takes_each_at_once()
    {
        var host = Room(_ => { });
        Assert.Equal(ShadowQuality.Low, RenderWorld.Of(host.Engine).Shadows);
        // The shadows button is on a page inside the pause panel, so the panel is opened and the
        // page entered before anything is clicked.
        host.Input.Press(Key.Escape);
        host.RunFrames(2);
        ButtonPress.Click(host, "PauseSettings");
        var button = GameSettings.Shadows.Key + "Button";
        Assert.Equal("Low", Label(host.Engine, button));

        var seen = new List<(ShadowQuality Stored, ShadowQuality Drawn, string Label)>();
        // Three clicks go once round the cycle from Low: High, Off and back to Low. Each click
        // records what is stored, what is drawn and what the button says, so that a lag in any one
        // of them fails the comparison.
        for (var click = 0; click < 3; click++)
        {
            ButtonPress.Click(host, button);
            seen.Add((GameSettings.Shadows.Read(host.Engine.Preferences), RenderWorld.Of(host.Engine).Shadows, Label(host.Engine, button)));
        }

        Assert.Equal([(ShadowQuality.High, ShadowQuality.High, "High"), (ShadowQuality.Off, ShadowQuality.Off, "Off"), (ShadowQuality.Low, ShadowQuality.Low, "Low")], seen);
    }

    [Fact]
    public void The_shadows_row_lies_on_the_page_clear_of_its_buttons()
    {
        var host = Room(_ => { });
        host.Input.Press(Key.Escape);
        host.RunFrames(2);
        ButtonPress.Click(host, "PauseSettings");
        var ui = UiSystem.Of(host.Engine);
        // Lays the widgets out now, so that the rectangles read below belong to the page just
        // opened.
        ui.Layout();
        RectangleF Of(string name) => host.Engine.Roots.SelectMany(r => r.GetComponentsInChildren<Widget>(includeInactive: true))
            .First(w => w.SceneObject.Name == name).ScreenRect;

        var page = Of("PlayerSettingsPanel");
        var shadows = new[] { Of(GameSettings.Shadows.Key + "Label"), Of(GameSettings.Shadows.Key + "Button") };
        var others = new[] { "ControlsButton", "PlayerSettingsBack", GameSettings.OnScreenControls.Key + "Button", GameSettings.RenderScale.Key + "Slider" }.Select(Of);

        Assert.All(shadows, r => Assert.True(page.Contains(r), $"{r} leaves {page}"));
        // Rectangles that only share an edge do not intersect: a label ending at y = 100 clears a
        // button starting at 100.
        Assert.All(shadows, r => Assert.All(others, o => Assert.False(r.IntersectsWith(o), $"{r} overlaps {o}")));
    }

    /// <summary>
    /// Takes the first Text under the button, hidden or not, and throws if there is none.
    /// </summary>
    private static string Label(GameEngine engine, string buttonName) =>
        Widget<Button>(engine, buttonName).SceneObject.GetComponentsInChildren<Text>(includeInactive: true)[0].Value;

    /// <summary>
    /// Searches inactive objects too, since a panel's widgets exist while it is closed. Single
    /// makes the lookup strict: no match, or two of type T with the same name, throws.
    /// </summary>
    private static T Widget<T>(GameEngine engine, string name) where T : Component =>
        engine.Roots.SelectMany(r => r.GetComponentsInChildren<T>(includeInactive: true)).Single(w => w.SceneObject.Name == name);
}
