/*
 * Checks that a wall switch and its ceiling lamp stay in step, and that a flickering lamp flashes
 * only now and then. Wired builds the two together, the switch holding the lamp's light, and runs
 * ten frames so that both have settled. Light, bulb material and rocker angle are compared before
 * and after each use.
 */
using System.Numerics;
using Porcelain.Engine;
using Porcelain.Engine.Rendering;
using Porcelain.Scenes.Furnishings;
using static Porcelain.Scenes.Tests.Furnishings.FurnishingScene;

namespace Porcelain.Scenes.Tests.Furnishings;

public sealed class SwitchAndLampTests
{
    private static (HeadlessHost Host, WallSwitchParts Switch, CeilingLampParts Lamp) Wired(bool startsOn)
    {
        WallSwitchParts wallSwitch = null!;
        CeilingLampParts lamp = null!;
        var host = Load((kit, room) =>
        {
            lamp = CeilingLamp.Build(kit, room, new Vector3(0, 3, 0), intensity: 1.2f, range: 5);
            wallSwitch = WallSwitch.Build(kit, room, new Vector3(1, 1.3f, 2), 180, lamp.Light, startsOn);
        });
        host.RunFrames(10);
        return (host, wallSwitch, lamp);
    }

    private static Quaternion Rocker(WallSwitchParts parts) => parts.Plate.Children.Single(c => c.Name == "Rocker").Placement.LocalRotation;

    private static Material Bulb(CeilingLampParts lamp) =>
        lamp.Root.Children.Single(c => c.Name == "Bulb").GetComponent<MeshRenderer>()!.Material!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lamp_bulb_and_rocker_agree_from_the_start_and_after_each_use(bool startsOn)
    {
        var (host, wallSwitch, lamp) = Wired(startsOn);
        var startRocker = Rocker(wallSwitch);
        var startBulb = Bulb(lamp);
        Assert.Equal(startsOn, lamp.Light.Enabled);

        wallSwitch.Switch.Interact();
        host.RunFrames(10);

        Assert.Equal(!startsOn, lamp.Light.Enabled);
        // The bulb shows its state by which material it wears, so the check is on the reference:
        // another object after one use, the first one again after two.
        Assert.NotSame(startBulb, Bulb(lamp));
        // The rocker tips 28 degrees between its two positions, whichever it starts in.
        Assert.Equal(28, Degrees(startRocker, Rocker(wallSwitch)), 0.5f);

        wallSwitch.Switch.Interact();
        host.RunFrames(10);

        Assert.Same(startBulb, Bulb(lamp));
        Assert.Equal(0, Degrees(startRocker, Rocker(wallSwitch)), 0.5f);
    }

    [Fact]
    public void A_flickering_lamp_keeps_its_intensity_between_single_frame_flashes()
    {
        CeilingLampParts lamp = null!;
        var host = Load((kit, room) => lamp = CeilingLamp.Build(kit, room, new Vector3(0, 3, 0), 0.6f, 4, shaded: false, flickers: true));

        var flashes = 0;
        // At 0.02 seconds a frame, 250 frames are 5 seconds.
        for (var frame = 0; frame < 250; frame++)
        {
            host.RunFrame();
            // A frame counts as a flash when the intensity is not exactly the resting 0.6. A flash
            // held for two frames would count twice, so the upper bound of 20 also limits how long
            // flashes last.
            if (lamp.Light.Intensity != 0.6f) flashes++;
        }

        Assert.NotNull(lamp.Flicker);
        Assert.InRange(flashes, 5, 20);
    }
}
