/*
 * Setup builds two separate loads from one clip: an engine host full of playing sources, and a
 * device with its own voices. Each benchmark then advances just one of them, so the frame's cost
 * and the mixing cost are measured apart.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Porcelain.Engine;
using Porcelain.Engine.Audio;

namespace Porcelain.Bench;

/// <summary>
/// One headless frame with 200 positional sources playing looping clips around a listener:
/// the per-frame mix update; and one 10 ms buffer of the software mix of 64 voices, as the sound thread renders it.
/// </summary>
[MemoryDiagnoser]
public class AudioMixBenchmark
{
    public const int SourceCount = 200;
    public const int VoiceCount = 64;
    private const int OutputRate = 48000;

    private HeadlessHost _host = null!;
    private BenchDevice _device = null!;
    /// <summary>
    /// A hundredth of a second at 48000 is 480 steps, times two channels makes 960 floats.
    /// </summary>
    private readonly float[] _buffer = new float[OutputRate / 100 * 2];

    [GlobalSetup]
    public void Setup()
    {
        var clip = new AudioClip("tone", [.. Enumerable.Range(0, 44100).Select(i => MathF.Sin(i * 0.05f) * 0.1f)], 1, 44100);
        _host = new HeadlessHost();
        _host.Engine.CreateObject("camera").AddComponent<AudioListener>();
        for (var i = 0; i < SourceCount; i++)
        {
            var o = _host.Engine.CreateObject($"source {i}");
            // Puts the sources on rings 1 to 20 units from the origin; source 25 sits at distance
            // 6.
            o.Placement.Position = new Vector3(MathF.Cos(i), 0, MathF.Sin(i)) * (1 + i % 20);
            var source = o.AddComponent<AudioSource>();
            source.SpatialBlend = 1f;
            source.Loop = true;
            source.Clip = clip;
            source.Play();
        }
        _host.RunFrames(3);

        _device = new BenchDevice();
        // The second setting climbs from 1 to 1.63 and the third cycles through -1, 0 and 1, so
        // the voices differ.
        for (var i = 0; i < VoiceCount; i++) _device.Start(clip, new VoiceSettings(0.5f, 1f + i * 0.01f, i % 3 - 1, true));
    }

    [Benchmark]
    public void FrameWithPositionalSources() => _host.RunFrame();

    [Benchmark]
    public void RenderTenMilliseconds() => _device.RenderInto(_buffer);

    /// <summary>
    /// Exposes the inherited Render to the benchmark, which calls it directly.
    /// </summary>
    private sealed class BenchDevice : MixingAudioDevice
    {
        public override void Update(float realSeconds) { }

        public void RenderInto(float[] buffer) => Render(buffer, OutputRate);
    }
}
