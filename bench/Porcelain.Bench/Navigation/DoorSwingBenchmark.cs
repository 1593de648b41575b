using BenchmarkDotNet.Attributes;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Navigation;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Bench.Navigation;

/// <summary>
/// Navigation's share of a frame in the test house (300 static boxes) with one door: the grid brought up to date
/// for the frame, while the door swings a little further each frame, while it slams shut and open, and while nothing moves.
/// </summary>
[MemoryDiagnoser]
public class DoorSwingBenchmark
{
    private GameEngine _engine = null!;
    private NavigationSystem _navigation = null!;
    private SceneObject _hinge = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        var host = new HeadlessHost(new SceneCatalog(new SceneDefinition("house", engine =>
        {
            TestHouse.Build(engine);
            _hinge = TestHouse.Door(engine);
        })));
        host.Engine.Start(0);
        _engine = host.Engine;
        _navigation = NavigationSystem.Of(_engine);
        // Once round the swing, so every buffer has reached its size.
        for (var i = 0; i < 200; i++) DoorSwinging();
    }

    [Benchmark]
    public int DoorSwinging()
    {
        // Shut to wide open and back, a degree or so per frame.
        _hinge.Placement.Rotation = Placement.AxisAngle(Placement.WorldUp, -45 + 45 * MathF.Cos(++_frame * 0.02f));
        return NextFrame();
    }

    /// <summary>The worst frame: the door slams from shut to wide open or back, so the doorway's cells all change.</summary>
    [Benchmark]
    public int DoorSlamming()
    {
        _hinge.Placement.Rotation = Placement.AxisAngle(Placement.WorldUp, ++_frame % 2 == 0 ? 0 : -90);
        return NextFrame();
    }

    [Benchmark]
    public int NothingMoving() => NextFrame();

    private int NextFrame()
    {
        _engine.Time.BeginFrame(0.016f);
        return _navigation.CurrentGrid()!.Version;
    }
}
