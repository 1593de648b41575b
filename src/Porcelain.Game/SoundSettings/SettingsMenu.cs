using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Engine.UI;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.SoundSettings;

/// <summary>Ties the music source to the volume slider and the music toggle, and keeps the volume between runs.</summary>
public sealed class SettingsMenu : Component
{
    public Toggle toggleMusic = null!;
    public Slider sliderVolumeMusic = null!;
    public AudioSource audio = null!;
    public float volume;

    protected override void OnFirstFrame()
    {
        Load();
        ValueMusic();
    }

    /// <summary>Called on every change of the slider's value.</summary>
    public void SliderMusic()
    {
        volume = sliderVolumeMusic.Value;
        Save();
        ValueMusic();
    }

    /// <summary>Called on every change of the toggle.</summary>
    public void ToggleMusic()
    {
        volume = toggleMusic.IsOn ? 1f : 0f;
        Save();
        ValueMusic();
    }

    private void Load() => volume = Engine.Preferences.GetFloat(PreferenceKeys.Volume, volume);

    private void Save() => Engine.Preferences.SetFloat(PreferenceKeys.Volume, volume);

    private void ValueMusic()
    {
        audio.Volume = volume;
        sliderVolumeMusic.Value = volume;
        toggleMusic.IsOn = volume != 0;
    }
}
