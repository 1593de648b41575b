using BenchmarkDotNet.Attributes;
using Porcelain.Engine;
using Porcelain.Game.Houses;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes;

namespace Porcelain.Bench.House;

/// <summary>Loading the game's house headless, the Fixed one and a shuffled one: the shuffle's share of the load is the difference.</summary>
[MemoryDiagnoser]
public class HouseLoadBenchmark
{
    [Params(HouseKind.Fixed, HouseKind.Shuffled)]
    public HouseKind Kind { get; set; }

    [Benchmark]
    public HeadlessHost Load()
    {
        var host = new HeadlessHost(GameScenes.Catalog());
        var chosen = host.Engine.ClassWide.Get<ChosenHouse>();
        (chosen.Kind, chosen.Seed) = (Kind, 20270102);
        host.Engine.Start(host.Engine.Scenes.Catalog.IndexOf(SceneIds.House));
        host.Dispose();
        return host;
    }
}
