using BenchmarkDotNet.Attributes;
using Porcelain.Engine;
using Porcelain.Engine.Core;

namespace Porcelain.Bench;

/// <summary>One headless frame of 10,000 components that each have a per-frame step.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    public const int ComponentCount = 10_000;

    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        for (var i = 0; i < ComponentCount; i++)
            _host.Engine.CreateObject($"ticker {i}").AddComponent<Ticker>();
        // Past the first frames, so every component has started and the lists are steady.
        _host.RunFrames(3);
    }

    [Benchmark(OperationsPerInvoke = 1)]
    public void Frame() => _host.RunFrame();

    private sealed class Ticker : Component
    {
        public int Frames;

        protected internal override void OnFrame() => Frames++;
    }
}
