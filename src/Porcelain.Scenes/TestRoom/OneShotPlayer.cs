using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;

namespace Porcelain.Scenes.TestRoom;

/// <summary>Plays its clip once on its source each time <see cref="Play"/> is called (bound to an on-screen button).</summary>
public sealed class OneShotPlayer : Component
{
    [field: Stored] public AudioSource? Source { get; set; }
    [field: Stored] public AudioClip? Clip { get; set; }

    public void Play() => Source!.PlayOneShot(Clip);
}
