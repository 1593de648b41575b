/*
 * Checks which camera RenderWorld reports as main and which lights it lists as cameras and lights
 * are tagged, switched off or removed. Each test builds its own HeadlessHost and creates objects
 * on it. The RenderWorld is mostly fetched once and read again after each change, so a stale
 * answer would fail the test.
 */
using Porcelain.Engine.Rendering;

namespace Porcelain.Engine.Tests.Rendering;

public sealed class MainCameraTests
{
    [Fact]
    public void The_camera_tagged_MainCamera_wins_over_cameras_made_before_it()
    {
        var host = new HeadlessHost();
        host.Engine.CreateObject("spare").AddComponent<Camera>();
        var tagged = host.Engine.CreateObject("eyes");
        tagged.Tag = "MainCamera";
        var main = tagged.AddComponent<Camera>();

        Assert.Same(main, RenderWorld.Of(host.Engine).MainCamera);
    }

    [Fact]
    public void Without_an_enabled_tagged_camera_the_first_enabled_camera_is_main_and_without_any_there_is_none()
    {
        var host = new HeadlessHost();
        var world = RenderWorld.Of(host.Engine);
        // With no camera in the world the answer is null, not an exception.
        Assert.Null(world.MainCamera);

        var first = host.Engine.CreateObject("first").AddComponent<Camera>();
        var second = host.Engine.CreateObject("second").AddComponent<Camera>();
        var tagged = host.Engine.CreateObject("eyes");
        tagged.Tag = "MainCamera";
        var main = tagged.AddComponent<Camera>();

        main.Enabled = false;
        Assert.Same(first, world.MainCamera);

        // The component is on again, so just its inactive object rules the tagged camera out. With
        // first inactive as well, second is the one left.
        main.Enabled = true;
        tagged.SetActive(false);
        first.SceneObject.SetActive(false);
        Assert.Same(second, world.MainCamera);

        // The switches above are read back without a frame between; the removal is checked after
        // one frame has run.
        host.Engine.Remove(second.SceneObject);
        host.RunFrame();
        Assert.Null(world.MainCamera);
    }

    [Fact]
    public void A_light_counts_only_while_it_is_enabled_and_its_object_active()
    {
        var host = new HeadlessHost();
        var world = RenderWorld.Of(host.Engine);
        var lamp = host.Engine.CreateObject("lamp").AddComponent<Light>();
        Assert.Contains(lamp, world.Lights);

        lamp.Enabled = false;
        Assert.DoesNotContain(lamp, world.Lights);

        lamp.Enabled = true;
        lamp.SceneObject.SetActive(false);
        Assert.DoesNotContain(lamp, world.Lights);

        lamp.SceneObject.SetActive(true);
        Assert.Contains(lamp, world.Lights);
    }
}
