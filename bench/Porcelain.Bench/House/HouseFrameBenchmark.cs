using BenchmarkDotNet.Attributes;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using Porcelain.Game.Nights;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes;

namespace Porcelain.Bench.House;

/// <summary>
/// One headless frame of the game's house, everything but the drawing: the monsters patrol their routes through the
/// house, opening doors, lamps flicker, the ambience and the run go on, while the player stands where it wakes, in
/// the dark bedroom behind its shut door. The flashlight stays off: its charge would run out and end the run. Classic,
/// and a Hard night, whose monsters look about them and listen for the noises of the house.
/// </summary>
[MemoryDiagnoser]
public class HouseFrameBenchmark
{
    private HeadlessHost _host = null!;

    [Params(Night.Classic, Night.Hard)]
    public Night Night { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(GameScenes.Catalog());
        _host.Engine.ClassWide.Get<ChosenNight>().Night = Night;
        _host.Engine.Start(_host.Engine.Scenes.Catalog.IndexOf(SceneIds.House));
        // Past the first frames and well into the monsters' patrols: the steady state of a run.
        _host.RunSeconds(10);
        if (_host.Engine.Log.Entries.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Text).FirstOrDefault() is { } trouble)
            throw new InvalidOperationException(trouble);
        if (!_host.Engine.Roots.Any(o => o.GetComponent<NavigationAgent>() is { HasPath: true }))
            throw new InvalidOperationException("No monster is on its way anywhere");
    }

    [Benchmark]
    public void Frame() => _host.RunFrame();

    [GlobalCleanup]
    public void Check()
    {
        // A run that ended on the way measured something else.
        if (_host.Engine.FindWithTag(Tags.Player) is null) throw new InvalidOperationException("The run ended during the benchmark");
    }
}
