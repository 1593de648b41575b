/*
 * Checks how sliders and toggles change value and when they raise ValueChanged. A change made by
 * the player through the pointer notifies once, while a value set from code is silent, so handlers
 * can write values back without calling each other in a loop. Tests subscribe first, run a frame
 * to lay the widgets out, and then press, drag or click.
 */
using System.Numerics;
using Porcelain.Engine.UI;

namespace Porcelain.Engine.Tests.UI;

public sealed class SliderToggleTests
{
    [Fact]
    public void Pressing_and_dragging_a_slider_follows_the_pointer_and_notifies_each_change()
    {
        var scene = new UiScene();
        var slider = scene.Add<Slider>("volume", Anchor.TopLeft, new Vector2(100, 100), new Vector2(400, 20));
        slider.Min = 0;
        slider.Max = 10;
        var seen = new List<float>();
        slider.ValueChanged.Subscribe(() => seen.Add(slider.Value));
        scene.Host.RunFrame();

        // The slider spans x 100 to 500, so x 200 is a quarter of the way and gives 2.5 out of 10.
        // Moving to 400 gives 7.5, and 900 lies past the end and is held at 10.
        scene.Press(new Vector2(200, 110));
        scene.Ui.SetPointer(new Vector2(400, 110), held: true);
        scene.Host.RunFrame();
        // The pointer has not moved since the last frame, so this one must add no second 7.5.
        scene.Host.RunFrame();
        scene.Ui.SetPointer(new Vector2(900, 110), held: true);
        scene.Host.RunFrame();
        scene.Release(new Vector2(900, 110));

        Assert.Equal([2.5f, 7.5f, 10f], seen);
        Assert.Equal(1f, slider.NormalizedValue);
    }

    [Fact]
    public void A_code_change_moves_slider_and_toggle_silently_and_clamps_the_slider()
    {
        var scene = new UiScene();
        var slider = scene.Add<Slider>("volume", Anchor.Center, Vector2.Zero, new Vector2(400, 20));
        var toggle = scene.Add<Toggle>("music", Anchor.Top, Vector2.Zero, new Vector2(40, 40));
        var notified = 0;
        slider.ValueChanged.Subscribe(() => notified++);
        toggle.ValueChanged.Subscribe(() => notified++);

        // The range here is the default 0 to 1, so 3 is cut to 1 and -1 is raised to 0.
        slider.Value = 3;
        Assert.Equal(1f, slider.Value);
        slider.Value = -1;
        Assert.Equal(0f, slider.Value);
        toggle.IsOn = true;
        // Gives a late notification the chance to arrive before the count is read.
        scene.Host.RunFrames(2);

        Assert.Equal(0, notified);
    }

    [Fact]
    public void A_handler_that_writes_the_value_back_runs_once_per_player_change()
    {
        var scene = new UiScene();
        var slider = scene.Add<Slider>("volume", Anchor.TopLeft, new Vector2(0, 0), new Vector2(100, 20));
        var toggle = scene.Add<Toggle>("music", Anchor.TopLeft, new Vector2(0, 100), new Vector2(40, 40));
        var calls = 0;
        // The music settings' way: each handler pushes the volume into both controls.
        void Apply(float volume) { slider.Value = volume; toggle.IsOn = volume != 0; }
        slider.ValueChanged.Subscribe(() => { calls++; Apply(slider.Value); });
        toggle.ValueChanged.Subscribe(() => { calls++; Apply(toggle.IsOn ? 1 : 0); });
        scene.Host.RunFrame();

        // x 30 on a slider 100 wide gives 0.3. The handler writes both controls, and calls stays
        // at 1 because those writes are silent.
        scene.Click(new Vector2(30, 10));
        Assert.Equal((1, 0.3f, true), (calls, slider.Value, toggle.IsOn));

        // The toggle was switched on by the slider's handler, so this click turns it off and its
        // handler pushes 0 into the slider.
        scene.Click(UiScene.Centre(toggle));
        Assert.Equal((2, 0f, false), (calls, slider.Value, toggle.IsOn));
    }

    [Fact]
    public void A_click_flips_a_toggle_and_notifies_once_per_click()
    {
        var scene = new UiScene();
        var toggle = scene.Add<Toggle>("music", Anchor.Center, Vector2.Zero, new Vector2(40, 40));
        var states = new List<bool>();
        toggle.ValueChanged.Subscribe(() => states.Add(toggle.IsOn));
        scene.Host.RunFrame();

        scene.Click(UiScene.Centre(toggle));
        scene.Click(UiScene.Centre(toggle));
        // A press that is released elsewhere must not flip the toggle, so the list ends with two
        // states.
        scene.Press(UiScene.Centre(toggle));
        scene.Release(new Vector2(1, 1));

        Assert.Equal([true, false], states);
    }
}
