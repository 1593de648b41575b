/*
 * Checks pickups that the atLoad callback lays at RunRig.Away, the player's own starting spot. The
 * RunRig constructor starts the engine and runs one frame, so the callback has filled the local
 * and the pickup has been met before the first assertion; running another frame here would weaken
 * the test.
 */
using Porcelain.Engine.Core;

namespace Porcelain.Game.Tests.Run;

/// <summary>Pickups lying on the player when the scene loads meet it in the first physics step, before any first frame.</summary>
public sealed class PickupAtLoadTests
{
    [Fact]
    public void A_battery_on_the_player_at_load_is_taken_in_the_first_frame_with_its_sound()
    {
        SceneObject battery = null!;
        var rig = new RunRig(energy: 50, atLoad: r => battery = r.Battery(RunRig.Away));

        Assert.True(battery.IsRemoved);
        // The rig starts at 50, so this battery adds 15.
        Assert.Equal((65, "65%"), (rig.Flashlight.Energy, rig.ChargeText.Value));
        Assert.Equal(["battery"], rig.Sounds.Clips);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_roll_on_the_player_at_load_is_counted_in_the_first_frame_with_its_sound()
    {
        SceneObject roll = null!;
        var rig = new RunRig(atLoad: r => roll = r.Roll(RunRig.Away));

        Assert.True(roll.IsRemoved);
        Assert.Equal((1f, "1"), (rig.Picker._toiletPaper, rig.RollText.Value));
        Assert.Equal(["roll"], rig.Sounds.Clips);
        Assert.Empty(rig.Errors);
    }
}
