using Porcelain.Engine.Audio;

namespace Porcelain.Scenes.Ambience;

/// <summary>One kind of noise the house makes now and then, and the places it can come from.</summary>
public sealed class AmbientNoise
{
    public AudioClip clip = null!;

    /// <summary>One source at each place the noise can come from.</summary>
    public AudioSource[] sources = [];

    public float volume = 1f;
    public float lowestPitch = 0.9f;
    public float highestPitch = 1.1f;

    /// <summary>Heard from the place farthest from the listener, never close by.</summary>
    public bool distant;
}
