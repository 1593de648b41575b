/*
 * Checks what FirstPersonMovement, FirstPersonLook and Zoom still do when the body or camera they
 * work on is missing. Each sits on an object of its own, input is set for all three, and two
 * frames are run. The work done before the missing reference must show in their state, while the
 * exception ends up in the engine's log and does not stop the frame or the other components.
 */
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Movement;

namespace Porcelain.Game.Tests.Movement;

public sealed class MissingReferenceTests
{
    [Fact]
    public void Each_step_does_what_comes_before_the_missing_reference_and_logs_the_rest_as_a_set_up_error()
    {
        var host = new HeadlessHost(frameTime: 0.02f);
        var walker = host.Engine.CreateObject("Walker").AddComponent<FirstPersonMovement>();
        var head = host.Engine.CreateObject("Head");
        head.AddComponent<FirstPersonLook>().smoothing = 1;
        var zoom = host.Engine.CreateObject("Lens").AddComponent<Zoom>();
        host.Input.Hold(Key.LeftShift);
        host.Input.SetAxis(AxisNames.MouseY, 10);
        host.RunFrame();
        // Scrolled after the first frame, so just one frame acts on it: a scroll of 4 must give a
        // zoom of 0.2.
        host.Input.Scroll(4);

        // The walker's physics steps begin in its second frame.
        host.RunFrame();

        Assert.True(walker.IsRunning);
        Assert.True(head.Placement.Forward.Y > 0.5f, "the camera pitched before the missing body was met");
        Assert.Equal(0.2f, zoom.currentZoom, 5);
        Assert.Equal(60f, zoom.defaultFOV);
        // The text before the first colon names the exception, component, object and phase.
        // Failures can repeat from frame to frame, so the list is reduced to distinct entries and
        // sorted, which makes the check independent of logging order.
        string[] errors = [.. host.Engine.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Text.Split(':')[0])];
        Assert.Equal(
            ["NullReferenceException in FirstPersonLook on 'Head' (OnFrame)", "NullReferenceException in FirstPersonMovement on 'Walker' (OnPhysicsStep)",
             "NullReferenceException in Zoom on 'Lens' (OnFrame)"],
            errors.Distinct().Order());
        // Zoom must not have added a camera for itself, or the error above would have had another
        // cause.
        Assert.Null(zoom.GetComponent<Camera>());
    }
}
