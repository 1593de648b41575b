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
    public AmbientNoise[] Noises = [];
    public float ShortestGap = 5f;
    public float LongestGap = 14f;

    private float _wait;

    protected override void OnFirstFrame() => _wait = NextGap();

    protected override void OnFrame()
    {
        _wait -= Time.DeltaTime;
        if (_wait > 0f) return;
        _wait = NextGap();
        if (Noises.Length > 0) Play(Noises[Engine.Random.Range(0, Noises.Length)]);
    }

    private void Play(AmbientNoise noise)
    {
        if (noise.Sources.Length == 0) return;
        var source = noise.Distant && Engine.Audio.Listener is { } listener
            ? Farthest(noise.Sources, listener.Placement.Position)
            : noise.Sources[Engine.Random.Range(0, noise.Sources.Length)];
        source.Pitch = Engine.Random.Range(noise.LowestPitch, noise.HighestPitch);
        source.PlayOneShot(noise.Clip, noise.Volume);
    }

    private float NextGap() => Engine.Random.Range(ShortestGap, LongestGap);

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
