using Porcelain.Engine.Audio;

namespace Porcelain.Scenes.Ambience;

/// <summary>One kind of noise the house makes now and then, and the places it can come from.</summary>
public sealed class AmbientNoise
{
    public AudioClip Clip = null!;

    /// <summary>One source at each place the noise can come from.</summary>
    public AudioSource[] Sources = [];

    public float Volume = 1f;
    public float LowestPitch = 0.9f;
    public float HighestPitch = 1.1f;

    /// <summary>Heard from the place farthest from the listener, never close by.</summary>
    public bool Distant;
}
