using BenchmarkDotNet.Attributes;
using Porcelain.Scenes.House.Plan;
using Porcelain.Scenes.House.Shuffle;

namespace Porcelain.Bench.House;

/// <summary>
/// Showing that one seed's shuffled house can be finished on every night, and drawing a seed's house whole: laying
/// its pickups and showing it so, as loading a shuffled house does.
/// </summary>
[MemoryDiagnoser]
public class HouseProofBenchmark
{
    private Porcelain.Scenes.House.Plan.HousePlan _laid = null!;

    // The day's seed of the first morning these houses were drawn on.
    [Params(20270102)]
    public int Seed { get; set; }

    [GlobalSetup]
    public void Setup() => _laid = ShuffledHouse.Lay(TheHouse.Plan, Seed);

    [Benchmark]
    public bool Prove() => HouseProof.FinishesEveryNight(_laid);

    [Benchmark]
    public DrawnHouse Draw() => ShuffledHouse.Draw(TheHouse.Plan, Seed);
}
