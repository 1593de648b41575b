using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;

namespace Porcelain.Scenes.TestRoom;

/// <summary>Plays its clip once on its source each time <see cref="Play"/> is called (bound to an on-screen button).</summary>
public sealed class OneShotPlayer : Component
{
    public AudioSource? source;
    public AudioClip? clip;

    public void Play() => source!.PlayOneShot(clip);
}
