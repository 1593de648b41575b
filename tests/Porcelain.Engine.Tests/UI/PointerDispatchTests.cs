/*
 * Checks how pointer presses and releases become hovers, presses and clicks on widgets. Tests set
 * the pointer on the UI and run a frame, since the pointer is handled at the start of a frame,
 * before the per-frame step of components. A click needs a press and a release in separate frames,
 * both over the same widget, which must stay shown in between. Most tests start from
 * SceneWithCountedButton and read the shared counter it returns.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;

namespace Porcelain.Engine.Tests.UI;

public sealed class PointerDispatchTests
{
    /// <summary>
    /// A point near the window's corner, clear of the centred button, so a press or release here
    /// misses it.
    /// </summary>
    private static readonly Vector2 Outside = new(5, 5);

    [Fact]
    public void A_press_and_release_over_a_button_clicks_it_once_with_its_looks_on_the_way()
    {
        var (scene, button, clicks) = SceneWithCountedButton();

        scene.Ui.SetPointer(UiScene.Centre(button), held: false);
        scene.Host.RunFrame();
        Assert.True(button.IsHovered);

        scene.Press(UiScene.Centre(button));
        Assert.True(button.IsPressed);
        // The press changes the look but does not click; the release over the button does.
        Assert.Equal(0, clicks.Count);

        scene.Release(UiScene.Centre(button));
        Assert.False(button.IsPressed);
        Assert.Equal(1, clicks.Count);

        // The pointer now rests over the button, and further frames must not repeat the click.
        scene.Host.RunFrames(3);
        Assert.Equal(1, clicks.Count);
    }

    [Fact]
    public void A_press_that_leaves_the_button_or_begins_outside_it_does_not_click()
    {
        var (scene, button, clicks) = SceneWithCountedButton();

        // Each pair holds one half of a click: first the press is on the button and the release is
        // not, then the other way round.
        scene.Press(UiScene.Centre(button));
        scene.Release(Outside);
        scene.Press(Outside);
        scene.Release(UiScene.Centre(button));

        Assert.Equal(0, clicks.Count);
    }

    [Fact]
    public void Widgets_under_an_inactive_parent_take_no_clicks_and_take_them_again_once_shown()
    {
        var (scene, button, clicks) = SceneWithCountedButton();
        var panel = scene.CanvasObject.CreateChild("panel");
        button.SceneObject.SetParent(panel, keepWorldPlacement: false);
        // Taken while the button is shown, so both clicks go to the same point whether the panel
        // is active or not.
        var centre = UiScene.Centre(button);

        panel.SetActive(false);
        scene.Click(centre);
        Assert.Equal(0, clicks.Count);
        Assert.Null(scene.Ui.Hovered);

        panel.SetActive(true);
        scene.Click(centre);
        Assert.Equal(1, clicks.Count);
    }

    [Fact]
    public void A_button_hidden_while_pressed_is_let_go_without_a_click()
    {
        var (scene, button, clicks) = SceneWithCountedButton();

        scene.Press(UiScene.Centre(button));
        button.SceneObject.SetActive(false);
        // This frame, with the button hidden, is what drops the press. The button is back before
        // the release, so a press kept by mistake would end as a click.
        scene.Host.RunFrame();
        button.SceneObject.SetActive(true);
        scene.Release(UiScene.Centre(button));

        Assert.False(button.IsPressed);
        Assert.Equal(0, clicks.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drawn_frame_gives_the_next_press_to_what_it_drew_and_not_to_a_button_gone_after_drawing(bool removed)
    {
        var (scene, button, clicks) = SceneWithCountedButton();
        // Lays the canvases out as the frame's drawing step, so the next frame matches its pointer
        // against what was last drawn.
        void DrawnFrame() => scene.Host.Engine.RunFrame(scene.Host.FrameTime, scene.Ui.Layout);
        var centre = UiScene.Centre(button);

        // A full click first shows that this point does hit the button, so the nulls at the end
        // cannot come from a wrong position.
        scene.Ui.SetPointer(centre, held: true);
        DrawnFrame();
        scene.Ui.SetPointer(centre, held: false);
        DrawnFrame();
        Assert.Equal(1, clicks.Count);

        // Removal completes after drawing; hiding here stands for a host or an advert's report before the next frame.
        if (removed) scene.Host.Engine.Remove(button.SceneObject);
        DrawnFrame();
        if (!removed) button.SceneObject.SetActive(false);
        // Presses where the button was last drawn. The stored layout still dates from that
        // drawing, yet a removed or hidden button must not take the press from it.
        scene.Ui.SetPointer(centre, held: true);
        DrawnFrame();

        Assert.Null(scene.Ui.Pressed);
        Assert.False(scene.Ui.PointerOverUi);
    }

    [Fact]
    public void The_topmost_widget_takes_the_press_and_a_blocking_panel_shields_what_lies_below()
    {
        var scene = new UiScene();
        var below = scene.Add<Button>("below", Anchor.Center, Vector2.Zero, new Vector2(200, 60));
        // Added later, so it is on top. Both are centred, and a click here is inside the lower
        // button too; if it leaked through, belowClicks would rise.
        var above = scene.Add<Button>("above", Anchor.Center, Vector2.Zero, new Vector2(100, 30));
        var (belowClicks, aboveClicks) = (0, 0);
        below.Clicked.Subscribe(() => belowClicks++);
        above.Clicked.Subscribe(() => aboveClicks++);
        scene.Host.RunFrame();

        scene.Click(UiScene.Centre(above));
        Assert.Equal((0, 1), (belowClicks, aboveClicks));

        // Stretched over the whole canvas with no handler of its own: it swallows the click, and
        // the pointer still counts as over the UI.
        var shield = scene.Add<Image>("shield", Anchor.Stretch, Vector2.Zero, default);
        shield.BlocksPointer = true;
        scene.Click(UiScene.Centre(above));
        Assert.Equal((0, 1), (belowClicks, aboveClicks));
        Assert.True(scene.Ui.PointerOverUi);

        // The image stays on top, but without this flag the pointer passes through it to the
        // button.
        shield.BlocksPointer = false;
        scene.Click(UiScene.Centre(above));
        Assert.Equal((0, 2), (belowClicks, aboveClicks));
    }

    /// <summary>
    /// The lock matters for a mouse alone: a touch still clicks with the cursor locked.
    /// </summary>
    [Theory]
    [InlineData(PointerKind.Mouse, CursorLockState.Locked, 0)]
    [InlineData(PointerKind.Mouse, CursorLockState.Unlocked, 1)]
    [InlineData(PointerKind.Touch, CursorLockState.Locked, 1)]
    public void A_mouse_reaches_widgets_only_while_the_cursor_is_unlocked(PointerKind kind, CursorLockState cursor, int expectedClicks)
    {
        var (scene, button, clicks) = SceneWithCountedButton();
        scene.Host.Engine.Input.CursorLock = cursor;

        // SetPointer is called directly to pass the kind of pointer, with a frame each for the
        // press and the release.
        scene.Ui.SetPointer(UiScene.Centre(button), held: true, kind);
        scene.Host.RunFrame();
        scene.Ui.SetPointer(UiScene.Centre(button), held: false, kind);
        scene.Host.RunFrame();

        Assert.Equal(expectedClicks, clicks.Count);
    }

    [Fact]
    public void Clicks_are_handled_at_frame_start_before_any_per_frame_step()
    {
        var scene = new UiScene();
        var button = scene.Add<Button>("play", Anchor.Center, Vector2.Zero, new Vector2(200, 60));
        var probe = scene.Host.Engine.CreateObject("probe").AddComponent<FrameProbe>();
        // Stores how many per-frame steps the probe had taken when the click arrived.
        button.Clicked.Subscribe(() => probe.ClickedFrame = probe.Frames);
        scene.Host.RunFrame();

        scene.Click(UiScene.Centre(button));

        // The handler runs in the release frame before the probe counts that frame. With one frame
        // run before, the press makes 2, the handler stores 2, and the probe then reaches 3.
        Assert.Equal(probe.Frames - 1, probe.ClickedFrame);
    }

    [Fact]
    [SuppressMessage("Usage", "CA2201", Justification = "It stands in for a missing reference, the fault it is logged as.")]
    public void A_failing_click_handler_is_logged_and_the_later_subscribers_and_the_frame_go_on()
    {
        var scene = new UiScene();
        var button = scene.Add<Button>("broken", Anchor.Center, Vector2.Zero, new Vector2(200, 60));
        var probe = scene.Host.Engine.CreateObject("probe").AddComponent<FrameProbe>();
        button.Clicked.Subscribe(() => throw new NullReferenceException("unset"));
        scene.Host.RunFrame();
        var framesBefore = probe.Frames;

        scene.Click(UiScene.Centre(button));

        // A click takes two frames, press and release, and the probe must have counted both, so
        // the exception did not cut the release frame short.
        Assert.Equal(framesBefore + 2, probe.Frames);
        // The entry names the exception type, the kind of widget and the object, which is enough
        // to find the failing handler.
        Assert.Contains(scene.Host.Engine.Log.Entries, e => e.Text.Contains("NullReferenceException in Button on 'broken'"));
    }

    /// <summary>
    /// A class, so the handler and the test share one count; a plain int in the returned tuple
    /// would be a copy that stays at 0.
    /// </summary>
    private sealed class Counter
    {
        public int Count;
    }

    /// <summary>
    /// Runs one frame before returning, so the button has its ScreenRect when a test asks for its
    /// centre.
    /// </summary>
    private static (UiScene Scene, Button Button, Counter Clicks) SceneWithCountedButton()
    {
        var scene = new UiScene();
        var button = scene.Add<Button>("play", Anchor.Center, Vector2.Zero, new Vector2(200, 60));
        var clicks = new Counter();
        button.Clicked.Subscribe(() => clicks.Count++);
        scene.Host.RunFrame();
        return (scene, button, clicks);
    }

    private sealed class FrameProbe : Component
    {
        public int Frames;
        /// <summary>
        /// Starts at -1, a value that Frames - 1 cannot have once a frame has run, so a handler
        /// that never fires fails the test.
        /// </summary>
        public int ClickedFrame = -1;

        protected internal override void OnFrame() => Frames++;
    }
}
