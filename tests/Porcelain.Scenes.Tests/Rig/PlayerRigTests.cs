/*
 * Builds the player rig in a RigRoom, drives it with scripted axes, keys and buttons, and steps
 * frames at 60 a second. Each test makes a room of its own, sets the input, runs some time and
 * then reads the feet, the capsule, the ground check or the audio sources. Axes stay held until
 * they are set again, so a test that wants the rig to stop has to set them back to zero.
 * RunSeconds reports the highest and lowest feet of just the frames it ran, and jumps, ramps and
 * sills are judged by those.
 */
using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Physics;
using Porcelain.Engine.Rendering;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes.Rig;

namespace Porcelain.Scenes.Tests.Rig;

public sealed class PlayerRigTests
{
    /// <summary>
    /// Compared as a sequence with the audio object's children, so order and letter case both
    /// count, down to the small a in "Jump audio".
    /// </summary>
    private static readonly string[] SourceNames =
        ["Step Audio", "Running Audio", "Landing Audio", "Jump audio", "Crouch Start Audio", "Crouched Audio", "Crouch End Audio"];

    [Fact]
    public void The_builder_tags_the_body_and_the_head_and_gives_the_head_the_view_and_the_ears()
    {
        var room = RigRoom.At(new Vector3(1, 0, 2), yaw: 90);
        // Thirty frames of physics come first, because the ground check and the listener are read
        // as they stand in a running game.
        room.RunSeconds(0.5f);
        var (parts, engine) = (room.Parts, room.Host.Engine);

        Assert.Equal(Tags.Player, parts.Body.Tag);
        Assert.Equal(Tags.MainCamera, parts.Camera.Tag);
        Assert.Same(parts.Camera, RenderWorld.Of(engine).MainCamera!.SceneObject);
        Assert.Same(parts.Camera, engine.Audio.Listener!.SceneObject);
        Assert.Equal(PlayerRig.HeadHeight, parts.Camera.Placement.Position.Y - parts.Body.Placement.Position.Y, 4);
        // A yaw of 90 turns forward from +Z to +X; the small distance leaves room for rounding in
        // the rotation.
        Assert.True(Vector3.Distance(parts.Body.Placement.Forward, new Vector3(1, 0, 0)) < 1e-4f, $"faces {parts.Body.Placement.Forward}");
        Assert.True(parts.GroundCheck.isGrounded);
        Assert.Empty(engine.Log.Entries);
    }

    [Fact]
    public void The_audio_child_holds_the_seven_named_sources_with_looping_moves_and_two_landings()
    {
        var room = RigRoom.At(Vector3.Zero);
        var audio = room.Parts.Audio;

        Assert.Equal(SourceNames, audio.SceneObject.Children.Select(c => c.Name));
        Assert.All(audio.SceneObject.Children, c => Assert.Equal(1f, c.GetComponent<AudioSource>()!.SpatialBlend));
        Assert.All([audio.stepAudio, audio.runningAudio, audio.crouchedAudio], s => Assert.True(s!.Loop && s.Clip is not null));
        // Two entries holding the same clip would count as one here, so the landings must differ.
        Assert.Equal(2, audio.landingSFX.Distinct().Count());
        Assert.All([audio.jumpSFX, audio.crouchStartSFX, audio.crouchEndSFX], clips => Assert.NotNull(Assert.Single(clips)));
        Assert.Same(room.Parts.GroundCheck, audio.groundCheck);
        Assert.Same(room.Parts.Movement, audio.character);
    }

    [Fact]
    public void A_second_rig_takes_the_sounds_the_first_one_made()
    {
        // Each room starts its own host, so the clips compared below have to be shared between
        // engines, not just within one.
        var first = RigRoom.At(Vector3.Zero).Parts.Audio;
        var second = RigRoom.At(Vector3.Zero).Parts.Audio;

        Assert.Same(first.stepAudio!.Clip, second.stepAudio!.Clip);
        Assert.Equal(first.landingSFX, second.landingSFX);
    }

    [Fact]
    public void It_walks_at_5_the_way_it_faces_with_its_step_sound_and_stops_at_once_on_release()
    {
        var room = RigRoom.At(Vector3.Zero, yaw: 90);
        room.RunSeconds(0.2f);
        room.Hold(0, 1);
        // Half a second of walking is left out of the measurement, so the next second covers
        // steady speed alone.
        room.RunSeconds(0.5f);
        var before = room.Feet;

        var (highest, lowest) = room.RunSeconds(1);

        Assert.Equal(5f, room.Feet.X - before.X, 1);
        Assert.Equal(before.Z, room.Feet.Z, 3);
        Assert.True(highest - lowest < 1e-3f, $"feet between {lowest} and {highest}");
        Assert.True(room.Parts.GroundCheck.isGrounded);
        Assert.True(room.Parts.Audio.stepAudio!.IsPlaying);

        room.Hold(0, 0);
        // Three frames (0.05 * 60) are allowed for the release to take effect; after them a whole
        // second may move the feet by less than 0.001.
        room.RunSeconds(0.05f);
        var stopped = room.Feet;
        room.RunSeconds(1);
        Assert.True(Vector3.Distance(stopped, room.Feet) < 1e-3f, $"slid from {stopped} to {room.Feet}");
        Assert.False(room.Parts.Audio.stepAudio.IsPlaying);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(5f)]
    [InlineData(9f)]
    public void It_walks_over_a_door_sill_without_stopping_or_taking_off(float walkSpeed)
    {
        // The sill rises from the floor to 0.03 and spans x = 1.44 to 1.56, right across the walk
        // along +X.
        var room = RigRoom.At(Vector3.Zero, yaw: 90, furnish: kit =>
            RigRoom.Block(kit, "Sill", new Vector3(1.5f, 0.015f, 0), new Vector3(0.12f, 0.03f, 2)));
        room.Parts.Movement.speed = walkSpeed;
        room.Hold(0, 1);

        // Dividing by the speed gives each case the same 4 units of way: 4 s at speed 1, 0.8 s at
        // 5. Passing x = 2.5 then leaves 1.5 to spare for a slight delay at the sill.
        var (highest, _) = room.RunSeconds(4 / walkSpeed);

        Assert.True(room.Feet.X > 2.5f, $"held at the sill: {room.Feet}, highest {highest}");
        Assert.True(highest < 0.1f, $"thrown up to {highest}");
        Assert.True(room.Feet.Y < 0.01f, $"not back on the floor: {room.Feet.Y}");
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(9f)]
    public void It_walks_up_a_ramp_and_onto_the_ledge_at_its_top_without_flying_off(float walkSpeed)
    {
        // The controller room's ramp: 1.2 up over 3.5, some 19°, from x = 1.
        const float Top = 1.2f, Run = 3.5f, Foot = 1f, Thickness = 0.1f;
        var slope = MathF.Atan2(Top, Run);
        var room = RigRoom.At(Vector3.Zero, yaw: 90, furnish: kit =>
        {
            // The box is placed by its centre, so it is moved half its thickness down along the
            // normal. That puts its upper face, not its middle, on the line from (1, 0) to (4.5,
            // 1.2).
            var normal = new Vector3(-MathF.Sin(slope), MathF.Cos(slope), 0);
            var ramp = kit.Object("Ramp", position: new Vector3(Foot + Run / 2, Top / 2, 0) - normal * (Thickness / 2));
            ramp.Placement.LocalRotation = Placement.AxisAngle(Vector3.UnitZ, slope * (180f / MathF.PI));
            // The length is the slope's own, not its run: the root of 3.5² + 1.2² is 3.7.
            ramp.AddComponent<BoxCollider>(c => c.Size = new Vector3(MathF.Sqrt(Run * Run + Top * Top), Thickness, 2));
            // Spans x = 4.5 to 14.5 with its top at 1.2, so it meets the ramp's upper edge without
            // a step and is long enough for the half second walked at either speed.
            RigRoom.Block(kit, "Ledge", new Vector3(Foot + Run + 5, Top / 2, 0), new Vector3(10, Top, 2));
        });
        room.Parts.Movement.speed = walkSpeed;
        room.Hold(0, 1);
        // Stops on the first frame past the ramp's top, so the heights below are taken from the
        // crest on, where a fast walker would take off. The cap of 300 frames, 5 s, ends the loop
        // if the rig gets stuck.
        for (var frame = 0; frame < 300 && room.Feet.X < Foot + Run; frame++) room.Host.RunFrame();
        Assert.True(room.Feet.X > Foot + Run, $"held on the ramp at {room.Feet}");

        var (highest, lowest) = room.RunSeconds(0.5f);

        Assert.True(highest < Top + 0.05f, $"thrown up to {highest}");
        Assert.True(lowest > Top - 0.01f, $"sank to {lowest}");
    }

    [Fact]
    public void It_slides_along_a_wall_it_walks_into_and_falls_back_from_a_jump_against_it()
    {
        // A yaw of 45 splits the speed of 5 into about 3.54 along the wall and 3.54 into it.
        var room = RigRoom.At(Vector3.Zero, yaw: 45, furnish: kit =>
            RigRoom.Block(kit, "Wall", new Vector3(0, 1.5f, 1.1f), new Vector3(20, 3, 0.2f)));
        room.Hold(0, 1);
        // The wall is less than 1 away in z, so this second brings the rig up against it and the
        // next one is all sliding.
        room.RunSeconds(1);
        var before = room.Feet;

        room.RunSeconds(1);

        // The part of the walk along the wall goes on; the part into it is stopped.
        Assert.Equal(5f * MathF.Sqrt(0.5f), room.Feet.X - before.X, 1);
        // The wall's near face is at z = 1 (1.1 less half of 0.2), so the body's centre has to
        // stay a radius short of it, give or take 0.01.
        Assert.True(room.Feet.Z < 1 - PlayerRig.Radius + 0.01f, $"at {room.Feet}");

        // The walk into the wall is still held, so the rig presses against it through the whole
        // jump and could hang there by friction.
        room.Input.PressButton(AxisNames.Jump);
        var (highest, _) = room.RunSeconds(1.5f);
        Assert.True(highest > 0.3f, $"jumped to {highest}");
        Assert.True(room.Feet.Y < 0.01f, $"hangs at {room.Feet.Y}");
    }

    [Fact]
    public void A_jump_lifts_the_feet_about_half_a_metre_with_its_sound_and_lands_with_one_of_the_landings()
    {
        var room = RigRoom.At(Vector3.Zero);
        room.RunSeconds(0.2f);
        var audio = room.Parts.Audio;

        room.Input.PressButton(AxisNames.Jump);
        room.RunSeconds(0.1f);
        Assert.True(audio.jumpAudio!.IsPlaying);
        var (highest, _) = room.RunSeconds(1.5f);

        Assert.InRange(highest, 0.4f, 0.6f);
        Assert.True(room.Parts.GroundCheck.isGrounded);
        // Either landing clip will do, so the test asks for membership and not for a certain one.
        Assert.Contains(audio.landingAudio!.Clip, audio.landingSFX);
    }

    [Fact]
    public void Crouched_it_passes_under_a_table_and_stands_up_on_the_far_side()
    {
        const float Underside = 0.74f;
        // The top is 0.06 thick around y = 0.77, so its lower face lies at 0.74, and it covers z =
        // -0.45 to 0.45 on the way.
        var room = RigRoom.At(new Vector3(0, 0, -1.5f), furnish: kit =>
            RigRoom.Block(kit, "Table top", new Vector3(0, Underside + 0.03f, 0), new Vector3(1.6f, 0.06f, 0.9f)));
        room.Input.Hold(Key.LeftControl);
        room.RunSeconds(0.1f);
        Assert.True(room.Parts.Crouch.IsCrouched);
        Assert.True(room.Parts.Capsule.Height < Underside, $"crouched capsule {room.Parts.Capsule.Height}");

        room.Hold(0, 1);
        var (highest, _) = room.RunSeconds(2f);
        Assert.True(room.Feet.Z > 1.5f - PlayerRig.Radius, $"stuck at {room.Feet}");
        // Feet that rose would mean the rig went over the table, not under it.
        Assert.True(highest < 0.01f, $"feet rose to {highest}");

        room.Hold(0, 0);
        room.Input.Release(Key.LeftControl);
        room.RunSeconds(0.2f);
        Assert.Equal(PlayerRig.Height, room.Parts.Capsule.Height);
        Assert.Equal(PlayerRig.HeadHeight, room.Parts.Camera.Placement.LocalPosition.Y);
    }
}
