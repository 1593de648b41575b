/*
 * Checks the flashlight's charge: how F switches the light, how time with the light on drains it,
 * how an empty charge ends the run and how batteries refill it. RunRig builds the scene with a
 * given charge and exposes the light, panels, texts and sounds. Time is counted in frames, so
 * tests choose FrameTime values that make whole seconds easy to follow. Battery tests place the
 * battery first and then move a body onto it.
 */
using System.Numerics;
using Porcelain.Engine.Input;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Tests.Run;

public sealed class FlashlightTests
{
    /// <summary>
    /// A press takes effect in a frame, so this helper runs one itself. Frame counts in the tests
    /// come on top of it.
    /// </summary>
    private static void PressF(RunRig rig)
    {
        rig.Input.Press(Key.F);
        rig.RunFrame();
    }

    [Fact]
    public void With_the_light_off_the_charge_stays_whatever_the_time()
    {
        var rig = new RunRig(energy: 85) { FrameTime = 0.25f };
        // That is 100 seconds, enough to empty a charge of 85 if time in the dark were counted.
        rig.RunFrames(400);
        Assert.Equal((85, "85%"), (rig.Flashlight.Energy, rig.ChargeText.Value));
    }

    [Theory]
    [InlineData(0.25f, 8, 2)]
    // 0.3 s frames reach 1.2 s on every fourth frame; the 0.2 over is dropped, so the drain is slower than real time.
    [InlineData(0.3f, 10, 2)]
    public void F_lights_the_flashlight_and_each_whole_second_of_on_time_counted_in_frames_drains_one(float frameTime, int frames, int drained)
    {
        var rig = new RunRig(energy: 50) { FrameTime = frameTime };
        PressF(rig);
        Assert.True(rig.Light.ActiveSelf);

        // With 0.3 s frames, ten of them last 3 seconds, yet the charge falls by just 2, on the
        // fourth and the eighth count.
        rig.RunFrames(frames);

        Assert.Equal(50 - drained, rig.Flashlight.Energy);
    }

    [Fact]
    public void The_partial_second_waits_while_the_light_is_off()
    {
        var rig = new RunRig(energy: 50) { FrameTime = 0.25f };
        PressF(rig);
        rig.RunFrames(2);
        PressF(rig);
        Assert.False(rig.Light.ActiveSelf);
        // Ten dark seconds must add nothing. The part second from before is kept and completed
        // once the light is on again, giving 49; a reset on switching off would leave 50.
        rig.RunFrames(40);

        PressF(rig);
        rig.RunFrame();

        Assert.Equal(49, rig.Flashlight.Energy);
    }

    [Fact]
    public void The_frame_the_charge_reaches_zero_ends_the_run_with_the_flat_battery_panel()
    {
        var rig = new RunRig(energy: 1) { FrameTime = 0.25f };
        PressF(rig);
        // Three frames of 0.25 s are not yet a whole second, so the last percent is still in use;
        // the fourth frame completes it.
        rig.RunFrames(3);
        Assert.False(rig.FlatPanel.ActiveSelf);

        rig.RunFrame();

        Assert.Equal((0, false, false, true, false), (rig.Flashlight.Energy, rig.Flashlight.onLight, rig.Light.ActiveSelf, rig.FlatPanel.ActiveSelf, rig.Body.ActiveSelf));
        // A flat battery has a panel of its own, and the ordinary game over panel must stay
        // hidden.
        Assert.False(rig.GameOver.ActiveSelf);
    }

    [Fact]
    public void A_scene_that_leaves_the_charge_at_zero_ends_the_run_in_the_first_frame()
    {
        var rig = new RunRig(energy: 0);
        // No frame is run here by the test: creating the rig has already carried the run to its
        // end.
        Assert.True(rig.FlatPanel.ActiveSelf);
        Assert.False(rig.Body.ActiveSelf);
    }

    [Fact]
    public void F_at_zero_charge_leaves_the_light_off()
    {
        var rig = new RunRig(energy: 5);
        // The body stays, so the flashlight keeps running in the flat state.
        rig.Flashlight._player = rig.Engine.CreateObject("spare body");
        rig.Flashlight.Energy = 0;
        // Lit directly, without F, so the light is on while the charge is 0. The press must end
        // with both the object and the flag off.
        rig.Light.SetActive(true);

        PressF(rig);

        Assert.Equal((false, false), (rig.Light.ActiveSelf, rig.Flashlight.onLight));
    }

    [Fact]
    public void A_battery_taken_at_95_shows_110_percent_for_one_frame_then_100()
    {
        var rig = new RunRig(energy: 95);
        rig.Battery(Vector3.Zero);
        rig.RunFrame();

        rig.MoveTo(Vector3.Zero);
        rig.RunFrame();
        // A battery adds 15, and 95 + 15 = 110. The text is written before the charge is capped in
        // the same frame, so it lags one frame behind.
        Assert.Equal(("110%", 100), (rig.ChargeText.Value, rig.Flashlight.Energy));
        rig.RunFrame();
        Assert.Equal("100%", rig.ChargeText.Value);
    }

    [Fact]
    public void A_battery_is_taken_once_though_the_player_stays_inside_for_many_physics_steps()
    {
        var rig = new RunRig(energy: 40);
        var battery = rig.Battery(Vector3.Zero);
        rig.RunFrame();
        // Long frames hold several physics steps each, so the body touches the battery repeatedly.
        // A second pick-up would give 70 instead of 55, and a second sound.
        rig.FrameTime = 0.2f;

        rig.MoveTo(Vector3.Zero);
        rig.RunFrames(5);

        Assert.Equal(55, rig.Flashlight.Energy);
        Assert.True(battery.IsRemoved);
        Assert.Equal(["battery"], rig.Sounds.Clips);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_monster_passing_through_a_battery_leaves_it_in_place()
    {
        var rig = new RunRig(energy: 40);
        var battery = rig.Battery(Vector3.Zero);
        var monster = rig.Walker(Tags.Enemy1, new Vector3(5, 0, 0), contactVolume: false);
        rig.RunFrame();

        // Placed right on the battery, so the overlap is certain and only the kind of body differs
        // from the player's case.
        monster.Placement.Position = Vector3.Zero;
        rig.RunFrames(5);

        Assert.False(battery.IsRemoved);
        Assert.Equal(40, rig.Flashlight.Energy);
        Assert.Empty(rig.Sounds.Clips);
    }
}
