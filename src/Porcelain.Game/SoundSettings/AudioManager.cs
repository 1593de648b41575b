using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;

namespace Porcelain.Game.SoundSettings;

/// <summary>
/// The sound registry: plays and stops the scene's named sounds from anywhere. One registry serves the whole
/// process; a later copy (its scene loaded again) removes itself.
/// </summary>
public sealed class AudioManager : Component
{
    /// <summary>The registered registry, or none before the first one is created.</summary>
    public static AudioManager? instance { get; private set; }

    public Sound[] sounds = [];

    internal static void ForgetInstance() => instance = null;

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Engine.Remove(SceneObject);
            return;
        }
        instance = this;
        SceneObject.SurviveSceneLoads();
        foreach (var sound in sounds)
        {
            sound.source = SceneObject.AddComponent<AudioSource>(source =>
            {
                // Registry sounds play only when asked for by name.
                source.PlayOnAwake = false;
                source.Clip = sound.clip;
                source.Volume = sound.volume;
                source.Pitch = sound.pitch;
                source.Loop = sound.loop;
            });
        }
    }

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    public void Play(string sound) => Find(sound)?.source?.Play();

    public void Stop(string sound) => Find(sound)?.source?.Stop();

    private Sound? Find(string name) => Array.Find(sounds, s => s.name == name);
}
