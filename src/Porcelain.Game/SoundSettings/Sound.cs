using Porcelain.Engine.Audio;

namespace Porcelain.Game.SoundSettings;

/// <summary>One named sound of the registry, as the scene sets it up; its source is made by the registry.</summary>
public sealed class Sound
{
    public string name = "";
    public AudioClip? clip;
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;
    public AudioSource? source;
}
