/*
 * Adds components with a setup callback and reads back the steps they went through. Lamp notes its
 * brightness at each step, so a callback that ran too late would show as 0 in the text. The cases
 * cover adding from outside a frame, adding from within another component's frame step, and a
 * callback that disables the component.
 */
using Porcelain.Engine.Core;

namespace Porcelain.Engine.Tests.Core;

/// <summary>A component added with its settings: its creation and enable steps already see them.</summary>
public sealed class ConfiguredAddTests
{
    private sealed class Lamp : Component
    {
        public float Brightness;
        public List<string> Seen = [];

        protected internal override void OnCreate() => Seen.Add($"create {Brightness}");
        protected internal override void OnEnable() => Seen.Add($"enable {Brightness}");
        protected internal override void OnDisable() => Seen.Add("disable");
    }

    /// <summary>Adds a lamp from its own per-frame step, as a game component does at run time.</summary>
    private sealed class LampMaker : Component
    {
        public Lamp? Made;

        /// <summary>
        /// The ??= adds a lamp on the first frame only, though this step runs on each one.
        /// </summary>
        protected internal override void OnFrame() => Made ??= SceneObject.AddComponent<Lamp>(l => l.Brightness = 3);
    }

    [Fact]
    public void A_component_added_to_a_live_object_is_set_up_before_its_creation_and_enable_steps()
    {
        var host = new HeadlessHost();
        var lamp = host.Engine.CreateObject("lamp").AddComponent<Lamp>(l => l.Brightness = 2);
        // No frame has run yet, so both steps happen within AddComponent itself.
        Assert.Equal(["create 2", "enable 2"], lamp.Seen);
        Assert.Same(lamp.SceneObject.GetComponent<Lamp>(), lamp);
    }

    [Fact]
    public void A_component_added_during_a_frame_is_set_up_before_its_creation_step()
    {
        var host = new HeadlessHost();
        var maker = host.Engine.CreateObject("maker").AddComponent<LampMaker>();
        // The second frame would reveal a creation or enable step that was repeated.
        host.RunFrames(2);
        Assert.Equal(["create 3", "enable 3"], maker.Made!.Seen);
    }

    [Fact]
    public void A_component_added_disabled_is_never_enabled()
    {
        var host = new HeadlessHost();
        var lamp = host.Engine.CreateObject("lamp").AddComponent<Lamp>(l => l.Enabled = false);
        host.RunFrame();
        // Disabling holds back the enable step but not creation, and the brightness was never set,
        // hence 0.
        Assert.Equal(["create 0"], lamp.Seen);
    }
}
