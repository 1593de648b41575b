using System.Numerics;
using BenchmarkDotNet.Attributes;
using Porcelain.Engine;
using Porcelain.Engine.Core;
using Porcelain.Engine.Physics;
using Porcelain.TestSupport.Scenes;

namespace Porcelain.Bench;

/// <summary>
/// One frame of exactly one physics step in the house scene with a walking rigid body, a walking character
/// controller and two kinematic monsters passing through trigger volumes.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmark
{
    private HeadlessHost _host = null!;
    private Rigidbody _walker = null!;
    private CharacterController _controller = null!;
    private SceneObject[] _monsters = null!;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(frameTime: 0.02f);
        var engine = _host.Engine;
        PhysicsScene.House(engine);

        var body = engine.CreateObject("walker");
        body.Placement.Position = new Vector3(0, 0.1f, 0);
        PhysicsScene.Capsule(body);
        _walker = PhysicsScene.Body(body);
        _walker.FreezeRotation = RotationLock.All;

        var other = engine.CreateObject("controller");
        other.Placement.Position = new Vector3(5, 0.1f, 5);
        _controller = other.AddComponent<CharacterController>();
        _controller.Center = new Vector3(0, 1, 0);

        _monsters = new SceneObject[2];
        for (var i = 0; i < _monsters.Length; i++)
        {
            var monster = engine.CreateObject($"monster {i}");
            PhysicsScene.Capsule(monster);
            PhysicsScene.Body(monster, kinematic: true);
            engine.CreateObject("contact", monster).AddComponent<SphereCollider>().IsTrigger = true;
            _monsters[i] = monster;
        }
        // Warm up until every list and pair set has reached its steady size.
        for (var i = 0; i < 2000; i++) Frame();
    }

    [Benchmark]
    public void Frame()
    {
        _frame++;
        var t = _frame * 0.02f;
        _walker.Velocity = new Vector3(MathF.Sin(t) * 2, _walker.Velocity.Y, MathF.Cos(t) * 2);
        _controller.Move(new Vector3(MathF.Cos(t), -0.5f, MathF.Sin(t)) * 0.04f);
        for (var i = 0; i < _monsters.Length; i++)
            _monsters[i].Placement.Position = new Vector3(MathF.Sin(t * 0.3f + i) * 15, 0, MathF.Cos(t * 0.2f + i) * 15);
        _host.RunFrame();
    }
}
