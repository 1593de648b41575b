using System.Numerics;
using BenchmarkDotNet.Attributes;
using Porcelain.Engine;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Bench;

/// <summary>
/// One physics step with many trigger contacts at once: a pile of overlapping volumes over a crowd of kinematic
/// bodies, every volume touching every body, so each step sees <see cref="Volumes"/> x <see cref="Bodies"/> pairs.
/// </summary>
[MemoryDiagnoser]
public class TriggerContactsBenchmark
{
    private const int Volumes = 10;

    private HeadlessHost _host = null!;

    [Params(25, 100, 400)]
    public int Bodies { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = PhysicsScene.OneStepPerFrame();
        var engine = _host.Engine;
        for (var i = 0; i < Volumes; i++)
            PhysicsScene.Box(engine, $"volume {i}", new Vector3(0, 1, i * 0.01f), new Vector3(30, 2, 30), trigger: true);
        // A square crowd inside the volumes, whatever its size.
        var side = (int)MathF.Ceiling(MathF.Sqrt(Bodies));
        var spacing = 24f / side;
        for (var i = 0; i < Bodies; i++)
        {
            var body = engine.CreateObject($"body {i}");
            body.Placement.Position = new Vector3(i % side * spacing - 12, 1, i / side * spacing - 12);
            PhysicsScene.Capsule(body, radius: 0.3f, height: 1.5f);
            PhysicsScene.Body(body, kinematic: true);
        }
        _host.RunFrames(3);
    }

    [Benchmark]
    public void Step() => _host.RunFrame();
}
