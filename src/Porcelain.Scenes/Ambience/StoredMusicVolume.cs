using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Game.SoundSettings;

namespace Porcelain.Scenes.Ambience;

/// <summary>Plays the house's music at the volume the player chose in the menu's settings, or at <see cref="volume"/> when none is stored.</summary>
public sealed class StoredMusicVolume : Component
{
    public AudioSource audio = null!;
    public float volume;

    protected override void OnFirstFrame() => audio.Volume = Engine.Preferences.GetFloat(SettingsMenu.VolumeKey, volume);
}
