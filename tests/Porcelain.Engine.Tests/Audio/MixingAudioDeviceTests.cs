/*
 * Renders short clips of constant level through the mixer and checks the resulting samples by
 * simple arithmetic. Clips and output share one rate of 1000 frames a second, so at pitch 1 one
 * output frame uses up one clip frame and 100 frames last 0.1 s. Output is interleaved stereo:
 * frame f has its left sample at 2 * f and its right one at 2 * f + 1. Each Render call stands for
 * one sound-card buffer and moves the playing voices on.
 */
using Porcelain.Engine.Audio;

namespace Porcelain.Engine.Tests.Audio;

/// <summary>The software mix the sound card plays: overlapping voices, pan, pitch, gapless loops, clipping.</summary>
public sealed class MixingAudioDeviceTests
{
    private const int Rate = 1000;

    /// <summary>
    /// Samples are interleaved, so the array holds frames * channels values. A constant level makes
    /// a gap, fade or pan show up directly in the output.
    /// </summary>
    private static AudioClip Level(float value, int frames, int channels = 1) => new("level", [.. Enumerable.Repeat(value, frames * channels)], channels, Rate);

    [Fact]
    public void A_looping_voice_runs_across_its_loop_point_without_a_gap()
    {
        var device = new RenderingDevice();
        var voice = device.Start(Level(0.5f, 100), new VoiceSettings(1f, 1f, 0f, Loop: true));

        // 350 frames of a 100-frame clip cross the loop point three times and stop in the middle
        // of a pass.
        var output = device.Render(350);

        Assert.All(output, s => Assert.Equal(0.5f, s, 5));
        Assert.True(device.IsPlaying(voice));
    }

    [Theory]
    [InlineData(1f, 100)]
    [InlineData(2f, 50)]
    [InlineData(0.5f, 200)]
    public void A_voice_ends_after_its_clip_at_its_pitch(float pitch, int heardFrames)
    {
        var device = new RenderingDevice();
        var voice = device.Start(Level(0.5f, 100), new VoiceSettings(1f, pitch, 0f, Loop: false));

        // 300 frames outlast even the slowest case, where half pitch stretches 100 clip frames to
        // 200, so the voice must have ended by the check below.
        var output = device.Render(300);

        // Counts left samples only, one per frame. The threshold is half the clip's level, which
        // separates sound from silence.
        Assert.Equal(heardFrames, Enumerable.Range(0, 300).Count(f => output[2 * f] > 0.25f));
        Assert.False(device.IsPlaying(voice));
    }

    [Theory]
    [InlineData(-1f, 0.5f, 0f)]
    [InlineData(0f, 0.5f, 0.5f)]
    [InlineData(1f, 0f, 0.5f)]
    public void Pan_moves_a_mono_voice_between_the_channels(float pan, float left, float right)
    {
        var device = new RenderingDevice();
        device.Start(Level(0.5f, 100), new VoiceSettings(1f, 1f, pan, Loop: true));

        var output = device.Render(10);

        // The centre plays the full 0.5 on both sides. Panning only lowers the far channel and
        // does not raise the near one.
        Assert.Equal((left, right), (MathF.Round(output[0], 4), MathF.Round(output[1], 4)));
    }

    [Fact]
    public void Voices_add_up_and_the_sum_is_held_within_full_scale()
    {
        var device = new RenderingDevice();
        device.Start(Level(0.3f, 100), new VoiceSettings(1f, 1f, 0f, true));
        device.Start(Level(0.3f, 100), new VoiceSettings(0.5f, 1f, 0f, true));
        // 0.3 at full volume plus 0.3 at half volume gives 0.45.
        Assert.Equal(0.45f, device.Render(1)[0], 5);

        device.Start(Level(0.9f, 100), new VoiceSettings(1f, 1f, 0f, true));
        // The three voices add up to 0.45 + 0.9 = 1.35, which is held at 1.
        Assert.Equal(1f, device.Render(1)[0]);
    }

    [Fact]
    public void A_volume_change_glides_across_one_buffer_instead_of_jumping()
    {
        var device = new RenderingDevice();
        var voice = device.Start(Level(1f, 100), new VoiceSettings(0f, 1f, 0f, true));

        // The change comes before the first render, so the glide from 0 to 1 falls wholly within
        // the next buffer.
        device.Change(voice, new VoiceSettings(1f, 1f, 0f, true));
        var output = device.Render(10);

        // Ten frames share the rise in steps of 0.1, so the first is already at 0.1 and the last,
        // whose left sample is at index 18, reaches 1. The buffer after it stays there.
        Assert.Equal(0.1f, output[0], 4);
        Assert.Equal(1f, output[18], 4);
        Assert.Equal(1f, device.Render(1)[0], 4);
    }

    [Fact]
    public void Paused_voices_and_everything_under_PauseAll_stay_silent_and_keep_their_place()
    {
        var device = new RenderingDevice();
        var voice = device.Start(Level(0.5f, 100), new VoiceSettings(1f, 1f, 0f, false));
        // Plays 40 of the 100 frames, leaving 60 to be heard after the pauses.
        device.Render(40);

        device.Pause(voice);
        Assert.All(device.Render(100), s => Assert.Equal(0f, s));
        device.Resume(voice);
        // The voice itself is running again here, so the silence that follows comes from PauseAll
        // alone.
        device.PauseAll();
        Assert.All(device.Render(100), s => Assert.Equal(0f, s));
        device.ResumeAll();

        // 40 frames at 1000 a second is 0.04 s; the 200 silent frames have not moved the voice.
        Assert.Equal(0.04f, device.Position(voice), 4);
        Assert.Equal(60, device.Render(100).Where((_, i) => i % 2 == 0).Count(s => s > 0));
    }

    [Fact]
    public void A_stopped_or_ended_voice_is_never_named_again()
    {
        var device = new RenderingDevice();
        var first = device.Start(Level(0.5f, 10), new VoiceSettings(1f, 1f, 0f, false));
        device.Stop(first);
        var second = device.Start(Level(0.5f, 10), new VoiceSettings(1f, 1f, 0f, false));

        Assert.NotEqual(first, second);
        Assert.False(device.IsPlaying(first));
        Assert.True(device.IsPlaying(second));
        // Stopping a voice by its old name must not reach the one started after it, which would
        // happen if names were reused.
        device.Stop(first);
        Assert.True(device.IsPlaying(second));
    }

    [Fact]
    public void Many_voices_at_once_all_play()
    {
        var device = new RenderingDevice();
        var voices = Enumerable.Range(0, 100).Select(_ => device.Start(Level(0.001f, 100), new VoiceSettings(1f, 1f, 0f, true))).ToList();

        // 100 voices of 0.001 each add up to 0.1, so a voice left out would lower the sum.
        Assert.Equal(0.1f, device.Render(1)[0], 4);
        Assert.All(voices, v => Assert.True(device.IsPlaying(v)));
    }

    [Fact]
    public void A_stereo_clip_keeps_its_channels()
    {
        var device = new RenderingDevice();
        device.Start(new AudioClip("stereo", [0.2f, -0.4f, 0.2f, -0.4f], 2, Rate), new VoiceSettings(1f, 1f, 0f, true));

        // The clip has two frames, so the third output frame also shows that the loop returns to
        // the left sample first.
        var output = device.Render(3);

        Assert.Equal([0.2f, -0.4f, 0.2f, -0.4f, 0.2f, -0.4f], output.Select(s => MathF.Round(s, 4)));
    }

    /// <summary>
    /// Opens the mixer to the tests: Render hands it a stereo buffer and returns what it wrote, so
    /// the test decides when sound is consumed.
    /// </summary>
    private sealed class RenderingDevice : MixingAudioDevice
    {
        public override void Update(float realSeconds) { }

        public float[] Render(int frames)
        {
            var output = new float[frames * 2];
            Render(output, Rate);
            return output;
        }
    }
}
