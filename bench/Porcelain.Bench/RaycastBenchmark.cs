using System.Numerics;
using BenchmarkDotNet.Attributes;
using Porcelain.Engine;
using Porcelain.Engine.Physics;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Bench;

/// <summary>Ray queries in a house-sized scene: a 40 x 40 floor with 300 wall and furniture boxes and some trigger volumes.</summary>
[MemoryDiagnoser]
public class RaycastBenchmark
{
    private const int RayCount = 1024;

    private readonly Vector3[] _origins = new Vector3[RayCount];
    private readonly Vector3[] _directions = new Vector3[RayCount];
    private PhysicsWorld _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        var host = new HeadlessHost(frameTime: 0.02f);
        PhysicsScene.House(host.Engine);
        host.RunFrames(2);
        _world = PhysicsWorld.Of(host.Engine);
        var random = new Random(3);
        for (var i = 0; i < RayCount; i++)
        {
            // Eye-height rays in every direction, and ground rays straight down, as the game casts them.
            _origins[i] = new Vector3(random.NextSingle() * 36 - 18, i % 2 == 0 ? 1.6f : 0.101f, random.NextSingle() * 36 - 18);
            _directions[i] = i % 2 == 0
                ? Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() * 0.4f - 0.2f, random.NextSingle() - 0.5f))
                : PhysicsScene.Down;
        }
    }

    /// <summary>One interaction ray of 10 units or one ground ray of 0.3 units, alternately.</summary>
    [Benchmark(OperationsPerInvoke = RayCount)]
    public int Ray()
    {
        var hits = 0;
        for (var i = 0; i < RayCount; i++)
            if (_world.Raycast(_origins[i], _directions[i], i % 2 == 0 ? 10f : 0.3f, out _)) hits++;
        return hits;
    }
}
