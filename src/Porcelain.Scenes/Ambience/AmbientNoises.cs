using System.Numerics;
using Porcelain.Engine.Audio;
using Porcelain.Engine.Core;

namespace Porcelain.Scenes.Ambience;

/// <summary>
/// Plays one of the house's noises at a time, at random and spaced apart: a random kind from a random one of its
/// places (a distant kind from its farthest place), at a slightly random pitch. Counts game time, so a paused game
/// stays quiet.
/// </summary>
public sealed class AmbientNoises : Component
{
    public AmbientNoise[] noises = [];
    public float shortestGap = 5f;
    public float longestGap = 14f;

    private float _wait;

    protected override void OnFirstFrame() => _wait = NextGap();

    protected override void OnFrame()
    {
        _wait -= Time.DeltaTime;
        if (_wait > 0f) return;
        _wait = NextGap();
        if (noises.Length > 0) Play(noises[Engine.Random.Range(0, noises.Length)]);
    }

    private void Play(AmbientNoise noise)
    {
        if (noise.sources.Length == 0) return;
        var source = noise.distant && Engine.Audio.Listener is { } listener
            ? Farthest(noise.sources, listener.Placement.Position)
            : noise.sources[Engine.Random.Range(0, noise.sources.Length)];
        source.Pitch = Engine.Random.Range(noise.lowestPitch, noise.highestPitch);
        source.PlayOneShot(noise.clip, noise.volume);
    }

    private float NextGap() => Engine.Random.Range(shortestGap, longestGap);

    private static AudioSource Farthest(AudioSource[] sources, Vector3 from)
    {
        var farthest = sources[0];
        var distance = Vector3.DistanceSquared(from, farthest.Placement.Position);
        for (var i = 1; i < sources.Length; i++)
        {
            var d = Vector3.DistanceSquared(from, sources[i].Placement.Position);
            if (d <= distance) continue;
            farthest = sources[i];
            distance = d;
        }
        return farthest;
    }
}
