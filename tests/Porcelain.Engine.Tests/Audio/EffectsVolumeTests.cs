/*
 * Checks how the two mixer-wide controls, the effects volume and the gain per clip, combine with a
 * source's own volume. Results are read from the recording device, voice by voice in the order
 * they were started.
 */
namespace Porcelain.Engine.Tests.Audio;

public sealed class EffectsVolumeTests
{
    [Fact]
    public void The_effects_volume_scales_every_sound_but_the_music_and_reaches_voices_already_playing()
    {
        var world = new AudioWorld();
        var effect = world.Source(AudioWorld.Clip(5f));
        var music = world.Source(AudioWorld.Clip(5f, "music"));
        music.IsMusic = true;
        effect.Volume = 0.8f;
        effect.Play();
        music.Play();
        effect.PlayOneShot(AudioWorld.Clip(5f, "shot"));

        // Set only after all three voices have started, so the test covers running voices.
        world.Engine.Audio.EffectsVolume = 0.5f;
        world.RunSeconds(0.02f);

        var device = world.Device;
        // The effect and its one-shot both give 0.8 * 0.5 = 0.4, while the music keeps its full 1.
        Assert.Equal([0.4f, 1f, 0.4f], device.Voices.Select(v => MathF.Round(device.SettingsOf(v).Volume, 4)));
    }

    [Fact]
    public void A_clip_gain_scales_that_clip_in_later_one_shots_only()
    {
        var world = new AudioWorld();
        var source = world.Source();
        var scream = AudioWorld.Clip(1f, "scream");
        world.Engine.Audio.SetClipGain(scream, 0.3f);

        source.PlayOneShot(scream);
        source.PlayOneShot(AudioWorld.Clip(1f, "pickup"));

        var device = world.Device;
        Assert.Equal([0.3f, 1f], device.Voices.Select(v => MathF.Round(device.SettingsOf(v).Volume, 4)));
    }
}
