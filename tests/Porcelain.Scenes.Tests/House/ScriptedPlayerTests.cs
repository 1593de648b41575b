/*
 * Loads a scene, drives its player by key presses and planned walks, and checks what the run
 * leaves behind, with WalkTo giving null on arrival and a message otherwise.
 */
using Porcelain.Engine.Input;

namespace Porcelain.Scenes.Tests.House;

/// <summary>The scripted player walks the real rig through its input: along planned paths, opening the doors in its way.</summary>
public sealed class ScriptedPlayerTests
{
    [Fact]
    public void The_driver_lights_the_way_takes_a_battery_opens_the_door_and_takes_the_roll_beyond()
    {
        var (host, parts) = DriverRooms.Load();
        var driver = DriverRooms.Driver(host);
        var flashlight = parts.Run.Flashlight;
        // The final check for more than 80 passes only if energy was added along the way.
        flashlight.Energy = 80;

        driver.Press(Key.F);
        Assert.Null(driver.WalkTo(DriverRooms.Battery));
        Assert.Null(driver.WalkTo(DriverRooms.Roll));

        Assert.True(flashlight.onLight);
        Assert.True(flashlight.Energy > 80, "the battery was not taken");
        Assert.Equal(1f, parts.Run.Collector._toiletPaper);
        Assert.Equal([parts.Door.Door], driver.Opened);
        Assert.InRange(driver.Seconds, 2f, 12f);
        Assert.Empty(host.Engine.Log.Entries);
    }

    [Fact]
    public void Without_a_way_the_driver_says_so()
    {
        var (host, _) = DriverRooms.Load();
        var driver = DriverRooms.Driver(host);

        // A null answer, which means arrival, fails this check as well.
        Assert.Contains("no path", driver.WalkTo(new(10, 0, 10)));
    }
}
