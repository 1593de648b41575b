/*
 * Takes the landing and jump sounds from the player's rig, then jumps three times and crouches
 * through the real input, checking that the body still moves and that nothing logs a warning.
 */
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;

namespace Porcelain.Scenes.Tests.House;

/// <summary>The player in the house, headless, with the body's sounds taken away: it still lands, jumps and crouches.</summary>
public sealed class HouseJumpTests
{
    [Fact]
    public void With_no_landing_or_jump_sound_the_player_in_the_bedroom_still_jumps_again_and_again_and_crouches()
    {
        var (host, parts) = OpenHouse.Load(monsters: false);
        var audio = parts.Rig.Audio;
        // Sounds go missing in three ways: a null clip, a list holding only null, and a removed
        // audio source.
        audio.landingSFX = null!;
        audio.jumpSFX = [null];
        host.Engine.Remove(audio.landingAudio!.SceneObject);
        host.RunSeconds(1);
        var floor = parts.Rig.Body.Placement.Position.Y;

        // Each round lasts 1.5 seconds: 0.2 to rise, 1.3 to land. A landing that failed would
        // spoil the next jump.
        for (var jump = 0; jump < 3; jump++)
        {
            host.Input.PressButton(AxisNames.Jump);
            host.RunSeconds(0.2f);
            Assert.True(parts.Rig.Body.Placement.Position.Y > floor + 0.2f, $"jump {jump + 1} did not leave the floor");
            host.RunSeconds(1.3f);
            Assert.True(parts.Rig.GroundCheck.isGrounded, $"not grounded after jump {jump + 1}");
        }
        host.Input.Hold(Key.LeftControl);
        host.RunFrames(2);

        Assert.True(parts.Rig.Crouch.IsCrouched);
        Assert.DoesNotContain(host.Engine.Log.Entries, e => e.Level >= LogLevel.Warning);
    }
}
