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

        world.Engine.Audio.EffectsVolume = 0.5f;
        world.RunSeconds(0.02f);

        var device = world.Device;
        Assert.Equal([0.4f, 1f, 0.4f], device.Voices.Select(v => MathF.Round(device.SettingsOf(v).Volume, 4)));
    }
}
