using Porcelain.Engine;
using Porcelain.Engine.Audio;
using Porcelain.Engine.UI;
using Porcelain.Game.SoundSettings;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Tests.SoundSettings;

public sealed class SettingsMenuTests
{
    private static (HeadlessHost Host, SettingsMenu Menu) Settings(float? stored, float sceneVolume = 0.4f)
    {
        var host = new HeadlessHost();
        if (stored is { } value) host.Engine.Preferences.SetFloat(PreferenceKeys.Volume, value);
        var screen = host.Engine.CreateObject("settings");
        var menu = screen.AddComponent<SettingsMenu>();
        menu.toggleMusic = screen.CreateChild("toggle").AddComponent<Toggle>();
        menu.sliderVolumeMusic = screen.CreateChild("slider").AddComponent<Slider>();
        menu.audio = screen.CreateChild("music").AddComponent<AudioSource>();
        menu.volume = sceneVolume;
        menu.toggleMusic.ValueChanged.Subscribe(menu.ToggleMusic);
        menu.sliderVolumeMusic.ValueChanged.Subscribe(menu.SliderMusic);
        host.RunFrame();
        return (host, menu);
    }

    private static (float Audio, float Slider, bool Toggle) Shown(SettingsMenu menu) =>
        (menu.audio.Volume, menu.sliderVolumeMusic.Value, menu.toggleMusic.IsOn);

    [Fact]
    public void First_run_applies_the_scene_volume_and_stores_nothing()
    {
        var (host, menu) = Settings(stored: null);

        Assert.Equal((0.4f, 0.4f, true), Shown(menu));
        Assert.False(host.Engine.Preferences.HasKey(PreferenceKeys.Volume));
    }

    [Fact]
    public void A_stored_volume_of_zero_starts_silent_with_the_slider_at_zero_and_the_toggle_off()
    {
        var (_, menu) = Settings(stored: 0f);
        Assert.Equal((0f, 0f, false), Shown(menu));
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void The_toggle_gives_full_volume_or_none_and_moves_the_slider_whatever_it_showed(bool on, float volume)
    {
        var (host, menu) = Settings(stored: 0.3f);
        menu.toggleMusic.IsOn = on;

        menu.ToggleMusic();

        Assert.Equal((volume, volume, on), Shown(menu));
        Assert.Equal(volume, host.Engine.Preferences.GetFloat(PreferenceKeys.Volume, -1));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.01f, true)]
    [InlineData(0.7f, true)]
    public void Every_slider_change_is_stored_and_only_zero_shows_the_toggle_off(float value, bool toggle)
    {
        var (host, menu) = Settings(stored: 0.5f);
        menu.sliderVolumeMusic.Value = value;

        menu.SliderMusic();

        Assert.Equal((value, value, toggle), Shown(menu));
        Assert.Equal(value, host.Engine.Preferences.GetFloat(PreferenceKeys.Volume, -1));
    }
}
