using Porcelain.Engine;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;

namespace Porcelain.Game.SoundSettings;

/// <summary>
/// The sound registry: plays and stops the scene's named sounds from anywhere. One registry serves its engine for
/// the engine's life; a later copy (its scene loaded again) removes itself.
/// </summary>
public sealed class AudioManager : Component
{
    /// <summary>The current engine's registered registry (see <see cref="GameEngine.Current"/>), or none before the first one is created.</summary>
    public static AudioManager? instance => GameEngine.Current?.ClassWide.Find<AudioManager>();

    public Sound[] sounds = [];

    protected override void OnCreate()
    {
        if (!Engine.ClassWide.TryRegister(this))
        {
            Engine.Remove(SceneObject);
            return;
        }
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

    protected override void OnRemove() => Engine.ClassWide.Forget(this);

    public void Play(string sound) => Find(sound)?.source?.Play();

    public void Stop(string sound) => Find(sound)?.source?.Stop();

    private Sound? Find(string name) => Array.Find(sounds, s => s.name == name);
}
