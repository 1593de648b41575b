using BenchmarkDotNet.Attributes;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes;
using Porcelain.Scenes.House;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.Kit;

namespace Porcelain.Bench.House;

/// <summary>
/// One headless frame of the house on a Classic night with its monsters and copies of them, all patrolling: each
/// route's monster and its copies spaced evenly along the route's loop, the player standing where it wakes. The
/// frame should grow with the monsters, not faster.
/// </summary>
[MemoryDiagnoser]
public class HouseCrowdBenchmark
{
    private HeadlessHost _host = null!;

    [Params(3, 30, 300)]
    public int Monsters { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        HouseParts? parts = null;
        _host = new HeadlessHost(new SceneCatalog(SceneKit.Scene(SceneIds.House, kit => parts = HouseScene.Build(kit))));
        _host.Engine.Start(0);
        Crowd(parts!);
        _host.RunSeconds(10);
        if (_host.Engine.Log.Entries.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Text).FirstOrDefault() is { } trouble)
            throw new InvalidOperationException(trouble);
        var walking = _host.Engine.Roots.Count(o => o.GetComponent<NavigationAgent>() is not null);
        if (walking != Monsters) throw new InvalidOperationException($"{walking} monsters walk, not {Monsters}");
    }

    // Each route's own monster stays where it starts; its copies share the rest of the count.
    private void Crowd(HouseParts parts)
    {
        var grid = NavigationSystem.Of(_host.Engine);
        for (var r = 0; r < parts.Monsters.Count; r++)
        {
            var monster = parts.Monsters[r];
            var copies = Monsters / parts.Monsters.Count - 1 + (r < Monsters % parts.Monsters.Count ? 1 : 0);
            if (copies <= 0) continue;
            var waypoints = monster.Route.Waypoints.Select(w => parts.Plan.Ground(w).OnFloor()).ToList();
            foreach (var at in RouteSpread.Along(grid, waypoints, copies))
                _host.Engine.Instantiate(monster.Template.Template, at, monster.Monster.Placement.Rotation);
        }
    }

    [Benchmark]
    public void Frame() => _host.RunFrame();

    [GlobalCleanup]
    public void Check()
    {
        if (_host.Engine.FindWithTag(Tags.Player) is null) throw new InvalidOperationException("The run ended during the benchmark");
    }
}
