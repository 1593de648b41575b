/*
 * Checks when the on-screen pad is shown in each OnScreenControlsMode. The constructor joins a
 * pad, fed by scripted pointers, to the engine's input and adds an OnScreenControls object to the
 * scene. ShownThrough then plays one fixed sequence and notes the pad's state at three points,
 * which the rows compare for each mode.
 */
using System.Numerics;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;

namespace Porcelain.Engine.Tests.Input;

public sealed class OnScreenControlsModeTests
{
    private readonly HeadlessHost _host = new();
    private readonly ScriptedPointers _pointers = new();
    private readonly OnScreenPad _pad;

    public OnScreenControlsModeTests()
    {
        _pad = new OnScreenPad(_pointers);
        _host.Engine.Input.AddSource(_pad);
        _host.Engine.CreateObject("Joystick").AddComponent<OnScreenControls>();
    }

    // Shown after: nothing, a touch and its release, then a key.
    private List<bool> ShownThrough(OnScreenControlsMode mode)
    {
        _host.Engine.Input.OnScreenControlsMode = mode;
        var shown = new List<bool>();
        _host.RunFrame();
        shown.Add(_pad.Shown);
        // Pointer 0 acts as a finger here, and it is lifted again before the state is noted, so
        // Auto must remember the touch.
        _pointers.Down(0, new Vector2(640, 200));
        _host.RunFrame();
        _pointers.Up(0);
        _host.RunFrame();
        shown.Add(_pad.Shown);
        _host.Input.Press(Key.W);
        _host.RunFrame();
        // The state is noted after a second frame, so the test does not depend on which of the two
        // hides the pad.
        _host.RunFrame();
        shown.Add(_pad.Shown);
        return shown;
    }

    [Theory]
    [InlineData(OnScreenControlsMode.On, true, true, true)]
    [InlineData(OnScreenControlsMode.Off, false, false, false)]
    [InlineData(OnScreenControlsMode.Auto, false, true, false)]
    public void Auto_shows_the_controls_after_a_touch_and_hides_them_after_a_key(OnScreenControlsMode mode, bool atFirst, bool afterTouch,
        bool afterKey) =>
        Assert.Equal([atFirst, afterTouch, afterKey], ShownThrough(mode));

    [Fact]
    public void The_held_mouse_button_is_no_touch()
    {
        _host.Engine.Input.OnScreenControlsMode = OnScreenControlsMode.Auto;
        // Pointer -1 is the held mouse button, which must not bring the controls up in Auto.
        _pointers.Down(-1, new Vector2(640, 200));
        _host.RunFrames(3);
        Assert.False(_pad.Shown);
    }
}
