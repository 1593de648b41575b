/*
 * Times a single path search over a navigation grid that setup has started and checked.
 */
using BenchmarkDotNet.Attributes;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Bench.Navigation;

/// <summary>One path query from corner room to corner room of the test house, through eight doorways.</summary>
[MemoryDiagnoser]
public class PathQueryBenchmark
{
    /// <summary>
    /// Filled anew by each query, so the benchmark creates no path object of its own.
    /// </summary>
    private readonly NavigationPath _path = new();
    private NavigationSystem _navigation = null!;

    [GlobalSetup]
    public void Setup()
    {
        var host = new HeadlessHost(new SceneCatalog(new SceneDefinition("house", TestHouse.Build)));
        host.Engine.Start(0);
        _navigation = NavigationSystem.Of(host.Engine);
        // Both checks are needed: a found path must also reach its goal, or a shorter search would
        // be timed.
        if (!CrossHouse() || !_path.Reaches) throw new InvalidOperationException("The test house has no way across");
    }

    [Benchmark]
    public bool CrossHouse() => _navigation.FindPath(TestHouse.RoomCentre(0, 0), TestHouse.RoomCentre(4, 4), _path);
}
