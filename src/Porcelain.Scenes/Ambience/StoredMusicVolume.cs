using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Scenes.Ambience;

/// <summary>Plays the house's music at the volume the player chose in the menu's settings, or at <see cref="Volume"/> when none is stored.</summary>
public sealed class StoredMusicVolume : Component
{
    public AudioSource Audio = null!;
    public float Volume;

    protected override void OnFirstFrame() => Audio.Volume = Engine.Preferences.GetFloat(PreferenceKeys.Volume, Volume);
}
