using System.Numerics;
using BenchmarkDotNet.Attributes;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Game.Nights;
using Porcelain.Game.Vocabulary;
using Porcelain.Scenes;

namespace Porcelain.Bench.House;

/// <summary>
/// One headless frame of the house with the player walking a slow circle in the dark bedroom, through the input like a
/// player, while the monsters patrol. The flashlight stays off: its charge would run out and end the run. Classic, and
/// a Hard night, where every stride is a footfall the monsters may hear.
/// </summary>
[MemoryDiagnoser]
public class HouseWalkBenchmark
{
    // Clear of the bed, the wardrobe and the drawers; one lap takes about eight seconds.
    private static readonly Vector3 Centre = new(3f, 0, 15.3f);
    private const float Radius = 1.1f, RadiansPerSecond = 0.8f;

    private HeadlessHost _host = null!;
    private SceneObject _body = null!;
    private float _seconds;

    [Params(Night.Classic, Night.Hard)]
    public Night Night { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(GameScenes.Catalog());
        _host.Engine.ClassWide.Get<ChosenNight>().Night = Night;
        _host.Engine.Start(_host.Engine.Scenes.Catalog.IndexOf(SceneIds.House));
        _body = _host.Engine.FindWithTag(Tags.Player) ?? throw new InvalidOperationException("The house has no player");
        // A few laps first, so the frames timed are the walk, not its start.
        while (_seconds < 30) Frame();
    }

    [Benchmark]
    public void Frame()
    {
        var placement = _body.Placement;
        var angle = _seconds * RadiansPerSecond;
        var target = Centre + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * Radius;
        var way = new Vector2(target.X - placement.Position.X, target.Z - placement.Position.Z);
        if (way.Length() > 1) way = Vector2.Normalize(way);
        _host.Input.SetAxis(AxisNames.Horizontal, Vector2.Dot(way, new Vector2(placement.Right.X, placement.Right.Z)));
        _host.Input.SetAxis(AxisNames.Vertical, Vector2.Dot(way, new Vector2(placement.Forward.X, placement.Forward.Z)));
        _host.RunFrame();
        _seconds += _host.FrameTime;
    }

    [GlobalCleanup]
    public void Check()
    {
        // A run that ended on the way measured something else.
        if (_host.Engine.FindWithTag(Tags.Player) is null) throw new InvalidOperationException("The run ended during the benchmark");
    }
}
