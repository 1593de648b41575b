/*
 * Checks when a source counts as playing and where in its clip it stands, as time is run forward
 * on a silent device. Most tests set a source up in an AudioWorld, start it and run to just before
 * and just after the moment the clip should end. PlaybackTime is a position in the clip, so it
 * moves faster or slower than the clock with the pitch, and it does not follow the engine's time
 * scale.
 */
using Porcelain.Engine.Audio;

namespace Porcelain.Engine.Tests.Audio;

/// <summary>How long sources play on the silent device: as long as a real device would.</summary>
public sealed class AudioSourceTimingTests
{
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(1f, 2f)]
    [InlineData(1f, 0.5f)]
    [InlineData(0.3f, 1.5f)]
    public void A_clip_plays_for_its_length_divided_by_its_pitch(float length, float pitch)
    {
        var world = new AudioWorld();
        var source = world.Source(AudioWorld.Clip(length));
        source.Pitch = pitch;
        source.Play();
        // A clip of 0.3 s at pitch 1.5 lasts 0.2 s, so it is still playing at 0.15 s and over by
        // 0.25 s.
        var expected = length / pitch;

        world.RunSeconds(expected - 0.05f);
        Assert.True(source.IsPlaying);
        // Dividing by the pitch turns the clip position back into elapsed time: at pitch 2 a 1 s
        // clip stands at 0.9 after 0.45 s.
        Assert.Equal(expected - 0.05f, source.PlaybackTime * 1f / pitch, 2);
        world.RunSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_plays_until_stopped()
    {
        var world = new AudioWorld();
        var source = world.Source(AudioWorld.Clip(0.5f));
        source.Loop = true;
        source.Play();

        world.RunSeconds(3.2f);
        Assert.True(source.IsPlaying);
        // In 3.2 s the 0.5 s clip runs six times, which takes 3 s, and stands 0.2 s into the
        // seventh; the range allows 0.05 s either way.
        Assert.InRange(source.PlaybackTime, 0.15f, 0.25f);

        source.Stop();
        Assert.False(source.IsPlaying);
        // Stop goes back to the start, where Pause keeps the position.
        Assert.Equal(0f, source.PlaybackTime);
    }

    [Fact]
    public void Pause_holds_the_clip_where_it_is_and_UnPause_goes_on_from_there()
    {
        var world = new AudioWorld();
        var source = world.Source(AudioWorld.Clip(1f));
        source.Play();
        world.RunSeconds(0.4f);

        source.Pause();
        // Far longer than the 0.6 s left of the clip, so it would have ended if the pause did not
        // hold it.
        world.RunSeconds(5f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.4f, source.PlaybackTime, 2);

        source.UnPause();
        Assert.True(source.IsPlaying);
        // Brings the position to 0.95 s of 1 s; the next 0.1 s passes the end.
        world.RunSeconds(0.55f);
        Assert.True(source.IsPlaying);
        world.RunSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_starts_the_clip_again_from_its_beginning_even_when_paused()
    {
        var world = new AudioWorld();
        var source = world.Source(AudioWorld.Clip(1f));
        source.Play();
        world.RunSeconds(0.6f);
        source.Pause();

        source.Play();

        Assert.True(source.IsPlaying);
        // Exactly zero, as no time has run since Play.
        Assert.Equal(0f, source.PlaybackTime);
    }

    [Fact]
    public void A_one_shot_does_not_stop_or_restart_the_main_clip()
    {
        var world = new AudioWorld();
        var music = AudioWorld.Clip(2f, "music");
        var source = world.Source(music);
        source.Loop = true;
        source.Play();
        world.RunSeconds(0.5f);

        var bang = AudioWorld.Clip(0.2f, "bang");
        source.PlayOneShot(bang, 0.5f);
        world.RunSeconds(0.3f);

        Assert.True(source.IsPlaying);
        // The position goes on from 0.5 to 0.8 s, past the end of the 0.2 s one-shot.
        Assert.Equal(0.8f, source.PlaybackTime, 2);
        // Music is listed once, so the one-shot did not start it again.
        Assert.Equal([music, bang], world.Device.Started);
        Assert.Equal(0.5f, world.Device.Last.Volume, 3);
    }

    [Fact]
    public void Changing_the_clip_stops_the_one_playing()
    {
        var world = new AudioWorld();
        var source = world.Source(AudioWorld.Clip(1f));
        source.Play();

        source.Clip = AudioWorld.Clip(1f, "other");

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Sound_plays_on_real_time_while_the_time_scale_is_zero()
    {
        var world = new AudioWorld();
        // Set before the clip starts, so its whole second has to pass on real time.
        world.Engine.Time.TimeScale = 0f;
        var source = world.Source(AudioWorld.Clip(1f));
        source.Play();

        world.RunSeconds(0.5f);
        Assert.Equal(0.5f, source.PlaybackTime, 2);
        world.RunSeconds(0.6f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pausing_everything_for_an_advertisement_holds_every_voice_and_those_started_meanwhile()
    {
        var world = new AudioWorld();
        var music = world.Source(AudioWorld.Clip(1f));
        music.Play();
        world.RunSeconds(0.5f);

        world.Engine.Audio.PauseAll();
        var late = world.Source(AudioWorld.Clip(0.2f));
        late.Play();
        world.RunSeconds(10f);
        // Unlike a source's own Pause, PauseAll leaves IsPlaying true. The 10 s would have ended
        // both clips if their voices were not held.
        Assert.True(music.IsPlaying);
        Assert.True(late.IsPlaying);
        Assert.Equal(0.5f, music.PlaybackTime, 2);

        world.Engine.Audio.ResumeAll();
        // Enough to finish the 0.2 s clip started during the pause, while the music moves from 0.5
        // to 0.8 s.
        world.RunSeconds(0.3f);
        Assert.False(late.IsPlaying);
        Assert.Equal(0.8f, music.PlaybackTime, 2);
    }

    [Fact]
    public void The_headless_engine_plays_on_the_silent_device()
    {
        var host = new HeadlessHost();
        var source = host.Engine.CreateObject("s").AddComponent<AudioSource>();
        source.Clip = AudioWorld.Clip(0.5f);
        source.Play();

        // The host's own frames have to move the device on here: the 0.5 s clip still plays at 0.4
        // s and has ended by 0.6 s.
        host.RunSeconds(0.4f);
        Assert.IsType<SilentAudioDevice>(host.Engine.Audio.Device);
        Assert.True(source.IsPlaying);
        host.RunSeconds(0.2f);
        Assert.False(source.IsPlaying);
    }
}
